/*
 * Writes one random player's state into the settings and the currency file before a launch. The
 * draws come in sequence from the caller's Random, so adding or moving one changes what the later
 * ones give for the same seed.
 */
using Crumbfall.Content.Catalogue;
using Crumbfall.Content.Creatures;

namespace Crumbfall.Harness.Monkeys;

/// <summary>The progress of a player at some point of the game, often on the brink of a prize.</summary>
internal static class RandomProgress
{
    public static void Store(StoredSettings settings, Random random)
    {
        // A new installation.
        if (random.OneIn(12))
            return;

        // A third of the players are among the first eight level indices; the rest are spread over
        // the regular levels.
        int level = random.OneIn(3) ? random.Next(8) : random.Next(LevelManager.RegularLevels);
        AtLevel(level)(settings);
        if (level > 5 && random.OneIn(2))
        {
            // Level index 6, the lowest that gets here, stores 55.
            settings.SetInt("true level", level + 49);
            settings.SetInt("in masters", 1);
        }
        settings.SetInt("size up power up pressed", random.OneIn(4) ? 0 : 1);
        settings.SetInt(PlayerAvatars.TutorialKey, level < 6 || random.OneIn(4) ? 0 : 1);
        settings.SetInt("prize index", random.Next(SkinSources.Prizes.Count));
        settings.SetInt("player rank", random.Next(2, 12));
        settings.SetInt("league", random.Next(RankedModeBase.Leagues + 1));
        settings.SetInt("timed reward index", random.Next(RewardsManager.Days + 1));
        if (random.OneIn(2))
            MakeDailyRewardDue(settings);

        // One short of the target, so that a single further step completes the challenge.
        foreach (var goal in SkinSources.Challenges.Where(_ => random.OneIn(4)))
            settings.SetInt($"{goal.Challenge} progress", goal.Target - 1);

        // Drawn once per player and then rolled per skin: 0 gives none, 0.95 leaves only a few
        // missing.
        double shareOwned = random.Pick([0, 0.2, 0.95]);
        foreach (var skin in SkinBook.All.Where(_ => random.NextDouble() < shareOwned))
            settings.SetInt(skin.skinName, 1);

        int coins = random.Next(random.OneIn(4) ? 5000 : 400);
        App.Data.Save(CurrencyManager.FileName, $$"""{"array": [{"id": "COIN", "value": {{coins}}}]}""");
    }
}
