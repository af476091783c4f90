namespace Lumo.Tests;

public sealed class ChainMatchTests
{
    const int Row = 0;

    static Play Start(int coins = 100)
    {
        var play = Play.AtHome(coins: coins).StartMiniGame(Row, SceneIndex.ChainMatch);
        var game = play.The<LevelManager>();
        return play.Until(() => game.gameStatus == GameState.Playing).Wait(0.3);
    }

    /// <summary>Draws a chain through pieces with the pointer, a little at a time, as a finger would.</summary>
    internal static Play Draw(Play play, IReadOnlyList<Item> chain, double secondsAPiece = 0.08)
    {
        var view = play.The<LevelManager>().Parts.Board;
        var points = chain.Select(item => view.ScreenPlace(item.square!)).ToList();
        play.Press(points[0]);
        foreach (var point in points.Skip(1)) play.Move(point, secondsAPiece);
        return play.Release();
    }

    [Fact]
    public void A_move_bursts_its_chain_and_keeps_the_other_pieces()
    {
        using var play = Start();
        var game = play.The<LevelManager>();
        var before = game.board.GetItems();
        var move = game.board.FindMove()!;
        Draw(play, move).Until(() => !game.board.dragBlocked).Wait(3);
        var after = game.board.GetItems();
        Assert.Equal(before.Count, after.Count);
        Assert.Equal(before.Count - 3, after.Intersect(before).Count());
        Assert.Equal(game.level.Limit - 1, game.board.Limit);
    }
}
