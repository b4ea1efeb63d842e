/*
 * Lays out two rows of four portrait buttons and hands each to the avatar island, with the
 * island's matching move as its click. Button places a button by its kind's number, so the order
 * of the calls in Build decides only what lies over what. The ladybug's button also gets
 * highlights, which are passed to the player avatars to enable on the first press.
 */
namespace Crumbfall.Content.Wardrobe;

/// <summary>The tray of eight buttons, one for each kind's stop on the avatar island.</summary>
internal static class KindButtons
{
    private const int PerRow = 4;
    private const float Width = 226;
    private const float Height = 140;

    /// <summary>
    /// The clips find their targets by the path "parent/frame" from the animated holder, so the
    /// names given in Button must match it.
    /// </summary>
    private static readonly AnimatorController Selection = new(
        new AnimatorState("idle", new AnimationClip(0.1f).Drive("parent/frame", Motions.Fade(_ => 0))),
        new AnimatorState(
            "selected",
            new AnimationClip(0.3f)
                .Scale("parent", t => 1 + 0.16f * Easing.Hump(t))
                .Drive("parent/frame", Motions.Fade(t => t * 4))
        )
    );

    public static void Build(SceneParts scene, SceneObject parent)
    {
        var island = scene.The<AvatarIsland>();
        var tray = parent.Box("kinds", Colors.Night, 1040, 352, 56).At(0, 764).Owner;
        island.antButton = Button(tray, CreatureKind.Ant, island.MoveToAnts);
        island.scuttlebugButton = Button(tray, CreatureKind.Scuttlebug, island.MoveToScuttleBugs);
        island.lavacrabButton = Button(tray, CreatureKind.LavaCrab, island.MoveToLavaCrabs);
        island.turtleButton = Button(tray, CreatureKind.Turtle, island.MoveToTurtles);
        island.shibaButton = Button(tray, CreatureKind.Shiba, island.MoveToShibas);
        island.gatorButton = Button(tray, CreatureKind.Gator, island.MoveToGators);
        island.pigButton = Button(tray, CreatureKind.Piglet, island.MoveToPigs);

        // Last, so that the tutorial's hand lies over its neighbours.
        var ladybug = island.ladybugButton = Button(tray, CreatureKind.Ladybug, island.MoveToLadybugs);
        ladybug.AddHighlights(glow: new Vector2(400), rays: 480);
        scene.The<PlayerAvatars>().objsToEnableOnFirstPress.AddRange(ladybug.Highlights());
    }

    private static SceneObject Button(SceneObject tray, CreatureKind kind, Action visit)
    {
        // Kind 5 gives row 1, column 1, and so the place (-125, -82). A kind numbered 8 would open
        // a third row at y = -246, below the tray, whose half height is 176.
        var (row, column) = Math.DivRem((int)kind, PerRow);
        var holder = tray.Group($"{kind} button", Width, Height).At((column - 1.5f) * 250, 82 - row * 164);
        var button = holder.Button("parent", Tone.Green, Width, Height).OnClick(visit);
        button.Button.Owner.Name = "Button";
        // The portrait is that of the kind's first skin, so a kind without skins would fail here.
        button.Root.Icon("icon", Portraits.Of(SkinBook.Of(kind)[0].skinName), 164).At(0, 8);

        var frame = button.Root.Box("frame", Colors.Gold, Width + 20, Height + 20, 54).Owner;
        frame.Add<CanvasGroup>();
        // Moved down from last place, so that the frame is drawn behind the icon instead of over
        // it.
        frame.SetSiblingIndex(1);
        return holder.Animated(Selection);
    }
}
