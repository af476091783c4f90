/*
 * Builds a few rows for each category and checks the rules of price, offer, browsing, wearing, new
 * things and stored state on them. Row makes one element, Catalogue the tables, and Open fills the
 * store, starts the game with the pet and the wardrobe and sets the level. Prices and offers are
 * those of the element on show, so ViewElement comes before the question. xUnit makes a new
 * instance for each case, so play, pet and wardrobe are not shared between cases.
 */
namespace Lumo.Tests;

/// <summary>The wardrobe's rules on a small catalogue of its own, so that they do not shift as things are added to the real one.</summary>
public sealed class WardrobeRulesTests : IDisposable
{
    const Constants.DayType Default = Constants.DayType.Default, Video = Constants.DayType.Video, Diamonds = Constants.DayType.Diamonds;
    const Constants.DayType ChestCode = Constants.DayType.PremiumChestCode, Chest7 = Constants.DayType.PremiumChes7Days;

    readonly Play play = new();
    readonly PetModel pet = new();
    DressUpCharacter wardrobe = null!;

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Kind and price are each passed twice, so both variants of a row agree. An owned thing is
    /// bought and seen together; one without parts carries a material instead of a mesh.
    /// </summary>
    static WardrobeElementRow Row(string name, int sort, Constants.DayType kind = Default, int level = 1, int price = 0,
        bool owned = false, bool worn = false, bool parts = true, bool bestLook = false) =>
        new(name, sort, kind, kind, level, price, price, 0, bought: owned, seen: owned, active: worn,
            partsOfCostumes: parts ? ["wardrobe/hats/chef"] : null, materialID: parts ? null : "pet/eyes/green", bestLookReward: bestLook,
            coinsReward: bestLook ? 75 : 0);

    /// <summary>Two of each picture category, and in the others a "none" and three things, the third browsed to first.</summary>
    static WardrobeCategoryTable[] Catalogue(params WardrobeElementRow[] hats) =>
    [
        .. DressUpCharacter.CategoryTables.Index().Select(pair => pair.Index switch
        {
            DressUpCharacter.Eyes or DressUpCharacter.Furs or DressUpCharacter.FacePaint => new WardrobeCategoryTable(pair.Item, Type(pair.Index),
                [Row("plain", 0, owned: true, worn: pair.Index != DressUpCharacter.FacePaint, parts: false), Row("fancy", 1, price: 100, parts: false)]),
            DressUpCharacter.Hats when hats.Length > 0 => new WardrobeCategoryTable(pair.Item, Type(pair.Index), hats),
            _ => new WardrobeCategoryTable(pair.Item, Type(pair.Index),
                [Row("none", 0, owned: true, worn: true, parts: false), Row("first", 2, price: 150), Row("second", 3, level: 5, price: 400), Row("third", 1, Video)]),
        }),
    ];

    /// <summary>
    /// The arms follow the category indices of DressUpCharacter, so a change of that order has to
    /// be made here too.
    /// </summary>
    static Category.Type Type(int category) => category switch
    {
        0 => Category.Type.EyeColor,
        1 => Category.Type.Furs,
        2 => Category.Type.Costumes,
        3 => Category.Type.Glasses,
        4 => Category.Type.Hats,
        5 => Category.Type.FacePaint,
        6 => Category.Type.Cipele,
        7 => Category.Type.OutFitsUpper,
        _ => Category.Type.OutFitsLower,
    };

    /// <summary>
    /// The store is filled before the start, so that the wardrobe finds it there, and the level is
    /// set after it. The wardrobe field is null until this has run.
    /// </summary>
    DressUpCharacter Open(WardrobeCategoryTable[] catalogue, Action<PrefsStore>? store = null, int level = 1)
    {
        if (store is not null) play.Store(store);
        play.StartOn(pet.Node, new Node("Wardrobe").With(wardrobe = new DressUpCharacter(new WardrobeView(pet), catalogue)));
        play.Constants.level = level;
        return wardrobe;
    }

    /// <summary>
    /// Goes by the element's name alone. Garment categories of Catalogue share their names, so a
    /// test has to wear differently named things to tell them apart.
    /// </summary>
    bool Wears(string name) => pet.Node.Children.Any(node => node.Name == name && node.Shown);

    /// <summary>
    /// An amount already at a ten goes on to the next: 20 diamonds at the player's own level become
    /// 30. Levels ahead cost too, since a thing of price 0 that is eight levels away costs 50.
    /// </summary>
    [Theory]
    [InlineData(false, 400, 5, 3, 20)]
    [InlineData(false, 0, 9, 1, 50)]
    [InlineData(true, 20, 1, 1, 30)]
    [InlineData(true, 25, 2, 1, 40)]
    [InlineData(false, 799, 1, 1, 10)]
    public void An_early_unlock_costs_up_to_the_next_ten_diamonds(bool inDiamonds, int price, int at, int level, int diamonds)
    {
        var kind = inDiamonds ? Diamonds : Default;
        Open(Catalogue(Row("none", 0, owned: true, worn: true, parts: false), Row("hat", 1, kind, at, price)), level: level);
        wardrobe.ViewElement(DressUpCharacter.Hats, 1);
        Assert.Equal(diamonds, wardrobe.getCurrentElementPriceDiamonds());
    }

