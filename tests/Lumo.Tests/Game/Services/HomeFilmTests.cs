using Lumo.Host;

namespace Lumo.Tests;

/// <summary>
/// The films that the home offers, each asked for by the player's own taps: one watched to its end pays once, however many times
/// the native part says so, and one skipped pays nothing and leaves the player where they can go on.
/// </summary>
public class HomeFilmTests
{
    static readonly string[] RoomButtons = ["LivingRoom", "KitchenRoom", "BathRoom", "BedRoom", "ToiletRoom"];

    /// <param name="Ask">Brings up the offer and takes it.</param>
    /// <param name="Paid">Whether the film's reward has been given.</param>
    /// <param name="Leave">What the player does next to get back to the rooms, after a skipped film.</param>
    sealed record Case(string Name, Action<Play> Ask, string Done, Func<Play, bool> Paid, Action<Play> Leave);

    static readonly Case[] Cases =
    [
        new("shop, coins", play => Shop(play, "Coins"), "rw_shop_coins_done", play => play.Constants.wheelOfFortuneActive, _ => { }),
        new("shop, diamonds", play => Shop(play, "Diamonds"), "rw_shop_diamonds_done", play => play.Constants.wheelOfFortuneActive, _ => { }),
        new("video button", play =>
        {
            play.Until(() => play.Sees("VideoButton")).Tap("VideoButton").Until(() => play.Sees("22.WatchVideoDialog")).Wait(0.5);
            play.Tap(WatchVideoDialog.Watch);
        }, "rw_dugme_done", play => play.Constants.wheelOfFortuneActive, _ => { }),
        new("spin again", play =>
        {
            play.Home.MainSceneManager.WheelOfFortuneCamera();
            play.Wait(1).Tap(WheelOfFortune.Stop).Until(() => play.Sees(WheelOfFortune.Collect)).Wait(0.6).Tap(WheelOfFortune.Collect);
            play.Until(() => play.Sees(WheelOfFortune.Watch)).Wait(0.5).Tap(WheelOfFortune.Watch);
        }, "rw_spin_again_done", play => play.Sees(WheelOfFortune.Stop), play => play.Tap(WheelOfFortune.Close).Wait(2)),
        new("wardrobe", play =>
        {
            play.Tap(HomeScene.DressUpButton).Wait(1.5);
            var (category, element) = ForVideo(play);
            play.Home.DressUpCharacter.ViewElement(category, element);
            play.Home.DressUpRoom.SetAppropriateSelectButton();
            play.Tap(DressUpRoom.Select).Until(() => play.Sees("22.WatchVideoDialog")).Wait(0.5).Tap(WatchVideoDialog.Watch);
        }, "rw_dressup_done", play => ForVideo(play) is var (c, e) && play.Home.DressUpCharacter.dogArray[c].elements[e].bought,
            play => play.Tap(DressUpRoom.Exit).Wait(2)),
    ];

    public static TheoryData<string, bool> Films() => TheoryTables.EachBothWays(Cases.Select(film => film.Name));

    [Theory]
    [MemberData(nameof(Films))]
    public void A_home_film_pays_once_when_watched_and_nothing_when_skipped_and_the_player_can_go_on(string name, bool watched)
    {
        var film = Cases.Single(film => film.Name == name);
        using var play = Play.AtHome(coins: 50, diamonds: 5, store: prefs => prefs.SetInt(PrefKey.Level, 9));
        film.Ask(play);
        play.Until(() => play.Sees(HouseVideoView.Name));
        Assert.False(film.Paid(play));
        var balances = (play.Constants.brojKoina, play.Constants.brojDijamanata);

        if (watched) play.Until(() => !play.Sees(HouseVideoView.Name)).Wait(0.5).Game.Receive(NativeCallback.VideoWatched, "again");
        else play.Wait(1).Tap("SkipVideoButton");
        play.Wait(1.5);

        Assert.Equal(watched, film.Paid(play));
        Assert.Equal(watched ? 1 : 0, play.Events.Count(done => done == film.Done));
        Assert.Equal(balances, (play.Constants.brojKoina, play.Constants.brojDijamanata));
        Assert.False(play.Game.IsCovered);
        if (watched) return;

        film.Leave(play);
        Assert.False(play.Constants.dialogActive || play.Constants.fullScreenActive || play.Constants.wheelOfFortuneActive);
        Assert.Contains(play.Targets(), target => RoomButtons.Contains(target.Node.Name));
    }

    static void Shop(Play play, string balance) =>
        play.Tap(balance).Wait(0.5).Until(() => play.Sees(ShopView.VideoTile)).Wait(0.3).Tap(ShopView.VideoTile);

    /// <summary>The first thing of the wardrobe that is had for a video.</summary>
    static (int Category, int Element) ForVideo(Play play)
    {
        var wardrobe = play.Home.DressUpCharacter;
        for (int c = 0; c < wardrobe.dogArray.Length; c++)
        {
            var elements = wardrobe.dogArray[c].elements;
            for (int e = 0; e < elements.Count; e++)
            {
                if (elements[e] is { tipOtklj: Constants.DayType.Video, unlockAtLvl: <= 9 }) return (c, e);
            }
        }

        throw new PlayFailure("the wardrobe has nothing for a video.");
    }
}
