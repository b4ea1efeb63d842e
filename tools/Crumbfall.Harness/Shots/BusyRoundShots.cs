namespace Crumbfall.Harness.Shots;

/// <summary>The pictures that cost most to draw: a crowded level, from as near and as far as the camera goes.</summary>
internal sealed class BusyRoundShots : IShotList
{
    private const int CrowdedLevel = 52;

    public IEnumerable<Shot> Shots =>
        [
            Shot.OfGame("busy-first-tier", game => Play(game, 1), AtLevel(CrowdedLevel)),
            Shot.OfGame("busy-last-tier", game => Play(game, SizeManager.self.sizes.Count), AtLevel(CrowdedLevel)),
        ];

    private static void Play(Playthrough game, int tier)
    {
        game.StartRound();
        game.Wait(3);
        game.GrowTo(tier, secondsEach: 0.2f);
        game.LetBotPlay(seconds: 2);
        game.Finger.Release();
    }
}
