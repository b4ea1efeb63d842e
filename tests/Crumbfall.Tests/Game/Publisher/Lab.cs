namespace Crumbfall.Tests.Game.Publisher;

/// <summary>What the tests of the publisher's builds share.</summary>
internal static class Lab
{
    /// <summary>A build on its home screen, at the second level.</summary>
    public static Playthrough Open(BuildKind build, Action<StoredSettings>? prepare = null) =>
        new Playthrough(Playthrough.AtLevel(1) + prepare, options => options with { Build = build }).Settled();

    /// <summary>The stored keys of all the feature switches.</summary>
    public static IEnumerable<string> SwitchKeys()
    {
        var settings = new GameSettings();
        return typeof(GameSettings)
            .GetFields()
            .Where(field => field.FieldType == typeof(string) && field.Name != nameof(settings.antTypePref))
            .Select(field => (string)field.GetValue(settings)!);
    }
}
