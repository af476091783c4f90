namespace Lumo.Game;

/// <summary>Flies its node towards a point, slowly at first, and removes it after a moment.</summary>
sealed class KretanjeZvezdica(Vector3 target, Vector3 toss) : Component
{
    public const float FlightSeconds = 0.8f;

    protected override void Enabled() => Run(Fly());

    IEnumerable<Wait> Fly()
    {
        var start = Node.Position;
        yield return Node.Animate(FlightSeconds, Ease.Linear, share =>
        {
            Node.Position = Vector3.Lerp(start + toss * Ease.Out.At(2 * share), target, share * share * share);
            Node.Scaled(Ease.OutBack.At(4 * share) * (1 - 0.35f * share * share));
        });
        Node.Remove();
    }
}

/// <summary>Sends coins, diamonds and stars flying over the home's interface to the counters that they add to.</summary>
sealed class Flights(HomeHud hud) : GameComponent
{
    const float Stagger = 0.05f, Scatter = 0.8f, Side = 96;

    /// <param name="to">The counter that they fly to, when it is not the home's own.</param>
    public void Reward(Currency currency, Node from, int count = 8, Node? to = null)
    {
        var counter = to ?? (currency == Currency.Coins ? hud.Coins : hud.Diamonds);
        Run(Send(BalanceView.IconOf(currency), from.Position, counter.Part("Icon"), count, Sound.CoinClink));
    }

    /// <summary>Pours coins or diamonds from one node into another, such as a chest.</summary>
    public void Pour(Currency currency, Node from, Node into, int count = 6) =>
        Run(Send(BalanceView.IconOf(currency), from.Position, into, count, Sound.CoinClink));

    /// <param name="from">In canvas units.</param>
    public void Stars(Vector2 from, Node badge, int count) => Run(Send("effects/star", new(from * Screen.Unit, 0), badge, count, Sound.StarWhoosh));

    IEnumerable<Wait> Send(Art art, Vector3 from, Node counter, int count, Sound arrival)
    {
        After(KretanjeZvezdica.FlightSeconds, () =>
        {
            SoundController.PlaySound(arrival);
            counter.Animate(0.6f, Ease.OutElastic, share => counter.Scaled(1.3f - 0.3f * share));
        });
        for (int i = 0; i < count; i++)
        {
            var toss = Angles.Direction(World.Scatter.Between(0, 360)) * World.Scatter.Between(0.3f, 1) * Scatter;
            Node.Add(Kit.Picture(art, Side).At(Node.ToLocal(from)).Scaled(0).With(new KretanjeZvezdica(counter.Position, new(toss, 0))));
            yield return Wait.Seconds(Stagger);
        }
    }
}
