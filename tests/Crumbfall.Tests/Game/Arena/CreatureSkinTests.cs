/*
 * Checks which skin a creature ends up wearing and what must follow it: score colour, leg
 * material, hat and the tutorial's pulse. Each test builds its own game through AtHome and changes
 * the shared GameSettings or the panel first. Only then does it bring in an opponent or call
 * SetSkin, because the checks read what that step chose.
 */
using Crumbfall.Content.Creatures;

namespace Crumbfall.Tests.Game.Arena;

public sealed class CreatureSkinTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_opponent_picks_a_skin_of_its_kind_and_scores_in_its_colour(bool outlined)
    {
        using var game = AtHome(level: 3);
        GameSettings.self.outlineAnts = outlined;

        var turtle = game.BringIn(GameSettings.self.turtleAi);
        var skin = turtle.skin.activeSkin;
        // Just one version passes: with outlined true, a turtle in the plain skin fails, since
        // only outlinedVersion is compared.
        Assert.Contains(SkinBook.Of(CreatureKind.Turtle), own => skin == (outlined ? own.outlinedVersion : own));
        Assert.Equal(skin.color, turtle.score.scoreHolderColor);
        // Compares references, so a leg with an equal copy of the material would fail.
        Assert.All(turtle.skin.legRends, leg => Assert.Same(skin.legColor, leg.Material));
    }

    [Fact]
    public void The_player_wears_the_outlined_version_when_asked_but_a_fixed_skin_stays_as_given()
    {
        using var game = AtHome(level: 3);
        GameSettings.self.outlinePlayer = true;
        var sheriff = SkinBook.Named("sheriff shiba");
        var skins = Player.self.skin;

        skins.SetSkin(sheriff);
        Assert.Same(sheriff.outlinedVersion, skins.activeSkin);
        Assert.Same(sheriff.hat, skins.hatRend!.Mesh);
        Assert.Equal(sheriff.color, Player.self.score.scoreHolderColor);

        // outlinePlayer is still true here, so the plain skin below can only come from this flag.
        skins.doNotRecolor = true;
        skins.SetSkin(sheriff);
        Assert.Same(sheriff, skins.activeSkin);
    }

    [Fact]
    public void In_the_tutorial_an_opponents_back_pulses_between_its_own_colour_and_the_flash()
    {
        using var game = AtHome(level: 0);
        var skins = game.BringIn(GameSettings.self.smallAntAi).skin;
        var back = skins.bodyRends[AntSkins.BackPlate].Material;

        // Flash, own colour, flash again: a back that changes once and then stays fails the third
        // wait.
        Color[] turns = [SkinBook.TutorialBackside, SkinBook.Tutorial.skinColor.Color, SkinBook.TutorialBackside];
        foreach (var color in turns)
            game.WaitUntil(() => Vector4.Distance(back.Color.ToVector(), color.ToVector()) < 0.01f, 1);
    }

    [Fact]
    public void A_marketing_opponent_wears_the_chosen_set_or_the_usual_skins_if_none_is_chosen()
    {
        using var game = AtHome(level: 3);
        GameSettings.self.isZorvalMarketingBuild = true;
        var panel = App.Scenes.Root.Add(new ZorvalMarketingBuildManager { Enabled = false });

        (panel.aiActiveGatorSkins, panel.aiActiveTurtleSkins) = ([SkinBook.Named("chef gator")], []);

        // The gator set holds one skin, so the name is exact; the turtle set is empty, so only the
        // ending is known.
        Assert.Equal("chef gator", game.BringIn(GameSettings.self.gatorAi).skin.activeSkin.skinName);
        Assert.EndsWith("turtle", game.BringIn(GameSettings.self.turtleAi).skin.activeSkin.skinName);
    }
}
