/*
 * Builds the shop's pages from one common frame and three kinds of lower end: buying with coins or
 * a video, watching videos, and challenges. Page makes the heading, the tiles and the grid
 * component, and returns that component, whose SecondaryLayout the callers then fill with their
 * buttons or gauge. VideoButton and Colored make the buttons that the coin and video pages share.
 * The order of the list in Build is the order in which the screen hands the pages to its pager.
 */
namespace Crumbfall.Content.Wardrobe;

/// <summary>The shop's seven pages: a heading, the tiles, and below them the page's way of winning one.</summary>
internal static class ShopPages
{
    public const float HeadingRow = 488;
    public const float DotsRow = -326;

    private const float TilesTop = 420;
    private const float TilesHeight = 726;
    private const float ActionRow = -450;
    private const float ButtonHeight = 156;

    public static List<SkinShopGrid> Build(SceneObject strip) =>
        [
            CoinPage(strip, SkinType.COINS_RANDOM, "classics"),
            CoinPage(strip, SkinType.COINS_RANDOM2, "fresh flavours"),
            CoinPage(strip, SkinType.COINS_RANDOM3, "treasures"),
            VideoPage(strip, SkinType.RV, "video treats"),
            VideoPage(strip, SkinType.RV2, "video stars"),
            ChallengePage(strip, SkinType.ACHIEVEMENT, "challenges"),
            ChallengePage(strip, SkinType.ACHIEVEMENT2, "legends"),
        ];

    private static T Page<T>(SceneObject strip, SkinType type, string heading, Sprite icon)
        where T : SkinShopGrid, new()
    {
        var page = strip.Group(heading);
        page.Label("heading", heading, 64).In(Fonts.Body).Within(520).At(0, HeadingRow);
        // The icons move outwards with the heading's length: 8 letters put them 200 from the
        // middle, 14 letters 302. Beyond 16 letters they would run into the screen's page buttons,
        // whose inner edges are 378 from the middle.
        foreach (int side in Sketch.Sides)
            page.Icon("icon", icon, 76).At(side * (heading.Length * 17 + 64), HeadingRow);

        // What is left of the page's lower end once all its skins are owned.
        page.Label("complete", "all collected!", 56).Tinted(Colors.Gold).At(0, ActionRow);
        // A cream panel over the label, because it is added later at the same place. Hiding it as
        // the SecondaryLayout uncovers the label.
        var actions = page.Picture("actions", null, 980, 190).Tinted(Colors.Cream).At(0, ActionRow).Owner;
        return page.Add(
            new T
            {
                ChildsSkinType = type,
                SkinsParent = Tiles(page, type),
                SecondaryLayout = actions,
            }
        );
    }

    /// <summary>A page of more than three rows shrinks its tiles to fit.</summary>
    private static UIRect Tiles(SceneObject page, SkinType type)
    {
        var layout = new GridLayout
        {
            CellSize = SkinTile.Size,
            Spacing = new Vector2(22, 18),
            Columns = 3,
        };
        // Rounds up to whole rows: 9 skins need 3 rows, 10 need 4.
        int rows = (SkinCatalogue.Asset.skins.Count(skin => skin.skinType == type) + 2) / 3;
        var tiles = page.Group("tiles").At(0, TilesTop).Add(layout).Get<UIRect>();
        // With the pivot at the top edge, a shrunken grid keeps its top at TilesTop and draws up
        // from below.
        tiles.Pivot = new Vector2(0.5f, 1);
        // A row takes 224 + 18 = 242, so three rows fill the 726 exactly and keep full size, while
        // four need 968 and shrink to 0.75. Without skins the division is by a float zero and
        // gives infinity, which the minimum turns into 1.
        tiles.Owner.LocalScale = new Vector3(MathF.Min(1, TilesHeight / (rows * (SkinTile.Size.Y + layout.Spacing.Y))));
        return tiles;
    }

