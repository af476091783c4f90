namespace Lumo.Tests;

/// <summary>The wardrobe that ships: every element can be shown, named, browsed to and had.</summary>
public sealed class WardrobeCatalogueTests
{
    static readonly Resources Resources = Play.Resources;

    public static TheoryData<string> Categories => [.. DressUpCharacter.CategoryTables];

    /// <summary>The fewest elements of each category, its default among them, so that there is enough to want.</summary>
    static readonly int[] Fewest = [8, 10, 15, 12, 16, 10, 12, 16, 12];

    [Theory]
    [MemberData(nameof(Categories))]
    public void Every_element_has_its_art_a_name_a_place_in_the_browsing_order_and_a_way_to_be_had(string name)
    {
        int index = Array.IndexOf(DressUpCharacter.CategoryTables, name);
        var elements = Resources.Table<WardrobeCategoryTable>("wardrobe/" + name).elements;
        var texts = new TextFiles(Resources, Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance);

        Assert.InRange(elements.Length, Fewest[index], int.MaxValue);
        Assert.Equal(Enumerable.Range(0, elements.Length), elements.Select(e => e.sortEl).Order());
        Assert.Equal(elements.Length, elements.Select(e => e.elementName).Distinct().Count());
        Assert.True(elements[0] is { bought: true, seen: true, active: true, sortEl: 0 }, "the first element is the one worn from the start");
        if (index is not (DressUpCharacter.Eyes or DressUpCharacter.Furs)) Assert.Null(elements[0].partsOfCostumes);

        // The first thing after the default is one to buy for coins at once.
        Assert.True(elements.Single(e => e.sortEl == 1) is { tipOtklj: Constants.DayType.Default, unlockAtLvl: 1, price: > 0 },
            $"{name}: the first thing after the default is not for coins at level 1");
        foreach (var e in elements)
        {
            Assert.All(e.partsOfCostumes ?? [], mesh => Assert.True(Resources.Exists($"meshes/{mesh}.mesh"), $"{name}/{e.elementName}: no mesh {mesh}"));
            if (e.materialID is { } art) Assert.True(Resources.Exists($"art/{art}.svg"), $"{name}/{e.elementName}: no picture {art}");
            Assert.True(Resources.Exists($"art/{WardrobeIcon.Folder}/{name}/{e.elementName}.png"), $"{name}/{e.elementName}: no icon");
            Assert.NotEqual("", texts.Look(new(TextEntry.Items, e.localizationIndex), Language.English).Text);
            Assert.InRange(e.localizationIndex, index * 20, index * 20 + 19);

            // No player can get a friend's code, so nothing may need one.
            Assert.DoesNotContain(Constants.DayType.PremiumChestCode, (Constants.DayType[])[e.tipOtklj, e.tipOtkljTestB]);
            // The chest gives its own, and the welcome-back gift gives one costume; nothing else may be out of every reach.
            bool onlyAGift = e.unlockAtLvl == 0 && e.price <= 0 && !e.bought && e.tipOtklj != Constants.DayType.PremiumChes7Days;
            Assert.True(!onlyAGift || (index == DressUpCharacter.Costumes && Array.IndexOf(elements, e) == 13), $"{name}/{e.elementName} cannot be had");
            Assert.True(e.tipOtklj != Constants.DayType.PremiumChes7Days || e.unlockAtLvl == 0, $"{name}/{e.elementName}: the chest's own are not free at a level");
        }
    }
}
