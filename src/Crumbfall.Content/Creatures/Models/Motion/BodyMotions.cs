/*
 * Describes body movements as functions of a time from 0 to 1, for CreatureControllers to turn
 * into clips through Motion.ClipFor. A looping motion has to end where it starts, so its swings
 * come in whole cycles; one that plays once should end near the pose of the state that follows.
 * Walk is built from a Gait, and Munch and Carry copy it and replace some of its parts. The small
 * functions at the end are curves that the motions share.
 */
using static Crumbfall.Content.Shapes.Sketch;
using static Crumbfall.Platform.Animation.Easing;

namespace Crumbfall.Content.Creatures;

/// <summary>Everything that a creature's body does.</summary>
internal static class BodyMotions
{
    /// <summary>Breathes, looks about and blinks.</summary>
    public static Motion Idle { get; } =
        new(3.6f, Loops: true)
        {
            Squash = t => 0.035f * Swing(t, 4),
            Lean = t => V(0, 0, 2 * Swing(t, 2)),
            Look = t => V(2.5f * Swing(t, 4), 17 * Glance(t), -5 * Glance(t)),
            Wag = t => 0.7f * Swing(t, 5),
            Gape = t => 0.12f + 0.12f * Swing(t, 4),
            Squint = t => Pulse(t, 0.44f, 0.49f) + Pulse(t, 0.92f, 0.97f),
        };

    /// <summary>Held up by another or flying through the air, kicking and yelling.</summary>
    public static Motion Tumble { get; } =
        new(0.6f, Loops: true)
        {
            Lean = t => V(0, 9 * Swing(t), 12 * Swing(t, 2)),
            Squash = t => -0.05f + 0.04f * Swing(t, 4),
            Look = t => V(-8, 22 * Swing(t, 2), 0),
            Wag = t => 1.5f * Swing(t, 3),
            Gape = t => 0.85f + 0.15f * Swing(t, 4),
            Squint = _ => -0.25f,
            Splay = t => 16 + 14 * Swing(t, 4),
            Steps = 3,
        };

    /// <summary>
    /// Ends close to the pose that Carry holds, since that state comes next: the lean reaches -16
    /// and the look -14, as there, and the gape 1 against 0.8. Before that, the first pulse dips
    /// the body forward.
    /// </summary>
    public static Motion PickUp { get; } =
        new(0.22f)
        {
            Lean = t => V(16 * Pulse(t, 0, 0.5f) - 16 * Between(t, 0.4f, 1), 0, 0),
            Squash = t => 0.22f * Pulse(t, 0, 0.6f),
            Look = t => V(-14 * t, 0, 0),
            Gape = t => t,
        };

    /// <summary>
    /// Winds up before it lunges: early pulses lean and draw the body back, later ones throw it
    /// forward. They are all over by 1, so idle can follow. CreatureControllers.Legs takes the
    /// length of its kick from here.
    /// </summary>
    public static Motion Throw { get; } =
        new(0.45f)
        {
            Shift = t => V(0, 0.6f * Pulse(t, 0.15f, 0.8f), 0.9f * Pulse(t, 0.15f, 1) - 0.4f * Pulse(t, 0, 0.25f)),
            Lean = t => V(26 * Pulse(t, 0.2f, 1) - 34 * Pulse(t, 0, 0.35f), 0, 0),
            Squash = t => 0.18f * Pulse(t, 0.75f, 1) - 0.2f * Pulse(t, 0.1f, 0.6f),
            Wag = t => 1.6f * Swing(t, 2),
            Gape = Hump,
            Steps = 1,
        };

    /// <summary>A backflip that tosses whoever was just grabbed.</summary>
    public static Motion Flip { get; } =
        new(0.44f)
        {
            Shift = t => V(0, 2.2f * Pulse(t, 0.1f, 0.9f), 0),
            Lean = t => V(-360 * Ramp(0.08f, 0.88f, t), 0, 0),
            Squash = t => 0.28f * (Pulse(t, 0, 0.16f) + Pulse(t, 0.84f, 1)),
            Wag = t => -1.6f * Hump(t),
            Gape = Hump,
            Splay = t => -14 * Hump(t),
        };