    private static SkinShopCoinGrid CoinPage(SceneObject strip, SkinType type, string heading)
    {
        var page = Page<SkinShopCoinGrid>(strip, type, heading, Icons.Coin);
        // The two buttons share the panel's width of 980: this one reaches from -472 to 68 and the
        // video button from 92 to 472. A wider one needs both places changed.
        var buy = page
            .SecondaryLayout.Button("buy", Tone.Gold, 540, ButtonHeight)
            .At(-202, 0)
            .OnClick(page.OnBuyClicked);
        page.GemsButton = buy.Button;
        // Here the component only colours the button, as the click goes to the page. The video
        // button's click goes to its own component instead.
        var price = Colored(buy, Tone.Gold, buy.Button.Owner);
        price.extraText = buy.Face.Owner.Label("caption", "random\nskin", 44).Within(220).At(-124, 2);
        price.coinImage = buy.Face.Owner.Icon("coin", Icons.Coin, 84).At(44, 0);
        // One label serves both the grid, as its cost, and the button, as its amount, so a text
        // set through either shows in both.
        price.amountText = page.GemsButtonCost = buy.Face.Owner.Label("price", "", 68).Left(156).At(92, 2);

        var video = page.RvButton = VideoButton(page.SecondaryLayout, 380, 282, out var face);
        // VideoButton has just set the icon, so it cannot be null. It leaves the icon in the
        // middle for each page to move.
        video.adIconImage!.At(-116, 0);
        video.plusText = face.Label("plus", "+", 58).Within(50).At(-42, 4);
        video.amountText = page.RVButtonGain = face.Label("amount", "", 62).Within(100).At(22, 2);
        video.coinImage = face.Icon("coin", Icons.Coin, 84).At(116, 0);
        return page;
    }

    private static SkinShopRVGrid VideoPage(SceneObject strip, SkinType type, string heading)
    {
        var page = Page<SkinShopRVGrid>(strip, type, heading, Icons.Star);
        var video = page.RvButton = VideoButton(page.SecondaryLayout, 700, 0, out var face);
        video.adIconImage!.At(-252, 0);
        video.amountText = face.Label("caption", "watch and spin", 58).Within(490).At(58, 20);
        video.extraText = face.Label("note", "once each visit", 32).Within(490).At(58, -34);
        return page;
    }

    private static SkinShopAchievementGrid ChallengePage(SceneObject strip, SkinType type, string heading)
    {
        var page = Page<SkinShopAchievementGrid>(strip, type, heading, Icons.GoldTrophy);
        var panel = page.SecondaryLayout.Box("challenge", Colors.Biscuit, 950, 168, 44).Owner;
        var fill = panel.Bar("gauge", Colors.Green, 760, 60, 0, -38);
        var gauge = fill.Owner.Ancestor(1);
        // The counter is a child of the gauge and is hidden along with it. The hint hangs on the
        // panel, so it can stay when the gauge goes, but it lies across the middle, where it would
        // overlap the name and the gauge.
        page.SkinShopChallengeLayout = panel.Add(
            new SkinShopChallengeLayout
            {
                TextChallenge = panel.Label("name", "", 46).In(Fonts.Body).Within(890).At(0, 38),
                JaugeParent = gauge,
                JaugeFill = fill,
                Counter = gauge.Label("counter", "", 38),
                PlaceholderText = panel.Label("hint", "tap a skin to see its challenge", 46).In(Fonts.Body).Owner,
            }
        );
        return page;
    }

    private static RVShopButton VideoButton(SceneObject parent, float width, float x, out SceneObject face)
    {
        var button = parent.Button("video", Tone.Blue, width, ButtonHeight).At(x, 0);
        var video = Colored(button, Tone.Blue, button.Root);
        face = button.Face.Owner;
        video.adIconImage = face.Icon("video", Icons.Video, 104);
        video.Light = button
            .Root.Icon("sparkle", Icons.Spark, 64)
            .At(width / 2 - 20, 68)
            .Animated(Motions.Wiggle)
            .Owner;
        button.OnClick(video.OnClick);
        return video;
    }

    private static RVShopButton Colored(GlossyButton button, Tone tone, SceneObject on)
    {
        // Only the face is recoloured, so the lip is a shadow that suits any face.
        button.Lip.Color = Colors.Slate;
        // Every pair runs from full colour to faded, and the button's own pair must keep that
        // order. The four print properties are given this same list, so they stay alike.
        List<Color> print = [Colors.White, Colors.Faded];
        return on.Add(
            new RVShopButton
            {
                ClickButton = button.Button,
                buttonImage = button.Face,
                buttonImageColors = [tone.Face, Tone.Grey.Face],
                adIconImageColors = print,
                coinImageColors = print,
                plusTextColors = print,
                amountTextColors = print,
            }
        );
    }
}
