namespace Crumbfall.Platform.Scenes;

public sealed partial class SceneObject
{
    public const string CopySuffix = " (copy)";

    /// <summary>A deep copy that stands outside the scene; see <see cref="Copier"/> for what is shared.</summary>
    public SceneObject Copy()
    {
        var copy = Copier.Copy(this);
        copy.Name += CopySuffix;
        return copy;
    }

    /// <summary>
    /// Puts a copy into the scene with this object's local pose, at the top unless a parent is given.
    /// </summary>
    public SceneObject Spawn(SceneObject? parent = null) => (parent ?? App.Scenes.Root).AddChild(Copy());

    /// <summary>Puts a copy into the scene at a world pose.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        parent ??= App.Scenes.Root;
        var copy = Copy();
        copy.LocalPosition = parent.ToLocal(position);
        copy.LocalRotation = Quaternion.Conjugate(parent.Rotation) * rotation;
        return parent.AddChild(copy);
    }

    /// <summary>Copies the tree with its references still pointing at the originals, and records each pair.</summary>
    internal SceneObject CloneTree(Dictionary<object, object> copies)
    {
        var clone = new SceneObject(Name)
        {
            Tag = Tag,
            Layer = Layer,
            IsActive = IsActive,
            localPosition = localPosition,
            localRotation = localRotation,
            localScale = localScale,
        };
        copies[this] = clone;

        if (components.Length > 0)
            clone.components = new Component[components.Length];
        for (int i = 0; i < components.Length; i++)
            copies[components[i]] = clone.components[i] = components[i].CloneFor(clone);

        if (children.Count > 0)
            clone.children = new List<SceneObject>(children.Count);
        foreach (var child in children)
            child.CloneTree(copies).Link(clone);
        return clone;
    }
}
