/*
 * Gives every scene index a factory that returns the scene's root node. Registering only hands the
 * factories over: a view is built when its factory is called, and game members named inside a
 * lambda are read at that moment. A new scene needs both an index and a registration here.
 */
namespace Lumo.Game;

/// <summary>The scenes' build indices.</summary>
static class SceneIndex
{
    public const int Entry = 0, InBetween = 1, Intro = 2, Home = 3, ChainMatch = 4, DrawLines = 5, StackJump = 6, TapTheColour = 7, WatchOut = 8, Restore = 9, TicTacToe = 10,
        Monkeys = 11, Tutorial = 12, Tower = 13;
}

/// <summary>Which view builds which scene.</summary>
static class SceneCatalogue
{
    public static void Register(LumoGame game)
    {
        var scenes = game.Scenes;
        scenes.Register(SceneIndex.Entry, () => EntryScene.Build(game));
        scenes.Register(SceneIndex.InBetween, LoadingViews.InBetweenScene);
        scenes.Register(SceneIndex.Intro, () => new IntroScene(game).Node);
        // Each call makes a new HomeScene and stores it in game.Home before its node is returned,
        // so the adverts' code reaches the newest home. The store comes after the constructor,
        // whose own code still sees the former value.
        scenes.Register(SceneIndex.Home, () => (game.Home = new(game)).Node);
        scenes.Register(SceneIndex.Restore, () => LoadingViews.RestoreScene(game.Screen));
        scenes.Register(SceneIndex.Tutorial, () => new TutorialScene(game).Node);
        scenes.Register(SceneIndex.StackJump, () => StackJumpViews.Build(game));
        scenes.Register(SceneIndex.TapTheColour, () => TapTheColourViews.Build(game));
        scenes.Register(SceneIndex.WatchOut, () => WatchOutViews.Build(game));
        scenes.Register(SceneIndex.Monkeys, () => MonkeysViews.Build(game));
        scenes.Register(SceneIndex.TicTacToe, () => IksOksViews.Build(game));
        scenes.Register(SceneIndex.Tower, () => TowerViews.Build(game));
        scenes.Register(SceneIndex.ChainMatch, () => ChainMatchViews.Build(game));
        scenes.Register(SceneIndex.DrawLines, () => DrawLinesViews.Build(game));
    }
}
