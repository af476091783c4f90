using static Lumo.Game.SelectButtonInterface;

namespace Lumo.Game;

/// <summary>
/// The wardrobe screen, "2.DressUp": nine tabs, arrows to browse, the name of what is on show and one select button that wears,
/// buys or unlocks it. What is tried on and not worn comes off again when the player leaves.
/// </summary>
sealed partial class DressUpRoom(HomeScene home, DressUpRoom.Parts parts) : TouchScreen
{
    public const string Left = "btnLeft", Right = "btnRight", Select = "SelectButtonsDressUp", Exit = "CloseDuggme", Photo = "btnScreenshot";

    /// <summary>The tabs by category, each with the angle that the cat turns to when it is pressed and whether it dresses it.</summary>
    public static readonly (string Name, Art Icon, float Turn, bool Dresses)[] Tabs =
    [
        ("btn_Oci", "wardrobe/tabs/eyes", -5, false),
        ("btn_Krzna", "wardrobe/tabs/fur", -5, true),
        ("btn3_Kostimi", "wardrobe/tabs/costumes", -35, true),
        ("btn_Naocare", "wardrobe/tabs/glasses", -5, false),
        ("btn3_KapeKose", "wardrobe/tabs/hats", -5, false),
        ("btn_FacePaint", "wardrobe/tabs/face-paint", -5, false),
        ("btn_CipeleDugme", "wardrobe/tabs/shoes", -5, true),
        ("btn_UpperOutfit", "wardrobe/tabs/tops", -5, true),
        ("btn_LowerOutfit", "wardrobe/tabs/bottoms", -35, true),
    ];

    public enum NextOrPrev { next = 0, previous = 1 }

    DressUpCharacter logicScript => home.DressUpCharacter;

    /// <summary>The category of the last tab pressed.</summary>
    int aktivanIndeks;

    public int activeButtonIndex { get; private set; }

    protected override bool Listening => Constants is { dialogActive: false, dialogOverDialogActive: false };

    protected override void Enabled()
    {
        if (!Constants.poceloLjuljanje)
        {
            MusicController.SwingingAndTheWheelMusicTheme();
            MusicController.ResetAllBools();
        }

        Constants.dressUpSobaAktivna = true;
        home.AnimationsController.PlayDressUpIdle();
        aktivanIndeks = 0;
        CheckNewElements();
        parts.btnLeft.Show();
        parts.btnRight.Show();
        logicScript.costumeSelected = logicScript.getActiveElementIndex(DressUpCharacter.Costumes) != 0;
        logicScript.ViewElement(DressUpCharacter.Eyes, logicScript.getCurrentElementIndex(DressUpCharacter.Eyes));
        logicScript.MarkBestLook(logicScript.Current);
        ButtonSetActive(DressUpCharacter.Eyes);
        ShowCurrent();

        bool firstVisit = !PrefsStore.HasKey(PrefKey.WardrobeVisited);
        if (firstVisit) PrefsStore.SetString(PrefKey.WardrobeVisited, "sss");
        parts.strelica.Shown = firstVisit;
    }

    protected override void Disabled()
    {
        base.Disabled();
        Constants.dressUpSobaAktivna = false;
        parts.Rotation.Reset();
    }

    protected override void Resumed() => After(0.1f, SetAppropriateSelectButton);

    protected override void Step()
    {
        if (Input.Pressed) parts.strelica.Hide();
        base.Step();
    }

    protected override void Back()
    {
        if (Constants.animcijaDokMenjaStajlinge) return;
        home.MainSceneManager.OnReturnToMainSceneButtonClick();
        Leave();
    }

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case Left or Right:
                SoundController.PlayInterfaceSound(Sound.Browse);
                var direction = name == Left ? NextOrPrev.previous : NextOrPrev.next;
                logicScript.costumeSelected = aktivanIndeks == DressUpCharacter.Costumes;
                if (logicScript.costumeSelected) ClickOnCostumesButton(DressUpCharacter.Costumes, direction);
                else ClickOnNonCostumesButton(activeButtonIndex, direction);
                if (!Constants.zabranaKlika && (aktivanIndeks == DressUpCharacter.Costumes || aktivanIndeks > DressUpCharacter.FacePaint))
                {
                    home.AnimationsController.ChangeClothes();
                }

