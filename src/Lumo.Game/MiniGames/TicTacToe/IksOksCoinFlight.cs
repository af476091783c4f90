namespace Lumo.Game;

/// <summary>The coins of a win fly from the result panel to the balance, which takes them in with a bounce as they land.</summary>
sealed class IksOksCoinFlight(Node from, Node to, Animator balance) : Component
{
    public const string Landed = "Landed";

    const int MostCoins = 6;
    const float PanelPopsIn = 0.25f, Flight = 0.5f, Stagger = 0.06f;

    /// <param name="landed">Shows the balance with the coins in it.</param>
    public void Fly(int coins, Action landed) => Run(Flying(coins, landed));

    IEnumerable<Wait> Flying(int coins, Action landed)
    {
        yield return Wait.Seconds(PanelPopsIn);
        var flying = new List<Node>();
        for (int i = 0; i < Math.Min(coins, MostCoins); i++)
        {
            var coin = IksOksViews.FlyingCoin();
            Node.Add(coin);
            coin.LocalPosition = Node.ToLocal(from.Position);
            coin.MoveTo(to.Position, Flight);
            flying.Add(coin);
            yield return Wait.Seconds(Stagger);
        }

        yield return Wait.Seconds(Flight - Stagger);
        foreach (var coin in flying) coin.Remove();
        landed();
        balance.Fire(Landed);
    }
}
