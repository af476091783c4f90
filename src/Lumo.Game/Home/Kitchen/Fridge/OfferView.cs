/*
 * Builds the nodes of one food offer and redraws them from values handed in. The constructor lays
 * out the fixed parts; Show then writes the numbers, and ShowLocked switches between the price or
 * video face and the padlock. No price or amount is worked out here, so Show has to be called
 * again when one of them changes. The buttons carry the food's number in their names, as clicks
 * reach the shop by name.
 */
namespace Lumo.Game;

/// <summary>A food on its shelf: its name, how much it fills, how many are owned, and its price between minus and plus.</summary>
sealed class OfferView
{
    public const float FoodSide = 196;

    public static readonly Colour LockedTint = Colour.Hex(0x909090);

    const float ButtonsY = -136, PriceWidth = 196, PriceHeight = 104, StepperX = 142, BadgeX = 142;

    static readonly Colour Frost = Colour.Hex(0x175680);

    /// <summary>
    /// The keys are offsets from the resting scale: the picture starts 0.2 shorter and 0.14 wider,
    /// and springs back to 0 within 0.4 seconds.
    /// </summary>
    static readonly Clip Hop = new Clip("hop", 0.4f)
        .Keys(Motion.ScaleY, (0, -0.2f), (0.4f, 0, Ease.OutElastic))
        .Keys(Motion.ScaleX, (0, 0.14f), (0.4f, 0, Ease.OutElastic));

    readonly Node priceTag, forSale, padlocked, ownedBadge, amountBadge;
    readonly Label energyText, ownedText, amountText;
    /// <summary>
    /// Stays null for a food got by video, which has no price face; Show then skips the price.
    /// </summary>
    Label? prices;
    readonly Picture picture;

    public OfferView(Food food)
    {
        var settings = (Food = food).Settings;
        string number = Words.Of(food.Number);
        // The video test comes first, so a video food is coral whatever its currency.
        var colour = settings.ForAVideo ? Palette.Coral : settings.Currency == Currency.Coins ? Palette.Green : Palette.Violet;

        Sample = Kit.Picture(settings.picture, FoodSide).Giving(out picture).At(0, 50).With(new Animator());
        Minus = Kit.RoundButton("Minus Button " + number, "icons/minus", Palette.Blue, 80).At(-StepperX, ButtonsY);
        Plus = Kit.RoundButton("Plus Button " + number, "icons/plus", Palette.Blue, 80).At(StepperX, ButtonsY);
        // Both faces share one pressable, so a locked offer is still clicked under the same name.
        // ShowLocked shows one face and hides the other.
        Buy = Kit.Pressable("Hrana" + number, PriceWidth, PriceHeight + 20,
            forSale = settings.ForAVideo ? Face(colour, Kit.Picture("icons/video", 76).At(0, 5)).Named("Film") : PriceFace(colour, settings.Currency),
            padlocked = Face(Palette.Grey, Kit.Picture("icons/lock", 70).At(0, 5)));
        priceTag = new Node("Price", Buy).At(0, ButtonsY).Shakeable();
        amountBadge = Badge(Palette.Green, 92, out amountText).At(0, -74);
        ownedBadge = new Node("Owned",
            Kit.Picture("fridge/basket-back", 88, 66).At(0, 50),
            Kit.Picture("fridge/basket-front", 88, 66).At(0, 50),
            Badge(Palette.Pink, 84, out ownedText)).At(BadgeX, 8).Playing(Motions.PopIn);

        Node = new("Offer",
            new Node("Shadow").Sized(220, 46).At(0, -36).With(new Picture("effects/shadow") { Stretches = true }),
            Sample,
            Kit.Label(settings.foodName, 40, 360, 52).Giving(out Label name).At(0, 172),
            new Node("Energy", Kit.Picture("icons/fish", 66).At(0, 48), Badge(Palette.Blue, 92, out energyText)).At(-BadgeX, 8),
            ownedBadge, Minus, Plus, priceTag, amountBadge);
        name.Colour = Frost;
    }

    public Food Food { get; }

    public Node Node { get; }

    /// <summary>The food's picture, which the bought ones jump out of.</summary>
    public Node Sample { get; }

    public Node Buy { get; }

    public Node Plus { get; }

    public Node Minus { get; }

    /// <summary>
    /// An amount of 1 hides its badge and an owned count of 0 hides the basket; an amount of 3
    /// reads ×3. The price and the energy are written as given and not multiplied by the amount
    /// here.
    /// </summary>
    public void Show(int amount, int price, int energy, int owned)
    {
        if (prices is not null) prices.Text = Words.Of(price);
        energyText.Text = "+" + Words.Of(energy);
        (amountText.Text, amountBadge.Shown) = ("×" + Words.Of(amount), amount > 1);
        (ownedText.Text, ownedBadge.Shown) = (Words.Of(owned), owned > 0);
    }

    public void ShowLocked(bool locked)
    {
        picture.Tint = locked ? LockedTint : Colour.White;
        padlocked.Shown = locked;
        forSale.Shown = !locked;

        // A video gets one at a time.
        Plus.Shown = Minus.Shown = !locked && !Food.Settings.ForAVideo;
    }

    public void ShakePrice() => priceTag.Shake();

    /// <summary>
    /// Relies on the Animator that the constructor gives to Sample.
    /// </summary>
    public void Recoil() => Sample.Get<Animator>().Play(Hop, blend: 0);

    /// <summary>
    /// Besides returning the face, this stores its label in prices, which is how Show later finds
    /// the text to change.
    /// </summary>
    Node PriceFace(Colour colour, Currency currency)
    {
        var face = Face(colour,
            Kit.Picture(BalanceView.IconOf(currency), 64).At(-50, 5),
            Kit.Title("", 50, 100, colour.Darker(0.9f)).Giving(out Label price).At(32, 5));
        prices = price;
        return face;
    }

    static Node Face(Colour colour, params Node[] content) =>
        Kit.Picture(Plates.Glossy(new(PriceWidth, PriceHeight), colour, 38)).Add(content);

    /// <summary>
    /// The text is 16 narrower than the plate, so a badge of 92 leaves 76 for its number.
    /// </summary>
    static Node Badge(Colour colour, float width, out Label text) =>
        Kit.Picture(new Plate(new(width, 50), new(0, 25, colour.Darker(0.7f)), new(4, 21, Colour.White)))
            .Add(new Node("Text").Sized(width - 16, 42).With(text = new("", 32) { Colour = colour.Darker(0.7f) }));
}
