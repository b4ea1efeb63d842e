/*
 * Models the winner's podium as static meshes and assembles it under the scene's world. Build
 * makes a hidden root and hangs from it a "lift" that carries the visible parts, the player's
 * standing place and a trigger, then hands the root and its animator to FXManager. The clip moves
 * the lift alone, so everything on it travels together while the root stays put.
 */
using static System.MathF;
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Levels;

/// <summary>The winner's podium, which rises out of the ground under the player.</summary>
internal static class Podium
{
    private const float Radius = 6;
    private const float Height = 7;

    /// <summary>
    /// The clip finds its target by the name "lift", so Build must use the same one. OutBack runs
    /// past its end value before it settles, so the podium overshoots and then drops back into
    /// place.
    /// </summary>
    private static readonly AnimatorController Rise = new(
        new AnimatorState(
            "move up",
            new AnimationClip(0.7f).Move("lift", t => V(0, (Height + 0.3f) * Easing.OutBack(t), 0))
        )
    );

    private static readonly Mesh Top = Shape.Mesh(
        "podium top",
        s => s.Disc(Radius, -1, 0, 0.3f, Color.White, s.Segments(64))
    );
    private static readonly Mesh Column = Shape.Mesh("podium column", ModelColumn);
    private static readonly Mesh Gilding = Shape.Mesh("podium gilding", ModelGilding);

    /// <summary>Beads, leaves for the meadows, and spikes of ice or basalt.</summary>
    private static readonly Mesh[] Borders =
    [
        Border(20, s => s.Ball(V(0, -0.4f, Radius), 0.8f, Color.White)),
        Border(16, s => s.Ball(V(0, -0.6f, Radius + 0.1f), V(1.25f, 0.45f, 1.15f), Color.White, Turn(0, 40))),
        Border(
            18,
            s =>
                s.Lathe(
                        5,
                        [(0, -0.6f), (0.85f, 0.3f), (0, 2.3f)],
                        Color.White,
                        null,
                        Turn(0, 150) * Move(0, -0.3f, Radius)
                    )
                    .Faceted()
        ),
    ];

    public static void Build(SceneParts scene)
    {
        var podium = scene.World.AddChild("win podium").Hidden();
        var lift = podium.AddChild("lift", V(0, -0.3f, 0));

        // Every creature's pivot is at its feet, so the stand heights of the kinds are flattened onto the top.
        var standFrame = lift.AddChild("stand frame");
        // A local height of 2 under this frame comes out as 0.02, while x and z keep their size.
        standFrame.LocalScale = V(1, 0.01f, 1);

        // Part adds an object to the scene each time it runs, and the sequence is used twice
        // below, so without ToList the borders would be created twice.
        var borders = Borders.Select((mesh, i) => Part($"border {i}", mesh).Hidden()).ToList();
        podium.Add(
            new WinPlatform
            {
                playerPos = standFrame.AddChild("player pos"),
                borders = borders,
                objsToColor = [Part("top", Top), Part("lower", Column), .. borders],
            }
        );
        // Left out of objsToColor, so the platform is not given the gold parts to recolour.
        Part("gilding", Gilding);

        var trigger = lift.AddChild(
            new SceneObject("trigger") { Tag = Tags.WinAnimationTrigger, Layer = Layers.PlayerZone }
        );
        trigger.Add(new BoxCollider { IsTrigger = true, Size = V(30, 60, 30) });

        var effects = scene.The<FXManager>();
        effects.winPodium = podium;
        effects.winPodiumAnim = podium.Animated(Rise).Get<Animator>();

        SceneObject Part(string name, Mesh mesh) => lift.AddChild(name).Add(new MeshRenderer { Mesh = mesh }).Owner;
    }

    /// <summary>
    /// Each piece is modelled once near z = Radius and repeated round the axis: 20 beads stand 18
    /// degrees apart, 16 leaves 22.5.
    /// </summary>
    private static Mesh Border(int count, Action<Shape> piece) =>
        Shape.Mesh(
            "podium border",
            s =>
            {
                for (int i = 0; i < count; i++)
                    s.Put(Turn(360f * i / count), piece);
            }
        );

    private static void ModelColumn(Shape s)
    {
        // The 72 segments give each of the 18 flutes four samples, offset by 0.12, 0, -0.12 and 0.
        // With 18 segments each sample would get the same offset and the flutes would vanish.
        s.Disc(
            Radius - 0.5f,
            -Height,
            -0.8f,
            0.2f,
            Color.White,
            72,
            (angle, _, p) => p with { X = p.X + 0.12f * Cos(angle * 18) }
        );
        s.Disc(Radius + 1.2f, -Height - 7, -Height + 0.9f, 0.35f, Color.White, s.Segments(64));
    }

    private static void ModelGilding(Shape s)
    {
        s.Gloss = 0.8f;
        s.Ring(Radius - 1.5f, 0.3f, 0, Colors.Gold, s.Segments(64), 6, squash: 0.4f);
        s.Ring(Radius - 0.2f, 0.45f, 1.1f - Height, Colors.Gold, s.Segments(64), 8);
        for (int i = -1; i <= 1; i++)
        {
            // The last turn comes after the move, so it swings a star round the column by 38
            // degrees; before the move it would only spin the star in place.
            var placement = Turn(0, -90) * Move(0, -3.9f, 0.3f - Radius) * Turn(i * 38);
            s.Cushion(Outlines.Star(i == 0 ? 1.9f : 1.3f), -0.4f, 0.45f, Colors.Gold, placement);
        }
    }
}
