namespace Crumbfall.Content.Creatures;

/// <summary>
/// A node of a creature's skeleton. It rests unturned, and its angles say how far each motion turns it.
/// </summary>
/// <param name="Pivot">In the model's space.</param>
internal sealed record Joint(string Name, Joint? Parent, Vector3 Pivot)
{
    public string Path { get; } = Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>For what dangles: ears, feelers, tails.</summary>
    public Vector3 Wag { get; init; }

    /// <summary>For a jaw, wide open.</summary>
    public Vector3 Gape { get; init; }

    /// <summary>For a leg, at the front of its step.</summary>
    public Vector3 Stride { get; init; }

    /// <summary>For a leg, as it is carried forward.</summary>
    public Vector3 Lift { get; init; }

    /// <summary>The share of a cycle by which it trails.</summary>
    public float Lag { get; init; }
}