                break;
            case Select:
                logicScript.costumeSelected = aktivanIndeks == DressUpCharacter.Costumes;
                ClickedSelectedButton();
                break;
            case Exit when !Constants.animcijaDokMenjaStajlinge:
                SoundController.PlayInterfaceSound(Sound.Click);
                home.MainSceneManager.OnReturnToMainSceneButtonClick();
                Leave();
                break;
            case Photo:
                SoundController.PlayInterfaceSound(Sound.CameraShutter);
                Constants.screenShotIzDressUp = true;
                home.ScreenShotController.TakeScreenShot();
                break;
        }
    }

    /// <summary>A tab was tapped on the strip, by its category.</summary>
    public void TabTapped(int category)
    {
        if (!Listening) return;
        SoundController.PlayInterfaceSound(Sound.Click);
        logicScript.costumeSelected = category == DressUpCharacter.Costumes;
        aktivanIndeks = category;
        if (category == DressUpCharacter.Costumes) ClickOnCostumesButton(category, NextOrPrev.next);
        else ClickOnNonCostumesButton(category, NextOrPrev.next);
        if (Tabs[category].Dresses && !Constants.zabranaKlika) home.AnimationsController.ChangeClothes();
        parts.Rotation.TurnTo(Tabs[category].Turn);
    }

    public void ClickOnCostumesButton(int category, NextOrPrev d) => Browse(category, d, sameCategory: true);

    public void ClickOnNonCostumesButton(int category, NextOrPrev d) => Browse(category, d, category == logicScript.currentCategoryIndex);

    /// <summary>
    /// A new thing comes first, whatever was pressed, except the left arrow in the category on show; otherwise the arrows and the
    /// tab step on through the category.
    /// </summary>
    void Browse(int category, NextOrPrev d, bool sameCategory)
    {
        parts.btnLeft.Show();
        parts.btnRight.Show();
        parts.newItemDugme.Hide();
        if (sameCategory && d == NextOrPrev.previous)
        {
            logicScript.ViewPrevElement(category);
        }
        else if (logicScript.NewToLookAt(category) is [int first, ..])
        {
            parts.newItemDugme.Show();
            logicScript.ViewElement(category, first);
            logicScript.MarkBestLook(logicScript.Current);
        }
        else
        {
            logicScript.ViewNextElement(category);
        }

        ButtonSetActive(category);
        ShowCurrent();
    }

    /// <summary>"Set the unlock state": after an unlock made elsewhere, the screen shows the element on show as it now is.</summary>
    public void PodesiStanjeOtkljucavanja()
    {
        ButtonSetActive(logicScript.currentCategoryIndex);
        ShowCurrent();
    }

    public void ButtonSetActive(int i)
    {
        foreach (var (index, highlight) in parts.activeButtons.Index()) highlight.Shown = index == i;
        activeButtonIndex = i;
    }

    public void CheckNewElements()
    {
        foreach (var (category, count) in logicScript.GetCategoryIndecesAndElementsNumberForUnseenElements().Index())
        {
            parts.newItemBadges[category].Shown = count > 0;
            parts.newItemCounts[category].Text = Words.Of(count);
        }
    }

    void ShowCurrent()
    {
        parts.ElementName.Text = logicScript.GetCurrentElementName();
        SetAppropriateSelectButton();
        CheckNewElements();
    }

    /// <summary>The first state that holds; when none does, the button stays as it was.</summary>
    public void SetAppropriateSelectButton()
    {
        var w = logicScript;
        SelectButtonType? state =
            w.IsCurrentElementSelected() ? SelectButtonType.Selected
            : w.IsCurrentElementLocked() ? SelectButtonType.LockedUntilLevel
            : w.IsCurrentElementSelect() ? SelectButtonType.Select
            : w.IsCurrentElementForPremiumChestCode() ? SelectButtonType.PremiumChestCode
            : w.IsCurrentElementForPremiumChest7Days() ? SelectButtonType.PremiumChest7Days
            : w.IsCurrentElementBuyable() ? SelectButtonType.Buy
            : w.IsCurrentElementBuyableForDiamonds() ? SelectButtonType.Diamonds
            : w.IsCurrentElementForVideo() ? SelectButtonType.Video
            : null;

        // What no button here can give, a gift for coming back, says so rather than keep the last element's price or level.
        SetSelectButton(state ?? SelectButtonType.Gift);
    }

    void SetSelectButton(SelectButtonType state)
    {
        parts.Button.Activate(state);
        switch (state)
        {
            case SelectButtonType.Selected: parts.newItemDugme.Hide(); break;
            case SelectButtonType.LockedUntilLevel: parts.Button.SetUnlockAtLevelText(logicScript.getCurrentElementUnlockLvl()); break;
            case SelectButtonType.Buy: parts.Button.SetBuyPriceText(logicScript.getCurrentElementPrice()); break;
            case SelectButtonType.Diamonds: parts.Button.SetBuyPriceTextDiamonds(logicScript.getCurrentElementPrice()); break;
        }
    }

    /// <summary>Leaves the wardrobe: every try-on comes off, and the room comes back.</summary>
    void Leave()
    {
        if (Constants.animcijaDokMenjaStajlinge) return;
        logicScript.costumeSelected = false;
        logicScript.SetOnEnd();
        logicScript.GetActiveData();
        home.ScreenFlowController.TurnOnMainScene();
    }

    public sealed record Parts(
        Node btnLeft, Node btnRight, Label ElementName, SelectButtonInterface Button, DressUpRotationModel Rotation,
        Node[] activeButtons, Node[] newItemBadges, Label[] newItemCounts, Node newItemDugme, Node strelica);
}
