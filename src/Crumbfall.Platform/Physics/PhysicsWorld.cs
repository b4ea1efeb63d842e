namespace Crumbfall.Platform.Physics;

/// <summary>The bodies and colliders of the running scene. Only colliders whose layers are paired ever meet.</summary>
public sealed class PhysicsWorld
{
    public const float Gravity = -9.81f;

    private readonly VolumeIndex index = new();
    private readonly Contacts contacts = new();
    private readonly BodySolver solver;
    private readonly List<Body> bodies = [];
    private readonly List<Volume> seekers = [];
    private readonly List<Volume> changed = [];
    private readonly Stack<Volume> spare = new();
    private int lastId;

    internal PhysicsWorld() => solver = new BodySolver(index, contacts);

    /// <summary>
    /// Lets a layer touch others; called while the scene is built, once for each pair. Every collider of the first
    /// layer searches the others in each step, so it is the one with few members, or the one with the bodies.
    /// </summary>
    public void LetTouch(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
            index.Pair(layer, other);
    }

    internal Volume Add(Collider collider)
    {
        var volume = spare.TryPop(out var used) ? used : new Volume();
        volume.Assign(collider, ++lastId);
        if (index.Seeks(volume.Layer))
            seekers.Add(volume);
        MarkChanged(volume);
        return volume;
    }

    internal void Remove(Volume volume)
    {
        index.Remove(volume);
        if (index.Seeks(volume.Layer))
            seekers.Remove(volume);
        volume.Assign(null, 0);
        spare.Push(volume);
    }

    internal void MarkChanged(Volume volume)
    {
        if (!volume.IsChanged)
            changed.Add(volume);
        volume.IsChanged = true;
    }

    internal void Wake(Body body)
    {
        if (!bodies.Contains(body))
            bodies.Add(body);
    }

    internal void Step()
    {
        RefreshChanged();
        bodies.RemoveAll(static body => !body.IsRunning || body.IsKinematic);
        foreach (var body in bodies)
            solver.Advance(body);
    }

    internal void RaiseContacts()
    {
        RefreshChanged();
        foreach (var seeker in seekers)
        {
            seeker.LastBottom = seeker.Bounds.Min.Y;
            foreach (var other in index.Near(seeker, seeker.Bounds))
            {
                bool seenFromOtherSide = other.Layer == seeker.Layer && other.Id < seeker.Id;
                bool hasTrigger = seeker.Collider!.IsTrigger || other.Collider!.IsTrigger;
                if (hasTrigger && !seenFromOtherSide && seeker.Overlaps(other))
                    contacts.Add(seeker, other);
            }
        }
        contacts.Raise();
    }

    private void RefreshChanged()
    {
        foreach (var volume in changed)
        {
            volume.IsChanged = false;
            if (volume.Collider is null)
                continue;
            volume.Refresh();
            index.Place(volume);
        }
        changed.Clear();
    }
}
