using System.Runtime.InteropServices;

namespace Crumbfall.Desktop.Drawing;

/// <summary>One call to the GPU: some stretches of a batch, with their poses.</summary>
/// <param name="Source">The renderer of a mesh that is drawn by itself.</param>
internal record struct Draw(MeshBatch Batch, int FirstPose, MeshRenderer? Source = null, int Instances = 1)
{
    public int FirstStretch;
    public int Stretches;

    public readonly bool HasOnePose => Source is not null;
}

/// <summary>The draws of one pass.</summary>
internal sealed unsafe class DrawQueue(PoseBuffer poses)
{
    private readonly List<Draw> draws = [];
    private readonly List<int> counts = [];
    private readonly List<nint> byteOffsets = [];

    public Span<Draw> Draws => CollectionsMarshal.AsSpan(draws);
    public int Triangles { get; private set; }

    public void Clear()
    {
        draws.Clear();
        counts.Clear();
        byteOffsets.Clear();
        Triangles = 0;
    }

    /// <summary>Adds a stretch of indices, to the latest draw if that is the same one.</summary>
    public void Add(in Draw draw, int firstIndex, int count)
    {
        if (count == 0)
            return;
        Triangles += count / 3 * draw.Instances;
        if (draws.Count == 0 || draws[^1].FirstPose != draw.FirstPose)
            draws.Add(draw with { FirstStretch = counts.Count });

        ref var latest = ref Draws[^1];
        if (latest.Stretches > 0 && byteOffsets[^1] / sizeof(int) + counts[^1] == firstIndex)
        {
            counts[^1] += count;
            return;
        }
        latest.Stretches++;
        counts.Add(count);
        byteOffsets.Add(firstIndex * sizeof(int));
    }

    /// <summary>Runs every draw, each with the shader that suits its number of poses.</summary>
    public void Run(MeshShaders shaders)
    {
        Run(shaders.ManyParts, onePose: false);
        Run(shaders.OnePart, onePose: true);
    }

    public void Run(in Draw draw)
    {
        // In a left-handed world the front of a triangle is its clockwise side, unless its object is mirrored.
        bool mirrored = draw.Source?.Owner.LocalToWorld.GetDeterminant() < 0;
        Gl.FrontFace(mirrored ? Gl.CounterClockwise : Gl.Clockwise);
        poses.Bind(draw.FirstPose);
        draw.Batch.Bind();
        fixed (int* count = &CollectionsMarshal.AsSpan(counts)[draw.FirstStretch])
        fixed (nint* offset = &CollectionsMarshal.AsSpan(byteOffsets)[draw.FirstStretch])
        {
            if (draw.Stretches == 1)
                Gl.DrawElementsInstanced(Gl.Triangles, *count, Gl.UnsignedInt, *offset, draw.Instances);
            else
                Gl.MultiDrawElements(Gl.Triangles, count, Gl.UnsignedInt, offset, draw.Stretches);
        }
    }

    private void Run(Shader shader, bool onePose)
    {
        shader.Use();
        foreach (ref var draw in Draws)
        {
            if (draw.HasOnePose == onePose)
                Run(draw);
        }
    }
}

/// <summary>A mesh shader in two builds: looking a pose up for each vertex is slow on a software renderer.</summary>
internal sealed class MeshShaders(string fragmentFile, params string[] defines)
{
    public Shader ManyParts { get; } = new("mesh.vert", fragmentFile, defines);
    public Shader OnePart { get; } = new("mesh.vert", fragmentFile, [.. defines, "ONE_PART"]);
}