    /// <summary>Bounces off another, wincing.</summary>
    public static Motion Parry { get; } =
        new(0.4f)
        {
            Shift = t => V(0, 0.55f, -0.4f) * Pulse(t, 0, 0.7f),
            Lean = t => V(-28 * Hump(Out(t)), 0, 0),
            Squash = t => 0.2f * Pulse(t, 0.65f, 1) - 0.2f * Pulse(t, 0, 0.4f),
            Look = t => V(0, 24 * Swing(t, 2.5f) * (1 - t), 0),
            Wag = t => 1.8f * Swing(t, 2),
            Squint = t => 1 - Ramp(0.6f, 1, t),
            Splay = t => 18 * Hump(t),
        };

    /// <summary>Sits spread-eagled while its head goes round.</summary>
    public static Motion Stun { get; } =
        new(0.8f, Loops: true)
        {
            Shift = _ => V(0, -0.12f, 0),
            Lean = t => Circle(t) * 7,
            Squash = t => 0.1f + 0.03f * Swing(t, 2),
            Look = t => Circle(t - 0.15f) * 16,
            Wag = t => 1.2f * Swing(t),
            Gape = _ => 0.5f,
            Squint = t => 0.55f + 0.15f * Swing(t, 2),
            Splay = _ => 14,
        };

    /// <summary>Hits the ground like a jelly.</summary>
    public static Motion Landing { get; } =
        new(0.35f)
        {
            Squash = t => 0.55f * Jiggle(t),
            Wag = t => 2 * Jiggle(t),
            Squint = t => 1 - In(t) / 2,
            Splay = t => 22 * (1 - t),
        };

    /// <summary>Flat as a pancake, and stays so.</summary>
    public static Motion Squish { get; } =
        new(0.12f)
        {
            Shift = t => V(0, 0.08f * t, 0),
            Squash = t => 0.82f * Out(t),
            Squint = t => 0.8f * t,
            Look = t => V(-28 * t, 0, 0),
            Gape = t => t,
            Splay = t => 35 * t,
        };

    /// <summary>Four hops from side to side, then a leap with a twirl.</summary>
    public static Motion Dance { get; } =
        new(2.1f, Loops: true)
        {
            Shift = t => V(0.3f * Shuffle(t), 0.55f * MathF.Abs(Shuffle(t)) + 1.7f * Pulse(t, 0.7f, 0.96f), 0),
            Lean = t => V(-8, 360 * Ramp(0.69f, 0.97f, t), -14 * Shuffle(t)),
            Squash = t => 0.14f - 0.26f * (MathF.Abs(Shuffle(t)) + Pulse(t, 0.7f, 0.96f)),
            Look = t => V(0, 0, -12 * Shuffle(t)),
            Wag = t => 1.5f * Swing(t, 6),
            Gape = t => 0.5f + 0.4f * Swing(t, 6),
            Squint = t => 0.8f * Pulse(t, 0.66f, 1),
            Splay = t => 10 + 10 * Swing(t, 6),
            Steps = 6,
        };

    /// <summary>
    /// Falls from the sky and lands half way through, which is when the islands let off their fireworks.
    /// </summary>
    public static Motion DropIn { get; } =
        new(0.9f)
        {
            Shift = t => V(0, 16 * (1 - In(Between(t, 0, 0.5f))), 0),
            Squash = t => t < 0.5f ? -0.5f * t : 0.5f * Jiggle(Between(t, 0.5f, 1)),
            Wag = t => 1.8f * Swing(t, 3),
            Gape = t => 1 - t,
            Splay = t => 24 * (1 - t),
        };

