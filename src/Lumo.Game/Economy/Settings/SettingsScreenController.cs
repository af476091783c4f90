namespace Lumo.Game;

/// <summary>
/// The settings: sound and reminders, the language, the pet's name, the help pages, the tutorial again and the saved games.
/// </summary>
sealed class SettingsScreenController(HomeScene home, SettingsParts parts) : DialogScreen(home)
{
    public const string Close = "xButton", Edit = "EditButton", Sound = "SoundButton", Notifications = "NotificationsButton";
    public const string Language = "LanguageButton", Legal = "LegalAndSupportButton", HowToPlay = "HowToPlayButton";
    public const string MoreGames = "MoreGamesButton", SignIn = "SignInButton", SignOut = "SignOutButton";
    public const string Save = "SaveToCloudButton", Load = "LoadFromCloudButton";

    /// <summary>How the switches are stored.</summary>
    const int SwitchedOn = 1, SwitchedOff = 2;

    /// <summary>The player is signed in to the game services, as they last told.</summary>
    bool checkedIn;

    /// <summary>Set while the field holds the name that the player sees, so that only such a name is ever stored.</summary>
    bool showingName;

    GooglePlayScript Services => Game.GooglePlayScript;

    /// <summary>Told by the game services after a sign-in, a failed one or a question.</summary>
    public void CheckedGoogle(bool logged)
    {
        Trace("Checked google: " + (logged ? "logged" : "notLogged"));
        checkedIn = logged;
        parts.SignInButton.Shown = !logged;
        parts.SignOutButton.Shown = logged;
    }

    protected override void Opened()
    {
        Services.CheckedGoogle += CheckedGoogle;
        Services.SettingsCheck();
        Constants.muzika = PrefsStore.GetInt(PrefKey.SoundSwitch, SwitchedOn) == SwitchedOn;
        Constants.notifDozvojene = PrefsStore.GetInt(PrefKey.NotificationSwitch, SwitchedOn) == SwitchedOn;
        if (!Constants.notifDozvojene) Komunikacija.OtkaziNotifikacije();
        ShowChecks();
        ShowFlag();

        string byDefault = PetName.DefaultFor(Texts.StoredLanguage);
        parts.Input.Text = PetName.Tidy(PrefsStore.GetString(PrefKey.PetName, byDefault));
        parts.Placeholder.Text = byDefault;
        showingName = true;
    }

    /// <summary>
    /// The name is kept whichever way the player leaves, also for the language and the help pages, which come back here and would
    /// otherwise show the old name again.
    /// </summary>
    protected override void Closed()
    {
        Services.CheckedGoogle -= CheckedGoogle;
        if (showingName) PrefsStore.SetString(PrefKey.PetName, parts.Input.Text);
        showingName = false;
    }

    protected override void Clicked(string name)
    {
        if (name == "") return;
        Trace("ClickOn2DObject: " + name);
        switch (name)
        {
            case Close:
                Click();
                Back();
                break;
            case Edit:
                Click();
                parts.Input.Edit();
                break;
            case Sound:
                Click();
                SwitchSound();
                break;
            case Notifications:
                Click();
                Constants.notifDozvojene = !Constants.notifDozvojene;
                PrefsStore.SetInt(PrefKey.NotificationSwitch, Constants.notifDozvojene ? SwitchedOn : SwitchedOff);
                ShowChecks();
                break;
            case Language:
                SoundController.PlayInterfaceSound(Lumo.Game.Sound.DialogOpen);
                ScreenFlowController.ChangeLanguageDialog();
                break;
            case Legal:
                SoundController.PlayInterfaceSound(Lumo.Game.Sound.DialogOpen);
                ScreenFlowController.LegalSuportDialog();
                break;
            default:
                ClickedOutward(name);
                break;
        }
    }

    /// <summary>The buttons that lead out of the dialog to the tutorial, the store or the saved games.</summary>
    void ClickedOutward(string name)
    {
        switch (name)
        {
            case HowToPlay:
                Click();
                ScreenFlowController.TurnOnTutorial();
                Node.Hide();
                break;
            case MoreGames:
                Click();
                Komunikacija.RazneFunkcije(OutsideAction.MoreGames, false);
                break;
            case SignIn:
                Click();
                Services.LoggIn(save: false);
                break;
            case SignOut:
                Click();
                Services.LoggOut();
                break;
            case Save:
                Click();
                if (checkedIn) Services._SaveToCloud();
                else Services.LoggIn(save: true);
                break;
            case Load:
                Click();
                Services._LoadFromCloud();
                break;
        }
    }

    void SwitchSound()
    {
        Constants.muzika = !Constants.muzika;
        PrefsStore.SetInt(PrefKey.SoundSwitch, Constants.muzika ? SwitchedOn : SwitchedOff);
        World.Mixer.Volume = Constants.muzika ? 1 : 0;
        ShowChecks();
    }

    void ShowChecks()
    {
        parts.CheckMusic.Shown = Constants.muzika;
        parts.CheckNotif.Shown = Constants.notifDozvojene;
    }

    void ShowFlag()
    {
        int chosen = LanguageFaces.IndexOf(Texts.StoredLanguage);
        foreach (var (i, flag) in parts.Flags.Index()) flag.Shown = i == chosen;
    }
}
