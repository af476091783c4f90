/*
 * Puts the basket together from a back, a holder for the food and a front, in that order, so that
 * food lies inside it. Basket sets the Busy flag, the animator answers by rocking the front, and
 * Leading passes that motion to the back.
 */
namespace Lumo.Game;

/// <summary>The wicker basket on the floor before the fridge.</summary>
static class BasketView
{
    const float Width = 400, Height = 300;

    /// <summary>
    /// Their number is also how many foods stay in sight: the sixth to be thrown aims at the first
    /// place again, and its landing removes the oldest.
    /// </summary>
    static readonly Vector2[] Places = [new(0, 56), new(-92, 48), new(92, 48), new(-46, 30), new(48, 30)];

    static readonly Clip Still = new("still", 0.1f);

    static readonly Clip Eager = new Clip("eager", 0.5f, loops: true).Wave(Motion.Roll, 2.5f).Wave(Motion.ScaleY, 0.03f, cycles: 2);

    public static Node Build(out Basket basket)
    {
        var animator = new Animator().When(Basket.Busy, true, Eager).When(Basket.Busy, false, Still, blend: 0.3f);
        var sparks = new Emitter("effects/star")
        {
            Area = new(180, 20),
            Direction = (35, 145),
            Speed = (380, 720),
            Gravity = new(0, -1500),
            Life = (0.45f, 0.7f),
            Size = (26, 52),
            Spin = (-200, 200),
        };

        // Back and front rock alike, while the food between them keeps to its own way.
        var holder = new Node("boughtFoodHolder");
        var back = Kit.Picture("fridge/basket-back", Width, Height);
        var front = Kit.Picture("fridge/basket-front", Width, Height).With(animator, new Leading(back));
        basket = new(holder, Places, animator, sparks);
        return new Node("Basket", back, holder, front, new Node("LandingEffect").At(0, 50).With(sparks)).With(basket);
    }

    public static Node Copy(Food food) => Kit.Picture(food.Settings.picture, OfferView.FoodSide).Named("Bought");

    sealed class Leading(Node follower) : Component
    {
        /// <summary>
        /// Position is left out, so the back keeps its own place and only rocks and stretches with
        /// the front.
        /// </summary>
        protected override void LateStep() => (follower.LocalRotation, follower.LocalScale) = (Node.LocalRotation, Node.LocalScale);
    }
}