    /// <summary>
    /// Hop uses the size of the swing, so it bounces twice a cycle. The squash runs a quarter of a
    /// bounce ahead: it is greatest at 0, with the feet down, and becomes a stretch at 0.25, the
    /// top of the hop. Look takes back 0.6 of the sidle and snake and 0.7 of the rock, so the face
    /// stays steadier than the body.
    /// </summary>
    public static Motion Walk(Gait gait) =>
        new(gait.Seconds, Loops: true)
        {
            Shift = t => V(0, gait.Hop * MathF.Abs(Swing(t)), 0),
            Lean = t => V(-gait.Rock * Swing(t, 2), gait.Sidle + gait.Snake * Swing(t), gait.Waddle * Swing(t + 0.1f)),
            Squash = t => gait.Squash * Swing(t + 0.125f, 2),
            Look = t =>
                V(3 + gait.Rock * 0.7f, 0, 0) * Swing(t, 2) - V(0, gait.Sidle + gait.Snake * Swing(t), 0) * 0.6f,
            Wag = t => Swing(t, gait.Bounds ? 2 : 1),
            Gape = t => 0.2f + 0.15f * Swing(t, 2),
            Steps = gait.Steps,
        };

    /// <summary>Walks on, head down, gobbling.</summary>
    public static Motion Munch(Gait gait)
    {
        const float SecondsPerBite = 0.19f;
        // Rounded so that whole bites fit the cycle and the loop closes without a jump. A cycle of
        // 0.8 s gives 4.2, so 4 bites of 0.2 s.
        float bites = MathF.Round(gait.Seconds / SecondsPerBite);
        // Legs, hop and lean stay those of the walk. Head and mouth work against each other: when
        // the look is at 19 degrees the gape is -0.35, tighter than at rest, and at -11 it is
        // 1.15.
        return Walk(gait) with
        {
            Squash = t => 0.08f * Swing(t, bites),
            Look = t => V(4 + 15 * Swing(t, bites), 0, 0),
            Gape = t => 0.4f - 0.75f * Swing(t, bites),
            Squint = t => 0.25f + 0.25f * Swing(t, bites),
        };
    }

    /// <summary>Staggers along, reared up under another's weight.</summary>
    public static Motion Carry(Gait gait) =>
        Walk(gait) with
        {
            Shift = t => V(0, 0.25f + 0.08f * Swing(t, 2), 0),
            Lean = t => V(-16, 0, 6 * Swing(t)),
            Look = _ => V(-14, 0, 0),
            Gape = _ => 0.8f,
        };

    /// <summary>
    /// One rise and fall between the two times, and 0 outside them. Idle's blink from 0.44 to 0.49
    /// of 3.6 s takes 0.18 s. Ramp, unlike this, takes the time last.
    /// </summary>
    private static float Pulse(float t, float from, float to) => Hump(Between(t, from, to));

    /// <summary>
    /// Doubled and cut off at 1, the swing holds each side for a third of the cycle, 1.2 s in Idle.
    /// Idle's blinks fall while the head crosses over.
    /// </summary>
    private static float Glance(float t) => Math.Clamp(2 * Swing(t), -1, 1);

    /// <summary>
    /// Two swings fill the time up to 0.68, and their size gives Dance its four hops. After that it
    /// stays at 0, which leaves the leap and twirl undisturbed.
    /// </summary>
    private static float Shuffle(float t) => Swing(Between(t, 0, 0.68f), 2);

    /// <summary>
    /// Starts at its full 1, so a body is squashed the moment it lands, passes 0 at about 0.17 into
    /// a stretch, and has faded out by 1.
    /// </summary>
    private static float Jiggle(float t) => MathF.Cos(t * 9) * In(1 - t);

    /// <summary>
    /// The two tilts are a quarter of a cycle apart, so the lean travels round while the body keeps
    /// its heading.
    /// </summary>
    private static Vector3 Circle(float t) => V(Swing(t), 0, Swing(t + 0.25f));
}