    /// <summary>
    /// A half goes to the even number: 150 and 250 both give 2, while 350 gives 4. Off the half the
    /// nearer one wins, so 149 gives 1 and 151 gives 2.
    /// </summary>
    [Theory]
    [InlineData(100, 1)]
    [InlineData(101, 1)]
    [InlineData(149, 1)]
    [InlineData(151, 2)]
    [InlineData(150, 2)]
    [InlineData(250, 2)]
    [InlineData(350, 4)]
    [InlineData(410, 4)]
    public void Missing_coins_cost_a_diamond_a_hundred_rounded_to_the_even(int missing, int diamonds) =>
        Assert.Equal(diamonds, DressUpCharacter.DiamondsForMissingCoins(missing));

    [Fact]
    public void What_an_element_offers_follows_its_kind_price_level_and_owner()
    {
        Open(Catalogue(
            Row("none", 0, owned: true, worn: true, parts: false), Row("gift", 1, level: 0), Row("video", 2, Video), Row("later", 3, level: 5, price: 300),
            Row("never-locked", 4, level: 9, price: -1), Row("chest", 5, Chest7, level: 0), Row("gems", 6, Diamonds, price: 20)), level: 2);
        (bool Select, bool Locked, bool Buy, bool Gems, bool Video, bool Chest) Offer(int e)
        {
            wardrobe.ViewElement(DressUpCharacter.Hats, e);
            return (wardrobe.IsCurrentElementSelect(), wardrobe.IsCurrentElementLocked(), wardrobe.IsCurrentElementBuyable(),
                wardrobe.IsCurrentElementBuyableForDiamonds(), wardrobe.IsCurrentElementForVideo(), wardrobe.IsCurrentElementForPremiumChest7Days());
        }

        // At level 2 the gift, at level 0 with price 0, offers nothing. Neither does the hat
        // priced -1, which is not locked although its level is 9, while the one for 300 coins at
        // level 5 is.
        Assert.Equal((true, false, false, false, false, false), Offer(0));
        Assert.Equal((false, false, false, false, false, false), Offer(1));
        Assert.Equal((false, false, false, false, true, false), Offer(2));
        Assert.Equal((false, true, false, false, false, false), Offer(3));
        Assert.Equal((false, false, false, false, false, false), Offer(4));
        Assert.Equal((false, false, false, false, false, true), Offer(5));
        Assert.Equal((false, false, false, true, false, false), Offer(6));

        wardrobe.UnlockElementAsGift(DressUpCharacter.Hats, 1);
        Assert.Equal((true, false, false, false, false, false), Offer(1));
    }

    [Fact]
    public void Browsing_goes_round_past_either_end_and_passes_chest_codes_until_the_chest_is_collected()
    {
        Open(Catalogue(Row("none", 0, owned: true, worn: true, parts: false), Row("a", 1), Row("code", 2, ChestCode), Row("b", 3, bestLook: true)));
        // Each step shows what it finds, because the next search starts from the element on show;
        // -1 would mean that nothing was found.
        int Next() => wardrobe.getNextElementIndex(DressUpCharacter.Hats) is int e ? Show(e) : -1;
        int Prev() => wardrobe.getPreviousElementIndex(DressUpCharacter.Hats) is int e ? Show(e) : -1;
        int Show(int e)
        {
            wardrobe.ViewElement(DressUpCharacter.Hats, e);
            return e;
        }

        // From 0 the way goes to 1, past the chest code at 2 to 3, then round to 0 and 1 again.
        Assert.Equal([1, 3, 0, 1], (int[])[Next(), Next(), Next(), Next()]);
        // Still the 75 of "b", although two things without a reward have been shown since.
        Assert.Equal(75, wardrobe.bestLookRewardCoins);
        Assert.Equal([0, 3, 1], (int[])[Prev(), Prev(), Prev()]);

        var mask = new Node("Mask");
        wardrobe.maskaZaItem = mask;
        play.PrefsStore.SetString(PrefKey.ChestCollected, "seven");
        // With the chest collected, the code element at 2 becomes a stop, and the mask shows for
        // it and goes again at 3.
        Assert.Equal(2, Next());
        Assert.True(mask.Shown);
        Assert.Equal(3, Next());
        Assert.False(mask.Shown);
    }

