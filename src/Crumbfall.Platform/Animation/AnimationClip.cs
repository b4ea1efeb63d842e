namespace Crumbfall.Platform.Animation;

/// <summary>The part of an object's pose that a track moves.</summary>
internal enum Channel
{
    Position,
    Angles,
    Scale,
}

/// <summary>
/// A motion written as functions of a time from 0 to 1. Tracks name their object by its path below the animator ("" is
/// the animator's own) and are relative to the pose that the object had when the animator first ran.
/// </summary>
public sealed class AnimationClip(float length, bool loops = false)
{
    /// <summary>Seconds at speed 1.</summary>
    public float Length => length;
    public bool Loops => loops;

    internal Dictionary<(string Path, Channel Channel), Func<float, Vector3>> Tracks { get; } = [];
    internal List<(string Path, Action<SceneObject, float> Apply)> Drivers { get; } = [];

    public AnimationClip Move(string path, Func<float, Vector3> offset) => With(path, Channel.Position, offset);

    public AnimationClip Turn(string path, Func<float, Vector3> angles) => With(path, Channel.Angles, angles);

    public AnimationClip Stretch(string path, Func<float, Vector3> factors) => With(path, Channel.Scale, factors);

    public AnimationClip Scale(string path, Func<float, float> factor) => Stretch(path, t => new Vector3(factor(t)));

    /// <summary>
    /// Sets anything else, such as an alpha. Unlike a pose it is not blended, nor undone by other states.
    /// </summary>
    public AnimationClip Drive(string path, Action<SceneObject, float> apply)
    {
        Drivers.Add((path, apply));
        return this;
    }

    private AnimationClip With(string path, Channel channel, Func<float, Vector3> track)
    {
        Tracks[(path, channel)] = track;
        return this;
    }
}
