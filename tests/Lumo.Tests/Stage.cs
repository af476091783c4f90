namespace Lumo.Tests;

/// <summary>A bare world with no game in it, for tests of the engine.</summary>
sealed class Stage : IDisposable
{
    readonly Play play = new();

    public Stage() => World = LaunchProbe.EmptyWorld(play);

    public World World { get; }

    public Input Input => World.Input;

    public PlayLog Log => play.Log;

    public Node Add(Node node)
    {
        World.Root.Add(node);
        return node;
    }

    public Node Canvas(params Node[] content) => Add(Screen.Canvas("Canvas", 0, content));

    public void Steps(int count)
    {
        for (int i = 0; i < count; i++) World.Step();
        Log.FailOnError();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Input.Press(from);
        Steps(1);
        Input.Move(to);
        Steps(2);
        Input.Release(to);
        Steps(1);
    }

    public void Click(float x, float y) => Drag(new(x, y), new(x, y));

    public void Dispose() => play.Dispose();
}

static class Staging
{
    const int SpareScene = 99;

    /// <summary>Starts the game with its lasting services, and puts these nodes in place of any real scene.</summary>
    public static Play StartOn(this Play play, params Node[] content)
    {
        play.Start().Steps(1).Game.Scenes.Register(SpareScene, () => new("Spare", content));
        play.Game.Scenes.Load(SpareScene);
        return play.Steps(1);
    }
}
