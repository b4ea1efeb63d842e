namespace Crumbfall.Platform.Scenes;

/// <summary>
/// A named node of the scene's tree, with a pose and components. A new object stands outside the scene, where nothing
/// runs on it, until it is given a parent that is inside; a tree that stays outside serves as a template.
/// </summary>
public sealed partial class SceneObject(string name)
{
    public const string Untagged = "Untagged";

    private static readonly List<SceneObject> NoChildren = [];

    private List<SceneObject> children = NoChildren;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the scene, and switched on along with everything above it.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the top of the tree down, for error messages and tests.</summary>
    public string Path => Parent is null || Parent.IsSceneRoot ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Changes whenever an object is added to or removed from this one's children.</summary>
    public int ChildrenVersion { get; private set; }

    internal bool IsSceneRoot { get; init; }

    public override string ToString() => $"'{Path}'";

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Adopts an object, which keeps its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>The descendant at a path such as "holder/model"; an error if there is none.</summary>
    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"{this} has no child '{path}'.");

    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>The parent (1), the grandparent (2) and so on; an error if the tree is not that deep.</summary>
    public SceneObject Ancestor(int levelsUp) =>
        levelsUp == 0
            ? this
            : Parent?.Ancestor(levelsUp - 1) ?? throw new InvalidOperationException($"{this} has no parent.");

    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>This object and everything below it, depth first, active or not.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>. Waking or sleeping happens within the call.
    /// </summary>
    public void SetParent(SceneObject parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put under itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent);
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Moves this object among its siblings; later ones are drawn over earlier ones on a canvas.</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = Ancestor(1).children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Parent!.ChildrenVersion++;
    }

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Destroys this object and everything below it at the end of the frame.</summary>
    public void Destroy() => Engine.Current.Scenes.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        MarkDestroyed();
        Unlink();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        for (int i = 0; i < components.Length; i++)
            components[i].Destroy();
        for (int i = 0; i < children.Count; i++)
            children[i].MarkDestroyed();
    }

    private void Link(SceneObject parent)
    {
        if (parent.children == NoChildren)
            parent.children = [];
        parent.children.Add(this);
        parent.ChildrenVersion++;
        Parent = parent;
        MarkMoved();
    }

    private void Unlink()
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.ChildrenVersion++;
        Parent = null;
        ForgetInheritedPose();
    }
}
