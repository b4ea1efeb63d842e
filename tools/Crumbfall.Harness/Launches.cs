namespace Crumbfall.Harness;

/// <summary>The usual changes to the options with which a <see cref="Playthrough"/> is launched.</summary>
public static class Launches
{
    public static Func<GameOptions, GameOptions> Ranked { get; } = InCohort("RankedMode");

    /// <summary>With the avatar island in the shop's stead.</summary>
    public static Func<GameOptions, GameOptions> WithoutShop { get; } = InCohort("Control");

    public static Func<GameOptions, GameOptions> InCohort(string? cohort) =>
        options => options with { Cohort = cohort };

    public static Func<GameOptions, GameOptions> InBuild(BuildKind build) => options => options with { Build = build };

    public static GameOptions ThroughTheLoader(GameOptions options) => options with { SkipLoader = false };
}
