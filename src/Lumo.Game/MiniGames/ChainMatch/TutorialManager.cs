namespace Lumo.Game;

/// <summary>
/// "Tutorial manager": on the first level a hand draws a move that the board has, over a word of how to play, until the player
/// first touches the board.
/// </summary>
sealed class TutorialManager(LevelManager game, Node tutorial, Node hand) : GameComponent
{
    Item[] items = [];
    bool showed;

    protected override void Enabled()
    {
        game.OnLevelLoaded += LevelLoaded;
        game.OnStartPlay += StartPlay;
    }

    protected override void Disabled()
    {
        game.OnLevelLoaded -= LevelLoaded;
        game.OnStartPlay -= StartPlay;
    }

    void LevelLoaded()
    {
        if (game.currentLevel == 1 && !showed) Run(ShowWhenReady());
    }

    IEnumerable<Wait> ShowWhenReady()
    {
        yield return Wait.Until(() => game.gameStatus == GameState.Playing);
        if (showed || game.board.FindMove() is not { } move) yield break;
        items = move;
        tutorial.Show();
        Run(DrawTheMove());
    }

    /// <summary>The hand goes from piece to piece of the move, again and again.</summary>
    IEnumerable<Wait> DrawTheMove()
    {
        while (!showed)
        {
            for (int i = 0; i < items.Length && !showed; i++)
            {
                if (items[i].square is not { } square) yield break;
                var to = game.Parts.Board.ScreenPlace(square) + new Vector2(40, -60);
                var from = new Vector2(hand.X, hand.Y);
                yield return hand.Animate(i == 0 ? 0.01f : 0.45f, Ease.Smooth, share => hand.LocalPosition = new(Vector2.Lerp(from, to, share), 0));
                yield return Wait.Seconds(0.15f);
            }

            yield return Wait.Seconds(0.5f);
        }
    }

    void StartPlay()
    {
        if (game.currentLevel != 1 || showed || !tutorial.Shown) return;
        showed = true;
        tutorial.Hide();
    }
}
