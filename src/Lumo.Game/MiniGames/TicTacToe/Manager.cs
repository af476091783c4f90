namespace Lumo.Game;

/// <summary>
/// Noughts and crosses against our cat. The player is X and taps a cell; the cat, O, thinks for a moment and answers, as well as
/// the difficulty lets it. A won game pays coins at once; every result is counted by level, and the home's missions advance.
/// The cat opens the next game after a win of its own, and otherwise now and then.
/// </summary>
sealed partial class Manager(IksOksParts parts, ManagerParts own, MiniGameFrame frame) : IksOksMode(parts, frame)
{
    public const string EasyTab = "Easy", MediumTab = "Medium", ExpertTab = "Expert", TwoPlayers = "2PL", PauseButton = "PauseDugme";

    const int BotOpensChance = 30;
    const float BotThinks = 0.5f;

    /// <summary>"Difficulty", a level of <see cref="IksOksBot"/>. The third tab plays Expert.</summary>
    public int Tezina { get; private set; } = IksOksBot.Easy;

    /// <summary>"Can play": the player's taps on cells are taken.</summary>
    public bool mozeDaIgra { get; private set; } = true;

    /// <summary>"The bot won" the game just ended, so it opens the next.</summary>
    bool BotPobedio;

    /// <summary>The cat's answer that is on its way, if any.</summary>
    Routine? botTurn;

    /// <summary>The missions to play so many times a day, which every visit of the scene advances.</summary>
    static readonly missionName[] PlayMissions =
    [
        missionName.Mission21_Play_the_game_Tic_tac_Toe_5_times_today,
        missionName.Mission31_Challenge_yourself_today_and_play_Tic_Tac_Toe_10_times_today,
        missionName.Mission42_Earn_coins_and_get_your_pet_something_pretty_by_playing_the_game_Tic_Tac_Toe_15_times_today,
        missionName.Mission51_Keep_yourself_busy_and_play_Tic_tac_Toe_20_times_today_Youll_earn_many_coins,
    ];

    /// <summary>"Statistics": the player's results in all and by level.</summary>
    IksOksStatistics Statistika => field ??= new(PrefsStore, [IksOksStatistics.AllLevels, .. IksOksStatistics.Levels]);

    protected override void Started()
    {
        foreach (var mission in PlayMissions) Game.MissionsMainController.MissionCompleted(mission);
        World.Mixer.Volume = PrefsStore.GetInt(PrefKey.SoundSwitch, 1) == 1 ? 1 : 0;
        ShowBalance();
        UcitajStatistiku();
        ClearBoard();
        if (Random.Percent(BotOpensChance)) BotIgra();
        PostaviTezinu(1);
    }

    /// <summary>Reads the counts, or stores them as 0 the first time.</summary>
    public void UcitajStatistiku() => Statistika.UcitajStatistiku();

    /// <summary>Back from the two players' mode, the Easy tab is lit: the new game there is at Easy.</summary>
    protected override void Enabled() => PostaviTezinu(1);

    protected override void Disabled()
    {
        base.Disabled();
        Parts.result.WonCoins.Hide();
    }

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case EasyTab when Tezina != IksOksBot.Easy:
                PostaviTezinu(1);
                own.ZvukEasy.Play();
                Resetuj(IksOksBot.Easy);
                break;
            case MediumTab when Tezina != IksOksBot.Medium:
                PostaviTezinu(2);
                own.ZvukMedium.Play();
                Resetuj(IksOksBot.Medium);
                break;
            case ExpertTab when Tezina != IksOksBot.Expert:
                PostaviTezinu(3);
                own.ZvukHard.Play();
                Resetuj(IksOksBot.Expert);
                break;
            case TwoPlayers:
                Frame.Click.Play();
                ToTwoPlayers();
                break;
            default:
                base.Clicked(name);
                break;
        }
    }

    void ToTwoPlayers()
    {
        mozeDaIgra = true;
        Parts.result.Poruka.Hide();
        own.Multiplayer.Show();
        var multi = own.Multiplayer.Find<Manager2P>();
        multi?.Resetuj();
        multi?.UcitajStatistiku();
        Node.Hide();
    }

    /// <summary>"Set the difficulty": lights tab 1, 2, or for any other number the third.</summary>
    public void PostaviTezinu(int tab)
    {
        int chosen = tab switch { 1 => 0, 2 => 1, _ => 2 };
        for (int i = 0; i < own.tabovi.Length; i++)
        {
            own.tabovi[i].Shown = i == chosen;
            own.regularTexts[i].Shown = i != chosen;
            own.whiteTexts[i].Shown = i == chosen;
        }
    }

    /// <summary>"Reset": a new game at a difficulty. A change of difficulty also calls off the cat's answer to the old game.</summary>
    public void Resetuj(int tez)
    {
        if (botTurn is { } pending)
        {
            pending.Stop();
            botTurn = null;
            mozeDaIgra = true;
        }

        ClearBoard();
        Tezina = tez;
        Parts.cat.Feel(IksOksMood.Waiting);
        if (BotPobedio || Random.Percent(BotOpensChance)) BotIgra();
        BotPobedio = false;
    }

    protected override void CellTapped(int cell)
    {
        if (!mozeDaIgra) return;
        Unesi(cell, IksOksBoard.X);
        if (ProveriKrajIgre(IksOksBoard.X)) Result(IksOksOutcome.XWon);
        else if (BoardFull) Result(IksOksOutcome.Draw);
        else botTurn = Run(BotTurn());
    }

    IEnumerable<Wait> BotTurn()
    {
        mozeDaIgra = false;
        Parts.cat.Feel(IksOksMood.Thinking);
        yield return Wait.Seconds(BotThinks);
        botTurn = null;
        if (BotIgra()) mozeDaIgra = true;
    }

    /// <summary>"The bot plays": the cat's move. Returns whether the game goes on.</summary>
    bool BotIgra()
    {
        Unesi(IksOksBot.Move(Stanje, Tezina, Random), IksOksBoard.O);
        if (ProveriKrajIgre(IksOksBoard.O))
        {
            BotPobedio = true;
            Result(IksOksOutcome.OWon);
            return false;
        }

        if (BoardFull)
        {
            Result(IksOksOutcome.Draw);
            return false;
        }

        Parts.cat.Feel(IksOksMood.Waiting);
        return true;
    }

    protected override void NastaviIgru()
    {
        Parts.result.Hide();
        Komunikacija.LogujBelezDogadjaj(EndEvent);
        Komunikacija.PrikaziInterstitalReklamu(Placement);
        Resetuj(Tezina);
        mozeDaIgra = true;
        CountGamePlayed();
    }

    void ShowBalance() => own.ukupnoCoins.Text = Words.Of(PrefsStore.GetInt(PrefKey.Coins));
}
