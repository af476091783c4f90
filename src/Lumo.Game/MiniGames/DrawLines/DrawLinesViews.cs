namespace Lumo.Game;

/// <summary>The scene of draw-lines: the sewing room's window, and the board of wool in its frame.</summary>
static class DrawLinesViews
{
    /// <summary>The view's height in world units.</summary>
    public const float CameraHeight = 20.4f;

    const float BoardY = -0.8f;

    public static Node Build(LumoGame game)
    {
        var controller = new Node("SelectLevelManualy");
        var camera = new Node("Main Camera");
        var grid = new Node("Grid").At(0, BoardY);
        var world = new Node("World", Kit.Picture(DrawLinesArt.Of("background"), CameraHeight * 0.75f, CameraHeight).Named("Background"), grid, camera);
        camera.Attach(new Camera { Order = CanvasOrder.Scene, Subject = world, Height = CameraHeight, Background = Colour.Hex(0xF7E3C8) });
        var view = grid.Attach(new DrawLinesBoardView(camera.Get<Camera>()));
        var steps = Enumerable.Range(1, 8).Select(n => Sound($"step-{n}")).ToArray();
        var parts = new DrawLinesParts(view, steps, Sound("pick"), Sound("cut"), Sound("join"), Sound("complete"));
        var manager = controller.Attach(new GameManager(parts));
        controller.Attach(new SelectLevelManualy(manager));
        return controller.Add(world, new Node("Sounds", [.. steps.Select(source => source.Node), parts.pick.Node, parts.cut.Node, parts.join.Node,
            parts.complete.Node]));
    }

    static SoundSource Sound(string name) => new Node(name).With(new SoundSource($"effects/draw-lines-{name}")).Get<SoundSource>();
}
