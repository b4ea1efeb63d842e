namespace Crumbfall.Tests.Fixtures;

/// <summary>The two moments from which most tests start.</summary>
internal static class Games
{
    public static Playthrough AtHome(BuildKind build = BuildKind.Standard, int level = 1) =>
        new Playthrough(AtLevel(level), InBuild(build)).Settled();

    /// <summary>A round that <see cref="Sparring"/> has emptied.</summary>
    public static Playthrough Spar(int level = 1) => new Playthrough(AtLevel(level)).StartSparring();
}
