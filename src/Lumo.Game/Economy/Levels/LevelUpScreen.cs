namespace Lumo.Game;

/// <summary>
/// Celebrates the new level, pays its reward and shows what it opens. It cannot be left for the first few seconds.
/// A video watched to its end pays the reward once more.
/// </summary>
sealed class LevelUpScreen(HomeScene home, LevelUpScreen.Parts parts) : DialogScreen(home)
{
    public const string WatchVideo = "DoubleCoinsVideoBtn", Continue = "ContinueLvlButton";

    const float LookSeconds = 5, CheerDelay = 0.5f, LeaveDelay = 0.5f;

    bool clickAllowed;

    /// <summary>A video was asked for, so no advert follows the dialog.</summary>
    bool blockAds;

    /// <summary>The reward of this level has been paid twice.</summary>
    bool doubled;

    protected override bool Listening => clickAllowed;

    (int Coins, int Diamonds) Reward => (Constants.ATest ? Home.LevelController.Table.atest : Home.LevelController.Table.btest).For(Constants.level);

    protected override void Opened()
    {
        (blockAds, doubled) = (false, false);
        parts.watchVideoButton.Shown = Constants is { ImaNet: true, imaVideoReklame: true };
        SoundController.PlaySoundWithDelayWithoutStopingTheFunction(Sound.Wahoo, CheerDelay);
        MusicController.LevelUpMusicTheme();
        SetLevelUp();
        Run(LetThePlayerLook());
    }

    /// <summary>Whatever ends the dialog, the next level-up may come.</summary>
    protected override void Closed()
    {
        Home.LevelController.EnableLevelIncrementation();
        if (blockAds) blockAds = false;
        else Komunikacija.PrikaziInterstitalReklamu("LevelUp");
    }

    /// <summary>The video was watched to its end: the level's coins and diamonds once more, shown doubled in the reward dialog.</summary>
    public void WatchedVideoForLevelUp()
    {
        if (doubled) return;
        (doubled, clickAllowed) = (true, false);
        var (coins, diamonds) = Reward;
        Constants.dialogIzLevelUp = true;
        ScreenFlowController.SetRewardDialog(2 * coins, true, 2 * diamonds);
        Home.CoinsController.IncreaseNumberOfDiamonds(diamonds);
        Home.CoinsController.IncreaseNumberOfCoins(coins);
        Run(Leave(thenTheReward: true));
    }

    protected override void Back() { }

    protected override void Clicked(string name)
    {
        if (name == WatchVideo)
        {
            // The dialog stays, so that a video left before its end leaves both buttons to choose from again.
            blockAds = true;
            Click();
            Komunikacija.PustiVideoReklame(VideoType.LevelUp);
            return;
        }

        clickAllowed = false;
        Click();
        Home.Flights.Reward(Currency.Coins, parts.CoinAmount.Node);
        Home.Flights.Reward(Currency.Diamonds, parts.DiamondAmount.Node, count: 3);
        Run(Leave());
    }

    void SetLevelUp()
    {
        var (coins, diamonds) = Reward;
        Home.CoinsController.IncreaseNumberOfDiamonds(diamonds);
        Home.CoinsController.IncreaseNumberOfCoins(coins);
        parts.LevelNumber.Text = Words.Of(Constants.level);
        (parts.CoinAmount.Text, parts.DiamondAmount.Text) = ($"+ {Words.Of(coins)}", $"+ {Words.Of(diamonds)}");

        var shelves = FoodTable.Of(World.Resources).ShelvesOpeningAt(Constants.level).ToList();
        Constants.imaNoveHrana = shelves.Count > 0;
        if (Constants.imaNoveHrana) PrefsStore.SetInt(PrefKey.FoodsUnlocked, PrefsStore.GetInt(PrefKey.FoodsUnlocked) + shelves.Count);
        parts.Unlocked.RemoveChildren();
        parts.Unlocked.Add(shelves.Select(shelf => LevelViews.Unlocked(shelf.icon, InterfaceText.NewInTheFridge, shelf.xmlCategoryNameIndex)));

        // A single new thing to wear is news too.
        var wardrobe = Home.DressUpCharacter;
        int clothes = wardrobe.ReturnElementsOnLevelDressUp(Constants.level);
        Constants.imaNovaGarderoba = clothes > 0;
        if (wardrobe.OpeningAt(Constants.level).FirstOrDefault() is { Element: not null } first)
        {
            var (icon, name) = (wardrobe.IconOf(first.Category, first.Element), wardrobe.NameOf(first.Element));
            parts.Unlocked.Add(LevelViews.Unlocked(icon, InterfaceText.NewInTheWardrobe, clothes == 1 ? name : Texts[InterfaceText.NewThings].Replace("[X]", Words.Of(clothes))));
        }
    }

    /// <summary>What was unlocked holds the buttons' place until they can be used.</summary>
    IEnumerable<Wait> LetThePlayerLook()
    {
        clickAllowed = false;
        bool news = parts.Unlocked.Children.Count > 0;
        (parts.Unlocked.Shown, parts.Waiting.Shown, parts.Buttons.Shown) = (news, !news, false);
        yield return Wait.Seconds(LookSeconds);
        Home.DressUpCharacter.SetNewElementsBadgeMainInterface();
        (parts.Unlocked.Shown, parts.Waiting.Shown, parts.Buttons.Shown) = (false, false, true);
        clickAllowed = true;
    }

    IEnumerable<Wait> Leave(bool thenTheReward = false)
    {
        yield return Wait.Seconds(LeaveDelay);
        ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();
        ScreenFlowController.TurnOnPreviousRoom();
        MusicController.SetMusicForCurrentMood();
        if (thenTheReward) ScreenFlowController.RewardDialog();
    }

    public sealed record Parts(Label LevelNumber, Label CoinAmount, Label DiamondAmount, Node Unlocked, Node Waiting, Node Buttons, Node watchVideoButton);
}
