/*
 * Builds the animator controllers that play a creature's motions. Body turns each Motion into a
 * state through ClipFor, and its local helpers set the speed, the blend and the state that
 * follows. If the anatomy has one animator, the body's clips move legs and jaws too; Legs and Jaw
 * build controllers for animators of their own, with paths relative to the side or the jaw. States
 * are linked by plain strings, so a Next, a to or a from must match a state's name exactly.
 */
using static Crumbfall.Platform.Animation.Easing;

namespace Crumbfall.Content.Creatures;

/// <summary>The states and triggers of a creature's animators.</summary>
internal static class CreatureControllers
{
    /// <summary>Lets models that stand side by side fall out of step.</summary>
    public const string IdleSpeed = "idle speed";

    private const float Blend = 0.1f;
    /// <summary>
    /// Played at AntAnimations.ClawSnapSpeed, so a snap lasts this long divided by that speed.
    /// </summary>
    private const float SnapSeconds = 0.36f;

    // The rules wait two of its lengths and a second more, while the creature itself sets off after 1.25 s.
    private const float LandingSpeed = 0.4f;

    /// <summary>One vocabulary serves every body, whichever animation system speaks to it.</summary>
    public static AnimatorController Body(Anatomy anatomy)
    {
        var gait = anatomy.Gait;
        return new AnimatorController(
            State("idle", BodyMotions.Idle) with
            {
                SpeedParameter = IdleSpeed,
            },
            State("none", BodyMotions.Idle),
            Moving("walk", BodyMotions.Walk(gait)),
            Moving("walk bight", BodyMotions.Munch(gait)),
            Moving("carry", BodyMotions.Carry(gait)),
            Once("pick up", BodyMotions.PickUp, then: "carry"),
            Once("throw", BodyMotions.Throw, then: "idle"),
            Once("instant throw", BodyMotions.Flip, then: "idle", speed: anatomy.HasOneAnimator ? 2 : 0.5f),
            Once("parry", BodyMotions.Parry, then: "idle", AntAnimations.ParrySpeed),
            State("tumble", BodyMotions.Tumble),
            State("stun", BodyMotions.Stun),
            Once("stunned to idle", BodyMotions.Landing, then: "idle", LandingSpeed),
            Once("tumble to idle", BodyMotions.Landing, then: "stun", LandingSpeed),
            Once("squish", BodyMotions.Squish, then: null),
            State("dance", BodyMotions.Dance),
            Once("drop in", BodyMotions.DropIn, then: "idle") with
            {
                Blend = 0,
            }
        )
            .Trigger("walk", to: "walk", from: "walk bight")
            .Trigger("play idle", to: "idle")
            .Trigger("play walk", to: "walk")
            .Trigger("play walk bight", to: "walk bight")
            .Trigger("instant throw", to: "instant throw")
            .Trigger("parry", to: "parry")
            .Trigger("pick up", to: "pick up");

        // The left Blend is the state's property and the right one the constant above. Once and
        // "drop in" replace it afterwards.
        AnimatorState State(string name, Motion motion) => new(name, motion.ClipFor(anatomy)) { Blend = Blend };

        AnimatorState Moving(string name, Motion motion) =>
            State(name, motion) with
            {
                SpeedParameter = AntAnimations.WalkSpeed,
            };

        // The rules time their waits by a clip's length and the speed they expect; the motion lasts as long either way.
        AnimatorState Once(string name, Motion motion, string? then, float speed = 1) =>
            State(name, motion with { Seconds = motion.Seconds * speed }) with
            {
                Speed = speed,
                Next = then,
                Blend = Blend / 2,
            };
    }

    /// <summary>For the legs of one side.</summary>
    public static AnimatorController Legs(Anatomy anatomy, Joint side)
    {
        // One cycle of the legs: a gait of 0.6 s with 2 steps gives a clip of 0.3 s.
        // Motion.MoveLimb keeps the same pace by running t * Steps over the body's whole cycle.
        // Steps must not be 0 here.
        var walk = new AnimationClip(anatomy.Gait.Seconds / anatomy.Gait.Steps, loops: true);
        var kick = new AnimationClip(BodyMotions.Throw.Seconds);
        // Joint is a record, so this compares values, parents included, and not references.
        foreach (var leg in anatomy.Figure.Joints.Where(joint => joint.Parent == side))
        {
            walk.Turn(leg.Name, t => Motion.Step(leg, t));
            // Hump is 0 at both ends, so the kick starts and ends with the legs at rest.
            kick.Turn(leg.Name, t => (leg.Lift * 1.5f + leg.Stride * Swing(t, 2)) * Hump(t));
        }
        return new AnimatorController(
            new("idle", new AnimationClip(0)) { Blend = Blend },
            new("walk", walk) { Blend = Blend / 2, SpeedParameter = AntAnimations.WalkSpeed },
            new("throw", kick) { Blend = Blend / 2 }
        );
    }

    public static AnimatorController Jaw(Joint jaw)
    {
        // The gape is a share of the jaw's own angles: idle opens it to 0.35 and a bite to 1.2,
        // past wide open. t * 3 % 1 runs the snap three times, 0.2 s each, and is 0 again at the
        // end, so the jaw is shut when "walk" takes over.
        return new AnimatorController(
            new("idle", Snapping(1.8f, loops: true, t => 0.35f * In(Hump(t)))) { Blend = Blend },
            new("walk", Snapping(SnapSeconds, loops: true, Snap)) { Speed = AntAnimations.ClawSnapSpeed },
            new("bight", Snapping(0.6f, loops: false, t => 1.2f * Snap(t * 3 % 1))) { Next = "walk" }
        );

        AnimationClip Snapping(float seconds, bool loops, Func<float, float> gape) =>
            new AnimationClip(seconds, loops).Turn("", t => jaw.Gape * gape(t));

        // Easing the time in puts the widest point past the middle, so the jaw opens slowly and
        // shuts fast.
        static float Snap(float t) => Hump(In(t));
    }
}
