/*
 * Builds the prize machine's objects and the clips that animate them, and gives a PrizeMachine
 * component the references it needs. Build creates the component, then Cabinet, Display and Reel
 * add the parts under one cabinet object. The spin always travels the same distance and ends on
 * the same slot, so the result depends on the text put into that slot and not on the motion. The
 * clips find their targets by path, so the names given to the parts must match those in Spin and
 * Chase.
 */
using static Crumbfall.Platform.Animation.Easing;

namespace Crumbfall.Content.Screens;

/// <summary>The slot machine: a candy-coloured cabinet with one long reel, a lever and a ring of bulbs.</summary>
internal static class PrizeMachinePanel
{
    private const int ReelLength = 26;
    /// <summary>
    /// The last slot but one, so that a further row still fills the top of the window when the reel
    /// stops.
    /// </summary>
    private const int WinningSlot = ReelLength - 2;
    private const float SlotHeight = 190;
    /// <summary>
    /// The share of the spin clip at which the reel halts: 0.84 of 5 seconds is 4.2 seconds. The
    /// jolt and the change from teaser to result are timed from it.
    /// </summary>
    private const float Stops = 0.84f;
    private const float KeptSpeed = 0.2f;

    /// <summary>
    /// Slot i stands at (i - 1) * 190, so the reel starts with slot 1 in the middle and must sink
    /// 23 * 190 = 4370 to bring slot 24 there. Halfway through its run, Wound gives 0.1 + 0.8 *
    /// 0.875 = 0.8, so four fifths of the way is already done. The lever's vertical scale passes
    /// through zero to a negative value, which swings the knob below the hinge and back within the
    /// first half second.
    /// </summary>
    private static readonly AnimatorController Spin = new(
        new AnimatorState(
            "spin",
            new AnimationClip(5)
                .Move("window/reel", t => new(0, -SlotHeight * (WinningSlot - 1) * Wound(Between(t, 0.03f, Stops)), 0))
                .Stretch("lever", t => new(1, 1 - 1.7f * Hump(Between(t, 0, 0.1f)), 1))
                .Scale("", t => 1 + 0.05f * Hump(Between(t, Stops, Stops + 0.07f)))
                .Scale("display/teaser", t => 1 - Between(t, Stops - 0.02f, Stops))
                .Scale("display/result", t => OutBack(Between(t, Stops, Stops + 0.08f)))
                .Drive("display/result", Motions.Fade(t => 1))
        )
    );

    /// <summary>
    /// The two circuits run in opposite phase. The factor of 2 takes the fade past 0 and 1 once
    /// Swing exceeds a quarter, so the bulbs switch rather than glow gently.
    /// </summary>
    private static readonly AnimatorController Chase = Motions.Loop(
        0.6f,
        clip =>
            clip.Drive("odd", Motions.Fade(t => 0.5f + 2 * Swing(t)))
                .Drive("even", Motions.Fade(t => 0.5f - 2 * Swing(t)))
    );

    public static void Build(SceneParts scene, SceneObject screen)
    {
        var machine = scene.Place<PrizeMachine>();
        machine.rewards = ["x2", "x3", "x4"];
        machine.rewardChance = [60, 30];
        machine.fonts = [Lettering(0x7BE85A), Lettering(0x5CC8FF), Lettering(Colors.Gold)];

        machine.root = screen.Group("prize machine").Animated(Motions.PanelPop).SettlingFirst().Hidden();
        // The shade is only a picture: it doesn't catch presses itself.
        machine.root.Backdrop("backdrop", Colors.Shade).RaycastTarget = false;
        // The outer group holds the position, and the cabinet inside it is free for the jolt,
        // which scales the object the animator sits on.
        var cabinet = machine.root.Group("card").At(0, 290).Group("cabinet");
        Cabinet(cabinet);
        Display(machine, cabinet.Box("display", 0x3A2A78, 640, 400, 44).Outlined(Colors.Ink, 8).At(0, 205).Owner);
        Reel(machine, cabinet);
        // Disabled so that the spin doesn't play as soon as the machine is shown; it runs once the
        // animator is enabled.
        machine.anim = cabinet.Add(new Animator(Spin) { Enabled = false });
        machine.SpinButton = machine
            .root.Button("spin", Tone.Green, GameOverLayout.Offer)
            .Labelled("spin!")
            .OnClick(machine.OnPress);
    }

    private static Font Lettering(Color face) => Fonts.Headline with { Face = face };

    /// <summary>
    /// Off at full speed and slowing, but never to a crawl, which would seem to stop between two rows: it keeps a fifth
    /// of its speed to the end, and stops dead on the winning row as the cabinet jolts.
    /// </summary>
    private static float Wound(float t) => KeptSpeed * t + (1 - KeptSpeed) * (1 - MathF.Pow(1 - t, 3));

