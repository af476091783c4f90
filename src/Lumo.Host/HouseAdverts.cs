namespace Lumo.Host;

/// <summary>
/// The advertising package of a desktop. It fetches nothing: it has no fill, or, when the settings ask for it, cards for the game's
/// own features, each in turn, whose click takes the player there.
/// </summary>
sealed class HouseAdverts(Desk desk) : IAdverts
{
    /// <summary>The size in pixels of each card's picture.</summary>
    const int Width = 1200, Height = 628, IconSide = 256;

    static readonly Card[] Cards =
    [
        new(GameFeature.Missions, "icons/missions", InterfaceText.AdvertMissionsTitle, InterfaceText.AdvertMissions, InterfaceText.AdvertMissionsAction),
        new(GameFeature.Kitchen, "icons/fish", InterfaceText.AdvertKitchenTitle, InterfaceText.AdvertKitchen, InterfaceText.AdvertKitchenAction),
        new(GameFeature.Swing, "icons/swing", InterfaceText.AdvertSwingTitle, InterfaceText.AdvertSwing, InterfaceText.AdvertSwingAction),
    ];

    int next;

    public void LoadNative(string unit, Action<NativeAdvert?> answered)
    {
        var advert = desk.Settings.Adverts == Adverts.House ? Advert(Cards[next++ % Cards.Length]) : null;
        desk.Game.Post(() => answered(advert));
    }

    NativeAdvert Advert(Card card)
    {
        var texts = desk.Game.Texts;
        string picture = $"adverts/{card.Feature.ToString().ToLowerInvariant()}";
        return new(texts[card.Title], texts[card.Action], texts[card.Body],
            new(card.Icon, IconSide, IconSide), [new(picture, Width, Height)],
            () => desk.Game.Komunikacija.Visit(card.Feature));
    }

    sealed record Card(GameFeature Feature, string Icon, InterfaceText Title, InterfaceText Body, InterfaceText Action);
}
