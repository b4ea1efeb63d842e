/*
 * Walks a tester through the inventory panel of a test build: the wallet, unlocking all skins,
 * wearing one and locking them again. The icon of one tile and the skin the player wears show the
 * effect of each step.
 */
namespace Crumbfall.Tests.Game.Publisher;

public sealed class InventoryPanelTests
{
    [Fact]
    public void A_tester_sees_the_wallet_unlocks_and_wears_any_skin_and_locks_them_again()
    {
        using var game = new Playthrough(AtLevel(1), InBuild(BuildKind.Test));
        CurrencyManager.Coins.SetValue(70);
        game.Settled().Press("home/inventory");
        var tile = App.Scenes.Find<SkinList>()!.slotList[4];
        Assert.Equal("70", Assert.Single(App.Scenes.Find<CurrencyDisplayer>()!.currencyItems).amount!.Value);
        Assert.Same(tile.skin.lockedIcon, tile.icon.Sprite);

        game.Press("inventory/panel/card/unlock all");
        Assert.Same(tile.skin.icon, tile.icon.Sprite);
        game.Finger.Tap(tile);
        game.Press("inventory/panel/card/close");
        Assert.Equal(tile.skin.id, Player.self.skin.activeSkin!.skinName);

        game.Press("home/inventory");
        game.Press("inventory/panel/card/lock all");
        game.Press("inventory/panel/card/close");
        // Locking takes away the skin being worn too, so the player falls back to the default one.
        Assert.Equal("classic ant", Player.self.skin.activeSkin!.skinName);
        Assert.All(InventoryManager.instance.playerSkinList, skin => Assert.True(skin.defaultSkin));
    }
}
