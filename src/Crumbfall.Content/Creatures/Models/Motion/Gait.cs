namespace Crumbfall.Content.Creatures;

/// <summary>How a kind of creature walks. It bounces twice in a cycle and sways once; angles are in degrees.</summary>
/// <param name="Seconds">One cycle of the body.</param>
internal sealed record Gait(float Seconds)
{
    /// <summary>Cycles of the legs in one of the body.</summary>
    public int Steps { get; init; } = 1;
    public float Hop { get; init; } = 0.08f;
    public float Squash { get; init; } = 0.04f;

    /// <summary>Nose up and down, with each bounce.</summary>
    public float Rock { get; init; }

    /// <summary>Nose left and right.</summary>
    public float Snake { get; init; }

    /// <summary>From one side's feet to the other's.</summary>
    public float Waddle { get; init; }

    /// <summary>How far it is turned from the way it goes.</summary>
    public float Sidle { get; init; }

    /// <summary>All legs of a row move together, as in a gallop.</summary>
    public bool Bounds { get; init; }
}
