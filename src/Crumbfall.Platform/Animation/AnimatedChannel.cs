namespace Crumbfall.Platform.Animation;

/// <summary>The local pose that an object had before its animator first ran.</summary>
internal readonly record struct RestPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static RestPose Of(SceneObject target) => new(target.LocalPosition, target.LocalRotation, target.LocalScale);
}

/// <summary>
/// One part of one object's pose under an animator: where it rests, and how far from there it is now.
/// </summary>
internal struct AnimatedChannel(SceneObject target, Channel channel, RestPose rest)
{
    private Vector3 blendFrom = NeutralOf(channel);
    private Vector3 value = NeutralOf(channel);

    // The pose that the value gives, kept while the value stays the same: most parts of a figure rest at any moment,
    // and turning angles into a rotation is the dearest step.
    private Vector3 posedVector;
    private Quaternion posedRotation;
    private bool isPosed;

    public void BeginBlend() => blendFrom = value;

    public void Apply(Func<float, Vector3>? track, float time, float weight)
    {
        var next = Vector3.Lerp(blendFrom, track?.Invoke(time) ?? NeutralOf(channel), weight);
        if (!isPosed || !next.SameBits(value))
            Pose(next);
        if (channel == Channel.Position)
            target.LocalPosition = posedVector;
        else if (channel == Channel.Angles)
            target.LocalRotation = posedRotation;
        else
            target.LocalScale = posedVector;
    }

    private void Pose(Vector3 next)
    {
        value = next;
        isPosed = true;
        if (channel == Channel.Position)
            posedVector = rest.Position + value;
        else if (channel == Channel.Angles)
            posedRotation = rest.Rotation * Rotations.Euler(value);
        else
            posedVector = rest.Scale * value;
    }

    private static Vector3 NeutralOf(Channel channel) => channel == Channel.Scale ? Vector3.One : Vector3.Zero;
}
