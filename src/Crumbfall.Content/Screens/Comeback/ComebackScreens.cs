namespace Crumbfall.Content.Screens;

/// <summary>The reasons to come back: challenges, daily rewards, ranked mode, the size-up and the survey.</summary>
internal static class ComebackScreens
{
    public static void Build(SceneParts scene)
    {
        var panels = scene.Canvas("panels", CanvasOrder.Panel);
        ChallengeScreens.Build(scene);
        DailyRewardsPanel.Build(scene, panels);
        RankedScreens.Build(scene, panels);
        RankedBoard.Build(scene, panels);
        SizeUpButton.Build(scene);
        SurveyPanel.Build(scene, panels);
    }

    /// <summary>A picture of a prize that fills a square, with its amount if it has one.</summary>
    internal static SceneObject PrizePicture(this SceneObject parent, PrizeDesign prize, float size)
    {
        var picture = parent.Group("prize", size, size);
        for (int i = 0; i < prize.Skins.Count; i++)
            picture
                .Icon("skin", Portraits.Of(prize.Skins[i]), size)
                .At((i - (prize.Skins.Count - 1) / 2f) * size * 0.9f, 0);
        if (prize.Skins.Count > 0)
            return picture;

        picture.Icon("icon", prize.Name.Contains("Coins") ? Icons.Coins : Icons.Bolt, size * 0.72f).At(0, size * 0.06f);
        picture.Label("amount", $"x{prize.Amount}", size * 0.24f).At(size * 0.2f, -size * 0.3f);
        return picture;
    }

    /// <summary>
    /// A red dot with an exclamation mark on a button's corner. Its outline ends at the button's side, so that on a
    /// button by the window's edge it keeps as clear of the edge as the button does.
    /// </summary>
    internal static SceneObject AlertBadge(this GlossyButton button)
    {
        const float size = 58;
        const float line = 6;
        var corner = button.Root.Get<UIRect>().Max - new Vector2(size / 2 + line, 6);
        var badge = button.Root.Disc("alert", Colors.Red, size).Outlined(Colors.Ink, line).At(corner.X, corner.Y);
        badge.Owner.Label("mark", "!", 42);
        return badge.Animated(Motions.Wiggle).Owner;
    }
}
