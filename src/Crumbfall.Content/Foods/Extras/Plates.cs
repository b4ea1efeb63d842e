using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Foods;

/// <summary>China plates that fall in with a wave and sink away from under their food.</summary>
public static class Plates
{
    /// <summary>The height of the plate's floor, on which a food lies.</summary>
    public const float WellHeight = 0.2f;

    private const string Model = "plate";
    private const float RimHeight = 0.9f;

    private static readonly Vector3 SquishBox = V(1.5f, 2, 1.5f);
    private static readonly Color China = 0xFFFDF8;
    private static readonly Color Band = 0x5FB0F5;
    private static readonly Mesh Dish = Shape.Mesh("plate", ModelDish, new Bounds(V(-1, 0, -1), V(1, RimHeight, 1)));

    // A plate's squish window opens 0.1 s into the fall and lasts for the clip, so the clip is that much shorter.
    private static readonly AnimationClip Fall = Falls.Drop(Model, Falls.Seconds - 0.08f);
    private static readonly AnimationClip InstantFall = Falls.Drop(Model, 0.55f, height: 14);

    private static readonly AnimatorController Motions = new(
        Falls.Timed(Faller.FallState, Fall, Falls.Seconds),
        Falls.Timed(Faller.FastState, Fall, 0.68f),
        new AnimatorState(Faller.InstantState, InstantFall),
        Falls.Timed(
            FallingObject.SinkState,
            new AnimationClip(1).Move("", t => Directions.Down * 1.1f * Easing.In(t)),
            1.6f
        )
    );

    public static SceneObject Create(float radius)
    {
        var root = new SceneObject(Bakery.NamePrefix + "Plate");
        var animated = root.AddChild(PastryTemplateWizard.AnimatedName);
        var model = animated.AddChild(Model);
        (model.Tag, model.Layer, model.LocalScale) = (Tags.FallingObject, Layers.KillZone, V(radius, 1, radius));

        var plate = root.Add(
            new FallingObject
            {
                rend = model.Add(new MeshRenderer { Mesh = Dish }),
                col = model.Add(
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Enabled = false,
                        Center = V(0, 1, 0),
                        Size = SquishBox,
                    }
                ),
                anim = animated.Add(new Animator(Motions) { Enabled = false }),
                sprite = PastryTemplateWizard.AddShadow(animated, Falls.Shadow),
                fallClip = Fall,
                instantFallClip = InstantFall,
            }
        );
        Falls.FitShadow(plate.sprite, new Vector2(radius * 2));
        return root;
    }

    /// <summary>A plate that lies on the floor from the start: a dish, and no trap.</summary>
    public static SceneObject Laid(float radius)
    {
        var root = Create(radius);
        var plate = root.Get<FallingObject>();
        plate.isEnabledAtStart = true;

        // A plate at rest keeps its squish box on for good.
        plate.col.Owner.Tag = SceneObject.Untagged;
        return root;
    }

    private static void ModelDish(Shape s)
    {
        s.Gloss = 0.8f;
        int segments = s.Segments(96, 32);
        s.Lathe(segments, [(0, 0), (0.8f, 0), (0.99f, 0.6f), (1, 0.8f), (0.98f, RimHeight), (0.95f, 0.86f)], Band);
        (float Radius, float Y)[] well =
        [
            (0, WellHeight),
            (0.7f, WellHeight),
            (0.75f, 0.26f),
            (0.82f, 0.6f),
            (0.955f, 0.86f),
        ];
        s.Grid(
            segments,
            well.Length,
            (step, row) => Polar(step * MathF.Tau / segments, well[row].Radius, well[row].Y),
            China,
            facing: Directions.Up
        );
        s.Ring(0.66f, 0.008f, 0.2f, Band, segments, 4, squash: 5);
        for (int i = 0; i < 24; i++)
            s.Ball(Polar(i * MathF.Tau / 24, 0.88f, 0.72f), V(0.026f, 0.12f, 0.026f), i % 2 == 0 ? Band : 0xFF8DB8);
    }
}
