/*
 * Caches meshes and shader variants on first use, and draws a solid in one pass, or in two when it
 * has an outline. The renderer first asks CoatOf for the coat's picture and keeps it in the draw
 * item, then calls Draw with that item. Draw skips what is out of sight, has PlaceBones fill the
 * shared boneRows, sets the OpenGL state and uploads those rows in each pass. The next solid
 * overwrites boneRows, so filling and uploading must stay within one call.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lumo.Rendering;

/// <summary>Draws meshes twice: their front faces lit, then their back faces pushed outwards as an outline.</summary>
sealed unsafe class Solids(GL gl, Resources resources, Sprites sprites, ILogger log) : IDisposable
{
    /// <summary>A coat's width in pixels, for each pixel to a canvas unit.</summary>
    const float CoatWidth = 2800;

    /// <summary>
    /// Null marks a mesh that could not be read, so that it is neither opened nor logged again.
    /// </summary>
    readonly Dictionary<string, Mesh?> meshes = [];
    readonly Dictionary<(bool Figure, bool Outline), ShaderProgram> shaders = [];
    readonly Vector4[] boneRows = new Vector4[MeshData.MostBones * 3];
    readonly Texture blank = new(gl, 1, 1, [0, 0, 0, 0]), white = new(gl, 1, 1, [255, 255, 255, 255]);

    /// <summary>Whether any of it can be seen. Bones may take a mesh anywhere, so those that have them always count.</summary>
    public bool InSight(in DrawItem item) =>
        MeshOf((Solid)item.Visual) is { } mesh
        && (mesh.Bones.Length > 0 || !Bounds.Around(mesh.Least, mesh.Most, item.ToClip).Within(item.Window).IsEmpty);

    public Sprite? CoatOf(Solid solid) =>
        solid.Coat is { } coat ? sprites.At(coat, new Vector2(1, 0.5f) * CoatWidth * sprites.CanvasDensity, stretch: true) : null;

    public void Draw(in DrawItem item, Camera camera, Colour light, Texture? face, float aspect)
    {
        // This also turns away a mesh that could not be read, which is why the lookup below cannot
        // give null.
        if (!InSight(item)) return;
        var solid = (Solid)item.Visual;
        var mesh = MeshOf(solid)!;
        bool figure = mesh.Bones.Length > 0 || solid.Coat is not null || face is not null;
        int rows = PlaceBones(solid, mesh, camera.View);
        var projection = camera.Projection;
        if (solid.Glows) light = Colour.White;

        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        // A mirroring matrix, such as a scale of -1 along one axis, reverses the winding of the
        // triangles, and culling would then drop the wrong faces.
        gl.FrontFace(solid.Node.Matrix.GetDeterminant() < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, (face ?? blank).Handle);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, (item.Sprite?.Texture ?? white).Handle);

        for (int pass = 0; pass < (solid.Outline > 0 ? 2 : 1); pass++)
        {
            var shader = ShaderFor(figure, outline: pass == 1);
            shader.Use();
            gl.CullFace(pass == 1 ? TriangleFace.Front : TriangleFace.Back);
            gl.Uniform4(shader["bones"], MemoryMarshal.Cast<Vector4, float>(boneRows.AsSpan(0, rows)));
            // Not transposed: System.Numerics lays out matrices for row vectors by rows, which
            // OpenGL reads as columns for column vectors.
            gl.UniformMatrix4(shader["projection"], 1, false, (float*)&projection);
            // Dividing by the aspect evens out the width on screen: at 9:16 the x share is 1.78
            // times the y share.
            gl.Uniform2(shader["outline"], new Vector2(1 / aspect, 1) * solid.Outline / Screen.Top);
            gl.Uniform3(shader["tint"], solid.Tint.R, solid.Tint.G, solid.Tint.B);
            gl.Uniform3(shader["ambient"], light.R, light.G, light.B);
            gl.Uniform1(shader["face"], 1);
            var (centre, size) = solid.Face is { } decal ? (decal.Centre, decal.Size) : (Vector2.Zero, Vector2.One);
            gl.Uniform4(shader["faceArea"], new Vector4(centre - size / 2, size.X, size.Y));
            mesh.Draw();
        }
    }

    public void Dispose()
    {
        foreach (var owned in meshes.Values.Concat<IDisposable?>([.. shaders.Values, blank, white])) owned?.Dispose();
    }

    ShaderProgram ShaderFor(bool figure, bool outline) => shaders.TryGetValue((figure, outline), out var known)
        ? known
        : shaders[(figure, outline)] = new(gl, "toon", figure ? "FIGURE" : "PROP", outline ? "OUTLINE" : "LIT");

    /// <summary>Fills <see cref="boneRows"/>, and returns how many rows that took. A mesh without bones moves as one.</summary>
    int PlaceBones(Solid solid, Mesh mesh, in Matrix4x4 view)
    {
        if (mesh.Bones.Length == 0) return Place(0, solid.Node.Matrix * view);
        // Nodes are looked up by bone name only when the solid's cached rig is missing or belongs
        // to another mesh.
        var bones = solid.Cache is Rig rig && rig.Mesh == mesh ? rig.Bones : Bind(solid, mesh);
        // Vectors multiply from the left, so the pivot goes to the origin first, then the node's
        // matrix applies, then the camera's.
        for (int i = 0; i < bones.Length; i++) Place(i, Matrix4x4.CreateTranslation(-mesh.Bones[i].Pivot) * bones[i].Matrix * view);
        return bones.Length * 3;
    }

    int Place(int bone, in Matrix4x4 move)
    {
        // Once transposed, each row ends in its part of the translation, and the fourth row, left
        // out here, is 0, 0, 0, 1 for an affine matrix. Bone 2 fills entries 6 to 8.
        var rows = Matrix4x4.Transpose(move);
        (boneRows[bone * 3], boneRows[bone * 3 + 1], boneRows[bone * 3 + 2]) = (rows.X, rows.Y, rows.Z);
        return 3;
    }

    static Node[] Bind(Solid solid, Mesh mesh)
    {
        var rig = new Rig(mesh, [.. mesh.Bones.Select(bone => solid.Skeleton.Part(bone.Name))]);
        solid.Cache = rig;
        return rig.Bones;
    }

    Mesh? MeshOf(Solid solid)
    {
        if (meshes.TryGetValue(solid.Mesh, out var mesh)) return mesh;
        try
        {
            using var file = resources.Open($"meshes/{solid.Mesh}.mesh");
            mesh = new(gl, MeshData.Read(file));
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            log.LogError("The mesh {Mesh} cannot be read: {Reason}", solid.Mesh, fault.Message);
        }

        return meshes[solid.Mesh] = mesh;
    }

    sealed record Rig(Mesh Mesh, Node[] Bones);
}
