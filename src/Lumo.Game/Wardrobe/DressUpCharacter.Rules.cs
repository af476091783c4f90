namespace Lumo.Game;

// What may be had, and for what; what is new; the order of browsing.
sealed partial class DressUpCharacter
{
    /// <summary>Where the last browse forward or back stopped: a place in the sort order, and the element there.</summary>
    public int nextElementIndex { get; private set; }

    public int prevElementIndex { get; private set; }

    public int finalNextElementIndex { get; private set; }

    public int finalPrevElementIndex { get; private set; }

    /// <summary>The coins of the best-look reward of the element last browsed to.</summary>
    public int bestLookRewardCoins { get; private set; }

    /// <summary>Drawn over a chest-code element that is not owned.</summary>
    public Node? maskaZaItem { get; set; }

    /// <summary>The wardrobe's mark of an element that pays a best-look reward.</summary>
    public Node? bestLookRewardNotification { get; set; }

    /// <summary>The badge of new things on the home's wardrobe button, and its count.</summary>
    public Node? MainDressUpBadge { get; set; }

    public Label? newElementsCountBadge { get; set; }

    int L => Constants.level;

    bool ChestCollected => PrefsStore.HasKey(PrefKey.ChestCollected);

    public bool IsCurrentElementSelected() => Current.active;

    public bool IsCurrentElementSelect() => IsSelect(Current);

    public bool IsCurrentElementLocked() => IsLocked(Current);

    public bool IsCurrentElementBuyable() => Current is { price: > 0, bought: false } e && L >= e.unlockAtLvl
        && e.tipOtklj is not (Constants.DayType.Diamonds or Constants.DayType.Video);

    public bool IsCurrentElementBuyableForDiamonds() =>
        Current is { price: > 0, bought: false, tipOtklj: Constants.DayType.Diamonds } e && L >= e.unlockAtLvl;

    public bool IsCurrentElementForVideo() => Current is { tipOtklj: Constants.DayType.Video, bought: false } e && L >= e.unlockAtLvl;

    public bool IsCurrentElementForPremiumChestCode() => Current is { tipOtklj: Constants.DayType.PremiumChestCode, bought: false };

    public bool IsCurrentElementForPremiumChest7Days() => Current is { tipOtklj: Constants.DayType.PremiumChes7Days, bought: false };

    public bool HasBestLookReward() => Current.Row.bestLookReward;

    /// <summary>Owned, or free at a level that has been reached.</summary>
    bool IsSelect(Element e) =>
        e.bought || (L >= e.unlockAtLvl && e.unlockAtLvl != 0 && e.tipOtklj != Constants.DayType.Video && e.price <= 0);

    bool IsLocked(Element e) => L < e.unlockAtLvl && e.price >= 0 && !e.bought
        && e.tipOtklj is not (Constants.DayType.PremiumChes7Days or Constants.DayType.PremiumChestCode);

    /// <summary>An element that can be had and has not been looked at since.</summary>
    bool IsNew(Element e) => !e.seen && ((e.unlockAtLvl > 0 && e.unlockAtLvl <= L) || (e.unlockAtLvl == 0 && e.bought));

    /// <summary>What unlocking the element on show now costs: its price in diamonds and 6 for each level short, up to the next 10.</summary>
    public int getCurrentElementPriceDiamonds()
    {
        var e = Current;
        int p = e.tipOtklj == Constants.DayType.Diamonds ? e.price : (int)(e.price / (float)Constants.cenaDijamantaUKoinima);
        p += Math.Max(0, e.unlockAtLvl - L) * Constants.cenaNivoaUDijamantima;
        return p - p % 10 + 10;
    }

    /// <summary>Diamonds for coins that are missing: one up to a hundred, else a diamond a hundred, a half to the even one.</summary>
    public static int DiamondsForMissingCoins(int missing) =>
        missing <= 100 ? 1 : (int)Math.Round(missing / 100.0, MidpointRounding.ToEven);

    public void setCurrentElementUnlockedNow() => Current.unlockAtLvl = 1;

    public void SetCurrentElementBought()
    {
        Current.bought = true;
        SetOnEnd();
    }

    /// <summary>The new elements of each category, in category order.</summary>
    public List<int> GetCategoryIndecesAndElementsNumberForUnseenElements() =>
        [.. dogArray.Select(category => category.elements.Count(IsNew))];

    public int CountNewElements() => GetCategoryIndecesAndElementsNumberForUnseenElements().Sum();

    public void SetNewElementsBadgeMainInterface()
    {
        int count = CountNewElements();
        MainDressUpBadge?.Shown = count != 0;
        newElementsCountBadge?.Text = Words.Of(count);
    }

