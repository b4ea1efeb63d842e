/*
 * Builds a batch of names by repeated random attempts. GenerateNames asks NextName for each one,
 * which calls CreateName until an attempt passes the length and duplicate checks. Subclasses
 * supply LongestName and the list behind Made. RefillParts has to run before a generation, because
 * names are drawn from the available lists and not from the full ones.
 */
namespace Crumbfall.Game;

/// <summary>Makes names from word parts, and draws a country flag for each. A stem serves only once.</summary>
public abstract class NameMaker : Component
{
    private const int HighestRollForAPart = 50;
    private const int AttemptsPerName = 1000;

    public int amountToGenerate;
    public List<Sprite> flags = [];
    public List<string> stems = [];
    public List<string> prefixes = [];
    public List<string> suffixes = [];
    public List<string> availableStems = [];
    public List<string> availablePrefixes = [];
    public List<string> availableSuffixes = [];

    /// <summary>The names still to be handed out.</summary>
    public List<string> names = [];
    public List<Sprite> countryFlags = [];

    protected abstract int LongestName { get; }

    /// <summary>Where a generation collects its names.</summary>
    protected abstract List<string> Made { get; }

    public virtual void GenerateNames()
    {
        names.Clear();
        countryFlags.Clear();
        Made.Clear();
        for (int i = 0; i < amountToGenerate; i++)
        {
            // The name comes before its flag, so a failure here adds neither, and index i in
            // countryFlags belongs to index i in Made.
            string name = NextName();
            countryFlags.Add(Chance.Pick(flags));
            Made.Add(name);
        }
    }

    /// <summary>One attempt at a name; empty, with no part used up, if it came out too long or is taken.</summary>
    public string CreateName()
    {
        string stem = Chance.Pick(availableStems);
        // Rolls from 0 to 50 add the part, which is 51 of the 100 possible values.
        bool hasPrefix = Chance.Range(0, 100) <= HighestRollForAPart;
        bool hasSuffix = Chance.Range(0, 100) <= HighestRollForAPart;
        string prefix = hasPrefix ? PickPart(availablePrefixes, prefixes) : "";
        string suffix = hasSuffix ? PickPart(availableSuffixes, suffixes) : "";

        string name = prefix + stem + suffix;
        // With a limit of 14, parts of 4, 8 and 3 letters make 15 and are refused. The check for
        // an empty name also keeps name[0] below from failing.
        if (name.Length == 0 || name.Length > LongestName)
            return "";
        name = char.ToUpperInvariant(name[0]) + name[1..];
        if (Made.Contains(name))
            return "";

        availablePrefixes.Remove(prefix);
        availableStems.Remove(stem);
        availableSuffixes.Remove(suffix);
        return name;
    }

    protected void RefillParts()
    {
        availableStems = [.. stems];
        availablePrefixes = [.. prefixes];
        availableSuffixes = [.. suffixes];
    }

    private static string PickPart(List<string> available, List<string> all)
    {
        // Unlike stems, prefixes and suffixes start over once all are used, so they can repeat
        // across names.
        if (available.Count == 0)
            available.AddRange(all);
        return available.Count > 0 ? Chance.Pick(available) : "";
    }

    private string NextName()
    {
        // The cap ends the search when the stems that remain give only names that are too long or
        // taken.
        for (int attempt = 0; attempt < AttemptsPerName && availableStems.Count > 0; attempt++)
        {
            if (CreateName() is { Length: > 0 } name)
                return name;
        }
        throw new InvalidOperationException($"Ran out of usable stems after {Made.Count} of {amountToGenerate} names.");
    }
}
