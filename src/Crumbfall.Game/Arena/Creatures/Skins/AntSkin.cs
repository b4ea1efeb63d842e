namespace Crumbfall.Game;

/// <summary>
/// A skin: a material for each group of body parts, and its colours on the leaderboard. Wearers share it.
/// </summary>
public sealed class AntSkin : Component
{
    /// <summary>Also the skin's catalogue id, its prize name and the key of its unlock flag.</summary>
    public string skinName = "";
    public int avatarIndex;
    public Color color;
    public Material skinColor;
    public Material pincerColor;
    public Material legColor;
    public Material antennaColor;
    public Material eyeColor;
    public Material pupilColor;
    public Material? headColor;

    /// <summary>Only the tutorial skin has a back plate of its own.</summary>
    public Material backColor;
    public Color leaderboardBackgroundColor;
    public Color leaderboardBackgroundColordark;
    public Color leaderboardTextColor;
    public Color leaderboardTextOutline;
    public Material? dotsMat;
    public Material underBellyColor;
    public Material clawSegmentColor;
    public Material freckleColor;
    public Material clawShadeColor;
    public Mesh? hat;
    public AntSkin outlinedVersion;
}
