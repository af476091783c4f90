/*
 * Plays the dialogs for rating, lost internet and quitting, each opened at home and left by its
 * buttons or the back key. What counts is what stays behind: stored keys, logged events, the
 * dialog flag and the mute of the pet's breath.
 */
namespace Lumo.Tests;

public class SmallDialogTests
{
    [Theory]
    [InlineData("", false)]
    [InlineData("  ", false)]
    [InlineData("More mini-games, please", true)]
    public void Feedback_is_sent_only_when_there_is_something_to_say_and_the_rating_ends_either_way(string text, bool sent)
    {
        using var play = Play.AtHome();
        play.Home.ScreenFlowController.TurnOnRate1Dialog();
        play.Wait(0.5).Tap("NoButton").Wait(0.5).Tap("FeedbackInput").Type(text).Tap("SendButton").Wait(0.5);

        // Stored in all three cases; only the event depends on the text, and blanks alone count as
        // no text.
        Assert.Equal("rate", play.PrefsStore.GetString(PrefKey.GameRated));
        Assert.Equal(sent, play.Events.Contains("Rate_feedback_sent"));
        Assert.False(play.Constants.dialogActive);
    }

    [Fact]
    public void The_back_key_leaves_the_pet_muted_after_the_no_internet_notice_but_its_buttons_do_not()
    {
        using var play = Play.AtHome();
        play.Home.ScreenFlowController.NoInternetConnectionDialog();
        play.Wait(0.5).Back().Wait(0.2);
        Assert.True(PetIsMuted(play) && !play.Constants.dialogActive);

        // The notice is opened again while the pet is still muted, so OkButton has to lift the
        // mute that the back key left.
        play.Home.ScreenFlowController.NoInternetConnectionDialog();
        play.Wait(0.5).Tap("OkButton").Wait(0.2);
        Assert.False(PetIsMuted(play));
    }

    [Fact]
    public void The_back_key_in_the_home_asks_before_closing_but_not_while_the_pet_is_on_the_toilet()
    {
        using var play = Play.AtHome();
        play.Constants.uToaleteJe = true;
        play.Back().Wait(0.3);
        Assert.False(play.Sees("0.QuitDialog"));

        play.Constants.uToaleteJe = false;
        play.Back().Wait(0.3);
        Assert.True(play.Sees("0.QuitDialog"));
        play.Tap("YesButton");
        // Once the player has confirmed, no game is running and asking for it throws; the time
        // played must have been stored by then.
        Assert.Throws<PlayFailure>(() => play.Game);
        Assert.True(play.Stored(PrefKey.SecondsPlayed) is > 0f);
    }

    [Theory]
    [InlineData("Mrkva", "Mrkva will miss you!")]
    [InlineData("", "Ruvik will miss you!")]
    public void The_cat_is_called_by_the_name_that_the_player_gave_it(string name, string said)
    {
        // An empty stored name falls back to Ruvik.
        using var play = Play.AtHome(store: prefs => prefs.SetString(PrefKey.PetName, name));
        Assert.True(play.Back().Wait(0.5).Reads(said));
    }

    static bool PetIsMuted(Play play) => play.Game.SoundController.SourceOf(Sound.IdleBreath)!.Mute;
}
