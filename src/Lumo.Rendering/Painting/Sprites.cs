using Silk.NET.OpenGL;

namespace Lumo.Rendering;

/// <summary>
/// Keeps every visual supplied with its art at about the size that it is shown, and forgets what is no longer shown. The painting is
/// the easel's, beside the frames: a visual shows its last pixels, or nothing, until its new ones come.
/// </summary>
/// <param name="clock">Times a frame's wait for the easel; with none, every frame waits until all its pictures are painted.</param>
sealed class Sprites(GL gl, Painter painter, TimeProvider? clock) : IDisposable
{
    const int LongestSide = 2560, FlatSide = 8, LetteringFrames = 90;
    const float TooSoft = 1.1f, FarTooSoft = 1.6f, TooFine = 0.6f, Steady = 0.003f, StepsPerDoubling = 4;

    /// <summary>
    /// How many times the window's own pixels may be kept, of things in sight and out of it: enough for the room in view and the
    /// last few. A software driver keeps textures in the game's own memory, where they are the largest part of it.
    /// </summary>
    const int SpareWindows = 16;

    readonly Dictionary<(Art, Vector2, bool), Sprite> sprites = [];
    readonly List<Sprite> missing = [], doomed = [], neededNow = [];
    readonly Easel easel = new(gl, painter, clock);
    long frame, bytes;

    /// <summary>Pixels to a canvas unit.</summary>
    public float CanvasDensity { get; set; }

    /// <summary>Sprites asked for meanwhile are needed whole in this frame.</summary>
    public bool Urgent { get; set; }

    /// <param name="density">Pixels to a unit of the box, as it is shown now.</param>
    public Sprite For(Visual visual, Art art, Vector2 box, float density, bool stretch = false)
    {
        var slot = (Slot)(visual.Cache ??= new Slot());
        bool steady = Math.Abs(density - slot.LastDensity) <= density * Steady;
        slot.LastDensity = density;

        // While a thing zooms it makes do with the pixels that it has; it is repainted when it comes to rest.
        float ratio = density / slot.Density;
        bool fresh = slot.Sprite is not { Dropped: false } || slot.Box != box || !slot.Sprite.Key.Art.Equals(art);
        if (fresh || ratio > FarTooSoft || (steady && ratio is > TooSoft or < TooFine))
        {
            slot.Density = Round(steady ? density : Math.Max(density, CanvasDensity));
            (slot.Box, slot.Sprite) = (box, At(art, box * slot.Density, stretch));
        }

        slot.Sprite!.LastShown = frame;
        return slot.Sprite;
    }

    /// <summary>What a visual can show of the sprite that it wants: that one once painted, till then the last that it showed.</summary>
    public Sprite? Ready(Visual visual, Sprite wanted)
    {
        var slot = visual.Cache as Slot;
        if (wanted.Texture is not null)
        {
            if (slot is not null) slot.Shown = wanted;
            return wanted;
        }

        if (slot?.Shown is not { Dropped: false, Texture: not null } last) return null;
        last.LastShown = frame;
        return last;
    }

    public Sprite For(Label label, string font, float density)
    {
        var look = new TextLook(label.Text, label.Font ?? font, label.FontSize, label.Colour, label.Outline, label.Alignment, label.Node.Size);
        var art = (label.Cache as Slot)?.Sprite?.Key.Art is Lettering last && last.Look == look ? last : new Lettering(look);
        return For(label, art, look.Box, density);
    }

    public Sprite At(Art art, Vector2 pixels, bool stretch)
    {
        pixels = Vector2.Max(Vector2.One, Vector2.Round(pixels * Math.Min(1, LongestSide / Math.Max(pixels.X, pixels.Y))));
        if (IsFlat(art)) pixels = Vector2.Min(pixels, new(FlatSide));
        if (!sprites.TryGetValue((art, pixels, stretch), out var sprite))
        {
            sprite = new(art, pixels, stretch);
            sprites.Add(sprite.Key, sprite);
            missing.Add(sprite);
        }

        if (Urgent && sprite.Texture is null) neededNow.Add(sprite);
        sprite.LastShown = frame;
        return sprite;
    }

    /// <summary>Sends what is missing to the easel, and takes from it what is painted. Urgent sprites are always waited for.</summary>
    /// <param name="whole">Waits for every picture.</param>
    public void PaintMissing(bool whole)
    {
        if (missing.Count > 0)
        {
            MakeRoom(missing.Sum(sprite => Bytes(sprite.Key.Pixels)));
            easel.Paint([.. missing]);
            missing.Clear();
        }

        bytes += easel.Take(whole, neededNow);
        neededNow.Clear();
    }

    /// <param name="sceneChanged">Drops all that this frame did not show.</param>
    public void EndFrame(bool sceneChanged)
    {
        long oldest = frame;
        foreach (var sprite in sprites.Values) oldest = Math.Min(oldest, sprite.LastShown);
        long keepFrom = sceneChanged ? frame : bytes > Room ? Math.Min(oldest + 1, frame) : 0;
        foreach (var sprite in sprites.Values)
        {
            if (sprite.LastShown < (sprite.Key.Art is Lettering ? Math.Max(keepFrom, frame - LetteringFrames) : keepFrom)) doomed.Add(sprite);
        }

        foreach (var sprite in doomed) Drop(sprite);
        doomed.Clear();
        frame++;
    }

    public void Dispose()
    {
        easel.Dispose();
        foreach (var sprite in sprites.Values.ToList()) Drop(sprite);
    }

    /// <summary>How many bytes of pixels may be kept, of things in sight and out of it.</summary>
    float Room => SpareWindows * Bytes(new Vector2(9 / 16f, 1) * CanvasDensity * Screen.Height);

    static long Bytes(Vector2 pixels) => 4 * (long)pixels.X * (long)pixels.Y;

    /// <summary>A plate of one colour out to its square edges, which looks the same from a few pixels as from a screenful.</summary>
    static bool IsFlat(Art art) =>
        art is Plate { Layers: [{ Sides: 0, Top: 0, Bottom: 0, Radius: <= 0 } layer] } && layer.Upper == layer.Lower;

    /// <summary>Drops what has been out of sight longest until the new pixels fit, so that a room's pictures are not painted over those of the last.</summary>
    void MakeRoom(long wanted)
    {
        long kept = bytes;
        foreach (var sprite in sprites.Values.Where(sprite => sprite.LastShown < frame).OrderBy(sprite => sprite.LastShown))
        {
            if (kept + wanted <= Room) break;
            doomed.Add(sprite);
            kept -= sprite.Texture?.Bytes ?? 0;
        }

        foreach (var sprite in doomed) Drop(sprite);
        doomed.Clear();
    }

    /// <summary>Densities come in steps, so that things of nearly one size share their pixels; one step is the canvas's own.</summary>
    float Round(float density) =>
        CanvasDensity * MathF.Pow(2, MathF.Ceiling(MathF.Log2(density / CanvasDensity) * StepsPerDoubling - 0.2f) / StepsPerDoubling);

    void Drop(Sprite sprite)
    {
        sprites.Remove(sprite.Key);
        sprite.Dropped = true;
        bytes -= sprite.Texture?.Bytes ?? 0;
        sprite.Texture?.Dispose();
    }

    sealed class Slot
    {
        public Sprite? Sprite, Shown;
        public Vector2 Box;
        public float Density, LastDensity;
    }
}
