/*
 * Taps each menu button twice in one game, first with uToaleteJe set and then with it cleared, and
 * expects nothing at first, then a screen that covers the room and its sound.
 */
namespace Lumo.Tests;

public class MenuButtonTests
{
    [Theory]
    [InlineData("MissionButton")]
    [InlineData("SettingsButton")]
    [InlineData("LevelTouch")]
    [InlineData("Coins")]
    [InlineData("Diamonds")]
    [InlineData("MiniGamesButton")]
    public void A_menu_button_opens_its_screen_with_a_sound_but_not_while_the_pet_is_on_the_toilet(string button)
    {
        using var play = Play.AtHome();
        // Set directly, so no visit has to be played.
        play.Constants.uToaleteJe = true;
        play.Tap(button).Wait(0.3);
        Assert.False(play.Constants.RoomIsCovered || play.Heard(Sound.DialogOpen));

        play.Constants.uToaleteJe = false;
        play.Tap(button).Wait(0.3);
        Assert.True(play.Constants.RoomIsCovered && play.Heard(Sound.DialogOpen));
    }
}
