using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Brimlane.Engine.Mesh;

namespace Brimlane.Desktop;

/// <summary>A mesh on the graphics card.</summary>
public sealed unsafe class GpuMesh : GpuObject
{
    /// <summary>The fields of <see cref="Packed"/>, in the order of their locations in common.glsl.</summary>
    static readonly (int Count, int Type)[] Attributes =
    [
        (3, Gl.Float), (3, Gl.Float), (2, Gl.Float), (2, Gl.Float),
        (4, Gl.UnsignedByte), (4, Gl.UnsignedByte), (4, Gl.UnsignedByte),
    ];

    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    int version;
    long kept;

    /// <summary>Bytes that the uploaded meshes still hold in the program's own memory.</summary>
    public static long KeptOnCpu { get; private set; }

    public GpuMesh()
        : base(GpuKind.Mesh)
    {
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, 0, false);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, 0, false);
        var offset = 0;
        for (uint location = 0; location < Attributes.Length; location++)
        {
            var (count, type) = Attributes[location];
            Rlgl.SetVertexAttribute(location, count, type, type == Gl.UnsignedByte, sizeof(Packed), offset);
            Rlgl.EnableVertexAttribute(location);
            offset += count * (type == Gl.Float ? sizeof(float) : sizeof(byte));
        }
    }

    /// <summary>
    /// The card's copy of the mesh, brought up to date. A mesh that comes from a recipe lets its content go once it is
    /// here: nothing draws it from the program's memory.
    /// </summary>
    public static GpuMesh Of(Mesh mesh)
    {
        var copy = Of(mesh, static _ => new GpuMesh());
        if (copy.version != mesh.Version)
        {
            copy.Upload(mesh.Vertices, mesh.Indices, isRewritten: copy.version > 0);
            copy.version = mesh.Version;
            mesh.LetGo();
        }

        // Content let go of is computed again for whatever reads it later, and then stays.
        var kept = mesh.HeldBytes;
        KeptOnCpu += kept - copy.kept;
        copy.kept = kept;

        return copy;
    }

    public void Draw(int firstIndex, int count)
    {
        Rlgl.EnableVertexArray(array);
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    protected override void Free()
    {
        KeptOnCpu -= kept;
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, bool isRewritten)
    {
        var packed = (Packed*)NativeMemory.Alloc((nuint)vertices.Length, (nuint)sizeof(Packed));
        for (var index = 0; index < vertices.Length; index++)
        {
            packed[index] = new Packed(vertices[index]);
        }

        var usage = isRewritten ? Gl.StreamDraw : Gl.StaticDraw;
        Rlgl.EnableVertexArray(array);
        Rlgl.EnableVertexBuffer(vertexBuffer);
        Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(Packed), packed, usage);
        NativeMemory.Free(packed);
        fixed (void* indexData = indices)
        {
            Gl.BufferData(Gl.ElementBuffer, indices.Length * sizeof(int), indexData, usage);
        }

        Holds((long)vertices.Length * sizeof(Packed) + (long)indices.Length * sizeof(int));
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly struct Packed(in Vertex vertex)
    {
        readonly Vector3 position = vertex.Position;
        readonly Vector3 normal = vertex.Normal;
        readonly Vector2 uv = vertex.Uv;
        readonly Vector2 lightmapUv = vertex.LightmapUv;
        readonly uint colour = Rgba.Pack(vertex.Colour);
        readonly uint surface =
            Rgba.Pack(vertex.Surface.Gloss, vertex.Surface.Metal, vertex.Surface.Glow, vertex.Surface.Paint);
        readonly uint nightGlow = Rgba.Pack(vertex.Surface.NightGlow);
    }
}
