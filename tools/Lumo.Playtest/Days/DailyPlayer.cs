namespace Lumo.Playtest;

/// <summary>
/// A child who lives through days of the game from an empty data folder: it comes back once or twice a day, takes what the game
/// gives, looks after the cat, plays a few mini-games not quite well and spends in the wardrobe, cheapest first. It plays through
/// the pointer as a player would, and only reads the game's state to decide what to do and when. The clock moves on between visits,
/// so the needs fall while the game is closed.
/// </summary>
/// <param name="visitsADay">One visit in the evening, or two: a morning for play and an evening for care and bed.</param>
/// <param name="daysAway">Days on which the child does not come at all, as a weekend away.</param>
sealed partial class DailyPlayer(Play play, int visitsADay = 2, params int[] daysAway)
{
    static readonly TimeSpan Morning = TimeSpan.FromHours(8), Evening = TimeSpan.FromHours(18.5);

    readonly Random chance = new(play.Seed);
    Ledger? ledger;
    DayRecord today = new(1);

    public List<DayRecord> Days { get; } = [];

    /// <summary>The day on which each element of the wardrobe was first owned, by category and index.</summary>
    public Dictionary<(int Category, int Element), int> OwnedSince { get; } = [];

    /// <summary>The troubles that the player met and got round, such as a button that was covered; none in a sound run.</summary>
    public List<string> Hiccups { get; } = [];

    /// <summary>Saves the window's picture under a name, if pictures are wanted: one at each trouble, and one at each day's end.</summary>
    public Action<string>? Shoot { get; init; }

    public Ledger Ledger => ledger ?? throw new InvalidOperationException("The days have not begun.");

    public List<Category> Wardrobe { get; private set; } = [];

    /// <summary>Plays so many days, from the first launch at noon of the first.</summary>
    public DailyPlayer Live(int days)
    {
        var firstDay = play.Clock.Local.Date;
        for (int day = 1; day <= days; day++)
        {
            today = new DayRecord(day);
            var date = firstDay.AddDays(day - 1);
            if (!daysAway.Contains(day))
            {
                if (day == 1) FirstVisit();
                else if (visitsADay > 1) Visit(date + Morning, evening: false);
                Visit(date + Evening, evening: true);
            }

            Close(today);
        }

        return this;
    }

    /// <summary>A visit: launched at this time, whatever the game shows first answered, then the day's business, and the window closed.</summary>
    void Visit(DateTime at, bool evening)
    {
        play.Away((at - play.Clock.Local).TotalSeconds);
        play.Start();
        ledger ??= new Ledger(play);
        Ledger.Open();
        Doing("home", () => play.Until(() => play.Game.Scenes.Index == SceneIndex.Home, () => "expected the home after a launch.").Wait(2));
        today.Visits++;
        Settle();
        TakeTheGifts();
        Care();
        if (!evening || visitsADay == 1) PlayMiniGames(evening ? 1 : 2 + chance.Next(2));
        CollectMissions();
        Shop();
        if (evening) PutToBed();
        Look();
        Shoot?.Invoke($"day-{today.Day:00}-{(evening ? "evening" : "morning")}.png");
        play.Quit();
    }

    void TakeTheGifts()
    {
        Settle();
        Doing("seven-day chest", OpenTheChest);
        Doing("gift box", OpenTheGiftBox);
        CollectMissions();
    }

    /// <summary>Books what happens in the balances meanwhile to this source, and gets round a trouble rather than ending the days.</summary>
    void Doing(string source, Action act)
    {
        if (ledger is not null) ledger.Doing = source;
        try
        {
            act();
        }
        catch (PlayFailure trouble) when (play.IsRunning)
        {
            Hiccups.Add($"day {today.Day}, {source}: {trouble.Message} ({Situation()})");
            Shoot?.Invoke($"day-{today.Day:00}-trouble-{Hiccups.Count}.png");
            GetHome();
        }
        finally
        {
            if (ledger is not null) ledger.Doing = "home";
        }
    }

    string Situation() => play.Game.Home is null ? $"scene {play.Game.Scenes.Index}"
        : $"needs {Needs.livingRoomEnergy} {Needs.kitchenRoomEnergy} {Needs.bathRoomEnergy} {Needs.toiletRoomEnergy:0} {Needs.sleepingRoomEnergy:0}, "
            + $"asleep {play.Constants.spavaAvatar}, covered {play.Constants.RoomIsCovered}, dialog {play.Constants.dialogActive}";

    /// <summary>After a trouble: back out of whatever is open, to the living room.</summary>
    void GetHome()
    {
        for (int tries = 0; tries < 8 && play.IsRunning && !AtRest; tries++)
        {
            if (play.Game.Home is null && play.Sees(EndScreen.Menu)) play.Tap(EndScreen.Menu).Wait(2);
            else if (play.Game.Home is null && play.Sees(PauseScreen.ExitButton)) play.Tap(PauseScreen.ExitButton).Wait(2);
            else if (play.Constants.dressUpSobaAktivna && play.Sees(DressUpRoom.Exit)) play.Tap(DressUpRoom.Exit).Wait(1.5);
            else play.Back().Wait(1);
            Settle();
        }
    }

    /// <summary>Plays until the condition holds, or for so long at most, and says whether it held.</summary>
    bool Within(double seconds, Func<bool> holds)
    {
        for (int steps = 0; steps < seconds * GameTime.StepsPerSecond && !holds(); steps++) play.Steps(1);
        return holds();
    }

    bool AtRest => play.Game.Home is { } && play.Constants is { RoomIsCovered: false, dialogActive: false, wheelOfFortuneActive: false, dressUpSobaAktivna: false };

    /// <summary>The day's figures, as the game stores them at its end.</summary>
    void Close(DayRecord day)
    {
        int Stored(string key, int fallback) => Convert.ToInt32(play.Stored(key) ?? fallback);
        (day.Level, day.Points) = (Stored(PrefKey.Level, 1), Stored(PrefKey.Points, 0));
        (day.Coins, day.Diamonds) = (Stored(PrefKey.Coins, 0), Stored(PrefKey.Diamonds, 0));
        day.Owned = OwnedSince.Count;
        day.OfAll = Wardrobe.Sum(category => category.elements.Count);
        if (ledger is not null)
        {
            day.Take(ledger);
            ledger.Clear();
        }

        Days.Add(day);
    }

    /// <summary>Notes what is owned now, and since when.</summary>
    void Look()
    {
        if (play.Game.Home is not { } home) return;
        Wardrobe = [.. home.DressUpCharacter.dogArray];
        foreach (var (c, category) in Wardrobe.Index())
        {
            foreach (var (e, element) in category.elements.Index())
            {
                if (element.bought) OwnedSince.TryAdd((c, e), today.Day);
            }
        }
    }
}
