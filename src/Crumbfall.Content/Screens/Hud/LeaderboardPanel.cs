namespace Crumbfall.Content.Screens;

/// <summary>The ranking in the top right corner, and the count of opponents above it.</summary>
internal static class LeaderboardPanel
{
    private const float Width = 400;
    private const float RowHeight = 56;
    private const float RowPitch = 66;
    private const float MedalX = RowHeight / 2 - Width / 2;

    private static readonly AnimatorController SlideIn = Motions.Slide(Directions.Right);

    private static readonly (string Place, Color Medal)[] Rows =
    [
        ("1", Colors.Gold),
        ("2", Colors.Silver),
        ("3", Colors.Bronze),
        ("", Colors.Blue),
    ];

    /// <returns>
    /// What is seen of it. The leaderboard itself is awake from the start, to take the opponents' entries.
    /// </returns>
    public static SceneObject Build(SceneParts scene, SceneObject hud)
    {
        var leaderboard = scene.Place<Leaderboard>(hud.Group("leaderboard").At(318, 900).Anchored(Edges.TopRight));
        var panel = leaderboard.Owner.Group("rows").Animated(SlideIn).Hidden();
        leaderboard.crown = scene.The<Crown>();
        leaderboard.english = Fonts.Sticker;
        leaderboard.antText = panel.Label("opponents left", "", 44).Right(Width).At(Width / 2 - 12, 0);
        leaderboard.ranks = [.. Rows.Select((row, i) => Row(panel, row.Place, row.Medal).At(0, -RowPitch * (i + 1)))];

        // The last row is the player's own, wherever the player stands.
        var own = leaderboard.ranks[^1].Hidden();
        own.Owner.Icon("star", Icons.WhiteStar, 36).At(MedalX, 1);

        // Its name comes with one leading space where the others have two.
        own.nameText.Rect.Position += new Vector2(9, 0);
        return panel;
    }

    private static Rank Row(SceneObject panel, string place, Color medal)
    {
        var row = panel.Group("row", Width, RowHeight);
        var background = row.Pill("background", Colors.Night, Width, RowHeight).Outlined(Colors.Ink, 5);
        background.Get<Outline>().Enabled = false;
        var badge = row.Disc("medal", medal, RowHeight - 14).Outlined(Colors.Ink, 4).At(MedalX, 0);
        return row.Add(
            new Rank
            {
                background = background,
                outline = badge.Get<Outline>(),
                rankText = row.Label("place", place, 28).At(MedalX, 1),
                // Two lines of a long name keep their outline off the row's edges.
                nameText = row.Label("name", "", 32).Left(230).WrappedName(230, RowHeight - 10).At(MedalX + 20, 0),
                numText = row.Label("score", "", 30)
                    .In(Fonts.Golden)
                    .Outlined(Colors.Ink, 3)
                    .Right(104)
                    .At(Width / 2 - 18, 1),
            }
        );
    }
}
