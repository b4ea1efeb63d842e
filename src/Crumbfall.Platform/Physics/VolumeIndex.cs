/*
 * Answers which volumes a collider's layer can touch within a box. Pair sets up the trees to be
 * searched, Place inserts or moves a volume by its current bounds, and Near queries the trees of
 * the seeker's layer. A layer that no other seeks has no tree, so Place skips its volumes.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Crumbfall.Platform.Physics;

/// <summary>Finds the volumes near a box, with a tree for each layer that another layer looks for.</summary>
internal sealed class VolumeIndex
{
    private const int LayerCount = 32;

    private readonly DynamicTree?[] trees = new DynamicTree?[LayerCount];
    private readonly List<int>?[] sought = new List<int>?[LayerCount];
    private readonly List<IDynamicTreeProxy> hits = [];
    private readonly List<Volume> found = [];

    public void Pair(int seeker, int layer)
    {
        (sought[seeker] ??= []).Add(layer);
        // The filter turns down every pair, as the tree serves only the box queries in Near.
        trees[layer] ??= new DynamicTree(static (_, _) => false);
    }

    public bool Seeks(int layer) => sought[layer] is not null;

    public void Place(Volume volume)
    {
        if (trees[volume.Layer] is not { } tree)
            return;
        if (volume.IsInTree)
            tree.Update(volume);
        else
            tree.AddProxy(volume, false);
        volume.IsInTree = true;
    }

    /// <summary>
    /// Must run before the volume is reassigned, because its layer picks the tree.
    /// </summary>
    public void Remove(Volume volume)
    {
        if (volume.IsInTree)
            trees[volume.Layer]!.RemoveProxy(volume);
        volume.IsInTree = false;
    }

    /// <summary>What a volume's layer touches within a box. The list is reused by the next call.</summary>
    public List<Volume> Near(Volume seeker, Bounds box)
    {
        hits.Clear();
        found.Clear();
        if (sought[seeker.Layer] is not { } layers)
            return found;

        foreach (int layer in layers)
            trees[layer]!.Query(hits, new JBoundingBox(box.Min, box.Max));
        foreach (var hit in hits)
        {
            var volume = (Volume)hit;
            // Leaves out the seeker itself, which a layer paired with itself would find, and its
            // object's other colliders.
            if (volume.Collider!.Owner != seeker.Collider!.Owner)
                found.Add(volume);
        }
        if (found.Count > 1)
            found.Sort(static (a, b) => a.Id - b.Id);
        return found;
    }
}
