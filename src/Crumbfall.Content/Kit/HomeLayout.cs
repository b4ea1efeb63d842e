namespace Crumbfall.Content.Kit;

/// <summary>A rectangle on the canvas, by its middle and its size.</summary>
public readonly record struct Place(float X, float Y, float Width, float Height)
{
    /// <summary>The edge or corner of the window that it keeps to (see <see cref="Anchor"/>); none if zero.</summary>
    public Vector2 Edge { get; init; }
}

/// <summary>The edges and corners of the window, for <see cref="Place.Edge"/>.</summary>
public static class Edges
{
    public static readonly Vector2 TopLeft = new(-1, 1);
    public static readonly Vector2 Top = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(-1, 0);
    public static readonly Vector2 Right = new(1, 0);
    public static readonly Vector2 Bottom = new(0, -1);
}

/// <summary>
/// Where each control of the home screen stands. They are laid out together so that none overlaps another that can be
/// shown with it, and so that the middle stays free for the creature and the start tap. In a window of another shape
/// than the canvas, the rows along the edges keep to the window's edges and the middle column stays in the middle.
/// </summary>
public static class HomeLayout
{
    private const float Left = -440;
    private const float Right = 440;
    private const float BottomRow = -810;

    // The top edge
    public static Place Settings => new(-452, 872, 116, 120) { Edge = Edges.TopLeft };

    /// <summary>Unfolds to the right of the settings button.</summary>
    public static Place SettingsOptions => new(-215, 872, 320, 120);
    public static Place TierBadge => new(85, 872, 260, 96) { Edge = Edges.TopRight };
    public static Place Coins => new(375, 872, 290, 96) { Edge = Edges.TopRight };

    /// <summary>In the coins' corner, for the cohorts that have no coins.</summary>
    public static Place TierBadgeAlone => new(390, 872, 260, 96) { Edge = Edges.TopRight };

    // Below it: the title and the stage, or the ladder in their stead
    public static Place Title => new(0, 665, 1000, 280);
    public static Place LevelDisplay => new(0, 445, 680, 150);
    public static Place RankedDisplay => new(0, 665, 900, 270);

    /// <summary>Over the title, or the ladder, for the few seconds that it shows.</summary>
    public static Place DamagedProgress => new(0, 665, 1000, 260);

    // The left edge
    /// <summary>Shared by the ranked and the casual button, of which one shows at a time.</summary>
    public static Place Mode => Side(Left, 0);
    public static Place RankedLeaderboard => Side(Left, 1);
    public static Place RankedInfo => Side(Left, 2);

    // The right edge
    public static Place ChallengeClaim => Side(Right, 0);
    public static Place Survey => Side(Right, 1);
    public static Place MarketingSettings => Side(Right, 2);

    // The bottom
    public static Place PlayerName => new(0, -385, 540, 108);
    public static Place Play => new(0, -570, 620, 196);
    public static Place Avatar => new(-316, BottomRow, 276, 200) { Edge = Edges.Bottom };
    public static Place SizeUp => new(0, BottomRow, 276, 200) { Edge = Edges.Bottom };
    public static Place DailyReward => new(316, BottomRow, 276, 200) { Edge = Edges.Bottom };

    // For testers
    public static Place Console => new(410, -385, 220, 70);
    public static Place FeatureSwitches => new(Left, -385, 150, 100) { Edge = Edges.Left };
    public static Place Capture => new(Left, -570, 150, 172) { Edge = Edges.Left };
    public static Place Inventory => new(Right, -570, 150, 172) { Edge = Edges.Right };

    private static Place Side(float x, int row) =>
        new(x, 250 - 205 * row, 164, 172) { Edge = x < 0 ? Edges.Left : Edges.Right };
}
