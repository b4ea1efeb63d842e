/*
 * Builds candies, plain or golden, from a mesh, materials and motions that are made once and
 * shared. Create hangs a visible sweet and a separate trigger sphere under a holder. The animator
 * on the root moves only the sweet, while the holder carries the height and the golden scale.
 * OnCrushCandy, on the same root, is handed the value, materials, renderer and animator.
 */
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Foods;

/// <summary>Wrapped sweets that bob above the floor until the player runs through them.</summary>
public static class Candies
{
    private const float PlainValue = 8;
    private const float GoldenValue = 40;
    /// <summary>
    /// Path from the root, where the animator sits, so it must match the child names given in
    /// Create.
    /// </summary>
    private const string Sweet = "holder/sweet";

    /// <summary>
    /// The bounds fit Model: the wrapper ends reach 2 along X on either side, and flare to at most
    /// 0.75 * 1.16 = 0.87 sideways, within half of 1.8.
    /// </summary>
    private static readonly Mesh Wrapped = Shape.Mesh("candy", Model, Bounds.Around(default, V(4, 1.8f, 1.8f)));
    private static readonly Material Gold = new("golden candy", 0xFFC928) { Outlined = true };

    private static readonly Material[] Wrappers =
    [
        new("cherry candy", 0xFF5277) { Outlined = true },
        new("blueberry candy", 0x4DBEFF) { Outlined = true },
        new("grape candy", 0xB57DFF) { Outlined = true },
        new("orange candy", 0xFF9440) { Outlined = true },
    ];

    /// <summary>
    /// The bob turns exactly 360 degrees per loop, so the spin joins up without a jump.
    /// </summary>
    private static readonly AnimatorController Motions = new(
        new AnimatorState("pop up", new AnimationClip(0.4f).Scale(Sweet, Easing.OutBack)) { Next = "bob" },
        new AnimatorState(
            "bob",
            new AnimationClip(3, loops: true)
                .Move(Sweet, t => Directions.Up * 0.3f * Easing.Swing(t, 2))
                .Turn(Sweet, t => V(0, 360 * t, 14 * Easing.Swing(t, 2)))
        )
    );

    private static readonly ParticleStyle Glitter = new()
    {
        Mesh = ParticleMeshes.Star,
        Rate = 9,
        Life = 0.7f,
        Size = (0.4f, 0.7f),
        Speed = (1, 3),
        Radius = 1.5f,
        Spin = (-200, 200),
        Colors = [0xFFF3A8, Color.White],
    };

    public static SceneObject Create(bool golden)
    {
        var root = new SceneObject("candy");
        var holder = root.AddChild("holder", V(0, 1.6f, 0));
        var sweet = holder.AddChild("sweet");
        var trigger = holder.AddChild("trigger");
        (trigger.Tag, trigger.Layer) = (Tags.Candy, Layers.PlayerZone);
        trigger.Add(new SphereCollider { IsTrigger = true, Radius = 1.7f });
        if (golden)
        {
            // Scaled here and not on the sweet, whose scale the "pop up" clip drives and would
            // overwrite.
            holder.LocalScale = new Vector3(1.3f);
            holder.Add(new ParticleSystem { Style = Glitter, PlayOnEnable = true });
        }

        root.Add(
            new OnCrushCandy
            {
                isGolden = golden,
                value = golden ? GoldenValue : PlainValue,
                mats = [.. Wrappers],
                rend = sweet.Add(new MeshRenderer { Mesh = Wrapped, Material = golden ? Gold : Wrappers[0] }),
                anim = root.Add(new Animator(Motions) { Culling = AnimatorCulling.CullCompletely }),
            }
        );
        return root;
    }

    private static void Model(Shape s)
    {
        s.Gloss = 0.85f;
        s.Ball(default, V(1.1f, 0.85f, 0.85f), Color.White);
        foreach (int side in Sides)
        {
            var outwards = Along(V(side, 0, 0));
            s.Ring(0.72f, 0.1f, 0.48f, 0xC8C0D0, s.Segments(18), 4, squash: 1.5f, placement: outwards).Uninked();
            // With 16 segments, cos(angle * 8) flips between 1 and -1 from corner to corner, so X
            // is scaled by 1.16 and 0.84 in turn, which pleats the wrapper. Change both numbers
            // together.
            s.Lathe(
                16,
                [(0, 0.9f), (0.22f, 1.05f), (0.75f, 1.9f), (0.6f, 2), (0, 1.7f)],
                Color.White,
                (angle, _, p) => p with { X = p.X * (1 + 0.16f * MathF.Cos(angle * 8)) },
                outwards
            );
        }
    }
}
