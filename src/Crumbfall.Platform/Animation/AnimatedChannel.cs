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

    public void BeginBlend() => blendFrom = value;

    public void Apply(Func<float, Vector3>? track, float time, float weight)
    {
        value = Vector3.Lerp(blendFrom, track?.Invoke(time) ?? NeutralOf(channel), weight);
        if (channel == Channel.Position)
            target.LocalPosition = rest.Position + value;
        else if (channel == Channel.Angles)
            target.LocalRotation = rest.Rotation * Rotations.Euler(value);
        else
            target.LocalScale = rest.Scale * value;
    }

    private static Vector3 NeutralOf(Channel channel) => channel == Channel.Scale ? Vector3.One : Vector3.Zero;
}
