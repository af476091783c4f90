/*
 * Owns a framebuffer object and the storage behind it. One factory backs it with a texture that
 * can be sampled later, the other with multisampled renderbuffers, whose picture is fetched
 * through CopyTo. The constructor leaves the new framebuffer bound, and both factories attach
 * their storage through that binding, so the target is still bound when they return.
 */
using Silk.NET.OpenGL;

namespace Lumo.Rendering;

/// <summary>Something other than the window to draw into.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    /// <summary>
    /// Stays empty for a textured target, whose storage is the texture.
    /// </summary>
    readonly List<uint> buffers = [];

    RenderTarget(GL gl, int width, int height)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public Texture? Texture { get; private set; }

    /// <summary>A target whose picture can be drawn with afterwards.</summary>
    public static RenderTarget Textured(GL gl, int width, int height)
    {
        // With no pixels given, the texture gets its storage but undefined content, so it must be
        // cleared or drawn over before it is shown.
        var target = new RenderTarget(gl, width, height) { Texture = new(gl, width, height, []) };
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, target.Texture.Handle, 0);
        return target;
    }

    /// <summary>A target with depth, and several samples to a pixel for smooth edges.</summary>
    public static RenderTarget Multisampled(GL gl, int width, int height)
    {
        const uint Samples = 4;
        var target = new RenderTarget(gl, width, height);
        foreach (var (format, use) in new[] { (GLEnum.Rgba8, GLEnum.ColorAttachment0), (GLEnum.DepthComponent24, GLEnum.DepthAttachment) })
        {
            target.buffers.Add(gl.GenRenderbuffer());
            gl.BindRenderbuffer(GLEnum.Renderbuffer, target.buffers[^1]);
            // Colour and depth take the same sample count, without which the framebuffer would be
            // incomplete.
            gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Samples, format, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, use, GLEnum.Renderbuffer, target.buffers[^1]);
        }

        return target;
    }

    /// <summary>Copies the picture into another framebuffer, with its bottom left corner at this pixel.</summary>
    public void CopyTo(uint framebuffer, int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Blends the samples of each pixel into one, which needs both rectangles to be equally
        // large: 200 by 100 pixels copied to (10, 20) end at (210, 120). Depth stays behind.
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        // The destination is left bound for reading and drawing, so later drawing lands there.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        foreach (uint buffer in buffers) gl.DeleteRenderbuffer(buffer);
        Texture?.Dispose();
    }
}
