namespace Lumo.Game;

/// <summary>The basket that bought food jumps into. The last few that landed stay in sight until the fridge is left.</summary>
/// <param name="boughtFoodHolder">Lies between the basket's back and its front.</param>
/// <param name="places">Where food comes to rest, each used in turn.</param>
sealed class Basket(Node boughtFoodHolder, Vector2[] places, Animator basketAnim, Emitter landingEffect) : GameComponent
{
    /// <summary>The animator's flag that is set for a while after each purchase.</summary>
    public const string Busy = "basketState";

    const float DropInterval = 0.1f, BusySeconds = 2, FlightSeconds = 0.85f, RestingScale = 0.62f, Tumble = 360, MostTilt = 22;
    const int SparksALanding = 8;

    /// <summary>How far above the higher end of its way a jump is aimed.</summary>
    const float JumpHeight = 380;

    readonly Queue<Node> resting = [];
    Routine? busy;
    int thrown;

    public void InstantiateMultipleFood(OfferView offer, int amount)
    {
        Run(Drop(offer, amount));
        Restart(ref busy, Wobble());
    }

    protected override void Enabled()
    {
        boughtFoodHolder.RemoveChildren();
        resting.Clear();
        thrown = 0;
    }

    IEnumerable<Wait> Wobble()
    {
        basketAnim.Set(Busy, true);
        yield return Wait.Seconds(BusySeconds);
        basketAnim.Set(Busy, false);
    }

    IEnumerable<Wait> Drop(OfferView offer, int amount)
    {
        // Taken once, so that sliding to another shelf does not drag the fountain along.
        var start = boughtFoodHolder.ToLocal(offer.Sample.Position).AsVector2();
        for (int i = 0; i < amount; i++)
        {
            offer.Recoil();
            Run(FallFood(BasketView.Copy(offer.Food), start, places[thrown++ % places.Length]));
            yield return Wait.Seconds(DropInterval);
        }
    }

    IEnumerable<Wait> FallFood(Node copy, Vector2 start, Vector2 end)
    {
        var control = new Vector2(end.X, start.Y + JumpHeight);
        float turn = Math.Sign(start.X) * Tumble + World.Scatter.Between(-MostTilt, MostTilt);
        boughtFoodHolder.Add(copy.At(start.X, start.Y));
        yield return copy.Animate(FlightSeconds, Ease.Linear, share =>
        {
            var place = Vector2.Lerp(Vector2.Lerp(start, control, share), Vector2.Lerp(control, end, share), share);
            copy.At(place.X, place.Y).Turned(turn * share).Scaled(float.Lerp(1, RestingScale, share));
        });

        SoundController.PlaySound(Sound.FoodLanding);
        landingEffect.Emit(SparksALanding);
        resting.Enqueue(copy);
        if (resting.Count > places.Length) resting.Dequeue().Remove();
    }
}
