/*
 * Checks which skins are handed out: what the player wears when the stored choice is unusable, and
 * what ColorManager deals to opponents.
 */
using Crumbfall.Content.Creatures;

namespace Crumbfall.Tests.Game.Skins;

public sealed class SkinChoiceTests
{
    [Theory]
    [InlineData(4, 1, "ocean turtle")]
    [InlineData(4, 2, "classic ant")]
    [InlineData(4, 8, "classic ant")]
    [InlineData(4, -1, "classic ant")]
    [InlineData(8, 0, "classic ant")]
    [InlineData(-3, 1, "classic ant")]
    public void A_stored_choice_that_is_not_owned_or_does_not_exist_becomes_the_first_ant(
        int kind,
        int position,
        string worn
    )
    {
        // Kind 4, position 1 is the owned turtle and is kept; the other rows name a skin that is
        // not owned or lies outside the lists. The fallback is also written back to the settings.
        using var game = new Playthrough(
            AtLevel(1, ("ocean turtle", 1), ("avatar index", kind), ("player skin color", position))
        );
        game.Wait(0.2f);

        Assert.Equal(worn, Player.self.skin.activeSkin.skinName);
        Assert.Equal(SkinBook.Named(worn).avatarIndex, App.Settings.GetInt("avatar index"));
        Assert.Single(App.Scenes.All<Player>(), player => player.Owner.IsActiveInScene);
    }

    [Fact]
    public void Opponents_rarely_wear_the_last_two_skins_and_never_the_players()
    {
        using var game = new Playthrough(AtLevel(1));
        game.Wait(0.2f);
        ColorManager.self.RemovePlayerColor();

        var dealt = Enumerable.Range(0, 2000).Select(_ => ColorManager.self.GetARandomSkin("shiba").skinName).ToList();

        Assert.Equal(
            ["cocoa shiba", "diamond shiba", "husky shiba", "panda shiba", "snow shiba"],
            dealt.Distinct().Order()
        );
        // Two skins together get 3 to 7 percent of 2000 draws; an even deal among five would give
        // them about 800.
        Assert.InRange(dealt.Count(skin => skin is "panda shiba" or "diamond shiba"), 60, 140);
        Assert.Contains(ColorManager.self.GetARandomSkin("dodo"), ColorManager.self.skinsForTheAIToUse);
    }
}
