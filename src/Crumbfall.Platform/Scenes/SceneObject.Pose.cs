namespace Crumbfall.Platform.Scenes;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool worldIsStale = true;

    // The world rotation and scale as of a pose version: many ask for them each frame, and up a deep tree each answer
    // takes a product over every ancestor. Like the world pose, they hold until this object or one above it moves.
    private Quaternion worldTurn;
    private Vector3 worldScale;
    private int turnVersion = -1;
    private int scaleVersion = -1;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (turnVersion == PoseVersion && !worldIsStale)
                return worldTurn;
            var rotation = Parent is null ? localRotation : Parent.Rotation * localRotation;
            if (!worldIsStale)
                (worldTurn, turnVersion) = (rotation, PoseVersion);
            return rotation;
        }
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    public Vector3 Angles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>
    /// The product of the scales down to here; exact unless an unevenly scaled parent has a turned child.
    /// </summary>
    public Vector3 WorldScale
    {
        get
        {
            if (scaleVersion == PoseVersion && !worldIsStale)
                return worldScale;
            var scale = Parent is null ? localScale : Parent.WorldScale * localScale;
            if (!worldIsStale)
                (worldScale, scaleVersion) = (scale, PoseVersion);
            return scale;
        }
    }

    public Vector3 Forward
    {
        get => Rotation.Turn(Directions.Forward);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Rotation.Turn(Directions.Right);
    public Vector3 Up => Rotation.Turn(Directions.Up);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldIsStale)
                ComputeWorld();
            return ref localToWorld;
        }
    }

    /// <summary>
    /// Changes each time the world pose is worked out afresh: while it holds and the pose is not stale, neither this
    /// object nor any above it has moved, so what was derived from the pose still holds.
    /// </summary>
    internal int PoseVersion { get; private set; }

    /// <summary>Whether the world pose is the one of <paramref name="version"/>.</summary>
    internal bool StillPosedAs(int version) => !worldIsStale && PoseVersion == version;

    /// <summary>Set once a collider here needs to hear of every move.</summary>
    internal bool ReportsMoves { get; set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : default;

    /// <summary>Moves along the object's own axes, by world units.</summary>
    public void Translate(Vector3 offset) => Position += Rotation.Turn(offset);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(angles));

    public void LookAt(Vector3 point) => LookAt(point, Directions.Up);

    public void LookAt(Vector3 point, Vector3 up) => Rotation = Rotations.Look(point - Position, up);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var inherited = Parent!.WorldScale;
        if (inherited.X * inherited.Y * inherited.Z != 0)
            LocalScale = scale / inherited;
    }

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        MarkMoved();
    }

    private void ComputeWorld()
    {
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        worldIsStale = false;
        PoseVersion++;
    }

    /// <summary>
    /// Taken out of its tree, an object is not marked as moved, since its world pose is kept as it was; but its world
    /// rotation and scale, and those below it, are its own from then on.
    /// </summary>
    private void ForgetInheritedPose()
    {
        turnVersion = scaleVersion = -1;
        foreach (var child in children)
            child.ForgetInheritedPose();
    }

    private void MarkMoved()
    {
        // Below a stale object everything is stale already.
        if (worldIsStale)
            return;
        worldIsStale = true;
        if (ReportsMoves)
        {
            foreach (var component in components)
                (component as Collider)?.MarkChanged();
        }
        foreach (var child in children)
            child.MarkMoved();
    }
}
