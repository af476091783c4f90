using Silk.NET.OpenGL;
using SkiaSharp;

namespace Lumo.Rendering;

// Where a frame goes: to the window, or into a picture file.
public sealed partial class Renderer
{
    const uint WindowFramebuffer = 0;

    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    RenderTarget? smoothTarget;
    bool? inSoftware;

    /// <summary>Smoothing the edges costs a graphics card nothing, and a processor more than a frame.</summary>
    bool InSoftware => inSoftware ??= SoftwareDrivers.Any(gl.GetStringS(StringName.Renderer).Contains);

    /// <summary>Draws into a window of this many pixels, keeping the world's shape.</summary>
    public void DrawToWindow(World world, int width, int height)
    {
        var view = Viewport.Fitting(world.Screen.Aspect, width, height);
        if (InSoftware)
        {
            Draw(world, WindowFramebuffer, view, whole: false);
        }
        else
        {
            var picture = DrawSmoothly(world, view.Width, view.Height, whole: false);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
            Clear(Colour.Black);
            picture.CopyTo(WindowFramebuffer, view.X, view.Y);
        }

        // A window with no display never shows its picture, and its driver would keep every frame's work until something else flushed it.
        gl.Flush();
    }

    /// <summary>What a window of this size shows on a graphics card, as a PNG file's bytes.</summary>
    public byte[] Photograph(World world, int width, int height)
    {
        using var upright = ReadBack(world, width, height);
        return Encode(upright);
    }

    /// <summary>The same, drawn now; the slow part, making a file of it, is left to another thread so that no frame waits for it.</summary>
    public Task<byte[]> PhotographLater(World world, int width, int height)
    {
        var upright = ReadBack(world, width, height);
        return Task.Run(() =>
        {
            using (upright) return Encode(upright);
        });
    }

    /// <summary>Returns when all that was asked for has been drawn.</summary>
    public void Finish() => gl.Finish();

    static byte[] Encode(SKBitmap upright)
    {
        using var png = upright.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    unsafe SKBitmap ReadBack(World world, int width, int height)
    {
        var picture = DrawSmoothly(world, width, height, whole: true);
        using var resolved = RenderTarget.Textured(gl, width, height);
        picture.CopyTo(resolved.Handle, 0, 0);
        using var upsideDown = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)upsideDown.GetPixels());

        var upright = new SKBitmap(upsideDown.Info);
        for (int row = 0; row < height; row++)
        {
            upsideDown.GetPixelSpan().Slice(row * width * 4, width * 4).CopyTo(upright.GetPixelSpan()[((height - 1 - row) * width * 4)..]);
        }

        return upright;
    }

    RenderTarget DrawSmoothly(World world, int width, int height, bool whole)
    {
        if (smoothTarget is null || (smoothTarget.Width, smoothTarget.Height) != (width, height))
        {
            smoothTarget?.Dispose();
            smoothTarget = RenderTarget.Multisampled(gl, width, height);
        }

        Draw(world, smoothTarget.Handle, new(0, 0, width, height), whole);
        return smoothTarget;
    }
}
