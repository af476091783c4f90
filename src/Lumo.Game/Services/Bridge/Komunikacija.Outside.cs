namespace Lumo.Game;

// Trips out of the game: links, other apps and sharing.
sealed partial class Komunikacija
{
    const string CodePlace = "[CODE]";

    /// <summary>Whether an <see cref="OutsideAction"/> or an app's package id leads anywhere. If not, its button is not shown.</summary>
    public bool CanOpen(string name) => OutsideAction.SharesGame(name) || Game.Platform.Apps.AddressOf(name) is not null;

    /// <summary>Runs an <see cref="OutsideAction"/>.</summary>
    /// <param name="moguNotif">False for a trip out of the game, true for a message that keeps the player in it.</param>
    public void RazneFunkcije(string arg, bool moguNotif)
    {
        if (arg == OutsideAction.Rate) PrefsStore.SetString(PrefKey.Rated, PrefKey.Mark);
        Constants.moguNotifikacije = moguNotif;
        if (arg == OutsideAction.NoConnectionToast) ProveriNet();
        PozoviEclipse(NativeMethod.RunOutsideAction, arg, Texts.StoredLanguage);
    }

    /// <summary>Launches another app, if it is installed.</summary>
    public void OpenExtern(string bundleID)
    {
        if (Game.CheckExternalApps.IsAppInstalled(bundleID)) OpenStorePage(bundleID);
        else Trace($"There is no app {bundleID}.");
    }

    public void OpenStorePage(string bundleID)
    {
        Constants.moguNotifikacije = false;
        Game.Platform.Apps.Open(bundleID);
    }

    /// <summary>Shares a picture to Facebook.</summary>
    public void FaceShareSlike(string path) => Leave(NativeMethod.SharePictureFacebook, path);

    /// <summary>Shares a picture to Instagram.</summary>
    public void InstagramShareSlike(string path) => Leave(NativeMethod.SharePictureInstagram, path);

    /// <summary>Shares a picture in the system's own way.</summary>
    public void DefaultShareSlike(string path) => Leave(NativeMethod.SharePicture, path);

    /// <summary>Shares a picture to Twitter, with a line of text.</summary>
    public void TwitterShareSlike(string path) => Leave(NativeMethod.SharePictureTwitter, path, Texts.StoredLanguage);

    /// <summary>Makes a saved picture known to the gallery.</summary>
    public void OsveziGaleriju(string path) => PozoviEclipse(NativeMethod.AddToGallery, path);

    /// <summary>Announces a trip into a screen of the game services, so that its pause and resume are not taken for the player's.</summary>
    public void OnemoguciResume() => Leave(NativeMethod.AnnounceTrip, Nothing);

    /// <summary>A text to share, which ends with the link to the game when there is one.</summary>
    public string WithLink(InterfaceText text) =>
        $"{Texts[text]} {Game.Platform.Apps.AddressOf(OutsideAction.Rate)?.AbsoluteUri}".TrimEnd();

    /// <summary>Opens the native part's sharing of chest codes.</summary>
    public void AskForChestCode() => Leave(NativeMethod.AskForCode, Nothing);

    void AskForCode() => Leave(NativeMethod.ShareCodeRequest, WithLink(InterfaceText.ChestCodeRequest));

    void ShareCode(string code) => Leave(NativeMethod.ShareCode, WithLink(InterfaceText.ChestCode).Replace(CodePlace, code));

    void Leave(string method, params string[] arguments)
    {
        Constants.moguNotifikacije = false;
        PozoviEclipse(method, arguments);
    }
}
