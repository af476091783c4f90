using System.Globalization;

namespace Lumo.Game;

/// <summary>The plate on the kitchen table. It starts bare, with its arrows and its invitation hidden, as the tutorial needs it.</summary>
sealed class PlateView
{
    public const string LeftArrowButton = "LeftArrowButton", RightArrowButton = "RightArrowButton";
    public const string EmptyPlateButton = "EmptyPlateButton", FridgeButton = "FridgeButton";

    const float FoodSide = 250, ArrowsX = 300, BiteSeconds = 2;

    /// <summary>Three mouthfuls, each a short spray.</summary>
    static readonly float[] Chomps = [0, 0.35f, 0.7f];

    readonly PetStage stage;
    readonly Picture picture;
    readonly Node count;
    readonly Label numberOfFoodText;

    public PlateView(PetStage stage)
    {
        this.stage = stage;
        Item = Kit.Pressable("Item", FoodSide + 30, FoodSide + 30,
            new Node("Picture").Sized(FoodSide, FoodSide).With(picture = new(null)).Playing(Motions.PopIn)).At(0, 85).Hidden();
        count = Kit.Picture(Plates.Outlined(new(130, 72), Palette.Cream, 36)).At(0, -88).Hidden()
            .Add(Kit.Label("0", 46, 100, 58).Giving(out numberOfFoodText));
        arrows = new Node("arrows",
            Kit.RoundButton(LeftArrowButton, "icons/arrow-left", Palette.Blue, 124).At(-ArrowsX, 10),
            Kit.RoundButton(RightArrowButton, "icons/arrow-right", Palette.Blue, 124).At(ArrowsX, 10)).Hidden();
        emptyPlate = Kit.Pressable(EmptyPlateButton, 440, 280, Invitation()).At(0, 40).Hidden();
        Node = new Node("Plate", Kit.Picture("house/kitchen/plate", 420, 170), count, arrows, emptyPlate, Item)
            .At(KitchenSet.PlatePlace.X, KitchenSet.PlatePlace.Y);
    }

    public Node Node { get; }

    /// <summary>What is dragged to the mouth. It takes the name of the food that is served.</summary>
    public Node Item { get; }

    public Node arrows { get; }

    public Node emptyPlate { get; }

    /// <summary>The round button on the kitchen's fridge.</summary>
    public static Node WayToFridge(Screen screen) =>
        Kit.RoundButton(FridgeButton, "icons/fridge", Palette.Pink.Lighter(0.15f), 160).At(Math.Min(screen.Right - 100, 410), -130);

    /// <param name="amount">How many are owned; without it, no count is shown.</param>
    public void Serve(Food food, int? amount = null)
    {
        // Hidden first, so that it pops in afresh.
        Clear();
        (Item.Name, picture.Art, Item.Shown) = (food.Name, food.Settings.picture, true);
        (numberOfFoodText.Text, count.Shown) = (Words.Of(amount ?? 0), amount is not null);
    }

    public void Clear() => (Item.Shown, count.Shown) = (false, false);

    /// <summary>Sends the food's crumbs or drops flying from the pet's mouth.</summary>
    public void Bite(Food food) =>
        Node.Add(new Node("Bite").With(new Pinned(stage.Camera, stage.Pet.Mouth), Crumbs(food.Settings), new Chomping()));

    static Node Invitation()
    {
        const float Width = 360, Height = 130;
        return new Node("Invitation",
            Kit.Picture(Plates.Glossy(new(Width, Height), Palette.Green, 48)),
            Kit.Picture("icons/fridge", 150).At(-125, 22).Turned(8),
            Kit.Title(InterfaceText.BuyFood, 50, 220, Palette.Green.Darker(0.85f)).At(48, Plates.Lift(Height)))
            .At(0, 20).Playing(Motions.Pulse);
    }

    static Emitter Crumbs(FoodSettings food) => new("effects/" + food.effect)
    {
        Area = new(90, 20),
        Direction = (-20, 200),
        Speed = (260, 620),
        Gravity = new(0, -1700),
        Life = (0.55f, 0.9f),
        Size = (26, 50),
        Angle = (-40, 40),
        Spin = (-240, 240),
        Colours = [.. food.colours.Select(hex => Colour.Hex(uint.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture)))],
    };

    sealed class Chomping : Component
    {
        const int CrumbsAChomp = 9;

        protected override void Created()
        {
            foreach (float moment in Chomps) After(moment, () => Node.Get<Emitter>().Emit(CrumbsAChomp));
            After(BiteSeconds, Node.Remove);
        }
    }
}
