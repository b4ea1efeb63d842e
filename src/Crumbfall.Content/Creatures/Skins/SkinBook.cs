namespace Crumbfall.Content.Creatures;

/// <summary>Every skin record. They stand outside the scene and last as long as the process.</summary>
public static class SkinBook
{
    private static readonly AntSkin[][] ByKind =
    [
        .. SkinDesigns.ByKind.Select((designs, kind) => Array.ConvertAll(designs, d => d.ToSkin((CreatureKind)kind))),
    ];

    private static readonly AntSkin[] LockedLooks =
    [
        .. ByKind.Select((_, kind) => SkinDesigns.Locked.ToSkin((CreatureKind)kind)),
    ];

    /// <summary>The 64 that can be owned, kind by kind.</summary>
    public static IReadOnlyList<AntSkin> All { get; } = [.. ByKind.SelectMany(skins => skins)];

    /// <summary>What opponents wear in the tutorial.</summary>
    public static AntSkin Tutorial { get; } = CreateTutorial();

    /// <summary>The colour in which the tutorial skin's back pulses.</summary>
    public static Color TutorialBackside => 0xFFE53B;

    /// <summary>A kind's eight skins, from the everyday ones to the rarest.</summary>
    public static IReadOnlyList<AntSkin> Of(CreatureKind kind) => ByKind[WardrobeOf(kind)];

    /// <summary>A dark silhouette. Any of them fits any kind.</summary>
    public static AntSkin Locked(CreatureKind kind) => LockedLooks[WardrobeOf(kind)];

    public static AntSkin Named(string name) =>
        All.FirstOrDefault(skin => skin.skinName == name) ?? throw new ArgumentException($"There is no skin '{name}'.");

    // The pulse sets the worn version's back plate and reads the plain version's, so both have the same.
    private static AntSkin CreateTutorial()
    {
        var skin = SkinDesigns.Tutorial.ToSkin(CreatureKind.Ant);
        skin.backColor = skin.outlinedVersion.backColor;
        return skin;
    }

    private static int WardrobeOf(CreatureKind kind) =>
        kind switch
        {
            CreatureKind.BigAnt => (int)CreatureKind.Ant,
            CreatureKind.HermitCrab => (int)CreatureKind.LavaCrab,
            _ => (int)kind,
        };
}
