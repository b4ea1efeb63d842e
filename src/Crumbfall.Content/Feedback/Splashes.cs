/*
 * Defines the particle styles for dust, stars and splashes, and supplies the effects made from
 * them. Build fills FXManager with the two death splashes and FXPooler with the two puffs of food
 * hitting the floor. BoulderRide uses the dust and the stars directly and calls InWater and InLava
 * on objects of its own.
 */
namespace Crumbfall.Content.Feedback;

/// <summary>Splashes in water and in lava, and puffs of dust.</summary>
internal static class Splashes
{
    /// <summary>
    /// Must stay above the styles derived from it: static initializers run in the order of the
    /// text, and a with expression on null throws.
    /// </summary>
    private static readonly ParticleStyle Puff = new()
    {
        Mesh = ParticleMeshes.Ball,
        Burst = 14,
        Tilt = (75, 88),
        Radius = 3,
        Speed = (6, 11),
        Drag = 4,
        Size = (0.9f, 1.7f),
        Life = (0.4f, 0.7f),
    };

    /// <summary>
    /// Keeps the low tilt, drag and life of the puff, but throws more and larger balls out faster.
    /// </summary>
    private static readonly ParticleStyle AroundFood = Puff with
    {
        Burst = 20,
        Radius = 4,
        Speed = (12, 19),
        Size = (1.2f, 2.2f),
    };

    /// <summary>
    /// No burst but a steady 24 a second, for as long as the boulder rolls.
    /// </summary>
    public static ParticleStyle RollingDust { get; } = Puff with { Burst = 0, Rate = 24, Speed = (2, 5), Radius = 2 };

    public static ParticleStyle Stars { get; } =
        new()
        {
            Sprite = Icons.Star,
            Burst = 9,
            Tilt = (20, 75),
            Speed = (12, 20),
            Gravity = 30,
            Size = (1.4f, 2.4f),
            Spin = (-300, 300),
            Life = (0.5f, 0.8f),
        };

    public static void Build(SceneParts scene)
    {
        var effects = scene.Place<FXManager>();
        // Both splashes get roots outside the scene, as templates for FXManager.
        effects.deathSplash = InWater(new SceneObject("splash"));
        effects.lavaDeathSplash = InLava(new SceneObject("lava splash"));

        var pools = scene.Place<FXPooler>(effects.Owner.AddChild("puffs"));
        pools.beachPastryHitFloor = PuffOf("sand puff", 0xFFEFC2);
        pools.grassPastryHitFloor = PuffOf("grass puff", 0xDFF7B8);
    }

    public static ParticleSystem InWater(SceneObject root) => Splash(root, Color.White, 0xBDF3FF, 0x7FDDF5);

    public static ParticleSystem InLava(SceneObject root) => Splash(root, 0xFFE27A, 0xFF9A2E, 0xF2502B);

    /// <summary>
    /// Puts the spout on the root and returns it, with the spray and ripples as children. Needs at
    /// least one colour: the drops use the whole list, the ripples only the first.
    /// </summary>
    private static ParticleSystem Splash(SceneObject root, params Color[] colors)
    {
        var spout = new ParticleStyle
        {
            Mesh = ParticleMeshes.Ball,
            Burst = 12,
            Tilt = (0, 12),
            Speed = (14, 30),
            Gravity = 50,
            Size = (1.2f, 2.4f),
            Life = (0.7f, 1.1f),
            Colors = colors,
        };
        // Inherits the spout's mesh, gravity, life and colours, so a change to those reaches both.
        var spray = spout with { Burst = 26, Tilt = (25, 50), Radius = 2, Speed = (13, 20), Size = (0.6f, 1.3f) };
        // Three flat rings that widen quickly at first and then slowly, while they fade evenly:
        // half gone at half their life.
        var ripples = new ParticleStyle
        {
            Sprite = Sprites.Ring,
            Flat = true,
            Burst = 3,
            Tilt = 0,
            Radius = (0.1f, 0.3f),
            Size = (9, 20),
            Life = (0.7f, 1.3f),
            Colors = [colors[0]],
            SizeOverLife = Easing.Out,
            AlphaOverLife = t => 1 - t,
        };

        root.AddChild("spray").Add(new ParticleSystem { Style = spray });
        root.AddChild("ripples").Add(new ParticleSystem { Style = ripples });
        return root.Add(new ParticleSystem { Style = spout });
    }

    /// <summary>
    /// Makes a template outside the scene. The poolable component goes on the same object as the
    /// particle system.
    /// </summary>
    private static SceneObject PuffOf(string name, Color color)
    {
        var template = new SceneObject(name);
        template.Add(new ParticleSystem { Style = AroundFood, StartColor = color.Lighter(0.5f) });
        template.Add<PoolableParticleSystem>();
        return template;
    }
}
