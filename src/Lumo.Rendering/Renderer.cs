using Silk.NET.OpenGL;

namespace Lumo.Rendering;

/// <summary>A rectangle of a framebuffer, in pixels from its bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>The biggest rectangle of this shape in the middle of a window.</summary>
    public static Viewport Fitting(float aspect, int width, int height)
    {
        int fitWidth = Math.Min(width, (int)MathF.Round(height * aspect)), fitHeight = Math.Min(height, (int)MathF.Round(width / aspect));
        return new((width - fitWidth) / 2, (height - fitHeight) / 2, Math.Max(1, fitWidth), Math.Max(1, fitHeight));
    }
}

/// <summary>Draws a world with OpenGL 3.3: first the decals into their textures, then each camera over the last.</summary>
public sealed partial class Renderer : IDisposable
{
    /// <summary>A decal's side in pixels, for each pixel to a canvas unit.</summary>
    const float DecalSide = 900;


    readonly GL gl;
    readonly Painter painter;
    readonly Sprites sprites;
    readonly FlatBatch batch;
    readonly Flats flats;
    readonly Solids solids;
    readonly List<DrawList> lists = [];
    readonly List<RenderTarget> decalTargets = [];
    readonly List<Decal> decals = [];
    Node? lastScene;

    /// <param name="findFunction">Finds an OpenGL function of the context that is current on this thread.</param>
    /// <param name="clock">Times the wait for pictures in the window; with none, each frame waits until all are painted.</param>
    public Renderer(Func<string, nint> findFunction, Painter painter, Resources resources, ILogger log, TimeProvider? clock = null)
    {
        (gl, this.painter) = (GL.GetApi(findFunction), painter);
        (sprites, batch) = (new(gl, painter, clock), new(gl));
        (flats, solids) = (new(sprites, batch), new(gl, resources, sprites, log));
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public void Dispose()
    {
        foreach (var owned in decalTargets.Concat<IDisposable?>([sprites, batch, solids, smoothTarget])) owned?.Dispose();
    }

    /// <param name="whole">Waits for every picture to be painted, as a photograph does.</param>
    void Draw(World world, uint framebuffer, Viewport view, bool whole)
    {
        var cameras = world.Cameras.InOrder;
        int first = Math.Max(0, cameras.Count - 1), side = (int)(DecalSide * view.Height / Screen.Height);
        while (first > 0 && cameras[first].Background is null) first--;

        sprites.CanvasDensity = view.Height / Screen.Height;
        decals.Clear();
        for (int i = first; i < cameras.Count; i++)
        {
            ListAt(i).Collect(cameras[i]);
            FindSprites(lists[i], view.Size, world.Font);
        }

        for (int i = 0; i < decals.Count; i++)
        {
            ListAt(cameras.Count + i).Collect(decals[i]);
            FindSprites(lists[cameras.Count + i], new(side), world.Font, urgent: true);
        }

        sprites.PaintMissing(whole);
        for (int i = 0; i < decals.Count; i++) DrawDecal(lists[cameras.Count + i], i, side);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(view.X, view.Y, (uint)view.Width, (uint)view.Height);
        Clear(cameras.Count > 0 && cameras[first].Background is { } background ? background : Colour.Black);
        for (int i = first; i < cameras.Count; i++) Draw(lists[i], cameras[i], cameras[i].Lit ? world.AmbientLight : Colour.White, view);

        bool sceneChanged = lastScene != world.Scenes.Current;
        sprites.EndFrame(sceneChanged);
        if (sceneChanged) ReadAhead(lastScene = world.Scenes.Current);
    }

    DrawList ListAt(int index)
    {
        while (lists.Count <= index) lists.Add(new());
        return lists[index];
    }

    /// <param name="urgent">The list is drawn into a decal, whose pictures are all needed at once, as are the coats of solids.</param>
    void FindSprites(DrawList list, Vector2 view, string font, bool urgent = false)
    {
        foreach (ref var item in list.Items)
        {
            sprites.Urgent = urgent || item.Visual is Solid;
            item.Sprite = item.Visual is Solid coated ? solids.CoatOf(coated) : flats.SpriteOf(item, view, font);
            if (item.Visual is Solid { Face: { } face } && !decals.Contains(face)) decals.Add(face);
        }

        sprites.Urgent = false;
    }

    void DrawDecal(DrawList list, int index, int side)
    {
        if (index == decalTargets.Count) decalTargets.Add(RenderTarget.Textured(gl, side, side));
        if (decalTargets[index].Width != side)
        {
            decalTargets[index].Dispose();
            decalTargets[index] = RenderTarget.Textured(gl, side, side);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, decalTargets[index].Handle);
        gl.Viewport(0, 0, (uint)side, (uint)side);
        Clear(default);
        foreach (ref var item in list.Items) flats.Draw(item, Colour.White, new(side));
        batch.Flush(behindSolids: false);
    }

    /// <summary>In perspective, solids hide the flat things behind them. In a flat view, only the order of drawing counts.</summary>
    void Draw(DrawList list, Camera camera, Colour light, Viewport view)
    {
        bool hasDepth = false;
        var window = Bounds.Whole;
        foreach (ref var item in list.Items)
        {
            if (item.Window != window || item.Visual is Solid) batch.Flush(hasDepth && camera.FieldOfView is not null);
            if (item.Window != window) Scissor(window = item.Window, view);
            if (item.Visual is not Solid solid)
            {
                flats.Draw(item, light, view.Size);
                continue;
            }

            if (!hasDepth) ClearDepth(window, view);
            hasDepth = true;
            solids.Draw(item, camera, light, solid.Face is { } face ? decalTargets[decals.IndexOf(face)].Texture : null, view.Size.X / view.Height);
        }

        batch.Flush(hasDepth && camera.FieldOfView is not null);
        Scissor(Bounds.Whole, view);
    }

    void Clear(Colour colour)
    {
        gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void ClearDepth(Bounds window, Viewport view)
    {
        Scissor(Bounds.Whole, view);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        Scissor(window, view);
    }

    void Scissor(Bounds window, Viewport view)
    {
        if (window == Bounds.Whole)
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }

        Vector2 corner = Vector2.Round((window.Least + Vector2.One) / 2 * view.Size);
        Vector2 size = Vector2.Max(Vector2.Zero, Vector2.Round((window.Most - window.Least) / 2 * view.Size));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(view.X + (int)corner.X, view.Y + (int)corner.Y, (uint)size.X, (uint)size.Y);
    }

    void ReadAhead(Node? scene) => painter.ReadAhead([.. (scene?.Tree() ?? []).SelectMany(node => node.Components)
        .Select(component => (component as Picture)?.Art ?? (component as Emitter)?.Art).OfType<Drawing>().Distinct()]);
}
