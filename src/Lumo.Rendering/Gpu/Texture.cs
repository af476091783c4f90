using Silk.NET.OpenGL;

namespace Lumo.Rendering;

/// <summary>Premultiplied pixels on the graphics card.</summary>
sealed unsafe class Texture : IDisposable
{
    readonly GL gl;

    /// <param name="pixels">Rows from the top; none for a texture that will be drawn into.</param>
    public Texture(GL gl, int width, int height, ReadOnlySpan<byte> pixels)
    {
        (this.gl, Handle, Bytes) = (gl, gl.GenTexture(), width * height * 4);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        fixed (byte* first = pixels)
        {
            gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, first);
        }

        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    /// <summary>0 once it has been disposed.</summary>
    public uint Handle { get; private set; }

    public int Bytes { get; }

    public void Dispose()
    {
        gl.DeleteTexture(Handle);
        Handle = 0;
    }
}
