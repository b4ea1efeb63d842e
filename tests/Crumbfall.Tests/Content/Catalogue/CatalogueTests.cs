/*
 * Checks the skin catalogue against the running game: that the inventory, the models and the
 * prizes agree with the skin book, that unlocks are kept, and that portraits differ. The first two
 * tests start a playthrough and wait a moment before they use the game's singletons, while the
 * portrait test paints straight from the skin book.
 */
using Crumbfall.Content.Catalogue;
using Crumbfall.Content.Creatures;

namespace Crumbfall.Tests.Content.Catalogue;

public sealed class CatalogueTests
{
    [Fact]
    public void Every_skin_is_listed_once_has_a_model_and_can_be_won()
    {
        using var game = new Playthrough(AtLevel(1));
        game.Wait(0.2f);
        var listed = InventoryManager.instance.skinList;

        // Both sides are sorted but not made distinct, so a skin listed twice fails just as a
        // missing one does.
        Assert.Equal(SkinBook.All.Select(skin => skin.skinName).Order(), listed.Select(skin => skin.id).Order());
        Assert.All(
            listed.Where(skin => !skin.defaultSkin),
            skin =>
            {
                Assert.Equal(skin.id, ColorManager.self.Get3DModel(skin.id)?.Get<AntSkins>().activeSkin.skinName);
                var revealed = skin.IsWonByChallenge
                    ? SpecialRewardIsland.self.prizes[Challenges.self.GetChallenge(skin.AchievementID)!.rewardIndex]
                    : PrizeIsland.self.PickAPrize(skin.id);
                Assert.Equal(skin.id, revealed.skin.activeSkin.skinName);
            }
        );
    }

    [Fact]
    public void Unlocks_and_locks_are_counted_and_survive_a_restart()
    {
        using var game = new Playthrough(AtLevel(1));
        game.Wait(0.2f);
        foreach (string skin in (string[])["classic turtle", "classic gator", "fire ant", "no such skin"])
            InventoryManager.instance.UnlockSkin(skin);
        InventoryManager.instance.LockSkin("classic gator");
        game.Restart();

        // The shiba and the ant are there without being unlocked above, and the unknown name
        // leaves no entry.
        Assert.Equal(
            ["classic shiba", "classic ant", "classic turtle", "fire ant"],
            InventoryManager.instance.GetPlayerSkinList().Select(skin => skin.id)
        );
        Assert.Equal(1, InventoryManager.instance.SkinBoughtQuantity);
    }

    [Fact]
    public void Portraits_fill_their_picture_and_tell_skins_apart()
    {
        var pictures = SkinBook
            .Of(CreatureKind.Shiba)
            .Select(skin => Portraits.Of(skin.skinName).Paint(0.2f).Rgba)
            .ToList();

        Assert.All(pictures, rgba => Assert.InRange(rgba.Chunk(4).Average(pixel => pixel[3] / 255.0), 0.25, 0.85));
        // Hex strings compare by content, where byte arrays would compare by reference and always
        // seem distinct.
        Assert.Equal(pictures.Count, pictures.Select(Convert.ToHexString).Distinct().Count());
    }
}
