/*
 * Builds the crown as three nested objects, so that different hands can set each without a clash.
 * The root faces the camera and carries the Crown component and the animator, the middle one is
 * what Crown scales, and the clips move the picture.
 */
using static Crumbfall.Platform.Animation.Easing;

namespace Crumbfall.Content.Feedback;

/// <summary>The crown that bobs above the leader.</summary>
internal static class LeadersCrown
{
    /// <summary>
    /// A path from the animator's object, which must match the child names in Build.
    /// </summary>
    private const string Picture = "scaled/picture";

    /// <summary>
    /// The tilt runs a quarter of the loop, 0.4 seconds, ahead of the bob, so the two do not peak
    /// together.
    /// </summary>
    private static readonly AnimatorController Floating = new(
        new AnimatorState(
            "idle",
            new AnimationClip(1.6f, loops: true)
                .Move(Picture, t => new Vector3(0, 0.25f * Swing(t), 0))
                .Turn(Picture, t => new Vector3(0, 0, 6 * Swing(t + 0.25f)))
        ),
        new AnimatorState("move up", new AnimationClip(0.4f).Move(Picture, t => new Vector3(0, 3 * OutBack(t), 0)))
    );

    public static void Build(SceneParts scene)
    {
        var root = scene.World.AddChild("crown");
        root.LocalAngles = CameraRig.Angles;
        var scaled = root.AddChild("scaled");
        scaled.Icon("picture", Icons.Crown, 2.8f).AlwaysOnTop().At(0, 1.2f);

        // It takes its size from its first wearer.
        scaled.LocalScale = Vector3.Zero;

        var crown = scene.Place<Crown>(root);
        crown.objToScale = scaled;
        crown.anim = root.Add(new Animator(Floating));
    }
}
