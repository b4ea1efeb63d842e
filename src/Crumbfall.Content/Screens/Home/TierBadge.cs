/*
 * Builds the tier badge on the home canvas and hands its labels, images and colour lists to
 * PlayerRanking, which is placed on the badge itself. It looks up the home canvas and the coin
 * display, so both must have been built before it runs.
 */
namespace Crumbfall.Content.Screens;

/// <summary>The home screen's badge: a medal, the tier's name, and a star for each level won within it.</summary>
internal static class TierBadge
{
    private const int Pips = 5;

    public static void Build(SceneParts scene)
    {
        var place = HomeLayout.TierBadge;
        var badge = scene.Home().Group("tier badge", place).Pops().TakingTaps();
        var coins = scene.The<CoinCurrencyDisplayer>().currencyTemplate.Owner;
        StandIn.Of(badge, place, coins, HomeLayout.TierBadgeAlone);
        var ranking = scene.Place<PlayerRanking>(badge);
        ranking.background = badge.Pill("background", Colors.Night, place.Width - 30, 77).At(15, 0);
        ranking.rankText = badge.Label("tier", "", 36).Within(170).At(32, 6);
        // The points lie on the same row as the stars, which end up at y -35 of the badge, so both
        // start hidden and would overlap if shown together.
        ranking.mastersPoints = badge.Label("points", "", 28).Within(190).At(32, -34).Hidden();
        ranking.mastersPoints.Owner.Icon("crown", Icons.Crown, 96).At(-128, 36);

        // The rules hold the medal at (-125, -37) of this group.
        var pips = badge.Group("pips").At(32, 37);
        // The group stands at (32, 37), so this offset brings the medal to (-93, 0) of the badge.
        ranking.images = [pips.Icon("medal", Icons.Medal, 104).At(-125, -37).Hidden()];
        // The medal is image 0, so the stars are images 1 to 4, at x -54, -18, 18 and 54, evenly
        // about the group's middle.
        for (int i = 1; i < Pips; i++)
            ranking.images.Add(pips.Icon("star", Icons.WhiteStar, 40).At(-90 + 36 * i, -72).Hidden());

        ranking.silverMedal = Icons.Shield;
        ranking.goldMedal = Icons.Trophy;
        ranking.textColors = [Colors.Bronze.Lighter(0.4f), Colors.White, Colors.Butter, Colors.Sky];
        ranking.backgroundColors = [Colors.Night, Colors.Night, Colors.Night, Tone.Purple.Lip];
        // Each of these four lists has one colour for each image, the medal included, so their
        // length must follow Pips.
        ranking.bronzeColors = [.. Enumerable.Repeat(Colors.Bronze, Pips)];
        ranking.silverColors = [.. Enumerable.Repeat(Colors.Silver, Pips)];
        ranking.goldColors = [.. Enumerable.Repeat(Colors.Gold, Pips)];
        ranking.mastersColors = [.. Enumerable.Repeat(Colors.Sky, Pips)];
    }
}
