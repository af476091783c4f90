namespace Lumo.Game;

/// <summary>The outcome of the test after a move or a second.</summary>
enum Verdict { PlayOn, Won, Lost }

sealed partial class ChainBoard
{
    /// <summary>Points scored on the board: the level's score grows, and whoever shows it is told.</summary>
    void PopupScore(int value, Square at, int colour)
    {
        Score += value;
        while (stars < 3 && Score >= Threshold(stars + 1)) stars++;
        Events.Scored(value, at, colour);
    }

    int Threshold(int star) => star switch { 1 => level.star1, 2 => level.star2, _ => level.star3 };

    /// <summary>How full the score bar is: a quarter just below the first star, three fifths below the second, nearly full at the third.</summary>
    public float BarFraction =>
        Score < level.star1 ? Share(level.star1, 24) : Score < level.star2 ? Share(level.star2, 60) : Share(level.star3, 97);

    float Share(int threshold, float percent) => threshold <= 0 ? 1 : Score / (threshold / percent) / 100;

    /// <summary>What a destroyed piece or a broken block layer counts for; its copy flies to its target icon.</summary>
    void CheckCollectedTarget(Square at, Item item)
    {
        for (int i = 0; i < level.NumIngredients; i++)
        {
            var entry = level.ingrTarget[i];
            if (entry.count <= 0) continue;
            bool counts = item.currentType == ItemsTypes.INGREDIENT
                ? item.COLOR == Item.IngredientColour + i
                : level.target == Target.ITEMS && item.currentType == ItemsTypes.NONE && item.COLOR + 1 == (int)level.collectItems[i];
            if (!counts) continue;
            entry.count--;
            Events.Counted(at, item, null, i);
        }

        if (level.target == Target.BOMBS && item.currentType == ItemsTypes.BOMB)
        {
            TargetBombs++;
            Events.Counted(at, item, null, 0);
        }
    }

    void CheckCollectedTarget(Square at, Obstacle layer)
    {
        if (level.target == Target.BLOCKS && level.targetBlocks > 0) Events.Counted(at, null, layer, 0);
    }

    /// <summary>Whether the level's target is met.</summary>
    public bool TargetMet => level.target switch
    {
        Target.BLOCKS => level.targetBlocks <= 0,
        Target.CAGES => level.TargetCages <= 0,
        Target.COLLECT or Target.ITEMS => level.ingrTarget.Sum(entry => entry.count) <= 0,
        Target.BOMBS => TargetBombs >= level.bombsCollect,
        _ => Score >= level.GetScoresOfTargetStars(),
    };

    /// <summary>
    /// A level is won once its target is met and its score has reached the first star. When its moves or seconds run out it is won
    /// if that is so then, and lost otherwise.
    /// </summary>
    public Verdict CheckWinLose()
    {
        if (Limit > 0) return TargetMet && Score >= level.star1 ? Verdict.Won : Verdict.PlayOn;
        Limit = 0;
        return TargetMet && Score >= level.star1 ? Verdict.Won : Verdict.Lost;
    }
}
