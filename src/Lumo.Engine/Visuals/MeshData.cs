using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Lumo.Engine;

/// <summary>A corner of a mesh at rest, laid out as the graphics card reads it.</summary>
/// <param name="Exposure">How much ambient light reaches it: 0 in a crease, 1 in the open.</param>
/// <param name="Paint">Red, green, blue and how much of the coat shows, a byte each from the lowest.</param>
/// <param name="Bones">Four indices into <see cref="MeshData.Bones"/>, a byte each.</param>
/// <param name="Weights">The pull of those four bones, a byte each, adding up to 255.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, float Exposure, Vector3 Normal, uint Paint, uint Bones, uint Weights);

/// <summary>A bone that bends a mesh: the name of its node, and where it turns when the mesh is at rest.</summary>
public readonly record struct MeshBone(string Name, Vector3 Pivot);

/// <summary>The content of a ".mesh" file: counter-clockwise triangles, and the bones that bend them, if any.</summary>
public sealed record MeshData(MeshVertex[] Vertices, ushort[] Indices, MeshBone[] Bones)
{
    public const int MostBones = 40;

    public static MeshData Read(Stream file)
    {
        using var reader = new BinaryReader(new DeflateStream(file, CompressionMode.Decompress));
        var vertices = ReadArray<MeshVertex>(reader);
        var indices = ReadArray<ushort>(reader);
        return new(vertices, indices, [.. ReadArray<Vector3>(reader).Select(pivot => new MeshBone(reader.ReadString(), pivot))]);
    }

    public void Write(Stream file)
    {
        using var writer = new BinaryWriter(new DeflateStream(file, CompressionLevel.SmallestSize));
        WriteArray(writer, Vertices);
        WriteArray(writer, Indices);
        WriteArray(writer, Bones.Select(bone => bone.Pivot).ToArray());
        foreach (var bone in Bones) writer.Write(bone.Name);
    }

    static T[] ReadArray<T>(BinaryReader reader) where T : unmanaged
    {
        var items = new T[reader.ReadInt32()];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }

    static void WriteArray<T>(BinaryWriter writer, T[] items) where T : unmanaged
    {
        writer.Write(items.Length);
        writer.Write(MemoryMarshal.AsBytes(items.AsSpan()));
    }
}
