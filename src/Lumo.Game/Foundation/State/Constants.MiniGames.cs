namespace Lumo.Game;

// What the mini-games and the wardrobe leave behind for the home.
sealed partial class Constants
{
    /// <summary>A mini-game was played since the home was left.</summary>
    public bool odigraoMiniIgricu { get; set; }

    /// <summary>The game time at which the mini-game was launched.</summary>
    public float vremePaljenjaMiniIgrice { get; set; }

    /// <summary>A mini-game was played since the launch.</summary>
    public bool igraoMiniIgruUOvojSesiji { get; set; }

    /// <summary>Rounds of mini-games played.</summary>
    public int brojacPartijaMiniGames { get; set; }

    /// <summary>Watch out's video for double coins was watched.</summary>
    public bool odgledaoVideoClash { get; set; }

    /// <summary>The monkeys' video for double coins was watched.</summary>
    public bool odgledaoVideoCatch { get; set; }

    /// <summary>The monkeys game is paused.</summary>
    public bool aktiviranaPauzaCatchTheCake { get; set; }

    /// <summary>The outfit was changed.</summary>
    public bool promenioOutFit { get; set; }
}
