namespace Crumbfall.Harness.Bots;

/// <summary>How a round went.</summary>
/// <param name="Outcome">"win", "lose", or "stuck" for a round that did not end.</param>
/// <param name="Hash">Of where every creature was in every frame.</param>
public sealed record RoundResult(
    int Level,
    int Seed,
    string Outcome,
    float Seconds,
    int Place,
    int Kills,
    int Errors,
    string Hash
)
{
    /// <summary>How often the player wriggled free, and how often the same rival caught it again at once.</summary>
    public int Escapes { get; init; }
    public int Regrabs { get; init; }

    /// <summary>Points a second while alive: the player's, and the median rival's.</summary>
    public float Growth { get; init; }
    public float RivalGrowth { get; init; }
}