    /// <summary>
    /// Hinge and lever come before the body, which therefore covers the hinge's inner edge. The
    /// lever's group stands on the hinge and its parts are raised above that point, so scaling the
    /// group pivots the lever there.
    /// </summary>
    private static void Cabinet(SceneObject cabinet)
    {
        cabinet.Rays("rays", 1700);
        cabinet.Box("hinge", Colors.Silver, 110, 110, 30).Outlined(Colors.Ink, 8).At(420, -190);
        var lever = cabinet.Group("lever").At(455, -190);
        lever.Pill("arm", Colors.Silver, 30, 260).Outlined(Colors.Ink).At(0, 120);
        lever
            .Disc("rim", Colors.Ink, 112)
            .At(0, 260)
            .Owner.Disc("knob", Colors.Red, 98)
            .Owner.Disc("glint", Colors.Cream, 24)
            .At(-18, 20);

        cabinet.Box("rim", Colors.Ink, 816, 1010, 98).At(0, -12);
        cabinet.Box("lip", Tone.Pink.Lip, 800, 970, 90).At(0, -24);
        cabinet.Box("body", Tone.Pink.Face, 800, 970, 90);
        Bulbs(cabinet.Group("bulbs").Animated(Chase));
    }

    private static void Bulbs(SceneObject frame)
    {
        // Sockets stay outside the two fading groups, so a dark socket remains where a bulb is
        // off.
        var sockets = frame.Group("sockets");
        SceneObject[] circuits =
        [
            frame.Group("odd").Add<CanvasGroup>().Owner,
            frame.Group("even").Add<CanvasGroup>().Owner,
        ];
        for (int row = 0; row < 9; row++)
        {
            foreach (int side in Sketch.Sides)
            {
                // Nine rows run from 380 down to -380. Both bulbs of a row share a circuit, and
                // the first row, row 0, belongs to the group named "odd".
                var (x, y) = (side * 363, 380 - row * 95);
                sockets.Disc("socket", Tone.Pink.Lip, 44).At(x, y);
                circuits[row % 2].Glow("glow", 96).At(x, y).Owner.Disc("bulb", Colors.Cream, 34);
            }
        }
    }

    private static void Display(PrizeMachine machine, SceneObject display)
    {
        var teaser = display.Group("teaser");
        teaser.Icon("coins", Icons.Coins, 220).At(0, 60).Animated(Motions.Bob);
        teaser.Label("title", "coin bonus", 88).In(Fonts.Golden).At(0, -116);

        // The result's scale is driven only while the spin plays, so zero alpha hides it until
        // then. The spin sets alpha to 1 and keeps the scale at zero until the reel stops.
        var result = display.Group("result").Add(new CanvasGroup { Alpha = 0 }).Owner;
        result.Rays("rays", 460);
        for (int i = -1; i <= 1; i++)
            result.Icon("coin", Icons.Coin, i == 0 ? 124 : 96).At(i * 125, -4);
        machine.multiplierText = result.Label("multiplier", "", 104).Sized(600, 400);
    }

    private static void Reel(PrizeMachine machine, SceneObject cabinet)
    {
        const float Y = -230;
        cabinet.Box("window frame", Colors.Gold, 640, 400, 44).Outlined(Colors.Ink, 8).At(0, Y);
        cabinet.Box("window rim", Colors.Ink, 576, 352, 14).At(0, Y);
        // The mask cuts the reel to the window; without it the column of 26 rows would run far
        // above the cabinet.
        var window = cabinet.Picture("window", null, 560, 336).Tinted(Colors.Cream).At(0, Y).Owner.Add<Mask>().Owner;
        var reel = window.Group("reel");
        for (int i = 0; i < ReelLength; i++)
        {
            var slot = reel.Label(i == WinningSlot ? "winning slot" : "slot", "", 150).At(70, (i - 1) * SlotHeight);
            slot.Owner.Icon("coin", Icons.Coin, 140).At(-180, 0);
            // Added from the bottom row upwards, so the index in texts equals the slot number and
            // the winning row is at WinningSlot.
            machine.texts.Add(slot);
        }

        // A shade 110 high at 113 from the middle ends at 168, exactly the edge of the 336 high
        // window. The lower one is turned by 180 degrees.
        foreach (int side in Sketch.Sides)
        {
            window
                .Picture("curve", Sprites.Fade, 560, 110)
                .Tinted(Colors.Ink with { A = 0.6f })
                .At(0, side * 113)
                .Turned(90 - side * 90);
            // For side 1 the pointer stands on the left unturned, for side -1 on the right turned
            // by 180 degrees, so both point at the middle row.
            cabinet.Icon("pointer", Icons.Play, 100).Tinted(Colors.Red).At(-side * 280, Y).Turned(90 - side * 90);
        }
    }
}
