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
);
