/*
 * Builds a card with a wallet, a scrolling grid of skins and two buttons that change the lock on
 * them all, plus the home screen button that opens it. The wallet and the grid are each a
 * component that is handed a template here. The grid has to exist before the two buttons do,
 * because a press on either ends by updating it.
 */
namespace Crumbfall.Content.Screens;

/// <summary>Shows a tester of any cohort the wallet and every skin, and locks or unlocks them all.</summary>
internal static class InventoryPanel
{
    private const int Columns = 3;
    private const float ListWidth = 960;
    private const float Gap = 16;

    public static void Build(SceneParts scene)
    {
        var panel = scene.Canvas("inventory", CanvasOrder.Tester).Panel("panel", "Inventory", Tone.Indigo, 1020, 1540);
        panel.ClosedBy(Close);
        AddWallet(panel.Card.Group("wallet").At(0, 630));
        var skins = AddSkins(panel.Card);
        var shop = scene.The<SkinShopManager>();
        AddAid("lock all", Tone.Pink, -216, shop.LockEverything);
        AddAid("unlock all", Tone.Green, 216, shop.UnlockEverything);
        scene
            .Home()
            .Button("inventory", Tone.Indigo, HomeLayout.Inventory)
            .Stacked(Icons.Shop, "owned")
            .OnClick(panel.Open);

        // The joined delegates run from left to right: the shop changes the locks first, and the
        // list then updates from the new state.
        void AddAid(string name, Tone tone, float x, Action change) =>
            panel.Card.Button(name, tone, 400, 130).At(x, -660).Labelled(name).OnClick(change + skins.UpdateList);

        // The skin that was worn may have been locked, or another one tapped.
        void Close()
        {
            panel.Close();
            ColorManager.self.SetPlayerSkinOnInit();
        }
    }

    private static void AddWallet(SceneObject holder)
    {
        var template = new SceneObject("templates").CoinCounter(new Place(0, 0, 320, 96));
        holder.Add(new CurrencyDisplayer { currencyTemplate = template });
    }

    private static SkinList AddSkins(SceneObject card)
    {
        // Rounds up, so that a last row that is not full still gets its height: 7 skins give (7 +
        // 2) / 3 = 3 rows, and 6 give 2.
        int rows = (SkinCatalogue.Asset.skins.Count + Columns - 1) / Columns;
        var list = card.Scroller("skins", ListWidth, 1140, rows * (SkinTile.Size.Y + Gap)).Content.Owner;
        list.Add(
            new GridLayout
            {
                CellSize = SkinTile.Size,
                Spacing = new Vector2(Gap),
                Columns = Columns,
            }
        );
        return list.Add(new SkinList { skinSlotTemplate = SkinTile.Template });
    }
}
