namespace Lumo.Game;

/// <summary>What the kit's panels need of the game: its controller, and the parts of their own view.</summary>
sealed record KitMenus(LevelManager Game, KitParts Parts);

/// <summary>What a level's target still wants, as the kit's panels show it: a picture and a count for each thing.</summary>
static class KitTargets
{
    /// <param name="board">The level's board in play, or none for a level not yet begun, which wants all of its target.</param>
    public static IEnumerable<(Art Art, int Count)> Wanted(ChainLevel level, ChainBoard? board)
    {
        switch (level.target)
        {
            case Target.COLLECT or Target.ITEMS:
                for (int i = 0; i < level.NumIngredients; i++)
                {
                    var entry = level.ingrTarget[i];
                    if (entry.count <= 0) continue;
                    yield return (level.target == Target.ITEMS ? ChainMatchArt.Fruit((int)level.collectItems[i] - 1)
                        : entry.sprite ?? ChainMatchArt.Of("cookie"), entry.count);
                }

                break;
            case Target.BLOCKS when level.targetBlocks > 0:
                yield return (ChainMatchArt.Of("target-blocks"), level.targetBlocks);
                break;
            case Target.CAGES:
                yield return (ChainMatchArt.Of("target-cages"), Math.Max(level.TargetCages, 0));
                break;
            case Target.BOMBS:
                yield return (ChainMatchArt.Of("target-bombs"), Math.Max(level.bombsCollect - (board?.TargetBombs ?? 0), 0));
                break;
            case Target.SCORE:
                yield return (ChainMatchArt.Of("target-score"), Math.Max(level.GetScoresOfTargetStars() - (board?.Score ?? 0), 0));
                break;
        }
    }
}
