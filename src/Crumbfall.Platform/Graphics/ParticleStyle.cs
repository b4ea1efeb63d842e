namespace Crumbfall.Platform.Graphics;

/// <summary>A span from which each particle draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) span) => new(span.Min, span.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>What a <see cref="ParticleSystem"/> throws out. Lengths grow with the scale of its object.</summary>
public sealed record ParticleStyle
{
    /// <summary>
    /// A small lit solid of size 1 that tumbles. Without one, particles show the <see cref="Sprite"/>.
    /// </summary>
    public Mesh? Mesh { get; init; }

    /// <summary>A picture that faces the camera, or that lies on the ground if <see cref="Flat"/>.</summary>
    public Sprite? Sprite { get; init; }
    public bool Flat { get; init; }

    /// <summary>Particles thrown at once by each play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, from a play until the stop.</summary>
    public float Rate { get; init; }

    public Spread Life { get; init; } = 0.6f;
    public Spread Size { get; init; } = 0.5f;
    public Spread Speed { get; init; }

    /// <summary>Degrees from straight up at which a particle leaves: 90 is level, 180 straight down.</summary>
    public Spread Tilt { get; init; } = (0, 180);

    /// <summary>Spaces a burst evenly around the upright axis. Later particles all leave the same way.</summary>
    public bool InARing { get; init; }

    /// <summary>How far from the middle it starts, in the direction it leaves.</summary>
    public Spread Radius { get; init; }

    /// <summary>Degrees a second about its own centre.</summary>
    public Spread Spin { get; init; }

    /// <summary>Degrees a second around the system's upright axis; for <see cref="Attached"/> particles.</summary>
    public float Orbit { get; init; }
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>The height on which particles bounce, if any.</summary>
    public float? Floor { get; init; }

    /// <summary>Particles move along with the system's object instead of staying behind.</summary>
    public bool Attached { get; init; }
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Factors on size and on a sprite's alpha over a life from 0 to 1.</summary>
    public Func<float, float> SizeOverLife { get; init; } = t => MathF.Min(1, 4 * (1 - t));
    public Func<float, float> AlphaOverLife { get; init; } = _ => 1;
}
