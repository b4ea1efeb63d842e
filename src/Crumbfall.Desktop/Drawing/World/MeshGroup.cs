namespace Crumbfall.Desktop.Drawing;

/// <summary>Meshes that are drawn together. Equal lists are equal, so all copies of a food share one batch.</summary>
internal sealed class MeshList(Mesh[] meshes)
{
    private readonly int hash = meshes.Aggregate(0, HashCode.Combine);

    public Mesh[] Meshes => meshes;

    public override bool Equals(object? other) => other is MeshList list && meshes.AsSpan().SequenceEqual(list.Meshes);

    public override int GetHashCode() => hash;
}

/// <summary>
/// The renderers that a <see cref="RenderGroup"/> had when it was first seen, and which of them show now.
/// </summary>
internal sealed class MeshGroup
{
    private readonly MeshRenderer[] members;
    private int next;

    public MeshGroup(RenderGroup group)
    {
        members =
        [
            .. group
                .Owner.AllBelow<MeshRenderer>()
                .Where(member => member.Mesh is not null && member.Owner.FindAbove<RenderGroup>() == group)
                .Take(MeshBatch.MostParts),
        ];
        Meshes = new MeshList(Array.ConvertAll(members, member => member.Mesh!));
        Shown = new MeshRenderer?[members.Length];
    }

    public MeshList Meshes { get; }

    /// <summary>A place for each mesh, empty while its renderer is hidden or gone.</summary>
    public MeshRenderer?[] Shown { get; }

    public void HideAll()
    {
        Array.Clear(Shown);
        next = 0;
    }

    /// <summary>False for a renderer that joined later or has changed its mesh: it must be drawn by itself.</summary>
    public bool Show(MeshRenderer renderer)
    {
        // Renderers mostly come in the order in which they were found.
        for (int tried = 0; tried < members.Length; tried++)
        {
            int place = (next + tried) % members.Length;
            if (members[place] != renderer || Meshes.Meshes[place] != renderer.Mesh)
                continue;
            Shown[place] = renderer;
            next = place + 1;
            return true;
        }
        return false;
    }
}
