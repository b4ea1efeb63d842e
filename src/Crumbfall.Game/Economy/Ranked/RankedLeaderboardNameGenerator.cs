/*
 * Hands out the rivals' names and flags at random. OnCreate generates the names before it has the
 * board simulated again, and does both only when Once reports a first time for the key, which
 * quitting sets back to 0.
 */
namespace Crumbfall.Game;

/// <summary>Makes up the ranked board's rivals, anew once in each launch.</summary>
public sealed class RankedLeaderboardNameGenerator : NameMaker
{
    private const string GeneratedKey = "has generated names";

    public static RankedLeaderboardNameGenerator self;

    protected override int LongestName => 10;
    protected override List<string> Made => names;

    public override void GenerateNames()
    {
        RefillParts();
        base.GenerateNames();
    }

    public string GetRandomName() => TakeOne(names);

    public Sprite GetRandomCountryFlag() => TakeOne(countryFlags);

    protected override void OnCreate()
    {
        self = this;
        if (!Once.IsFirstTime(GeneratedKey))
            return;
        GenerateNames();
        Get<RankedLeaderboard>().ReSimBoard();
    }

    protected override void OnAppQuit() => App.Settings.SetInt(GeneratedKey, 0);

    private static T TakeOne<T>(List<T> pool)
    {
        // Removing the drawn entry keeps it from being drawn twice. The pool must not be empty, or
        // the indexer throws.
        int index = Chance.Range(0, pool.Count);
        var taken = pool[index];
        pool.RemoveAt(index);
        return taken;
    }
}
