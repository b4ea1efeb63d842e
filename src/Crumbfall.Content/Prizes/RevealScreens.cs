/*
 * Lays the screens of both reward islands on one canvas and ties their buttons to the island
 * managers and GameManager. The two screens share OpenControl and Announcement and differ in the
 * actions they pass in. The managers are looked up in the scene, which is why RewardIslands places
 * both islands before it calls Build.
 */
namespace Crumbfall.Content.Prizes;

/// <summary>What lies over the reward islands: the call to open the box, the announcement and the way on.</summary>
internal static class RevealScreens
{
    private static readonly AnimatorController GiftMotion = GiftBox.Motion(from: default, startsInTheMiddle: true);

    public static void Build(SceneParts scene)
    {
        var canvas = scene.Canvas("reveals", CanvasOrder.Island);
        StagePrize(scene, canvas.Group("prize island"));
        SpecialReward(scene, canvas.Group("special reward island").Hidden());
    }

    private static void StagePrize(SceneParts scene, SceneObject screen)
    {
        var island = scene.The<PrizeIsland>();
        scene.The<UIManager>().prizeUI =
        [
            screen
                .Label("heading", "stage complete!", 104)
                .In(Fonts.Headline)
                .At(0, GameOverLayout.Headline)
                .Pops()
                .Hidden()
                .Owner,
            OpenControl(screen, island.OpenPrize),
        ];
        // Going on from a stage prize reloads the game, while the special island's button calls
        // its own Continue.
        island.prizeText = Announcement(screen, scene.The<GameManager>().ReloadGame);

        // Relies on the name "parent" given in Announcement. The count is made once, when the text
        // is first shown, so a skin unlocked later in the same scene does not change it.
        var tally = island.prizeText.Child("parent").Label("amount unlocked text", "", 44).At(0, -122);
        tally.Owner.Add(
            new FirstShown(_ => tally.Value = $"{SkinBook.All.Count(IsOwned)} of {SkinBook.All.Count} critters")
        );
    }

    private static bool IsOwned(AntSkin skin) => PlayerAvatars.self.skinUnlocked(skin.skinName);

    private static void SpecialReward(SceneParts scene, SceneObject screen)
    {
        var island = scene.The<SpecialRewardIsland>();
        island.UI = screen;
        island.prizeBoxIcon = GiftBox.Add(screen, GiftMotion);
        // Only the picture is switched off, not its object, so the light rays below it can still
        // show.
        island.prizeBoxIcon.Get<Image>().Enabled = false;
        island.prizeBoxIcon.Child("border").SetActive(false);
        island.prizeBoxIcon.Child("light rays").SetActive(true);
        // The state must exist under this name in GiftBox's motion: the "!" only quiets the
        // compiler, and a missing state would fail here.
        island.prizeBoxIconMoveUpClip = GiftMotion.FindState("move up")!.Clip;
        island.openPrizeButton = OpenControl(screen, () => island.OpenPrize(skipToDropIn: false));
        island.prizeText = Announcement(screen, island.Continue);

        // The rules pop out most of the home screen for a visit here or to the avatar island; this sees to the rest.
        var avatars = scene.The<PlayerAvatars>();
        Presence.Of(scene.Home(), () => !island.UI.IsActive && !island.onIsland && !avatars.selectButton.IsActive);
    }

    private static SceneObject OpenControl(SceneObject screen, Action open)
    {
        var control = screen.Group("open prize").Hidden();
        // The clear backdrop carries the same action as the button, so a tap beside the button
        // opens the box too.
        control.Backdrop("anywhere", Color.Clear).OnClick(open);
        control.Group("hint").At(70, -130).TapHint("hand", 190);
        control.Button("open", Tone.Green, GameOverLayout.Continue).Labelled("open!").OnClick(open);
        return control;
    }

    /// <summary>
    /// Returns the hidden text, not its holder. The text and the continue button are hidden
    /// separately, so each can be brought in at its own time.
    /// </summary>
    private static SceneObject Announcement(SceneObject screen, Action goOn)
    {
        var holder = screen.Group("announcement");
        var text = holder.Group("prize text").At(0, -535).Pops().Hidden();
        var lines = text.Group("parent").Animated(Motions.Sway);
        lines.Button("ribbon", Tone.Pink, 860, 170).Decoration();
        lines.Label("top text", "you unlocked", 68).In(Fonts.Golden).At(0, 128);
        lines.Label("bottom text", "", 92).Within(780).At(0, 8);
        holder.ContinueButton("continue button", goOn).Hidden();
        return text;
    }
}
