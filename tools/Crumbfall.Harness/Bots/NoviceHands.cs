namespace Crumbfall.Harness.Bots;

/// <summary>How quickly and how exactly a <see cref="Novice"/> plays.</summary>
/// <param name="DecisionsPerSecond">How often it makes up its mind where to go.</param>
/// <param name="ReactionSeconds">From a grab, a falling shadow or the water ahead to the first answer.</param>
/// <param name="AimNoiseDegrees">The spread of its steering, one standard deviation.</param>
/// <param name="TapsPerSecond">How fast it taps to wriggle free.</param>
/// <param name="Reach">How far off a rival has to be before it goes for it instead of for food.</param>
/// <param name="LetGoAtFill">It lets go of a catch when the meter is this full, wherever it is.</param>
public sealed record NoviceHands(
    float DecisionsPerSecond,
    float ReactionSeconds,
    float AimNoiseDegrees,
    float TapsPerSecond,
    float Reach,
    float LetGoAtFill
)
{
    /// <summary>Someone on their first day with the game.</summary>
    public static NoviceHands Newcomer { get; } = new(2, 0.4f, 20, 4, Reach: 12, LetGoAtFill: 0.8f);

    public float SecondsPerDecision => 1 / DecisionsPerSecond;
    public float SecondsPerTap => 1 / TapsPerSecond;
}
