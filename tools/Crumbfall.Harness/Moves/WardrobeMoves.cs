using Crumbfall.Content.Screens;

namespace Crumbfall.Harness.Moves;

/// <summary>What a finger does in the skin shop and on the avatar island.</summary>
public static class WardrobeMoves
{
    private static SkinShopManager Shop => SkinShopManager.Instance;

    /// <summary>The progress of a player at a level index who owns some skins.</summary>
    public static Action<StoredSettings> Owning(int level, params string[] skins) =>
        Playthrough.AtLevel(level) + (settings => Array.ForEach(skins, skin => settings.SetInt(skin, 1)));

    /// <summary>The progress of a player whose ladybug walkthrough begins now.</summary>
    public static Action<StoredSettings> DueForTheLadybug(params string[] skins) =>
        Owning(6, skins) + (settings => settings.Delete(PlayerAvatars.TutorialKey));

    public static GameOptions WithoutShop(GameOptions options) => options with { Cohort = "Control" };

    public static SkinSlot TileOf(string skin) =>
        Shop.Grids.SelectMany(grid => grid.SkinSlots).Single(tile => tile.skin.id == skin);

    extension(Playthrough game)
    {
        /// <summary>Opens the shop or the avatar island, as the cohort has it.</summary>
        public void OpenAvatarMenu()
        {
            game.Wait(0.6f);
            game.TapAndWait(PlayerAvatars.self.mainObj);
        }

        public void CloseShop() => game.TapAndWait(Shop.m_Group.Owner.Child("close"));

        /// <summary>Swipes across the shop's tiles, by a share of the canvas; a positive one goes on to the next page.</summary>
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

        /// <summary>Taps a button that calls up a video, and watches that to its end or closes it early.</summary>
        public void PlayVideo(SceneObject button, bool toTheEnd = true)
        {
            game.TapAndWait(button);
            var advert = App.Scenes.Find<AdvertPanel>()!;
            game.TapWhenReady((toTheEnd ? advert.DoneButton : advert.CloseButton).Owner);
        }

        /// <summary>Taps, and gives the screen time to answer.</summary>
        public void TapAndWait(SceneObject control)
        {
            game.Finger.Tap(control);
            game.Wait(0.5f);
        }
    }
}
