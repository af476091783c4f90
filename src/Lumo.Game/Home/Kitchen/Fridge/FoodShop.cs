/*
 * Opens and closes the fridge and turns between its shelves. Enabled resets the offers, selects
 * the first shelf and runs StartAnimatingScreen; Exit runs GettingOut, which ends by handing over
 * to the previous room. currentScreen is the index of the selected shelf, and SetActiveFood and
 * the strip must be given the same index, or the title and the shelf in sight disagree. blockClick
 * stops the clicks while the doors move.
 */
namespace Lumo.Game;

static partial class PrefKey
{
    /// <summary>The tab of the shelf to come back to from the coin shop.</summary>
    public const string CurrentFood = "CurrentFood";
}

/// <summary>The fridge, where food is bought. This file holds its opening, its closing and its shelves.</summary>
sealed partial class FoodShop(HomeScene home, FridgeView view) : TouchScreen
{
    /// <summary>
    /// FridgeDoors builds its clips to these lengths, so a change here moves the animation and the
    /// waits below together. Some keys inside the clips, such as the doors' 1.35, are fixed numbers
    /// and do not follow.
    /// </summary>
    public const float OpeningSeconds = 1.5f, ClosingSeconds = 1.1f;
    const float WrapSeconds = 0.5f;

    bool blockClick;
    int currentScreen;

    /// <summary>Runs while the shelves rush from one end to the other, when the arrows do nothing.</summary>
    Alarm? blockSlider;

    protected override bool Listening => !blockClick && Constants is { dialogActive: false, dialogOverDialogActive: false };

    ShelfView Shelf => view.Shelves[currentScreen];

    /// <summary>
    /// Has to run after the fridge is turned on, because Enabled goes back to shelf 0. A stored
    /// name that matches no tab gives -1, which Math.Max turns into the first shelf.
    /// </summary>
    public void RestoreActiveFoodAfterQuitingCoinShop()
    {
        string name = PrefsStore.GetString(PrefKey.CurrentFood);
        SetActiveFood(Math.Max(ShelfOfTab(name), 0));
        view.Strip.JumpTo(currentScreen);
        Trace($"Active Food Is: {name}, And Current Shekf Is: {currentScreen}");
    }

    public void Exit() => Run(GettingOut());

    protected override void Created()
    {
        if (!Constants.BTest) Trace("Current Test Version is A ========>>>> Food Shop");
    }

    protected override void Enabled()
    {
        Constants.otvorenJeFrizider = true;
        SoundController.PlayInterfaceSound(Sound.FridgeOpen);
        foreach (var shelf in view.Shelves)
        {
            shelf.ShowLocked(shelf.Type.IsLocked(Constants));
            foreach (var offer in shelf.Offers) SetAmount(offer, 1);
        }

        SetActiveFood(0);
        view.Strip.JumpTo(0);
        Run(StartAnimatingScreen());
    }

    protected override void Disabled()
    {
        base.Disabled();
        Constants.otvorenJeFrizider = false;
        // Repeated from GettingOut for a fridge that is turned off in some other way; otherwise
        // the camera would stay off.
        home.Stage.Camera.On = true;
    }

    protected override void Back() => Exit();

    protected override void Clicked(string name)
    {
        if (name == FridgeView.Quit) Exit();
        else if (name == FridgeView.LeftArrow) Slide(-1);
        else if (name == FridgeView.RightArrow) Slide(1);
        else if (ShelfOfTab(name) is >= 0 and var shelf) TurnTo(shelf, rushing: false);
        else ClickedOnShelf(name);
    }

    int ShelfOfTab(string name) => Array.FindIndex(view.Shelves, shelf => shelf.Type.headerButton == name);

    void Slide(int step)
    {
        if (blockSlider is { Running: true }) return;
        // With five shelves, left from 0 gives (0 - 1 + 5) % 5 = 4; that differs from -1, so it is
        // a wrap and the strip rushes. The alarm's action is empty because only its Running state
        // is used.
        int next = (currentScreen + step + view.Shelves.Length) % view.Shelves.Length;
        bool wraps = next != currentScreen + step;
        if (wraps) blockSlider = After(WrapSeconds, () => { });
        TurnTo(next, rushing: wraps);
    }

    void TurnTo(int shelf, bool rushing)
    {
        SoundController.PlayInterfaceSound(Sound.Browse);
        SetActiveFood(shelf);
        view.Strip.SlideTo(shelf, rushing);
        RememberShelf();
    }

    void RememberShelf() => PrefsStore.SetString(PrefKey.CurrentFood, Shelf.Type.headerButton);

    void SetActiveFood(int index)
    {
        // Set first, since Shelf reads it in the lines below.
        currentScreen = index;
        foreach (var shelf in view.Shelves) shelf.SetActiveButton(shelf == Shelf);
        view.categoryName.Text = Shelf.Type.IsLocked(Constants)
            ? $"{Texts.VratiMiTekstInterfejs(InterfaceText.OpensAtLevel)} {Words.Of(Shelf.Type.lockedFoodTillLevel)}"
            : Texts.VratiMiTekstInterfejs(Shelf.Type.xmlCategoryNameIndex);
    }

    IEnumerable<Wait> StartAnimatingScreen()
    {
        blockClick = true;
        view.foodShopUI.Hide();

        // The kitchen is not drawn while the fridge covers it.
        yield return Wait.Seconds(FridgeDoors.FadeSeconds);
        home.Stage.Camera.On = false;
        yield return Wait.Seconds(OpeningSeconds - FridgeDoors.FadeSeconds);
        view.foodShopUI.Show();
        blockClick = false;
    }

    /// <summary>
    /// The camera comes back at 1.1 - 0.25 = 0.85 seconds, just as the closing clip begins to fade
    /// the fridge out. blockClick stays true until the next opening clears it.
    /// </summary>
    IEnumerable<Wait> GettingOut()
    {
        (blockClick, Constants.shopIzFrizidera) = (true, false);
        view.foodShopUI.Hide();
        view.screenAnim.Fire(FridgeDoors.Close);
        SoundController.PlayInterfaceSound(Sound.FridgeClose);
        yield return Wait.Seconds(ClosingSeconds - FridgeDoors.FadeSeconds);
        home.Stage.Camera.On = true;
        yield return Wait.Seconds(FridgeDoors.FadeSeconds);
        home.ScreenFlowController.TurnOnPreviousRoom();
    }
}
