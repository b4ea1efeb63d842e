namespace Crumbfall.Desktop.Drawing;

/// <summary>
/// One or more meshes in one GPU buffer. Each vertex knows its part, so each part can have its own pose.
/// </summary>
internal sealed unsafe class MeshBatch : IDisposable
{
    /// <summary>The poses that fit into the smallest uniform buffer that OpenGL allows.</summary>
    public const int MostParts = 256;

    // Shared by all batches, because large short-lived arrays bring on full garbage collections.
    private static GpuVertex[] vertexScratch = [];
    private static int[] indexScratch = [];

    private readonly int vertexArray = Gl.Create(Gl.GenVertexArrays);
    private readonly int vertexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly int indexBuffer = Gl.Create(Gl.GenBuffers);

    public MeshBatch(Mesh[] meshes, MeshDetail detail)
    {
        var data = Array.ConvertAll(meshes, mesh => mesh.Data(detail));
        var vertices = Borrow(ref vertexScratch, data.Sum(part => part.Vertices.Length));
        var indices = Borrow(ref indexScratch, data.Sum(part => part.Indices.Length));
        Parts = new Part[data.Length];
        for (int part = 0, firstVertex = 0, firstIndex = 0; part < data.Length; part++)
        {
            int count = data[part].Indices.Length;
            int inked = CopyInkedFirst(data[part], firstVertex, indices.Slice(firstIndex, count));
            Parts[part] = new Part(firstIndex, count, inked);
            firstIndex += count;
            foreach (var vertex in data[part].Vertices)
                vertices[firstVertex++] = new GpuVertex(vertex, part);
        }
        Upload(vertices, indices);
    }

    public Part[] Parts { get; }

    public void Bind() => Gl.BindVertexArray(vertexArray);

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, vertexArray);
        Gl.Delete(Gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
    }

    private static Span<T> Borrow<T>(ref T[] scratch, int length)
    {
        if (scratch.Length < length)
            scratch = new T[length * 2];
        return scratch.AsSpan(0, length);
    }

    /// <summary>Keeps the order within both kinds of triangle, and gives the number of indices of the first.</summary>
    private static int CopyInkedFirst(MeshData mesh, int firstVertex, Span<int> into)
    {
        int written = 0;
        int inked = 0;
        foreach (bool wanted in (ReadOnlySpan<bool>)[true, false])
        {
            inked = written;
            for (int i = 0; i < mesh.Indices.Length; i++)
            {
                if (mesh.Vertices[mesh.Indices[i - i % 3]].Inked == wanted)
                    into[written++] = firstVertex + mesh.Indices[i];
            }
        }
        return inked;
    }

    private void Upload(Span<GpuVertex> vertices, Span<int> indices)
    {
        Bind();
        Gl.Upload<GpuVertex>(Gl.ArrayBuffer, vertexBuffer, vertices, Gl.StaticDraw);
        Gl.Upload<int>(Gl.IndexBuffer, indexBuffer, indices, Gl.StaticDraw);
        int offset = 0;
        Gl.Attribute<GpuVertex>(0, 3, Gl.Float, ref offset);
        Gl.Attribute<GpuVertex>(1, 3, Gl.Float, ref offset);
        Gl.Attribute<GpuVertex>(2, 2, Gl.Float, ref offset);
        Gl.Attribute<GpuVertex>(3, 4, Gl.UnsignedByte, ref offset);
        Gl.Attribute<GpuVertex>(4, 4, Gl.UnsignedByte, ref offset);
    }

    /// <summary>
    /// A stretch of the indices. Its first <paramref name="Inked"/> make the body; the rest are markings.
    /// </summary>
    public readonly record struct Part(int First, int Count, int Inked);

    private readonly struct GpuVertex(Vertex vertex, int part)
    {
        public readonly Vector3 Position = vertex.Position;
        public readonly Vector3 Normal = vertex.Normal;
        public readonly Vector2 Grain = vertex.Grain;
        public readonly PackedColor Color = PackedColor.From(vertex.Color.ToVector());
        public readonly PackedColor GlossAndPart = PackedColor.From(new Vector4(vertex.Gloss, part / 255f, 0, 0));
    }
}
