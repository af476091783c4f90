namespace Lumo.Game;

/// <summary>How the two offers of a video look. Each pictures what the video pays: a spin of the wheel of fortune, or a food.</summary>
static class VideoOfferViews
{
    const float Width = Kit.DialogContentWidth;

    public static Node WatchVideo(HomeScene home)
    {
        var spin = Kit.Label(InterfaceText.WatchVideoForSpin, 48, Width, 150).Named("shortText");
        var gift = Kit.Label(InterfaceText.WatchVideoForGift, 48, Width, 150).Named("giftText");
        var check = Kit.Picture("icons/check", 84).Named("Checkmark");
        check.Get<Picture>().Tint = Palette.Green;
        var dontRemind = Kit.Pressable(WatchVideoDialog.Toggle, Width, 110,
            Kit.Well(100, 100, check).At(-Width / 2 + 70, 0),
            Kit.Label(InterfaceText.DontRemind, 44, Width - 180, 90, Alignment.Left).At(60, 0));
        var prize = Prize(gift: true);
        var food = Food(out var picture);
        var words = Kit.Label("", 48, Width, 150).Named("dressUpText");
        var dialog = Kit.Dialog(home.Screen, InterfaceText.WatchVideoTitle, WatchVideoDialog.Close,
                new Node("Prizes", prize, food).Sized(Width, prize.Size.Y),
                new Node("Explanation", spin, gift, words).Sized(Width, 150),
                dontRemind,
                Kit.Button(WatchVideoDialog.Watch, InterfaceText.WatchVideo, Palette.Green, 480, icon: "icons/video"))
            .Named("22.WatchVideoDialog");

        // The ribbon says what the video gets, too.
        var ribbon = dialog.Tree().First(node => node.Name == "Ribbon");
        var spinTitle = ribbon.Children[0];
        ribbon.Add(Kit.Title(InterfaceText.BuyFood, 60, 470, Palette.Pink.Darker(0.75f)).At(spinTitle.LocalPosition).As(out var foodTitle));
        ribbon.Add(Kit.Title(InterfaceText.ClothesTitle, 60, 470, Palette.Pink.Darker(0.75f)).At(spinTitle.LocalPosition).As(out var clothesTitle));
        return dialog.With(new WatchVideoDialog(home, check,
            [spin, prize.Part("Cat")], [gift, prize.Part("Gift")], [prize, spinTitle], [food, words], new(picture, words.Get<Label>(), foodTitle, clothesTitle)));
    }

    /// <summary>The food that the video gets, in a sunburst, with the cat beside it.</summary>
    static Node Food(out Picture picture) => new Node("dressUpObj",
            Kit.Rays(560).At(90, 10),
            Kit.Picture("food/milk", 300).Giving(out picture).Named("Food").At(90, 10),
            Kit.Picture("pet/cheering", 300).Named("Cat").At(-190, -20))
        .Sized(Width, 400);

    public static Node AfterCare(HomeScene home)
    {
        var shower = Kit.Title(InterfaceText.AfterShowerTitle, 76, Width, Palette.Blue.Darker(0.6f));
        var meal = Kit.Title(InterfaceText.AfterMealTitle, 76, Width, Palette.Gold.Darker(0.6f));
        return Kit.Dialog(home.Screen, InterfaceText.WatchVideoTitle, AfterShowerDialog.Close,
                new Node("allNiceTXT", shower, meal).Sized(Width, shower.Size.Y),
                Prize(gift: false),
                Kit.Label(InterfaceText.AfterCareReward, 46, Width, 140),
                Kit.Button(AfterShowerDialog.Watch, InterfaceText.WatchVideo, Palette.Green, 480, icon: "icons/video"))
            .Named("28.AfterShowerDialog").With(new AfterShowerDialog(home, shower, meal));
    }

    /// <summary>The wheel of fortune, turning slowly in its sunburst, with the cat cheering beside it (or a gift) and what it is worth.</summary>
    /// <param name="gift">Whether it has the gift box too, which stands in for the cat when the box is what asks.</param>
    static Node Prize(bool gift) => new Node("Prize",
            [
                Kit.Rays(560).At(60, 10),
                Kit.Picture("icons/wheel", 340).Named("Wheel").With(new Rotate(20)).At(90, 30),
                Kit.Picture("pet/cheering", 300).Named("Cat").At(-190, -20),
                .. gift ? [Kit.Picture("icons/gift", 230).Named("Gift").At(-200, -40)] : Array.Empty<Node>(),
                Kit.Title(InterfaceText.FreeSpin, 56, 300, Palette.Violet.Darker(0.6f)).At(90, -165),
            ])
        .Sized(Width, 400);
}
