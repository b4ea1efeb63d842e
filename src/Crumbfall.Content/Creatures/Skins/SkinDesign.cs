namespace Crumbfall.Content.Creatures;

/// <summary>The colours of a skin, one for each <see cref="Coat"/> that skins tell apart, and its hat.</summary>
internal sealed record SkinDesign(
    string Name,
    Color Body,
    Color Head,
    Color Legs,
    Color Trim,
    Color Marks,
    Color Belly,
    Color Accent,
    Color Iris,
    Mesh? Hat = null
)
{
    private static readonly Color Night = 0x2B1B4A;

    /// <summary>Multiplies what has colours of its own: the eyes, the face and the hat.</summary>
    public Color Features { get; init; } = Color.White;

    private bool IsPrecious => Name.StartsWith("diamond") || Name.StartsWith("golden");

    /// <summary>Stands for the wearer on the leaderboard, where white, grey and black would say nothing.</summary>
    private Color Badge => new[] { Body, Marks, Accent }.FirstOrDefault(IsVivid, Accent);

    /// <summary>
    /// The record, finely lined for close-ups, with the fully outlined version that rounds are played in.
    /// </summary>
    public AntSkin ToSkin(CreatureKind kind)
    {
        var outlined = Record(kind, fineOutline: false);
        var skin = Record(kind, fineOutline: true);
        skin.outlinedVersion = outlined.outlinedVersion = outlined;
        return skin;
    }

    private static bool IsVivid(Color color) =>
        MathF.Max(color.R, MathF.Max(color.G, color.B)) - MathF.Min(color.R, MathF.Min(color.G, color.B)) > 0.26f;

    private AntSkin Record(CreatureKind kind, bool fineOutline)
    {
        var features = Paint(Features, shiny: false);
        var legs = Paint(Legs);
        return new SceneObject(Name).Add(
            new AntSkin
            {
                skinName = Name,
                avatarIndex = (int)kind,
                hat = Hat,
                skinColor = Paint(Body),
                backColor = Paint(Body),
                headColor = Paint(Head),
                legColor = legs,
                antennaColor = legs,
                pincerColor = Paint(Trim),
                clawShadeColor = Paint(Trim * 0xF2DCD8),
                dotsMat = Paint(Marks),
                underBellyColor = Paint(Belly),
                clawSegmentColor = Paint(Accent),
                pupilColor = Paint(Iris, shiny: false),
                eyeColor = features,
                freckleColor = features,
                color = Badge,
                leaderboardBackgroundColor = Badge,
                leaderboardBackgroundColordark = Color.Lerp(Badge, Night, 0.55f),
                leaderboardTextColor = Badge.Lighter(0.85f),
                leaderboardTextOutline = Color.Lerp(Badge, Night, 0.85f),
            }
        );

        Material Paint(Color color, bool shiny = true) =>
            new(Name, color)
            {
                Outlined = true,
                FineOutline = fineOutline,
                Glitters = shiny && IsPrecious,
            };
    }
}
