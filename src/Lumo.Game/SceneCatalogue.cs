namespace Lumo.Game;

/// <summary>The scenes' build indices.</summary>
static class SceneIndex
{
    public const int Entry = 0, InBetween = 1, Intro = 2, Home = 3, Restore = 9, Tutorial = 12;
}

/// <summary>Which view builds which scene.</summary>
static class SceneCatalogue
{
    public static void Register(LumoGame game)
    {
        var scenes = game.Scenes;
        scenes.Register(SceneIndex.Entry, () => EntryScene.Build(game));
        scenes.Register(SceneIndex.InBetween, LoadingViews.InBetweenScene);
        scenes.Register(SceneIndex.Intro, () => LoadingViews.EmptyScene(game.Screen));
        scenes.Register(SceneIndex.Home, () => (game.Home = new(game)).Node);
        scenes.Register(SceneIndex.Restore, () => LoadingViews.RestoreScene(game.Screen));
        scenes.Register(SceneIndex.Tutorial, () => LoadingViews.EmptyScene(game.Screen));
    }
}
