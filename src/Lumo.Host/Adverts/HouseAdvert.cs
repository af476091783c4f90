namespace Lumo.Host;

/// <summary>
/// The interstitial adverts. With <see cref="Adverts.House"/> each is a card about a room of the cat's house, in turn;
/// otherwise there is no advert to show, and the game goes on at once.
/// </summary>
sealed class HouseAdvert(Desk desk)
{
    static readonly (Art Picture, InterfaceText Text)[] Cards =
    [
        ("icons/fridge", InterfaceText.HouseAdvertKitchen),
        ("icons/bubbles", InterfaceText.HouseAdvertBathroom),
        ("icons/moon", InterfaceText.HouseAdvertBedroom),
    ];

    int next;

    public void Show()
    {
        if (desk.Settings.Adverts != Adverts.House)
        {
            desk.EndTrip();
            return;
        }

        var (picture, text) = Cards[next++ % Cards.Length];
        var card = HouseAdvertView.Build(desk.Game.Screen, picture, text);
        desk.Wire(card.Part(HouseAdvertView.Close), () => Close(card));
        desk.Wire(card.Part(HouseAdvertView.Go), () => Close(card));
        desk.Screens.Play(Sound.DialogOpen);
        desk.Screens.Show(card, back: () => Close(card));
        desk.Game.Receive(NativeCallback.InterstitialShown, "sss");
    }

    void Close(Node card)
    {
        desk.Screens.Close(card);
        desk.EndTrip();
    }
}

static class HouseAdvertView
{
    public const string Name = "HouseAdvert", Close = "xHouseAdvertButton", Go = "HouseAdvertButton";

    public static Node Build(Screen screen, Art room, InterfaceText text) =>
        Kit.Dialog(screen, InterfaceText.HouseAdvertTitle, Close,
            new Node("Picture", Kit.Rays(620), Kit.Picture("pet/cheering", 420).At(-60, 0), Kit.Picture(room, 200).At(190, -110)).Sized(620, 440),
            Kit.Label(text, 52, Kit.DialogContentWidth, 150),
            Kit.Button(Go, InterfaceText.HouseAdvertGo, Palette.Green, 440))
        .Named(Name);
}