    public List<int> getUnseenElements(int categoryIndex) =>
        [.. dogArray[categoryIndex].elements.Index().Where(pair => IsNew(pair.Item)).Select(pair => pair.Index)];

    public void ViewNextUnseenElement(int categoryIndex)
    {
        if (getUnseenElements(categoryIndex) is [int first, ..]) ViewElement(categoryIndex, first);
    }

    /// <summary>
    /// The new elements that one look makes seen. A chest's element stays new until it is had, so a browse that sought it out
    /// would find it again and again and never get past it; it is met in its turn instead.
    /// </summary>
    public List<int> NewToLookAt(int categoryIndex) =>
        [.. getUnseenElements(categoryIndex).Where(index => SeenOnceShown(dogArray[categoryIndex].elements[index]))];

    bool SeenOnceShown(Element e) =>
        L >= e.unlockAtLvl && (e.bought || e.tipOtklj is Constants.DayType.Default or Constants.DayType.Diamonds or Constants.DayType.Video);

    public void ViewNextElement(int categoryIndex) => ViewElement(categoryIndex, getNextElementIndex(categoryIndex));

    public void ViewPrevElement(int categoryIndex) => ViewElement(categoryIndex, getPreviousElementIndex(categoryIndex));

    public int getNextElementIndex(int c)
    {
        (nextElementIndex, finalNextElementIndex) = Browse(c, +1) ?? (nextElementIndex, finalNextElementIndex);
        return finalNextElementIndex;
    }

    public int getPreviousElementIndex(int c)
    {
        (prevElementIndex, finalPrevElementIndex) = Browse(c, -1) ?? (prevElementIndex, finalPrevElementIndex);
        return finalPrevElementIndex;
    }

    /// <summary>
    /// The next place in the sort order, going round past either end, whose element may be browsed to. Before the seven-day chest
    /// has been collected, chest-code elements are passed over; after it they come up, masked until they are owned.
    /// </summary>
    (int Place, int Element)? Browse(int c, int step)
    {
        var elements = dogArray[c].elements;
        int n = elements.Count, from = elements[Math.Min(getCurrentElementIndex(c), n - 1)].Row.sortEl;
        bool chest = ChestCollected;
        for (int k = 1; k <= n; k++)
        {
            int place = ((from + step * k) % n + n) % n;
            int index = IndexOfPlace(elements, place);
            if (index < 0 && chest) continue;
            var element = elements[Math.Max(index, 0)];
            if (!chest && element.tipOtklj == Constants.DayType.PremiumChestCode) continue;
            // The best-look mark follows the element whether or not the chest has been collected.
            if (chest) maskaZaItem?.Shown = element is { tipOtklj: Constants.DayType.PremiumChestCode, bought: false };
            MarkBestLook(element);

            return (place, Math.Max(index, 0));
        }

        return null;
    }

    /// <summary>The best-look mark shows on an element that pays the reward and is not had yet.</summary>
    public void MarkBestLook(Element element)
    {
        bool marked = element is { Row.bestLookReward: true, bought: false };
        bestLookRewardNotification?.Shown = marked;
        if (marked) bestLookRewardCoins = element.Row.coinsReward;
    }

    static int IndexOfPlace(IReadOnlyList<Element> elements, int place)
    {
        for (int i = 0; i < elements.Count; i++)
        {
            if (elements[i].Row.sortEl == place) return i;
        }

        return -1;
    }

    /// <summary>How many elements a level opens, for the level-up screen; those of level 1 and 0 are never announced.</summary>
    public int ReturnElementsOnLevelDressUp(int level) => OpeningAt(level).Count();

    /// <summary>The elements that a level opens, with their categories, in category order.</summary>
    public IEnumerable<(int Category, Element Element)> OpeningAt(int level) =>
        dogArray.Index().SelectMany(pair => pair.Item.elements.Select(element => (pair.Index, element)))
            .Where(pair => pair.element.unlockAtLvl == level && pair.element.unlockAtLvl > 1);

    /// <summary>The icon of an element: the cat wearing it.</summary>
    public Art IconOf(int category, Element element) => WardrobeIcon.Of(Game.Resources, category, element);

    /// <summary>A present: the element is owned from now on.</summary>
    public void UnlockElementAsGift(int categoryIndex, int elementIndex)
    {
        dogArray[categoryIndex].elements[elementIndex].bought = true;
        SetBoughtElements();
    }

    public void UnlockItemsAfter7Days()
    {
        foreach (var element in dogArray.SelectMany(category => category.elements))
        {
            if (element.tipOtklj == Constants.DayType.PremiumChes7Days) element.bought = true;
        }

        SetBoughtElements();
    }

    public void RemoveBestLookRewardNotif()
    {
        if (Current.bought) bestLookRewardNotification?.Hide();
    }
}
