namespace Lumo.Game;

/// <summary>
/// What a draw-lines run keeps while each finished board loads the scene again for the next: the boards played, the points and
/// coins won, the pack of the board in play, the seconds left, and whether the countdown runs. One per running game.
/// </summary>
sealed class DrawLinesRun
{
    /// <summary>The countdown's seconds when a run starts, before the first board adds its own.</summary>
    public const float StartSeconds = 13;

    /// <summary>Seconds each board adds to what is left.</summary>
    public const float SecondsABoard = 2;

    /// <summary>Boards started in this run before the one in play: "games in a row".</summary>
    public int partijaPoRedu { get; private set; }

    /// <summary>The run's points.</summary>
    public int brojOsvojenihPoena { get; set; }

    /// <summary>The run's coins, banked by the end screen.</summary>
    public int brojOsvojenihNovcica { get; set; }

    /// <summary>The pack of the board in play, 0 to 6.</summary>
    public int kojaTabla { get; private set; }

    /// <summary>A film was watched at the end of this run, to double its coins.</summary>
    public bool odgledaoVideoDrawLines { get; set; }

    /// <summary>"Seconds to the end".</summary>
    public float sekundeDoKraja { get; set; } = StartSeconds;

    /// <summary>The countdown runs: from the first touch of a run, except while the pause is shown.</summary>
    public bool tajmerUpaljen { get; set; }

    /// <summary>The packs a board may come from, by how many boards the run has started: larger ones as it goes on.</summary>
    static (int From, int To) PacksAfter(int boards) => boards switch
    {
        0 => (0, 1),
        <= 4 => (0, 2),
        <= 9 => (0, 4),
        <= 14 => (2, 4),
        <= 19 => (3, 5),
        _ => (4, 7),
    };

    /// <summary>Chooses the pack of the next board, and counts it as started.</summary>
    public int ChoosePack(Random random)
    {
        var (from, to) = PacksAfter(partijaPoRedu);
        kojaTabla = random.Next(from, to);
        partijaPoRedu++;
        return kojaTabla;
    }

    /// <summary>Makes a pack the one in play, as the level menu chooses it, without counting a board.</summary>
    public void SelectPack(int pack) => kojaTabla = Math.Clamp(pack, 0, LevelsManager.Packs - 1);

    /// <summary>Points that a joined path pays: the larger the pack, the more.</summary>
    public int PointsAPath => kojaTabla * 30 + 10;

    /// <summary>Coins that a finished board pays.</summary>
    public int CoinsABoard => kojaTabla + 1;

    // What outlives a run: the level chosen, the page of the level table last shown, and the board's words in the menu's language.

    /// <summary>"Selected level": the level of the board in play, by its number in the pack; 0 before the first.</summary>
    public int selectedLevel { get; set; }

    /// <summary>The page of the level table last shown.</summary>
    public int lastSelectedGroup { get; set; }

    public string levelText { get; set; } = "Level";

    public string scoreText { get; set; } = "Score";

    public string bestScoreText { get; set; } = "Best Score";

    /// <summary>A new run: nothing played, nothing won, the countdown full and still.</summary>
    public void Reset()
    {
        (partijaPoRedu, brojOsvojenihPoena, brojOsvojenihNovcica) = (0, 0, 0);
        (sekundeDoKraja, tajmerUpaljen) = (StartSeconds, false);
    }
}
