/*
 * Plays the wheel of fortune from its opening to the payment, with the back key, early closing and
 * killed games in between. An opened wheel owes a spin, a stopped one owes a fixed prize, and both
 * debts are kept under PrefKey.WheelClaim until the prize is collected. SpinToAPrize brings a play
 * to the point where a prize is owed but unpaid, Claim reads that prize from the store, and Paid
 * works out the balances that must follow.
 */
namespace Lumo.Tests;

public class WheelTests
{
    /// <summary>
    /// Each field spans 45 degrees and includes its upper end: 45 is still field 0, 45.1 is field
    /// 1. Zero wins the last field, as 360 does. A negative angle counts by its size: -100 falls
    /// between 90 and 135, in field 2, whereas a turn to 260 would give field 5.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0)]
    [InlineData(44.9f, 0)]
    [InlineData(45f, 0)]
    [InlineData(45.1f, 1)]
    [InlineData(200f, 4)]
    [InlineData(359.9f, 7)]
    [InlineData(360f, 7)]
    [InlineData(0f, 7)]
    [InlineData(-100f, 2)]
    public void Every_angle_that_the_wheel_can_stop_at_wins_a_field(float angle, int field) =>
        Assert.Equal(field, SpinTheWheelController.WinningField(angle));

    [Fact]
    public void Fields_take_turns_at_coins_and_diamonds_and_are_drawn_afresh_at_each_opening()
    {
        using var play = Play.AtHome(store: NoVolumeHint);
        var first = OpenAndRead(play);
        Assert.All(first.Where((_, i) => i % 2 == 0), field => Assert.True(field is { Currency: Currency.Coins, rewardForField: >= 100 and <= 299 }));
        Assert.All(first.Where((_, i) => i % 2 == 1), field => Assert.True(field is { Currency: Currency.Diamonds, rewardForField: >= 2 and <= 11 }));
        // The amounts are copied now, before the kill ends the game that these fields belong to.
        var amounts = first.Select(field => field.rewardForField).ToList();

        // The spin that the first opening owes opens the wheel again by itself.
        play.Kill().GoHome().Wait(1.5);
        Assert.NotEqual(amounts, OpenAndRead(play, opened: true).Select(field => field.rewardForField));
    }

    [Fact]
    public void A_prize_is_paid_once_however_often_collect_is_pressed_and_the_wheel_then_leaves()
    {
        using var play = Play.AtHome(coins: 1000, diamonds: 50);
        var prize = SpinToAPrize(play);
        var wheel = play.Home.WheelOfFortune.Get<SpinTheWheelController>();

        play.Tap(WheelOfFortune.Collect);
        // Called directly, past the button, so that a second payment would show even if the button
        // no longer takes taps.
        wheel.CollectReward();
        Assert.Equal(Paid(prize, 1000, 50), (play.Constants.brojKoina, play.Constants.brojDijamanata));
        // With the claim gone, a later launch has nothing to pay again.
        Assert.False(play.PrefsStore.HasKey(PrefKey.WheelClaim));

        play.Wait(1.5).Tap(WheelOfFortune.Close).Wait(0.5);
        Assert.False(play.Constants.wheelOfFortuneActive || play.Sees("WheelOfFortune"));
        Assert.Equal(Paid(prize, 1000, 50), (play.Constants.brojKoina, play.Constants.brojDijamanata));
    }

    [Fact]
    public void The_back_key_waits_for_the_wheel_to_stop_and_pays_the_prize_on_its_way_out()
    {
        using var play = Play.AtHome(coins: 1000, diamonds: 50);
        SpinToAPrize(play);
        play.Tap(WheelOfFortune.Collect).Wait(1.5).Tap(WheelOfFortune.Close).Wait(1);

        // The back key is pressed both before and after Stop, and the wheel must stay open each
        // time.
        var prize = SpinToAPrize(play, stopAfter: 2.5f, backWhileTurning: true);
        // Read while the prize is owed but not yet paid, so the back key alone must account for
        // the difference.
        var before = (play.Constants.brojKoina, play.Constants.brojDijamanata);
        play.Back().Wait(0.5);
        Assert.False(play.Sees("WheelOfFortune"));
        Assert.Equal(Paid(prize, before.brojKoina, before.brojDijamanata), (play.Constants.brojKoina, play.Constants.brojDijamanata));
        Assert.False(play.PrefsStore.HasKey(PrefKey.WheelClaim));
    }

