namespace Crumbfall.Desktop.Drawing;

/// <summary>The place and colour of every mesh part in a picture, sent to the GPU in one go.</summary>
internal sealed unsafe class PoseBuffer
{
    /// <summary>A draw's poses must start at a multiple of 256 bytes.</summary>
    private const int Alignment = 4;

    private readonly int buffer = Gl.Create(Gl.GenBuffers);
    private Pose[] poses = new Pose[4096];
    private int count;

    public void Clear() => count = 0;

    /// <summary>Makes room for one draw's poses, and gives the index of the first.</summary>
    public int Reserve(int parts)
    {
        int first = count;
        count += (parts + Alignment - 1) / Alignment * Alignment;
        if (count + MeshBatch.MostParts > poses.Length)
            Array.Resize(ref poses, poses.Length * 2);
        return first;
    }

    public void Set(int index, in Matrix4x4 toWorld, Color tint)
    {
        var rows = Matrix4x4.Transpose(toWorld);
        poses[index] = new Pose(rows.X, rows.Y, rows.Z, tint);
    }

    public void Upload() =>
        Gl.Upload<Pose>(Gl.UniformBuffer, buffer, poses.AsSpan(0, count + MeshBatch.MostParts), Gl.StreamDraw);

    public void Bind(int first) =>
        Gl.BindBufferRange(
            Gl.UniformBuffer,
            (int)UniformBlock.Poses,
            buffer,
            first * sizeof(Pose),
            MeshBatch.MostParts * sizeof(Pose)
        );

    private readonly record struct Pose(Vector4 X, Vector4 Y, Vector4 Z, Color Tint);
}
