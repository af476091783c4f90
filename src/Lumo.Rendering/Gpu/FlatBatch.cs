/*
 * Gathers corners in memory and sends them to the graphics card in one upload at Flush. Use starts
 * a run, Triangle and Quad add corners to the latest run, and Flush draws the runs in the order
 * they came, so later triangles cover earlier ones. Use must come before the first corner of each
 * batch, since corners ahead of the first run are never drawn.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lumo.Rendering;

/// <summary>Gathers textured triangles, and draws each run that shares a texture and a blend in one call.</summary>
sealed unsafe class FlatBatch : IDisposable
{
    readonly GL gl;
    readonly ShaderProgram shader;
    readonly uint layout, buffer;
    readonly List<Corner> corners = [];
    readonly List<(int First, uint Texture, Blend Blend)> runs = [];

    public FlatBatch(GL gl)
    {
        (this.gl, shader, layout, buffer) = (gl, new(gl, "flat"), gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        // Bound before the attributes are described, because each description records the buffer
        // bound at that moment.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The offsets follow Corner's fields: Position takes 16 bytes, Place 8 more, and Tint
        // starts at 24. A change to Corner must be matched here and in the shader.
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)16);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)24);
        for (uint attribute = 0; attribute < 3; attribute++) gl.EnableVertexAttribArray(attribute);
    }

    /// <summary>Sets what the triangles that follow are drawn with.</summary>
    public void Use(Texture texture, Blend blend)
    {
        // Light is added by a tint with no opacity, so it needs no run of its own.
        if (blend == Blend.Add) blend = Blend.Normal;
        // A run stores only its first corner and ends where the next begins.
        if (runs.Count == 0 || runs[^1].Texture != texture.Handle || runs[^1].Blend != blend) runs.Add((corners.Count, texture.Handle, blend));
    }

    public void Triangle(in Corner a, in Corner b, in Corner c) => corners.AddRange(a, b, c);

    /// <summary>
    /// Two triangles sharing the edge from a to c, so the corners must be given in order around the
    /// shape.
    /// </summary>
    public void Quad(in Corner a, in Corner b, in Corner c, in Corner d) => corners.AddRange(a, b, c, a, c, d);

    public void Flush(bool behindSolids)
    {
        if (corners.Count > 0)
        {
            shader.Use();
            gl.Enable(EnableCap.Blend);
            gl.Disable(EnableCap.CullFace);
            // Flats write no depth, so they cannot hide one another; with the test on, nearer
            // solids still hide them.
            gl.DepthMask(false);
            if (behindSolids) gl.Enable(EnableCap.DepthTest);
            else gl.Disable(EnableCap.DepthTest);
            gl.BindVertexArray(layout);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
            gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
            for (int i = 0; i < runs.Count; i++) Draw(runs[i], end: i + 1 < runs.Count ? runs[i + 1].First : corners.Count);
            // Put back because clearing the depth buffer obeys this mask as well.
            gl.DepthMask(true);
        }

        corners.Clear();
        runs.Clear();
    }

    public void Dispose()
    {
        shader.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(buffer);
    }

    void Draw((int First, uint Texture, Blend Blend) run, int end)
    {
        // Inside scales the source by the opacity already there, so it shows only on what is
        // drawn. Erase adds nothing and only dims: an opacity of 0.25 leaves three quarters.
        var source = run.Blend switch { Blend.Inside => BlendingFactor.DstAlpha, Blend.Erase => BlendingFactor.Zero, _ => BlendingFactor.One };
        gl.BlendFunc(source, BlendingFactor.OneMinusSrcAlpha);
        gl.BindTexture(TextureTarget.Texture2D, run.Texture);
        gl.DrawArrays(PrimitiveType.Triangles, run.First, (uint)(end - run.First));
    }

    /// <param name="Place">In the texture, from its top left.</param>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Corner(Vector4 Position, Vector2 Place, Vector4 Tint);
}
