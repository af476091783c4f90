namespace Lumo.Game;

/// <summary>
/// The wheel of fortune's screen: it draws the fields, shows the prize that the wheel stops on, and pays it once.
/// What it owes is stored as it goes (<see cref="WheelClaim"/>), so that a prize is neither lost nor paid twice, however the screen is left.
/// </summary>
sealed class SpinTheWheelController(HomeScene home, WheelTable table, SpinTheWheelController.Parts parts) : GameComponent
{
    const float HintSeconds = 3;

    Routine? hint;
    WheelPrize? shownPrize;

    /// <summary>Counts the fields ever drawn: its parity makes every other field pay diamonds.</summary>
    int counter;

    WheelClaim Claim => field ??= new(PrefsStore, Log);

    public WheelOfFortune Wheel { get; set; } = null!;

    /// <summary>A video is ready, so the spin-again button is on offer.</summary>
    public bool allowedToSpin { get; private set; }

    protected override void Enabled()
    {
        SoundController.StopAllSounds();
        MusicController.ResetAllBools();
        MusicController.HappyMusicTheme();
        Constants.wheelOfFortuneActive = true;
        SetButtons(false);
        SetOnStart();

        // A prize that was won and not paid before the game ended is shown again, where the wheel stopped on it.
        if (Claim.Prize is { } waiting)
        {
            // The field that it stopped on says what it pays, as it did then.
            var field = parts.Fields[WinningField(waiting.Angle)];
            if (waiting.Currency == Currency.Coins) field.SetCoins(waiting.Amount);
            else field.SetDiamonds(waiting.Amount);
            parts.StopButton.Hide();
            Wheel.RestAt(waiting.Angle);
            ShowPrize(waiting);
            return;
        }

        Spin();
    }

    /// <summary>The spin that a watched video pays for: new fields, and the wheel turns by itself again.</summary>
    public void ResetStateWhenWatchingVideoAgain()
    {
        SetButtons(false);
        SetOnStart();
        Spin();
    }

    /// <summary>Asks for the video that pays for one more spin.</summary>
    public void WatchVideoAgain()
    {
        SoundController.PlayInterfaceSound(Sound.Click);
        Komunikacija.PustiVideoReklame(VideoType.SpinAgain);
        Komunikacija.LogujBelezDogadjaj("rw_spin_again_start");
    }

    /// <summary>The spin is owed from its start, so that a game that ends while it turns spins again next time.</summary>
    void Spin()
    {
        Claim.OweSpin();
        World.Post(PrefsStore.Save);
        parts.StopButton.Show();
        Restart(ref hint, Hint());
        Wheel.StartSpiningTheWheelAuto();
    }

    protected override void Disabled() => Constants.wheelOfFortuneActive = false;

    /// <summary>The prize panel hidden, and eight new fields.</summary>
    public void SetOnStart()
    {
        shownPrize = null;
        parts.PrizePanel.Hide();
        parts.WonField.Hide();
        foreach (var field in parts.Fields) field.Clear();
        SetFields();
    }

    public void BeginSlowingDown()
    {
        parts.StopButton.Hide();
        parts.HandForStop.Hide();
        hint?.Stop();
    }

    public void WheelStoped(float angle)
    {
        var field = parts.Fields[WinningField(angle)];
        var prize = new WheelPrize(field.Currency, field.rewardForField, angle);
        Claim.Won(prize);
        World.Post(PrefsStore.Save);
        SoundController.PlaySound(Sound.FridgeOpen);
        parts.StopButton.Hide();
        ShowPrize(prize);
    }

    /// <summary>
    /// Field k is under the pointer from just past 45 × k degrees to 45 × (k + 1). A wheel at rest on a whole turn is at the end of
    /// the last field, not at nothing.
    /// </summary>
    public static int WinningField(float angle)
    {
        float a = Math.Abs(angle) % 360;
        if (a == 0) a = 360;
        return (int)MathF.Ceiling(a / WheelOfFortune.FieldDegrees) - 1;
    }

    /// <summary>Pays the prize on show, once: the payment and the end of the claim reach the disk together.</summary>
    public void CollectReward()
    {
        if (shownPrize is not { } prize) return;
        shownPrize = null;
        SoundController.PlaySound(Sound.Collect);
        home.CoinsController.Increase(prize.Currency, prize.Amount);
        Claim.Paid();
        home.Flights.Reward(prize.Currency, parts.PrizeIcon, prize.Currency == Currency.Coins ? 10 : 6);
        Wheel.LightAnimation(WheelLightState.Idle);
        parts.PrizePanel.Hide();
        parts.WonField.Hide();

        Run(OfferTheWayOut());
    }

    /// <summary>Leaves the wheel. A prize that is on show is paid first, so that no way out loses it.</summary>
    public void QuitScreen()
    {
        CollectReward();
        Constants.pustenVideoNaKutiju = false;
        home.ScreenFlowController.TurnOnMainScene();
        home.MainSceneManager.WheelOfFortuneCamera();
    }

    void SetFields()
    {
        foreach (var field in parts.Fields)
        {
            if (counter++ % 2 == 1) field.SetDiamonds(table.diamonds.Draw(Random));
            else field.SetCoins(table.coins.Draw(Random));
        }
    }

    void ShowPrize(WheelPrize prize)
    {
        shownPrize = prize;
        Trace($"Wheel stops at: {prize.Angle} field: {WinningField(prize.Angle)}");
        parts.PrizeIcon.Get<Picture>().Art = BalanceView.IconOf(prize.Currency);
        parts.PrizeText.Text = $"+{Words.Of(prize.Amount)}";
        parts.PrizePanel.Show();
        parts.WonField.Turned(-WheelOfFortune.FieldDegrees * WinningField(prize.Angle)).Show();
    }

    /// <summary>
    /// The way out, and a spin again when a video is ready, come once the prize has reached the balance, so that the two are not in
    /// each other's way.
    /// </summary>
    IEnumerable<Wait> OfferTheWayOut()
    {
        yield return Wait.Seconds(KretanjeZvezdica.FlightSeconds + 0.3f);
        CheckVideoAds();
    }

    /// <summary>Asks for a video for next time, and offers one now if the last answer said that one is ready.</summary>
    void CheckVideoAds()
    {
        Komunikacija.ProveriVideoReklame(VideoPlace.Start);
        VideoAdsChecked(Constants.imaVideoReklame);
    }

    void VideoAdsChecked(bool found)
    {
        SetButtons(found);
        allowedToSpin = found;
        parts.CloseButton.Show();
    }

    void SetButtons(bool on) => parts.WatchButton.Shown = parts.CloseButton.Shown = on;

    IEnumerable<Wait> Hint()
    {
        while (true)
        {
            parts.HandForStop.Hide();
            yield return Wait.Seconds(HintSeconds);
            parts.HandForStop.Show();
            yield return Wait.Seconds(HintSeconds);
        }
    }

    public sealed record Parts(
        IReadOnlyList<FieldSettingsOnWheel> Fields, Node WonField, Node StopButton, Node WatchButton, Node CloseButton, Node HandForStop, Node PrizePanel, Node PrizeIcon, Label PrizeText);
}
