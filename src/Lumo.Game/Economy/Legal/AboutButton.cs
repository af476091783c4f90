namespace Lumo.Game;

/// <summary>A way out of the game from the about dialog: to a page that the owner set, or through one of the native part's actions.</summary>
/// <param name="Name">The button's name.</param>
/// <param name="Target">The name of the link in the settings, or the <see cref="OutsideAction"/>.</param>
/// <param name="ByAction">True for an <see cref="OutsideAction"/>, false for a link that the game opens itself.</param>
sealed record AboutButton(string Name, Words Label, Art Icon, Colour Colour, string Target, bool ByAction)
{
    public const string Rate = "RateUs", Update = "UpdateThisGame";

    /// <summary>In the order of the dialog. Where a label is the page's own address, the button is labelled when it is built.</summary>
    public static IReadOnlyList<AboutButton> All { get; } =
    [
        new("Website", "", "services/globe", Palette.Blue, "Website", false),
        new("Mail", "", "services/letter", Palette.Blue, OutsideAction.ContactUs, true),
        new(Rate, InterfaceText.RateFiveStars, "icons/star", Palette.Gold, OutsideAction.Rate, true),
        new("ShareThisGame", InterfaceText.ShareGame, "icons/share", Palette.Green, OutsideAction.ShareGame, true),
        new("MoreGames", InterfaceText.MoreGames, "icons/gamepad", Palette.Violet, OutsideAction.MoreGames, true),
        new(Update, InterfaceText.UpdateGame, "icons/update", Palette.Green, OutsideAction.Rate, true),
        new("AppStore", "App Store", "icons/bag", Palette.Blue, "AppStore", false),
        new("WindowsStoreDugme", "Microsoft Store", "icons/bag", Palette.Blue, "MicrosoftStore", false),
        new("Amazon", "Amazon Appstore", "icons/bag", Palette.Blue, "Amazon", false),
        new("Facebook", "Facebook", "icons/heart", Palette.Pink, OutsideAction.LikeGame, true),
        new("Twitter", "Twitter", "icons/heart", Palette.Pink, OutsideAction.FollowTwitter, true),
        new("Instagram", "Instagram", "icons/camera", Palette.Pink, "Instagram", false),
        new("Youtube", "YouTube", "icons/play", Palette.Coral, OutsideAction.FollowYoutube, true),
        new("Linkedin", "LinkedIn", "services/globe", Palette.Blue, "LinkedIn", false),
        new("GooglePlus", "Google+", "services/globe", Palette.Blue, "GooglePlus", false),
        new("Behance", "Behance", "services/globe", Palette.Blue, "Behance", false),
    ];
}
