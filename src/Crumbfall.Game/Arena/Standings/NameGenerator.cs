namespace Crumbfall.Game;

/// <summary>Makes each round's opponent names from word parts, each paired with a country flag.</summary>
public sealed class NameGenerator : NameMaker
{
    public static NameGenerator self;

    public List<string> generatedNames = [];
    public int flagIndex;

    protected override int LongestName => 14;
    protected override List<string> Made => generatedNames;

    /// <summary>Gives every opponent of the roster a new name and flag.</summary>
    public void OnStart()
    {
        foreach (var ant in AIManager.self.ants)
        {
            ant.antName.SetName(GetRandomName());
            ant.antName.SetCountryFlag(GetRandomFlag());
        }
    }

    public string GetRandomName()
    {
        if (names.Count == 0)
            throw new InvalidOperationException($"All {amountToGenerate} generated names have been handed out.");
        flagIndex = Chance.Range(0, names.Count);
        string name = names[flagIndex];
        names.RemoveAt(flagIndex);
        return name;
    }

    /// <summary>The flag of the name that was handed out last.</summary>
    public Sprite GetRandomFlag()
    {
        var flag = countryFlags[flagIndex];
        countryFlags.RemoveAt(flagIndex);
        return flag;
    }

    protected override void OnCreate()
    {
        self = this;
        RefillParts();
        GenerateNames();
        names = generatedNames;
    }
}
