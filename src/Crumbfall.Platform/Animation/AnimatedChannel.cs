namespace Crumbfall.Platform.Animation;

/// <summary>One part of one object's pose under an animator: where it rests, and how far from there it is now.</summary>
internal struct AnimatedChannel(SceneObject target, Channel channel)
{
    private readonly Quaternion restRotation = target.LocalRotation;
    private readonly Vector3 rest = channel == Channel.Scale ? target.LocalScale : target.LocalPosition;
    private Vector3 blendFrom = NeutralOf(channel);
    private Vector3 value = NeutralOf(channel);

    public void BeginBlend() => blendFrom = value;

    public void Apply(Func<float, Vector3>? track, float time, float weight)
    {
        value = Vector3.Lerp(blendFrom, track?.Invoke(time) ?? NeutralOf(channel), weight);
        if (channel == Channel.Position)
            target.LocalPosition = rest + value;
        else if (channel == Channel.Angles)
            target.LocalRotation = restRotation * Rotations.Euler(value);
        else
            target.LocalScale = rest * value;
    }

    private static Vector3 NeutralOf(Channel channel) => channel == Channel.Scale ? Vector3.One : Vector3.Zero;
}
