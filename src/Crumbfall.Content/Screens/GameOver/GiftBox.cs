/*
 * Makes the gift object and the animator controller that moves it. Add hangs the pictures under a
 * disc and attaches the controller it is given; Motion builds that controller for a gift waiting
 * at a given place. The two are tied by child names and by the resting place: clips address the
 * gift itself as "" and the wrapped box as "box", and their moves are offsets from where the gift
 * was put.
 */
using static Crumbfall.Platform.Animation.Easing;

namespace Crumbfall.Content.Screens;

/// <summary>
/// The wrapped prize, which waits on a badge, comes to the middle of the screen and flies off when opened.
/// </summary>
internal static class GiftBox
{
    private const float Size = 128;
    /// <summary>
    /// The box grows to 128 * 3.6 = 460.8, just under the 480 at which the sprite is painted.
    /// </summary>
    private const float Enlarged = 3.6f;

    /// <summary>
    /// In the same coordinates as the from given to Motion, since the two are subtracted.
    /// </summary>
    private static readonly Vector3 Middle = new(0, -40, 0);

    /// <summary>Drawn at the size it has in the middle of the screen, so that it is sharp there.</summary>
    private static readonly Sprite Wrapped = Painter.Sprite("wrapped gift", 480, 480, p => p.Moved(0, 0, PaintGift, 4));

    public static SceneObject Add(SceneObject parent, AnimatorController motion)
    {
        var gift = parent.Disc("gift", Colors.Slate, 108).Animated(motion).Owner;
        gift.Rays("light rays", 300).Hidden();
        gift.Icon("border", Sprites.Ring, 124);
        gift.Icon("box", Wrapped, Size);
        return gift;
    }

    /// <param name="from">Where on the screen the gift waits.</param>
    public static AnimatorController Motion(Vector3 from, bool startsInTheMiddle = false)
    {
        // For a gift waiting at (296, -393) this is (-296, 353), which carries it to (0, -40).
        var way = Middle - from;
        // The gift is in the middle from the first frame, but its scale stays at zero until 0.55
        // of the clip, about 0.6 seconds in.
        var appear = new AnimationClip(1.1f)
            .Move("", _ => way)
            .Scale("", t => Enlarged * OutBack(Between(t, 0.55f, 1)));
        // A controller has either "appear" or "idle", not both, so callers must ask for the state
        // that matches startsInTheMiddle.
        return new(
            startsInTheMiddle
                ? new AnimatorState("appear", appear) { Next = "wait" }
                : new("idle", new AnimationClip(0)),
            new AnimatorState("earned", Rattle().Scale("", t => 1.25f + 0.08f * Swing(t))) { Blend = 0.2f },
            new AnimatorState(
                "move to center",
                new AnimationClip(1.1f)
                    .Move("", t => way * Smooth(t))
                    .Scale("", t => float.Lerp(1, Enlarged, OutBack(t)))
            )
            {
                // The move ends at the offset and scale that "wait" holds, so the change of state
                // shows no jump.
                Next = "wait",
            },
            new AnimatorState("wait", Rattle().Move("", _ => way).Scale("", _ => Enlarged)),
            new AnimatorState(
                "move up",
                new AnimationClip(0.4f)
                    .Move("", t => way + new Vector3(0, 1700 * InBack(t), 0))
                    .Stretch(
                        "",
                        t => t < 1 ? Enlarged * new Vector3(1 + 0.2f * Swing(t), 1 - 0.25f * Swing(t), 1) : Vector3.Zero
                    )
            )
            {
                // At this speed the 0.4 second clip takes about 0.62 seconds. On its last frame
                // the scale drops to zero, so the gift is gone even where the screen reaches
                // further up.
                Speed = 0.65f,
            }
        );
    }

    /// <summary>
    /// The box shakes in the first half of each loop and rests in the second. Each call makes a new
    /// clip, so "earned" and "wait" can add their own curves to it.
    /// </summary>
    private static AnimationClip Rattle() =>
        new AnimationClip(1.1f, loops: true).Turn("box", t => new(0, 0, 9 * Swing(t, 6) * Hump(Between(t, 0, 0.5f))));

    /// <summary>
    /// The ink line goes under all the shapes first; the fills then cover its inner half and leave
    /// an outline around the whole.
    /// </summary>
    private static void PaintGift(Painter p)
    {
        const string Bow = "M0-22C-8-56-48-48-29-24ZM0-22C8-56 48-48 29-24Z";
        Wash ribbon = (0xFFE95A, 0xFFB92F);
        string box = Paths.Rect(0, 22, 76, 52, 7);
        string lid = Paths.Rect(0, -10, 92, 25, 7);
        p.Line(Bow + box + lid, Colors.Ink, 9)
            .Fill(Bow, ribbon)
            .Fill("M-5-24Q-14-40-24-34Q-22-26-5-24ZM5-24Q14-40 24-34Q22-26 5-24Z", 0xF08A12)
            .Fill(box, (0xF0407A, 0xFF6B9F));
        foreach (var (x, y) in ((int, int)[])[(-28, 15), (-18, 27), (-29, 38), (28, 15), (18, 27), (29, 38)])
            p.Fill(Paths.Circle(x, y, 3.4f), 0xFFD3E2);
        // The order matters: the lid is painted over the top of the ribbon and of the dark strip,
        // so what remains of the strip looks like the lid's shadow on the box.
        p.Fill(Paths.Rect(0, 24, 18, 48), ribbon)
            .Fill(Paths.Rect(0, 5, 76, 8), Colors.Ink with { A = 0.35f })
            .Line(lid, Colors.Ink, 4)
            .Fill(lid, (0xFF9DBC, 0xFF5C8A))
            .Fill(Paths.Rect(0, -10, 20, 25), ribbon)
            .Line("M-38-16H-22", Color.White, 3.5f);
    }
}
