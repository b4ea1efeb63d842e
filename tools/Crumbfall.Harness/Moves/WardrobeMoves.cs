namespace Crumbfall.Harness.Moves;

/// <summary>What a finger does in the skin shop and on the avatar island.</summary>
public static class WardrobeMoves
{
    private static SkinShopManager Shop => SkinShopManager.Instance;

    /// <summary>The name of the skin that the player wears.</summary>
    public static string Worn => Player.self.skin.activeSkin.skinName;

    public static SkinSlot TileOf(string skin) =>
        Shop.Grids.SelectMany(grid => grid.SkinSlots).Single(tile => tile.skin.id == skin);

    extension(Playthrough game)
    {
        /// <summary>Opens the shop or the avatar island, as the cohort has it.</summary>
        public void OpenAvatarMenu() => game.Settled().Press(PlayerAvatars.self.mainObj);

        /// <summary>Taps the cross at once, whether or not the shop lets the player leave.</summary>
        public void CloseShop()
        {
            game.Finger.Tap(Shop.m_Group.Owner.Child("close"));
            game.Wait(0.5f);
        }

        /// <summary>
        /// Swipes across the shop's tiles, by a share of the canvas; a positive one goes on to the next page.
        /// </summary>
        public void Swipe(float share)
        {
            var reach = new Vector2(share * Screen.CanvasSize.X / 2, 0);
            var tiles = new Vector2(0, -300);
            game.Finger.Drag(tiles + reach, tiles - reach);
            game.Wait(0.4f);
        }

        public SkinShopGrid SwipeTo(SkinType category)
        {
            int page = Shop.Grids.FindIndex(grid => grid.ChildsSkinType == category);
            int away = page - Shop.ScrollPanelManager.SelectedIndex;
            for (int i = 0; i < Math.Abs(away); i++)
                game.Swipe(0.3f * Math.Sign(away));
            return Shop.Grids[page];
        }

        public void TapTile(string skin)
        {
            game.SwipeTo(TileOf(skin).skin.skinType);
            game.Finger.Tap(TileOf(skin).Dock);
        }
    }
}
