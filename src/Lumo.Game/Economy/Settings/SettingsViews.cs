/*
 * Builds the settings dialog and the gear button that opens it. Build collects the nodes that
 * change later in a SettingsParts record, places the same nodes in the dialog, and gives the
 * record to SettingsScreenController. The controller then only toggles their visibility or sets
 * their text, so a node must be in both the record and the layout to have an effect.
 */
namespace Lumo.Game;

static class SettingsViews
{
    /// <summary>
    /// Two halves with a gap of 24, or three thirds with two gaps of 20, fill Wide exactly. The
    /// rows in Build use these same gaps, so a changed gap must be changed here too. A Wide of 800
    /// would give halves of 388.
    /// </summary>
    const float Wide = Kit.DialogContentWidth - 20, Half = (Wide - 24) / 2, Third = (Wide - 2 * 20) / 3, Tall = 140;

    /// <summary>The gear at the right end of the top bar.</summary>
    public static Node GearButton() => Kit.RoundButton("SettingsButton", "icons/gear", Palette.Violet.Lighter(0.35f), 110);

    /// <summary>
    /// When moreGames is false the store button is left out of the column altogether, not just
    /// hidden, and this is settled once, when the dialog is built.
    /// </summary>
    public static Node Build(HomeScene home, bool moreGames)
    {
        // The field, the gap of 20 and the pencil button of 120 add up to Wide. The hint is empty
        // because the controller writes the default name of the stored language into it at each
        // opening.
        var name = Kit.TextBox("NameInput", "", Wide - 140, 120, PetName.MostLetters, out var input);
        // The hint's label is taken as the text box's last child, so this depends on the order in
        // which Kit.TextBox adds its children. The flags follow the order of LanguageFaces.All,
        // since ShowFlag picks one by index, and start hidden. Sign-out starts hidden too, in step
        // with the controller's checkedIn being false.
        var parts = new SettingsParts(input, name.Children[^1].Get<Label>(),
            Switch(SettingsScreenController.Sound, InterfaceText.SoundSwitch, "icons/speaker", out var checkMusic),
            Switch(SettingsScreenController.Notifications, InterfaceText.ReminderSwitch, "icons/clock", out var checkNotif),
            checkMusic, checkNotif, [.. LanguageFaces.All.Select(face => LanguageFaces.Flag(face, 132).Hidden())],
            Kit.Button(SettingsScreenController.SignIn, InterfaceText.SignIn, Palette.Green, Third, Tall),
            Kit.Button(SettingsScreenController.SignOut, InterfaceText.SignOut, Palette.Grey, Third, Tall).Hidden());

        // The sign-in and sign-out buttons share one place of a third's width, as just one of them
        // is shown at a time; the row keeps its layout when they swap.
        var dialog = Kit.Dialog(home.Screen, InterfaceText.SettingsTitle, SettingsScreenController.Close,
        [
            Kit.Column(10,
                Kit.Label(InterfaceText.PetName, 44, Wide, 60),
                Kit.Row(20, name, Kit.RoundButton(SettingsScreenController.Edit, "icons/pencil", Palette.Blue, 120))),
            Kit.Row(24, parts.SoundButton, parts.NotificationsButton),
            LanguageButton(parts.Flags),
            Kit.Row(24,
                Kit.Button(SettingsScreenController.Legal, InterfaceText.LegalAndSupport, Palette.Blue, Half, Tall),
                Kit.Button(SettingsScreenController.HowToPlay, InterfaceText.HowToPlay, Palette.Pink, Half, Tall, "icons/paw")),
            .. moreGames
                ? [Kit.Button(SettingsScreenController.MoreGames, InterfaceText.MoreGames, Palette.Gold, Wide, Tall, "icons/gamepad")]
                : Array.Empty<Node>(),
            Kit.Row(20,
                new Node("SignInPlace", parts.SignInButton, parts.SignOutButton).Sized(Third, Tall),
                Kit.Button(SettingsScreenController.Save, InterfaceText.SaveGame, Palette.Gold, Third, Tall),
                Kit.Button(SettingsScreenController.Load, InterfaceText.LoadGame, Palette.Violet, Third, Tall)),
        ]);
        return dialog.Named("2.SettingsDialog").With(new SettingsScreenController(home, parts));
    }

    /// <summary>A switch with its icon, its name and a box that is ticked while it is on.</summary>
    static Node Switch(string name, InterfaceText words, Art icon, out Node check)
    {
        // With a Half of 388 the icon spans -179 to -117, the words -112 to 92 and the box 105 to
        // 179, so a wider icon or box needs a larger cut than 184 from the words' width. The tick
        // goes out to the caller, and ShowChecks shows or hides it.
        float lift = Plates.Lift(Tall);
        check = Kit.Picture("icons/check", 60).Named("Check").At(0, 4);

        // The icon and the box keep to the ends, so that a long name such as "Reminders" is not shrunk far below "Sound".
        return Kit.Pressable(name, Half, Tall,
            Kit.Picture(Plates.Glossy(new(Half, Tall), Palette.Blue.Lighter(0.2f), Tall * 0.36f)),
            Kit.Picture(icon, 62).At(-Half / 2 + 46, lift),
            Kit.Title(words, 44, Half - 184).At(-10, lift),
            Kit.Picture(Plates.Well(new(74, 74), Palette.Cream, 22)).At(Half / 2 - 52, lift).Add(check));
    }

    /// <summary>Shows the flag of the chosen language; the dialog shows the one flag of the stored language.</summary>
    static Node LanguageButton(IEnumerable<Node> flags)
    {
        // The flags lie on one another at a single spot, which works because ShowFlag leaves at
        // most one visible. With a Wide of 800 the words span -200 to 220, between the flag
        // centred at -300 and the arrow centred at 330.
        float lift = Plates.Lift(Tall);
        return Kit.Pressable(SettingsScreenController.Language, Wide, Tall,
            Kit.Picture(Plates.Glossy(new(Wide, Tall), Palette.Violet.Lighter(0.25f), Tall * 0.36f)),
            new Node("Flags", flags).At(-Wide / 2 + 100, lift),
            Kit.Title(InterfaceText.ChooseLanguage, 52, Wide - 380).At(10, lift),
            Kit.Picture("icons/arrow-right", 70).At(Wide / 2 - 70, lift));
    }
}

/// <summary>What the settings dialog changes on itself.</summary>
sealed record SettingsParts(TextField Input, Label Placeholder, Node SoundButton, Node NotificationsButton, Node CheckMusic,
    Node CheckNotif, IReadOnlyList<Node> Flags, Node SignInButton, Node SignOutButton);
