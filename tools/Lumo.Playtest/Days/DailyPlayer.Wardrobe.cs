using Lumo.Host;

namespace Lumo.Playtest;

// Spending in the wardrobe: whatever can be had now, cheapest first, a few things a visit.
sealed partial class DailyPlayer
{
    /// <summary>Coins kept back for food, so that new clothes never leave the cat hungry.</summary>
    const int FoodMoney = 40;

    const int MostBoughtAVisit = 3, MostFilmsAVisit = 1, MostBrowsing = 45;

    /// <summary>The tab of each category, in the order of the categories' indices.</summary>
    static readonly string[] TabOf = [.. DressUpRoom.Tabs.Select(tab => tab.Name)];

    void Shop() => Doing("wardrobe", () =>
    {
        Settle();
        if (Wanted(films: MostFilmsAVisit) is null) return;
        play.Tap("DressUp Button").Wait(1.5);
        int films = MostFilmsAVisit;
        for (int bought = 0; bought < MostBoughtAVisit && Wanted(films) is var (category, element); bought++)
        {
            if (element.tipOtklj == Constants.DayType.Video) films--;
            Have(category, element);
        }

        play.Tap(DressUpRoom.Exit).Wait(1.5);
        Settle();
    });

    /// <summary>The cheapest thing that can be had now: a film's first, then coins', then diamonds'.</summary>
    (int Category, Element Element)? Wanted(int films)
    {
        var state = play.Constants;
        if (play.Game.Home?.DressUpCharacter is not { } wardrobe) return null;
        var open =
            from pair in wardrobe.dogArray.Index()
            from element in pair.Item.elements
            where !element.bought && element.unlockAtLvl > 0 && element.unlockAtLvl <= state.level
            let cost = element.tipOtklj switch
            {
                Constants.DayType.Video when films > 0 => 0,
                Constants.DayType.Default when element.price <= state.brojKoina - FoodMoney => element.price,
                Constants.DayType.Diamonds when element.price <= state.brojDijamanata => 100_000 + element.price,
                _ => -1,
            }
            where cost >= 0
            orderby cost
            select (pair.Index, element);
        return open.Cast<(int, Element)?>().FirstOrDefault();
    }

    /// <summary>Browses to the element with its category's tab and the arrow, and has it with the big button.</summary>
    void Have(int category, Element element)
    {
        var wardrobe = play.Game.Home!.DressUpCharacter;
        var tab = play.Game.Find(TabOf[category])!;
        for (int slides = 0; slides < DressUpRoom.Tabs.Length && play.WhereToHit(tab) is null; slides++)
        {
            play.Tap(play.PlaceOf(tab)?.X < 0 ? "TabsLeft" : "TabsRight").Wait(0.5);
        }

        play.Tap(TabOf[category]).Wait(0.5);
        for (int taps = 0; taps < MostBrowsing && !(wardrobe.currentCategoryIndex == category && wardrobe.Current == element); taps++)
        {
            play.Tap(DressUpRoom.Right).Wait(0.4);
        }

        if (wardrobe.Current != element) throw new PlayFailure($"expected to find {element.Row.elementName} in the wardrobe, found it nowhere.");
        play.Tap(DressUpRoom.Select).Wait(0.6);
        if (play.Sees(WatchVideoDialog.Watch)) Film(WatchVideoDialog.Watch);
        else if (play.Sees(HouseVideoView.Name)) WatchTheFilm();
        play.Wait(2);
        Settle();
        play.Wait(2.5);
        if (element.bought) today.Bought.Add($"{DressUpCharacter.CategoryTables[category]}/{element.Row.elementName}");
    }
}
