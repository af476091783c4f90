/*
 * Copies a mesh's vertices and indices to the graphics card once, and keeps only the handles, the
 * index count, the bones and the surrounding box. Draw issues the triangles with whatever shader
 * is in use, so the caller must set that up first.
 */
using Silk.NET.OpenGL;

namespace Lumo.Rendering;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class Mesh : IDisposable
{
    readonly GL gl;
    readonly uint layout, vertices, indices, count;

    public Mesh(GL gl, MeshData data)
    {
        (this.gl, layout, vertices, indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        (count, Bones) = ((uint)data.Indices.Length, data.Bones);
        (Least, Most) = (new(float.MaxValue), new(float.MinValue));
        // A mesh without vertices keeps its starting values, with Least above Most.
        foreach (var vertex in data.Vertices) (Least, Most) = (Vector3.Min(Least, vertex.Position), Vector3.Max(Most, vertex.Position));

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, data.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array remembers this binding, so it must be made while the layout is bound;
        // Draw then binds the layout alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, data.Indices, BufferUsageARB.StaticDraw);

        uint stride = (uint)sizeof(MeshVertex);
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)16);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)28);
        // Passed as whole numbers, so a byte of 5 reaches the shader as 5, while attributes 2 and
        // 4 are scaled from 0-255 to 0-1. The offsets must match MeshVertex.
        gl.VertexAttribIPointer(3, 4, VertexAttribIType.UnsignedByte, stride, (void*)32);
        gl.VertexAttribPointer(4, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)36);
        for (uint attribute = 0; attribute < 5; attribute++) gl.EnableVertexAttribArray(attribute);
    }

    public MeshBone[] Bones { get; }

    /// <summary>One corner of the box around the mesh at rest.</summary>
    public Vector3 Least { get; }

    /// <summary>The opposite corner.</summary>
    public Vector3 Most { get; }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        // The null is an offset of zero into the bound index buffer, and the index type must match
        // the ushort upload.
        gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedShort, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
