/*
 * Fills a ParticlePooler with the effects for each kind of prop. Build takes a chunk, splinter or
 * leaf style and makes one effect per set of colours, so the order of the sets is the order of the
 * list. Five kinds have three sets and four have one, which puts nineteen "burst" objects under
 * the pooler's owner. Each of them holds two particle systems, one with the full burst and one
 * with a single particle.
 */
namespace Crumbfall.Content.Foods;

/// <summary>What broken props fly apart into, in three sets of colours: mild, scorched and frozen.</summary>
internal static class PropBursts
{
    /// <summary>
    /// The other two styles derive from this one and keep whatever they do not override, such as
    /// the floor. It must stay declared above them, because static fields are initialised in order
    /// of declaration.
    /// </summary>
    private static readonly ParticleStyle Heavy = new()
    {
        Mesh = ParticleMeshes.Chunk,
        Burst = 12,
        Life = (0.6f, 1),
        Size = (0.6f, 1.4f),
        Speed = (9, 18),
        Tilt = (10, 65),
        Radius = (0.3f, 1.2f),
        Spin = (-360, 360),
        Gravity = 45,
        Floor = 0,
    };

    private static readonly ParticleStyle Splintering = Heavy with { Mesh = ParticleMeshes.Splinter, Size = (1, 2) };

    private static readonly ParticleStyle Fluttering = Heavy with
    {
        Mesh = ParticleMeshes.Leaf,
        Burst = 16,
        Life = (0.8f, 1.3f),
        Size = (0.7f, 1.2f),
        Gravity = 14,
        Drag = 3,
    };

    public static void Build(ParticlePooler pooler)
    {
        // Every prop also plays a burst here, whoever broke it and however far away. That one is kept out of sight.
        pooler.shredderCenter = pooler.Owner.AddChild("shredder center", Directions.Down * 100);

        // Keep the sets in the order mild, scorched, frozen, which is that of variants 1, 2 and 3
        // in Props.MakeOneShot.
        pooler.rockParticles = Variants(Heavy, [0xB9B4CC, 0x8F8AA8], [0x4D3F58, 0xFF8A2B], [0xD8F2FF, 0x8FD0F5]);
        pooler.grassParticles = Variants(
            Fluttering with
            {
                Burst = 9,
            },
            [0x6FD24A, 0x45B03C],
            [0xE08A3C, 0x8A5A48],
            [0xE6FAFF, 0xA8E4E0]
        );
        pooler.flowerParticles = Variants(
            Fluttering,
            [0xFFFFFF, 0xFF9CC6, 0xFFE04D],
            [0xFF5A3C, 0xFFC93C],
            [0xFFFFFF, 0xA8C8FF]
        );
        pooler.woodParticles = Variants(Splintering, [0xC48448, 0xEBC080], [0x5A4038, 0x9A5A38], [0xA87C5A, 0xF2FAFF]);
        pooler.bushParticles = Variants(
            Fluttering with
            {
                Burst = 24,
            },
            [0x3DBB55, 0x2A9A48],
            [0xC8503C, 0x7A3A48],
            [0xF2FAFF, 0x58B8A0]
        );
        // From here on each kind has a single set, so its list has no scorched or frozen entry.
        pooler.strawParticles = Variants(Splintering, [0xFFDC70, 0xE8B848]);
        pooler.stoneWallParticles = Variants(Heavy, [0xC8BCA8, 0x9A9080]);
        pooler.ironParticles = Variants(Splintering, [0x8894A8, 0x586078]);
        pooler.leafParticles = Variants(Fluttering, [0x7AD04A, 0xFFB040]);

        List<SceneObject> Variants(ParticleStyle style, params Color[][] colors) =>
            [.. colors.Select(set => AddEffect(pooler.Owner, style with { Colors = set }))];
    }

    private static SceneObject AddEffect(SceneObject parent, ParticleStyle style)
    {
        var effect = parent.AddChild("burst");
        effect.AddChild(ParticlePooler.OnObject).Add(new ParticleSystem { Style = style });
        // One particle is enough for the burst that plays out of sight.
        effect.AddChild(ParticlePooler.OnShredder).Add(new ParticleSystem { Style = style with { Burst = 1 } });
        return effect;
    }
}
