namespace Crumbfall.Platform.Graphics;

/// <summary>How finely a mesh is made.</summary>
public enum MeshDetail
{
    /// <summary>For shadows and for what is far away.</summary>
    Coarse,

    /// <summary>What a software renderer can afford.</summary>
    Normal,

    /// <summary>For a real GPU, and for close-ups.</summary>
    Fine,
}

/// <summary>
/// A shape that is only made when it is first drawn or measured, once for each detail. Keep a mesh for the life of
/// the process and share it: the renderer holds its copy on the GPU for as long.
/// </summary>
/// <param name="bounds">Spares a run without a window from making the mesh just to measure it.</param>
public sealed class Mesh(string name, Func<MeshDetail, MeshData> make, Bounds? bounds = null)
{
    private readonly MeshData?[] made = new MeshData?[3];

    public string Name => name;
    public Bounds Bounds => bounds ??= Data(MeshDetail.Coarse).Measure();

    /// <summary>Safe on any thread, so that a mesh can be made ahead of its first picture.</summary>
    public MeshData Data(MeshDetail detail)
    {
        lock (made)
            return made[(int)detail] ??= make(detail);
    }
}
