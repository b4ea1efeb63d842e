/*
 * Assembles the shop under one SkinShopManager and fills in the references that it works with.
 * Build sets the tile template and the preview stage first, then lays the interface over them in a
 * screen that starts hidden. Card holds the scrolling part: a masked window, a viewport inside it
 * and a strip of pages, which the pager moves. The page buttons and the dots both go through that
 * pager, so it has to exist before them.
 */
namespace Crumbfall.Content.Wardrobe;

/// <summary>The skin shop: the preview and its name above, a card of pages below.</summary>
internal static class ShopScreen
{
    private const float CardTop = 196;
    private const float Width = 1040;
    private const float PageHeight = 1130;

    public static void Build(SceneParts scene)
    {
        var canvas = scene.Canvas("shop", CanvasOrder.Shop);
        var shop = scene.Place<SkinShopManager>(canvas);
        shop.SkinSlotTemplate = SkinTile.Template;
        ShopStage.Build(scene, shop);

        shop.screen = canvas.Group("screen").Hidden();
        // Clear, so that the preview filmed by the stage's camera shows through behind the panel.
        shop.screen.Backdrop("backdrop", Color.Clear);
        var panel = shop.screen.Group("panel");
        shop.m_Group = panel.Add<CanvasGroup>();

        panel.Button("close", Tone.Red, HomeLayout.Settings).WithIcon(Icons.Cross).OnClick(shop.Close);
        Collection(panel);
        // Added before the card, which therefore covers its lower edge: the outline reaches down
        // to 202 and the card's rim up to 210.
        NamePlate(shop, panel.Group("name plate").At(0, CardTop + 62));
        Card(shop, panel.Group("card").At(0, CardTop - PageHeight / 2));
    }

    private static void Collection(SceneObject panel)
    {
        var fill = panel.Bar("collection", Colors.Pink, 400, 68, -50, HomeLayout.Settings.Y);
        var bar = fill.Owner.Ancestor(1);
        bar.Icon("icon", Icons.Paw, 96).At(-196, 2).Turned(12);
        bar.Add(new SkinUI { skinProgressBar = fill, skinProgressText = bar.Label("count", "", 40).Within(260) });
    }

    private static void NamePlate(SkinShopManager shop, SceneObject plate)
    {
        shop.SkinNameBackgroundOutline = plate.Pill("outline", Colors.Ink, 660, 112).Outlined(Colors.White);
        shop.SkinNameBackground = plate.Pill("background", Colors.Blue, 640, 92);
        shop.SkinName = plate.Label("skin name", "", 56).Within(560);
        shop.lockedIconBackground = plate
            .Disc("lock background", Tone.Grey.Lip, 132)
            .Outlined(Colors.White)
            .At(-300, 0);
        // The lock and its disc are siblings under the plate, so hiding one leaves the other. Each
        // has its own reference in the shop for that reason.
        shop.LockedIcon = plate.Icon("lock", Icons.Lock, 96).At(-300, 2);
    }

    private static void Card(SkinShopManager shop, SceneObject card)
    {
        card.Box("rim", Colors.Ink, Width + 28, PageHeight + 28, 72);
        card.Box("frame", Tone.Purple.Face, Width + 14, PageHeight + 14, 66);
        card.Box("paper", Colors.Cream, Width - 14, PageHeight - 14, 54);

        var window = card.Group("window", Width - 14, PageHeight);
        window.Add<Mask>();
        var viewport = window.Group("viewport", Width, PageHeight).At(-Width / 2, -PageHeight / 2).Get<UIRect>();
        // With the pivot at zero, the position above is that of the lower left corner, so the
        // viewport covers the window from (-520, -565). It keeps the full width of 1040, while the
        // window clips to 1026 and stays within the frame.
        viewport.Pivot = Vector2.Zero;
        var strip = viewport.Owner.Group("strip");
        // The grids must be there before the pager, which takes their rectangles in the same
        // order.
        shop.Grids = ShopPages.Build(strip);
        var pager = shop.ScrollPanelManager = card.Add(
            new ScrollPanelManager
            {
                _SizeReferentView = viewport,
                _scrollPanelTransform = strip.Get<UIRect>(),
                _screensTransforms = shop.Grids.ConvertAll(grid => grid.Get<UIRect>()),
                m_DPIDistPercentToScroll = 0.03f,
                m_ScrollReleaseSensibility = 0.15f,
            }
        );
        pager.InitScreens();

        PageButton(card, "previous", Icons.Previous, -430).OnClick(() => pager.ChangeScrollIndex(false));
        PageButton(card, "next", Icons.Next, 430).OnClick(() => pager.ChangeScrollIndex(true));
        // Comes after the pager is set up, because the number of columns is read from it once,
        // here.
        Dots(card.Group("dots", Width, 30).At(0, ShopPages.DotsRow), pager);
    }

    private static GlossyButton PageButton(SceneObject card, string name, Sprite icon, float x) =>
        card.Button(name, Tone.Purple, 104, 96).At(x, ShopPages.HeadingRow).WithIcon(icon);

    private static void Dots(SceneObject row, ScrollPanelManager pager)
    {
        row.Add(
            new GridLayout
            {
                CellSize = new Vector2(24),
                Spacing = new Vector2(24),
                Columns = pager.IndexCount,
            }
        );
        var marker = row.Disc("marker", Colors.Lilac, 24).Owner;
        // Being a child of the marker, the dot is not laid out by the grid and may be larger than
        // its cell. Markers stand 48 apart, so even two dots of 34 side by side keep a gap of 14.
        marker.Disc("dot", Tone.Purple.Lip, 34);
        row.Add(new SkinPages { PageMarker = marker, ScrollPanelManager = pager });
    }
}