    [Fact]
    public void A_game_killed_in_the_middle_of_a_spin_owes_the_spin_and_one_killed_before_collecting_owes_the_same_prize()
    {
        using var play = Play.AtHome(coins: 1000, diamonds: 50, store: NoVolumeHint);
        play.Home.MainSceneManager.WheelOfFortuneCamera();
        // Killed before Stop was pressed: the next launch opens the wheel by itself with the spin
        // still to be made, and nothing has been paid.
        play.Wait(2).Kill().GoHome().Wait(1.5);
        Assert.True(play.Sees(WheelOfFortune.Stop));
        Assert.Equal((1000, 50), (play.Constants.brojKoina, play.Constants.brojDijamanata));

        var prize = SpinToAPrize(play, opened: true);
        play.Wait(1.5).Kill().GoHome().Wait(1.5);
        Assert.True(play.Sees(WheelOfFortune.Collect));
        Assert.Equal(prize, Claim(play));
        // The claim also keeps the angle. The field which that angle wins must show the owed
        // currency and amount, so the reopened wheel agrees with its prize.
        var won = play.Home.WheelOfFortune.Part("Field" + SpinTheWheelController.WinningField(prize.Angle)).Get<FieldSettingsOnWheel>();
        Assert.Equal((prize.Currency, prize.Amount), (won.Currency, won.rewardForField));

        // Collected before the kill, the prize is paid just once, and three seconds after the
        // launch no wheel has opened.
        play.Tap(WheelOfFortune.Collect).Wait(1.5).Kill().GoHome().Wait(3);
        Assert.False(play.Sees("WheelOfFortune"));
        Assert.Equal(Paid(prize, 1000, 50), (play.Constants.brojKoina, play.Constants.brojDijamanata));
    }

    [Fact]
    public void A_wheel_shut_in_the_middle_of_its_spin_opens_again_to_finish_it()
    {
        using var play = Play.AtHome(coins: 1000, diamonds: 50);
        play.Home.MainSceneManager.WheelOfFortuneCamera();
        play.Wait(1);
        // A second call while the wheel is open shuts it. The spin remains owed, so the wheel
        // comes back without another call.
        play.Home.MainSceneManager.WheelOfFortuneCamera();
        play.Steps(1);
        Assert.False(play.Constants.wheelOfFortuneActive);

        var prize = SpinToAPrize(play, stopAfter: 2, opened: true);
        play.Tap(WheelOfFortune.Collect).Wait(2);
        Assert.Equal(Paid(prize, 1000, 50), (play.Constants.brojKoina, play.Constants.brojDijamanata));
    }

    [Fact]
    public void A_claim_that_cannot_be_read_is_owed_as_a_spin()
    {
        // The amount is no number, so no prize can be read from it; the claim is rewritten as a
        // plain spin.
        using var play = Play.AtHome(store: prefs => prefs.SetString(PrefKey.WheelClaim, "Coins lots"));
        play.Wait(1.5);
        Assert.True(play.Sees(WheelOfFortune.Stop));
        Assert.Equal("spin", play.PrefsStore.GetString(PrefKey.WheelClaim));
    }

    /// <summary>Keeps the second launch's hint about sound out of the way, which the wheel would wait for.</summary>
    /// <summary>Nothing else greets the next launch: neither the volume hint nor the daily reward of a second launch.</summary>
    static void NoVolumeHint(PrefsStore prefs)
    {
        prefs.SetString(PrefKey.VolumeHintShown, "volumeD");
        prefs.MarkOnce(PrefKey.DailyRewardSecondLaunch, "show");
    }

    static List<FieldSettingsOnWheel> OpenAndRead(Play play, bool opened = false)
    {
        // Skipped for a wheel that opened by itself, because calling this on an open wheel would
        // shut it.
        if (!opened) play.Home.MainSceneManager.WheelOfFortuneCamera();
        play.Steps(2);
        Assert.True(play.Constants.wheelOfFortuneActive);
        return [.. play.Home.WheelOfFortune.Tree().SelectMany(node => node.Components.OfType<FieldSettingsOnWheel>())];
    }

    /// <summary>
    /// Stops the wheel after the given seconds and returns once Collect shows. The prize is then
    /// owed, not paid; callers collect it themselves. Pass opened when the wheel is already open or
    /// about to open by itself.
    /// </summary>
    static WheelPrize SpinToAPrize(Play play, float stopAfter = 1.5f, bool backWhileTurning = false, bool opened = false)
    {
        if (!opened) play.Home.MainSceneManager.WheelOfFortuneCamera();
        play.Wait(stopAfter);
        if (backWhileTurning) play.Back().Wait(0.2);
        Assert.True(play.Constants.wheelOfFortuneActive);
        play.Tap(WheelOfFortune.Stop);
        if (backWhileTurning) play.Back().Wait(0.2);
        play.Until(() => play.Sees(WheelOfFortune.Collect));
        Assert.True(play.Constants.wheelOfFortuneActive);
        return Claim(play);
    }

    /// <summary>
    /// Reads the stored claim, not the screen, so it fails both before the wheel has stopped and
    /// after the prize was collected.
    /// </summary>
    static WheelPrize Claim(Play play) => new WheelClaim(play.PrefsStore, play.Log).Prize ?? throw new PlayFailure("expected a prize owed.");

    /// <summary>
    /// A prize of 150 coins on 1000 and 50 gives 1150 and 50; a prize in diamonds leaves the coins
    /// alone.
    /// </summary>
    static (int Coins, int Diamonds) Paid(WheelPrize prize, int coins, int diamonds) =>
        prize.Currency == Currency.Coins ? (coins + prize.Amount, diamonds) : (coins, diamonds + prize.Amount);
}
