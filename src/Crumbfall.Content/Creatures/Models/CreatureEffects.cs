/*
 * Hangs particle systems and a trail under a creature's model node and stores them in its
 * AntAnimations fields; the running dust goes to a RunningDust component instead.
 * CreatureModel.Attach calls AddTo once the constructor has made the model and its animations,
 * while Standalone models go without these effects. The styles are static and shared between
 * creatures, so a variation for one effect is a copy made by a with expression, which leaves its
 * base as it was.
 */
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Creatures;

/// <summary>The stars, puffs and streaks that a creature carries about with it.</summary>
internal static class CreatureEffects
{
    private static readonly Color[] Gold = [0xFFD633, 0xFFE97A];

    private static readonly ParticleStyle Dust = new()
    {
        Mesh = ParticleMeshes.Ball,
        Rate = 13,
        Life = (0.3f, 0.5f),
        Size = (0.7f, 1.15f),
        Speed = (1, 2.2f),
        Tilt = (10, 70),
        Radius = (0, 0.6f),
        SizeOverLife = Billow,
    };

    /// <summary>
    /// Mesh, life and billowing come from Dust. The rate of 0 ends the steady stream, so one burst
    /// of 12 is left.
    /// </summary>
    private static readonly ParticleStyle Cloud = Dust with
    {
        Rate = 0,
        Burst = 12,
        InARing = true,
        Size = (1.1f, 1.6f),
        Speed = (9, 12),
        Tilt = (78, 90),
        Radius = 1,
        Drag = 5,
    };

    private static readonly ParticleStyle Sparks = new()
    {
        Mesh = ParticleMeshes.Star,
        Colors = Gold,
        Burst = 6,
        InARing = true,
        Life = (0.35f, 0.55f),
        Size = (0.8f, 1.3f),
        Speed = (13, 18),
        Radius = 0.8f,
        Tilt = (30, 80),
        Spin = (-500, 500),
        Drag = 4,
    };

    private static readonly ParticleStyle Flash = new()
    {
        Mesh = ParticleMeshes.Star,
        Burst = 1,
        Life = 0.14f,
        Size = 4,
        SizeOverLife = Billow,
    };

    // A quarter turn lies between stars, in time as in space, so each new one takes over from one that is passing.
    private static readonly ParticleStyle DizzyStars = new()
    {
        Mesh = ParticleMeshes.Star,
        Colors = [Gold[0]],
        Attached = true,
        InARing = true,
        Burst = 4,
        Rate = 4,
        Life = 1.1f,
        Size = 1,
        Tilt = 90,
        Radius = 1.5f,
        Orbit = 360,
        SizeOverLife = t => MathF.Min(1, 10 * MathF.Min(t, 1 - t)),
    };

    public static void AddTo(CreatureModel creature)
    {
        var model = creature.Model;
        var animations = creature.Animations;
        var middle = V(0, Figure.Waist, 0);
        // Measured in the model's space, as Height is, so the model's scale moves the stars along
        // with the top of the head.
        var overhead = V(0, creature.Height + 0.6f, 0.4f);

        animations.onAntHitImpactParticles = Effect("hit", creature.Mouth + Directions.Up, Sparks, Flash);
        // Keeps a rate and has no burst, so puffs go on coming while the system plays.
        animations.tumbleParticles = Effect(
            "tumble",
            middle,
            Dust with
            {
                Rate = 24,
                Radius = 1.4f,
                Size = (0.9f, 1.4f),
            }
        );
        animations.stunnedParticles = Effect("stun", overhead, DizzyStars);
        animations.crushedPartcles = Effect("crush", V(0, 0.3f, 0), Cloud with { Burst = 18 }, Sparks);
        animations.throwParticles = Effect("throw", V(0, 0.3f, 0), Cloud);
        // Starts disabled, so nothing is drawn behind the creature until the trail is enabled.
        animations.trail = model
            .AddChild("trail", middle)
            .Add(
                new TrailRenderer
                {
                    StartWidth = 1.5f,
                    Color = Color.Hex(0xFFFFFF, 0.8f),
                    Enabled = false,
                }
            );

        // The creature faces +z, so a negative z puts the puffs behind it, near the ground.
        var dust = Effect("dust", V(0, 0.3f, -1.4f), Dust);
        dust.Owner.Add(new RunningDust { Animations = animations, Puffs = dust });

        // Returns the system of the main style alone; the extra one sits on a child node and is
        // reached only through the tree.
        ParticleSystem Effect(string name, Vector3 at, ParticleStyle style, ParticleStyle? extra = null)
        {
            var effect = model.AddChild(name, at);
            if (extra is not null)
                effect.AddChild("extra").Add(new ParticleSystem { Style = extra });
            return effect.Add(new ParticleSystem { Style = style });
        }
    }

    /// <summary>
    /// The root hurries through the start of the curve: at a quarter of its life a puff has the
    /// size that Hump gives for a half.
    /// </summary>
    private static float Billow(float t) => Easing.Hump(MathF.Sqrt(t));
}
