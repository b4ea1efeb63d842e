/*
 * Builds the stage display, one object that serves both the home screen and the screen after a
 * round. It is placed at its home position, and the "pop down" state moves it by a fixed offset to
 * its place under the card. Build connects it to LevelDisplay, PrizeIsland and UIManager, while
 * Bar and Segment make the row of levels. IsWanted decides when its canvas shows. The static
 * fields build on one another from top to bottom, so their order matters.
 */
using static Crumbfall.Platform.Animation.Easing;

namespace Crumbfall.Content.Screens;

/// <summary>
/// The stage's three levels and its gift: under the title at home, and under the place card after a round.
/// </summary>
internal static class StageBar
{
    private const float SegmentWidth = 172;
    private const float SegmentHeight = 46;
    private const float BarHeight = -22;

    private static readonly Vector3 GiftPlace = new(296, BarHeight + 14, 0);
    /// <summary>
    /// An offset and not a position, because clips move the bar relative to its home place.
    /// </summary>
    private static readonly float Drop = GameOverLayout.StageBar - HomeLayout.LevelDisplay.Y;

    private static readonly Sprite Done = Painter.Sprite(
        "level done",
        SegmentWidth,
        SegmentHeight,
        p => p.Rope("M-15 0L-5 10 15-10", Color.White, 8, 0)
    );

    /// <summary>
    /// Starts 160 above the final place and settles on Drop as OutBack reaches 1, growing to full
    /// size in the first half.
    /// </summary>
    private static readonly AnimationClip PopDown = new AnimationClip(0.4f)
        .Move("", t => new(0, Drop + 160 * (1 - OutBack(t)), 0))
        .Scale("", t => Out(Between(t, 0, 0.5f)));

    private static readonly AnimatorController Motion = new(
        new AnimatorState("at home", Motions.PopIn),
        new AnimatorState("pop down", PopDown) { Speed = 0.75f }
    );

    /// <summary>
    /// The gift's place is relative to the bar, so the bar's height after a round is added. This
    /// motion fits that screen and not the home position.
    /// </summary>
    private static readonly AnimatorController GiftMotion = GiftBox.Motion(
        from: GiftPlace + new Vector3(0, GameOverLayout.StageBar, 0)
    );

    public static void Build(SceneParts scene)
    {
        var (ui, game) = (scene.The<UIManager>(), scene.The<GameManager>());
        var (shop, reward, prize) = (
            scene.The<SkinShopManager>(),
            scene.The<SpecialRewardIsland>(),
            scene.The<PrizeIsland>()
        );
        var canvas = Presence.Of(scene.Canvas("stage", CanvasOrder.GameOver + 1), IsWanted);
        var root = canvas.Group("level display", HomeLayout.LevelDisplay).Animated(Motion);
        var display = scene.Place<LevelDisplay>(root);
        display.popDownClip = PopDown;
        display.colorPalettes =
        [
            root.Add(
                new ColorPalette_LevelDisplay
                {
                    fillColors = [Colors.Slate, Colors.Green],
                    borderColors = [Color.Clear, Colors.White],
                }
            ),
        ];

        var bar = Bar(display, root);
        // LevelDisplay and PrizeIsland share this one gift, so a change made through either shows
        // in both.
        display.gift = prize.prizeBoxIcon = GiftBox.Add(root, GiftMotion).At(GiftPlace.X, GiftPlace.Y);
        display.gift.Get<Image>().Blocking();
        // Relies on GiftBox.Motion having a state of exactly this name; without it this throws
        // while the scene is built.
        prize.prizeBoxIconMoveUpClip = GiftMotion.FindState("move up")!.Clip;
        ui.objsToDisableOnStart.Add(root);
        // Goes in front of whatever the list already holds, with root before the bar that is its
        // child.
        ui.objsToEnableOnGameOver.InsertRange(0, [root, bar]);
        scene.Place<ValueLerper>();

        // The prize island outweighs all else, even an open shop. Otherwise the shop and the
        // reward island each hide the bar, which then needs a finished round or a visible title.
        bool IsWanted() =>
            prize.onPrizeIsland || (!shop.m_Visible && !reward.onIsland && (game.gameOver || TitleIsUp(ui.title)));
    }

    /// <summary>
    /// The title counts as gone once its parent starts "pop out", though it is still active while
    /// that plays.
    /// </summary>
    private static bool TitleIsUp(SceneObject title) =>
        title.IsActiveInScene && title.Ancestor(1).Get<Animator>().CurrentState != "pop out";

    private static SceneObject Bar(LevelDisplay display, SceneObject root)
    {
        var bar = root.Group("bar").At(-24, BarHeight);
        bar.Pill("track", Colors.Ink, 580, 72).Outlined(Colors.White, 5);
        bar.Label("caption", "Stage", 46).Right(200).At(20, 72);
        display.levelText = bar.Label("stage", "", 46).In(Fonts.Golden).Left(140).At(34, 72);
        for (int i = 0; i < PrizeIsland.LEVELS_NEEDED; i++)
        {
            // With a width of 172 and a gap of 10, three segments stand at -188, -6 and 176.
            float x = (i - 1) * (SegmentWidth + 10) - 6;
            // Each level is a full segment with an empty one of the same size over it. Both lists
            // share the level's index.
            display.objs.Add(Segment(bar, "segment", 1).At(x, 0));
            display.filledObjs.Add(Segment(bar, "fill", 0).At(x, 0));
        }
        return bar;
    }

    /// <summary>
    /// The tick is filled by the same share as the segment, so an empty segment shows neither.
    /// </summary>
    private static SceneObject Segment(SceneObject bar, string name, float fill)
    {
        var segment = bar.Picture(name, Sprites.Candy(SegmentWidth, SegmentHeight));
        segment.Owner.Picture("border", Done).Filled(fill);
        return segment.Tinted(Colors.Green).Filled(fill).Owner;
    }
}
