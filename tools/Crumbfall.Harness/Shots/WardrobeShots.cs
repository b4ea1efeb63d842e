/*
 * Photographs the places where a player picks a skin, which OpenAvatarMenu leads to: the shop, or
 * the avatar island in the shots configured with WithoutShop. Stored settings prepare the level,
 * the owned skins or a due walkthrough before the game starts, and the play then only has to
 * navigate. One studio shot draws the catalogue's portraits without a game.
 */
using Crumbfall.Content.Catalogue;
using Crumbfall.Content.Kit;
using static Crumbfall.Harness.Moves.WardrobeMoves;

namespace Crumbfall.Harness.Shots;

/// <summary>
/// Every page of the skin shop, every stop of the avatar island, and the ladybug walkthrough in both.
/// </summary>
internal sealed class WardrobeShots : IShotList
{
    /// <summary>Level indices that between them have every environment.</summary>
    private static readonly int[] Levels = [7, 10, 14, 19, 23, 28, 34, 40];

    /// <summary>
    /// Leaves out indices 2, 5, 8 and so on, so that the catalogue is part owned and part not.
    /// </summary>
    private static readonly string[] Collection =
    [
        .. SkinCatalogue.Asset.skins.Where((_, i) => i % 3 != 2).Select(skin => skin.id),
    ];

    public IEnumerable<Shot> Shots =>
        [
            Shot.InStudio("shop-portraits", AllPortraits, Directions.Back, Vector3.Zero) with
            {
                Size = (810, 1440),
            },
            Shot.OfGame("shop-new-player", game => game.OpenAvatarMenu(), AtLevel(1)),
            .. Enum.GetValues<SkinType>().Select(ShopPage),
            Shot.OfGame("shop-roulette", Roulette, AtLevel(7)),
            Shot.OfGame("shop-walkthrough-home", game => game.Wait(1), DueForTheLadybug()),
            Shot.OfGame("shop-walkthrough", game => game.OpenAvatarMenu(), DueForTheLadybug()),
            .. Levels.Select(IslandStop),
            Shot.OfGame("avatars-locked", LockedByAChallenge, AtLevel(7), WithoutShop),
            Shot.OfGame("avatars-walkthrough", game => Visit(game, null), DueForTheLadybug(), WithoutShop),
            Shot.OfGame("avatars-walkthrough-end", game => Visit(game, 1), DueForTheLadybug(), WithoutShop),
        ];

    private static void AllPortraits(SceneObject root)
    {
        var canvas = root.Canvas("portraits", 0);
        canvas.Add(new GridLayout { CellSize = new Vector2(172), Columns = 6 });
        foreach (var skin in SkinCatalogue.Asset.skins)
            canvas.Icon(skin.id, skin.icon!, 172);
    }

    /// <summary>
    /// The tile tapped is at index 4 or 5, by whether the category's number is even or odd, so each
    /// list needs that many skins. Category 1 gives "shop-page-2" and index 5.
    /// </summary>
    private static Shot ShopPage(SkinType category) =>
        Shot.OfGame(
            $"shop-page-{(int)category + 1}",
            game =>
            {
                CurrencyManager.Coins.SetValue(150);
                game.OpenAvatarMenu();
                game.TapTile(InventoryManager.instance.GetSkinList(category)[4 + (int)category % 2].id);
                game.Wait(1);
            },
            Owning(7, Collection)
        );

    private static void Roulette(Playthrough game)
    {
        game.OpenAvatarMenu();
        var page = (SkinShopRVGrid)game.SwipeTo(SkinType.RV);
        game.PlayVideo(page.RvButton.Owner);
        // The video sets the page going, and the picture has to wait for the animation to end.
        game.WaitUntil(() => !page.IsAnimating);
        game.Wait(0.8f);
    }

    /// <summary>
    /// Select passes the position in Levels as kind: level 7 comes with 0, taps stop 0 and is named
    /// "avatars-stop-1", a name that WindowSizeShots looks up.
    /// </summary>
    private static Shot IslandStop(int level, int kind) =>
        Shot.OfGame($"avatars-stop-{kind + 1}", game => Visit(game, kind), Owning(level, Collection), WithoutShop);

    /// <summary>
    /// With a null kind no stop is tapped, and the island stays as it opened.
    /// </summary>
    private static void Visit(Playthrough game, int? kind)
    {
        game.OpenAvatarMenu();
        if (kind is { } stop)
            game.Finger.Tap(AvatarIsland.self.Stops[stop].Button);
        game.Wait(2.5f);
    }

    private static void LockedByAChallenge(Playthrough game)
    {
        Visit(game, 3);
        game.Press(PlayerAvatars.self.left);
        game.Press(PlayerAvatars.self.left);
    }
}