    [Fact]
    public void A_costume_and_single_garments_are_never_worn_together_and_leaving_puts_the_worn_outfit_back()
    {
        Open(Catalogue());
        // Hat 1 is "first" and costume 2 is "second", so the names tell which is on the pet.
        // Wearing the costume sets the stored hat back to 0, and the glasses later do the same to
        // the costume.
        Wear(DressUpCharacter.Hats, 1);
        Wear(DressUpCharacter.Costumes, 2);
        Assert.Equal((0, 2), (play.PrefsStore.GetInt(PrefKey.WornElement(DressUpCharacter.Hats)), play.PrefsStore.GetInt(PrefKey.WornElement(DressUpCharacter.Costumes))));
        Assert.True(Wears("second") && !Wears("first"));

        Wear(DressUpCharacter.Glasses, 1);
        Assert.Equal(0, play.PrefsStore.GetInt(PrefKey.WornElement(DressUpCharacter.Costumes)));
        Assert.True(Wears("first") && !Wears("second"));

        // A costume tried on and not worn goes when the wardrobe is left.
        wardrobe.costumeSelected = true;
        wardrobe.ViewElement(DressUpCharacter.Costumes, 3);
        Assert.True(Wears("third") && !Wears("first"));
        wardrobe.GetActiveData();
        Assert.True(Wears("first") && !Wears("third"));
    }

    void Wear(int c, int e)
    {
        wardrobe.ViewElement(c, e);
        wardrobe.SetActiveProp(c, e);
        wardrobe.SetActiveDataForCategory(c);
    }

    [Fact]
    public void Stored_flags_of_another_length_keep_what_they_can_and_a_worn_index_out_of_range_means_the_default()
    {
        var wardrobe = Open(Catalogue(), prefs =>
        {
            // Glasses have four elements. Two stored seen flags fill the first two and leave the
            // rest false; of six bought flags the last two are dropped, and the default stays
            // bought although stored as false.
            prefs.SetBoolArray(PrefKey.SeenElements(DressUpCharacter.Glasses), [true, true]);
            prefs.SetBoolArray(PrefKey.BoughtOutfits(DressUpCharacter.Glasses), [false, true, false, false, true, true]);
            prefs.SetBoolArray(PrefKey.BoughtOutfits(DressUpCharacter.Shoes), [false]);
            prefs.SetInt(PrefKey.WornElement(DressUpCharacter.Glasses), 1);
            // Eyes have two elements, so 7 is past the end, as -3 is before the start for the
            // shoes; both come back as 0.
            prefs.SetInt(PrefKey.WornElement(DressUpCharacter.Eyes), 7);
            prefs.SetInt(PrefKey.WornElement(DressUpCharacter.Shoes), -3);
        });

        var glasses = wardrobe.dogArray[DressUpCharacter.Glasses].elements;
        Assert.Equal([true, true, false, false], glasses.Select(e => e.seen));
        Assert.Equal([true, true, false, false], glasses.Select(e => e.bought));
        Assert.True(wardrobe.dogArray[DressUpCharacter.Shoes].elements[0].bought);
        Assert.Equal((1, 0, 0), (wardrobe.getActiveElementIndex(DressUpCharacter.Glasses), wardrobe.getActiveElementIndex(DressUpCharacter.Eyes),
            wardrobe.getActiveElementIndex(DressUpCharacter.Shoes)));
        Assert.True(Wears("first"));
    }

    [Fact]
    public void A_chest_element_stays_new_yet_browsing_for_new_things_passes_it_by()
    {
        var wardrobe = Open(Catalogue(Row("none", 0, owned: true, worn: true, parts: false), Row("a", 1), Row("chest", 2, Chest7), Row("b", 3)));
        Assert.Equal([1, 3], wardrobe.NewToLookAt(DressUpCharacter.Hats));
        // Showing the chest element does not mark it seen: 1 and 3 leave the unseen list and 2
        // stays in it.
        foreach (int e in (int[])[1, 2, 3]) wardrobe.ViewElement(DressUpCharacter.Hats, e);
        Assert.Empty(wardrobe.NewToLookAt(DressUpCharacter.Hats));
        Assert.Equal([2], wardrobe.getUnseenElements(DressUpCharacter.Hats));
    }

    [Fact]
    public void A_level_announces_what_it_opens_and_counts_it_new_until_it_is_seen()
    {
        var wardrobe = Open(Catalogue(), level: 4);
        // Level 1 announces nothing although the catalogue has things for it. Level 5 opens the
        // "second" of each of the six garment categories.
        Assert.Equal(0, wardrobe.ReturnElementsOnLevelDressUp(1));
        Assert.Equal(6, wardrobe.ReturnElementsOnLevelDressUp(5));

        // At level 4 each garment category has two new things, the free video one and the one for coins, and each picture one.
        Assert.Equal([1, 1, 2, 2, 2, 1, 2, 2, 2], wardrobe.GetCategoryIndecesAndElementsNumberForUnseenElements());
        wardrobe.ViewNextUnseenElement(DressUpCharacter.Hats);
        wardrobe.ViewNextUnseenElement(DressUpCharacter.Hats);
        // The counts above add up to 15, three picture categories with 1 and six garment ones with
        // 2; two hats have been looked at since.
        Assert.Equal(15 - 2, wardrobe.CountNewElements());
    }
}
