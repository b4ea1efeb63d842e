/*
 * Builds the hidden banner with the bar and the two level badges that LevelProgressBar, placed on
 * the same object, fills in.
 */
namespace Crumbfall.Content.Screens;

/// <summary>Above the "ready?": the level about to be played, and the way from it to the next.</summary>
internal static class LevelBanner
{
    /// <summary>
    /// Half the length of the bar, which runs from -190 to 190; the badges are centred on its ends
    /// and reach 58 beyond them.
    /// </summary>
    private const float Reach = 190;

    public static SceneObject Build(SceneParts scene, SceneObject hud)
    {
        var banner = hud.Group("level banner").At(0, 700).Pops().Hidden();
        var bar = scene.Place<LevelProgressBar>(banner);
        bar.maxValue = 100;
        bar.barFill = banner.Bar("bar", Colors.Gold, 2 * Reach, 48);
        bar.currentLevel = Badge(banner, "this level", Colors.Gold, -Reach);
        bar.nextLevel = Badge(banner, "next level", Colors.Slate, Reach);
        banner.Label("caption", "level", 52).At(0, 62);
        return banner;
    }

    private static Text Badge(SceneObject banner, string name, Color color, float x) =>
        banner.Disc(name, color, 116).Outlined(Colors.Ink).At(x, 0).Owner.Label("number", "", 60).Within(96);
}
