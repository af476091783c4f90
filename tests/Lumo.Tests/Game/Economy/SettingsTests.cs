/*
 * Checks the settings dialog: its switches, the language flag, the cat's name and signing in. Each
 * test prepares the store, opens the dialog by taps and compares the nodes shown with the stored
 * values. Field reads the name input and Checks counts the switches that are on. A change of name
 * stays in the field until the dialog closes, whereas the switches store their value at once.
 */
namespace Lumo.Tests;

public class SettingsTests
{
    /// <summary>
    /// Null leaves the language unset, which must look like English. French has no name of its own
    /// for the cat and shows the same one as English.
    /// </summary>
    [Theory]
    [InlineData(null, "Ruvik")]
    [InlineData("Portugalski", "Tunko")]
    [InlineData("Srpski", "Mavko")]
    [InlineData("Francuski", "Ruvik")]
    public void A_first_opening_shows_both_switches_on_the_language_flag_and_the_languages_own_name_for_the_cat(
        string? language, string name)
    {
        using var play = Play.AtHome(store: prefs =>
        {
            if (language is not null) prefs.SetString(PrefKey.Language, language);
        });
        play.Tap("SettingsButton").Wait(0.5);

        Assert.True(play.Sees("2.SettingsDialog") && play.Constants.dialogActive);
        Assert.Equal(2, Checks(play));
        // Single also fails if no flag or more than one is active.
        var flag = play.Game.Find("Flags")!.Children.Single(node => node.Active);
        Assert.Equal(LanguageFaces.All[LanguageFaces.IndexOf(language ?? Language.English)].Flag, flag.Get<Picture>().Art);
        Assert.Equal(name, Field(play).Text);
    }

    [Fact]
    public void A_typed_name_is_kept_through_the_language_and_help_dialogs_and_stored_by_the_close_button_and_the_back_key()
    {
        // An empty stored name leaves the field empty, so what is typed is the whole text.
        using var play = Play.AtHome(store: prefs => prefs.SetString(PrefKey.PetName, ""));
        play.Tap("LevelTouch").Wait(0.5).Tap("NameInput").Type("Mrkva").Tap("LanguageButton").Wait(0.5).Back().Wait(0.5);
        Assert.Equal("Mrkva", Field(play).Text);

        // Typing goes on at the end of the text: "Mrkva" and "n" make "Mrkvan", which must outlast
        // the help dialog before anything is stored.
        play.Tap("EditButton").Type("n").Tap("LegalAndSupportButton").Wait(0.5).Tap("xButtonLegal").Wait(0.5);
        Assert.Equal("Mrkvan", Field(play).Text);

        play.Tap("xButton").Wait(0.3);
        Assert.Equal("Mrkvan", play.Stored(PrefKey.PetName));
        play.Tap("SettingsButton").Wait(0.5).Tap("NameInput").Type("a").Back().Wait(0.3);
        Assert.Equal("Mrkvana", play.Stored(PrefKey.PetName));
        Assert.False(play.Constants.dialogActive || play.Constants.dialogOverDialogActive);
    }

    /// <summary>
    /// An empty name leaves the field empty while the default is shown, line breaks and tabs are
    /// dropped, other scripts pass unchanged, and a long name is cut to 16 characters, here with
    /// its trailing space.
    /// </summary>
    [Theory]
    [InlineData("", "", "Ruvik")]
    [InlineData("Mačak\nMjau\t!", "MačakMjau!", "MačakMjau!")]
    [InlineData("كيتي 猫 ねこ", "كيتي 猫 ねこ", "كيتي 猫 ねこ")]
    [InlineData("Bartholomew the Magnificent", "Bartholomew the ", "Bartholomew the ")]
    public void A_stored_name_of_any_script_length_or_emptiness_is_shown_on_one_line_within_bounds(
        string stored, string field, string seen)
    {
        using var play = Play.AtHome(store: prefs => prefs.SetString(PrefKey.PetName, stored));
        play.Tap("SettingsButton").Wait(0.5);
        Assert.Equal(field, Field(play).Text);
        Assert.True(play.Reads(seen));
    }

    [Fact]
    public void Notifications_switched_off_are_cancelled_only_when_the_dialog_opens_again_and_sound_follows_its_switch()
    {
        using var play = Play.AtHome();
        play.Tap("SettingsButton").Wait(0.5);
        // Emptied so that a cancellation found later belongs to the switch and not to the launch.
        play.Calls.Clear();
        play.Tap("NotificationsButton").Tap("SoundButton");
        // A switch is stored as 2 when off and 1 when on. Both are off now, so no check mark is
        // left.
        Assert.Equal((2, 2, 0), (play.Stored(PrefKey.NotificationSwitch), play.Stored(PrefKey.SoundSwitch), Checks(play)));
        Assert.Equal(0f, play.Game.Mixer.Volume);
        Assert.DoesNotContain(play.Calls, call => call.Method == NativeMethod.CancelNotifications);

        // Opening the dialog again is what cancels the notifications; tapping the switch merely
        // stored the wish.
        play.Tap("xButton").Wait(0.3).Tap("SettingsButton").Wait(0.5);
        Assert.Contains(play.Calls, call => call.Method == NativeMethod.CancelNotifications);
        play.Tap("SoundButton");
        // Turning the sound back on must leave the notifications forbidden.
        Assert.Equal((1, 1f, false), (play.Stored(PrefKey.SoundSwitch), play.Game.Mixer.Volume, play.Constants.notifDozvojene));
    }

    [Fact]
    public void Signing_in_and_out_from_the_settings_swaps_their_buttons()
    {
        using var play = Play.AtHome();
        play.Tap("SettingsButton").Wait(0.5).Tap("SignInButton").Wait(1);
        Assert.True(play.Game.GooglePlayScript.logged && play.Sees("SignOutButton") && !play.Sees("SignInButton"));

        play.Tap("SignOutButton").Wait(0.5);
        Assert.True(!play.Game.GooglePlayScript.logged && play.Sees("SignInButton"));
    }

    /// <summary>
    /// The input must be in the tree, as a missing node would fail here and not in the assertion.
    /// </summary>
    static TextField Field(Play play) => play.Game.Find("NameInput")!.Get<TextField>();

    /// <summary>
    /// Counts the active marks anywhere below the dialog: 2 with both switches on, 0 with both off.
    /// </summary>
    static int Checks(Play play) => play.Game.Find("2.SettingsDialog")!.Tree().Count(node => node.Name == "Check" && node.Active);
}
