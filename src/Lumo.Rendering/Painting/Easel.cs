using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Silk.NET.OpenGL;

namespace Lumo.Rendering;

/// <summary>
/// Paints sprites on every core, beside the frames, and hands each picture to the graphics card when a frame takes it, so that few
/// are held twice. A frame waits for the painting only so long, so that a dialog full of pictures comes in over a few frames rather
/// than in one slow one.
/// </summary>
/// <param name="clock">Times a frame's wait; with none, every frame waits until all its pictures are painted.</param>
sealed class Easel(GL gl, Painter painter, TimeProvider? clock) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(8);

    readonly BlockingCollection<(Sprite Sprite, Painting? Painting, Exception? Fault)> arrivals = [];
    int outstanding;

    public void Paint(Sprite[] wanted)
    {
        outstanding += wanted.Length;
        Task.Run(() => Parallel.ForEach(wanted, sprite =>
        {
            try
            {
                arrivals.Add((sprite, painter.Paint(sprite.Key.Art, sprite.Key.Pixels, sprite.Key.Stretch), null));
            }
            catch (Exception fault)
            {
                arrivals.Add((sprite, null, fault));
            }
        }));
    }

    /// <summary>Gives the sprites that are painted their textures, until the patience runs out and none of the needed still lacks one.</summary>
    /// <param name="whole">Waits for every picture.</param>
    /// <returns>The bytes of the textures made.</returns>
    public long Take(bool whole, List<Sprite> needed)
    {
        long made = 0, start = clock?.GetTimestamp() ?? 0;
        while (outstanding > 0)
        {
            bool waiting = whole || needed.Exists(sprite => sprite.Texture is null);
            var left = waiting || clock is null ? Timeout.InfiniteTimeSpan : Patience - clock.GetElapsedTime(start);
            if (left != Timeout.InfiniteTimeSpan && left < TimeSpan.Zero) break;
            if (!arrivals.TryTake(out var arrival, left)) break;
            made += Take(arrival);
        }

        return made;
    }

    public void Dispose()
    {
        for (; outstanding > 0; outstanding--) arrivals.Take().Painting?.Pixels.Dispose();
        arrivals.Dispose();
    }

    /// <summary>A painting that fails fails the frame that takes it, as it would have failed the frame that asked for it.</summary>
    long Take((Sprite Sprite, Painting? Painting, Exception? Fault) arrival)
    {
        var (sprite, done, fault) = arrival;
        outstanding--;
        if (fault is not null) ExceptionDispatchInfo.Throw(fault);

        using var pixels = done!.Pixels;
        if (sprite.Dropped) return 0;
        (sprite.Texture, sprite.Corner, sprite.Extent) = (new(gl, pixels.Width, pixels.Height, pixels.GetPixelSpan()), done.Corner, done.Extent);
        return sprite.Texture.Bytes;
    }
}
