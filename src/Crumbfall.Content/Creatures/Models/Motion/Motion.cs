using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Creatures;

/// <summary>
/// A movement described for any creature, as functions of a time from 0 to 1. What is left out stays at rest.
/// </summary>
internal sealed record Motion(float Seconds, bool Loops = false)
{
    public Func<float, Vector3>? Shift { get; init; }

    /// <summary>Angles of the whole creature about its waist.</summary>
    public Func<float, Vector3>? Lean { get; init; }

    /// <summary>The share of its height that it loses, and spreads sideways instead. The feet stay down.</summary>
    public Func<float, float>? Squash { get; init; }
    public Func<float, Vector3>? Look { get; init; }

    /// <summary>From -1 to 1, for ears, feelers and tails. Each is given a time that trails by its own lag.</summary>
    public Func<float, float>? Wag { get; init; }

    /// <summary>0 at rest and 1 with the mouth wide open.</summary>
    public Func<float, float>? Gape { get; init; }

    /// <summary>1 with the eyes shut; below 0 they pop.</summary>
    public Func<float, float>? Squint { get; init; }

    /// <summary>Degrees by which the legs of both sides are thrown outwards.</summary>
    public Func<float, float>? Splay { get; init; }

    /// <summary>Cycles of the legs, if the body's animator is the one that moves them.</summary>
    public int Steps { get; init; }

    public AnimationClip ClipFor(Anatomy anatomy)
    {
        var clip = new AnimationClip(Seconds, Loops);
        var figure = anatomy.Figure;
        MoveWhole(clip, figure.Root.Path);
        MoveFace(clip, figure);
        if (Splay is { } splay)
        {
            clip.Turn(figure.LeftLegs.Path, t => V(0, 0, -splay(t)));
            clip.Turn(figure.RightLegs.Path, t => V(0, 0, splay(t)));
        }

        foreach (var joint in figure.Joints)
        {
            if (joint.Wag != default && Wag is { } wag)
                clip.Turn(joint.Path, t => joint.Wag * wag(t - joint.Lag * LagScale));
            if (anatomy.HasOneAnimator)
                MoveLimb(clip, joint, joint.Parent == figure.RightLegs && !anatomy.Gait.Bounds ? 0.5f : 0);
        }
        return clip;
    }

    /// <summary>A leg's angles at a point of its cycle: up as it swings forward, down as it pushes back.</summary>
    public static Vector3 Step(Joint leg, float cycle)
    {
        var (sin, cos) = MathF.SinCos((cycle - leg.Lag) * MathF.Tau);
        return leg.Stride * sin + leg.Lift * MathF.Max(0, cos);
    }

    // A long motion wags many times, so a lag is measured against half a second at most.
    private float LagScale => MathF.Min(1, 0.5f / Seconds);

    private void MoveWhole(AnimationClip clip, string root)
    {
        clip.Move(root, t => (Shift?.Invoke(t) ?? default) + Directions.Down * Figure.Waist * (Squash?.Invoke(t) ?? 0));
        if (Squash is { } squash)
            clip.Stretch(root, t => Vector3.One + V(0.5f, -1, 0.5f) * squash(t));

        // Within half a turn of rest, or the next state would unwind a whole flip as it blends in.
        if (Lean is { } lean)
            clip.Turn(root, t => Nearest(lean(t)));

        static Vector3 Nearest(Vector3 angles) => angles - Vector3.Round(angles / 360) * 360;
    }

    private void MoveFace(AnimationClip clip, Figure figure)
    {
        if (Look is { } look)
            clip.Turn(figure.Find("head")!.Path, look);
        if (Squint is { } squint)
            clip.Stretch(figure.Find("eyes")!.Path, t => V(1, 1 - 0.88f * squint(t), 1));
        if (Gape is { } gape && figure.Find("mouth") is { } mouth)
            clip.Stretch(mouth.Path, t => Vector3.One + V(0.2f, 0.7f, 0) * gape(t));
    }

    private void MoveLimb(AnimationClip clip, Joint joint, float lag)
    {
        if (joint.Stride != default && Steps > 0)
            clip.Turn(joint.Path, t => Step(joint, t * Steps - lag));
        if (joint.Gape != default && Gape is { } gape)
            clip.Turn(joint.Path, t => joint.Gape * gape(t));
    }
}
