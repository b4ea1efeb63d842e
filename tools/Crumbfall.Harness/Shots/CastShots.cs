/*
 * Lines creatures up in grids on a coloured floor and describes one studio picture for each grid.
 * Shots pairs a name with a function that makes the model for a column and row; Sheet and
 * FromAbove choose the camera, and LineUp fills the scene when the shot's setup runs. Kinds, Poses
 * and Effects are indexed by those columns and rows, so their order and length decide what a
 * picture holds.
 */
using Crumbfall.Content.Creatures;
using Crumbfall.Content.Shapes;

namespace Crumbfall.Harness.Shots;

/// <summary>The creatures, their skins, their poses and their effects.</summary>
internal sealed class CastShots : IShotList
{
    private const float Spacing = 5.2f;
    private const float FacingUs = 205;

    /// <summary>
    /// Ordered by the numbers behind the enum, which therefore decide each kind's cell. The sheets
    /// index up to 9, so ten kinds have to exist; an eleventh would get a portrait but no place in
    /// a sheet.
    /// </summary>
    private static readonly CreatureKind[] Kinds = Enum.GetValues<CreatureKind>();
    private static readonly Color Lawn = 0xB5E58C;
    private static readonly Color Embers = 0x75628F;
    private static readonly Mesh Floor = Shape.Mesh(
        "studio floor",
        s => s.Box(Directions.Down, new(300, 2, 300), 0.1f, Color.White).Glossy(0)
    );

    /// <summary>
    /// One column each in both pose sheets, which widen with the table. Time is a share of the
    /// animation, not seconds: 0.25 is a quarter of the way through, and 1 its end.
    /// </summary>
    private static readonly (string State, float Time)[] Poses =
    [
        ("walk", 0.2f),
        ("walk", 0.7f),
        ("walk bight", 0.25f),
        ("carry", 0.3f),
        ("instant throw", 0.3f),
        ("parry", 0.3f),
        ("tumble", 0.15f),
        ("stun", 0.3f),
        ("dance", 0.08f),
        ("squish", 1),
    ];

    private static readonly Action<AntAnimations>[] Effects =
    [
        creature => creature.PlayOnAntHitImpactParticles(),
        creature => creature.PlayTumbleParticles(),
        creature => creature.stunnedParticles.Play(),
        creature => creature.crushedPartcles.Play(),
        creature => creature.throwParticles!.Play(),
    ];

    /// <summary>
    /// The two skin sheets ask for skins 0 to 7 of four kinds each, so the first eight kinds need
    /// at least eight skins. Row offsets of 4 and 5 carry the second sheets on from where the first
    /// ones stop.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. Kinds.Select(Portrait),
            Sheet("cast-all", 5, 2, (column, row) => Model(Kinds[row * 5 + column])),
            Sheet("cast-skins-bugs", 8, 4, (column, row) => Model(Kinds[row], column)),
            Sheet("cast-skins-beasts", 8, 4, (column, row) => Model(Kinds[row + 4], column)),
            Sheet("cast-special-looks", 10, 3, SpecialLook),
            Sheet("cast-poses-1", Poses.Length, 5, (column, row) => Posed(Kinds[row], column)),
            Sheet("cast-poses-2", Poses.Length, 5, (column, row) => Posed(Kinds[row + 5], column)),
            Sheet("cast-effects", Effects.Length, 1, (column, _) => WithEffect(Effects[column])),
            FromAbove("cast-on-grass", Lawn),
            FromAbove("cast-on-lava", Embers),
        ];

    private static SceneObject Model(CreatureKind kind, int skin = 0) =>
        CreatureModel.Standalone(kind, SkinBook.Of(kind)[skin]);

    /// <summary>
    /// LineUp passes the column first, so here the column picks the skin and the row the kind.
    /// </summary>
    private static SceneObject Contender(int skin, int kind) =>
        CreatureModel.Standalone(Kinds[kind], SkinBook.Of(Kinds[kind])[skin].outlinedVersion);

    private static SceneObject SpecialLook(int column, int row)
    {
        var kind = Kinds[column];
        AntSkin[] looks = [SkinBook.Of(kind)[0].outlinedVersion, SkinBook.Locked(kind), SkinBook.Tutorial];
        return CreatureModel.Standalone(kind, looks[row]);
    }

    private static SceneObject Posed(CreatureKind kind, int pose)
    {
        var model = Model(kind);
        var body = model.Get<AntAnimations>().main;
        var (state, time) = Poses[pose];

        // Held at that moment, the pose blends in a little further with each frame.
        body.Every(0, 0, () => body.Play(state, normalizedTime: time));
        return model;
    }

    private static SceneObject WithEffect(Action<AntAnimations> play)
    {
        var root = new SceneObject("creature");
        var creature = CreatureModel.Attach(CreatureKind.Piglet, root, root);
        creature.Skins.doNotRecolor = creature.Animations.isPrize = true;
        // Sheet asks for 0.4 seconds, so the picture catches the effect about 0.2 seconds after it
        // began.
        creature.Animations.After(0.2f, () => play(creature.Animations));
        return root;
    }

    private static Shot Portrait(CreatureKind kind) =>
        Sheet($"creature-{kind}".ToLowerInvariant(), 3, 1, (_, _) => Model(kind), column => FacingUs + column * 65) with
        {
            Size = (1500, 640),
        };

    /// <summary>
    /// The picture is 1900 wide and its height follows the grid: five columns and two rows give
    /// 12.9 over 30.08, so 814 pixels.
    /// </summary>
    private static Shot Sheet(
        string name,
        int columns,
        int rows,
        Func<int, int, SceneObject> model,
        Func<int, float>? heading = null
    )
    {
        const float FieldOfView = 10;
        float height = rows * Spacing + 2.5f;
        // Moves the camera back until the height fills the field of view: one row gives a height
        // of 7.7 and a distance of about 44, five rows 28.5 and about 163.
        float distance = height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var middle = Directions.Up * 0.6f;
        return Shot.InStudio(
            name,
            root => LineUp(root, Lawn, columns, rows, model, heading ?? (_ => FacingUs)),
            middle + Sketch.Bearing(180, 40) * distance,
            middle,
            seconds: 0.4f,
            FieldOfView
        ) with
        {
            Size = (1900, (int)(1900 * height / (columns * Spacing * 1.08f + 2))),
        };
    }

    /// <summary>The everyday skins, as small as a round shows them.</summary>
    private static Shot FromAbove(string name, Color ground) =>
        Shot.InStudio(
            name,
            root => LineUp(root, ground, 4, 8, Contender, column => 180 + column * 55),
            new(0, 51, -41),
            Directions.Back * 8
        );

    private static void LineUp(
        SceneObject root,
        Color ground,
        int columns,
        int rows,
        Func<int, int, SceneObject> model,
        Func<int, float> heading
    )
    {
        root.AddChild("floor").Add(new MeshRenderer { Mesh = Floor, Material = new("floor", ground) });
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var creature = root.AddChild(model(column, row));
                // Centres the grid on the origin: five columns run from -2 to 2, and two rows lie
                // at 0.75 and -0.75, which Spacing turns into 3.9 and -3.9.
                var place = new Vector2(column - (columns - 1) / 2f, ((rows - 1) / 2f - row) * 1.5f);
                creature.LocalPosition = place.AtHeight(0) * Spacing;
                creature.LocalAngles = Directions.Up * heading(column);
            }
        }
    }
}
