/*
 * Photographs the game as started in three kinds of build, mostly by pressing panel controls
 * through their paths. Each shot goes through Of, which settles the game before the act runs and
 * makes the shot's name from the build and the moment.
 */
namespace Crumbfall.Harness.Shots;

/// <summary>The publisher's builds and their panels.</summary>
internal sealed class TesterShots : IShotList
{
    /// <summary>
    /// Each entry is also the last part of a panel's path, so it keeps its spaces there; only the
    /// shot's name turns them into dashes.
    /// </summary>
    private static readonly string[] Pages = ["kill streaks", "camera", "levels", "ai", "player", "misc"];

    public IEnumerable<Shot> Shots =>
        [
            Of(BuildKind.Test, "home", _ => { }),
            Of(BuildKind.Test, "switches", FlipTheCrown),
            Of(BuildKind.Test, "inventory", game => game.Press("home/inventory")),
            Of(BuildKind.Test, "hidden", game => game.Press("home/capture/hide")),
            Of(BuildKind.Test, "hidden-round", PlayHidden),
            Of(BuildKind.Cpi, "home", _ => { }),
            Of(BuildKind.Cpi, "flip", game => ThrowInstantly(game, seconds: 0.25f)),
            Of(BuildKind.Cpi, "flight", game => ThrowInstantly(game, seconds: 0.55f)),
            Of(BuildKind.Marketing, "home", _ => { }),
            Of(BuildKind.Marketing, "features", game => game.SetUpCapture()),
            .. Pages.Select(page =>
                Of(BuildKind.Marketing, $"page-{page.Replace(' ', '-')}", game => game.SetUpCapture($"features/{page}"))
            ),
        ];

    /// <summary>
    /// Marketing with "page-kill-streaks" becomes "build-marketing-page-kill-streaks". Only the
    /// Test build is prepared at level 7; the others pass no settings.
    /// </summary>
    private static Shot Of(BuildKind build, string name, Action<Playthrough> act) =>
        Shot.OfGame(
            $"build-{build}-{name}".ToLowerInvariant(),
            game => act(game.Settled()),
            build == BuildKind.Test ? AtLevel(7) : null,
            InBuild(build)
        );

    private static void FlipTheCrown(Playthrough game)
    {
        game.Press("home/switches");
        game.Finger.Tap(ZorvalVersion.self.showCrownObjs[0]);
    }

    private static void PlayHidden(Playthrough game)
    {
        game.Press("home/capture/hide");
        game.StartRound();
        game.LetBotPlay(seconds: 5);
    }

    /// <summary>
    /// Both callers make the same grab, so the wait alone tells the pictures apart: 0.25 seconds
    /// for the flip, 0.55 for the flight.
    /// </summary>
    private static void ThrowInstantly(Playthrough game, float seconds)
    {
        game.StartSparring().Grab(-5);
        game.Wait(seconds);
    }
}
