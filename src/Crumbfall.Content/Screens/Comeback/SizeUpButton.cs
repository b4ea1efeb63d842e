/*
 * Builds the size-up button on the home screen, the burst of arrows and the "size up!" text, and
 * hands them all to one SizeUpPowerUp component, which reacts to the press. The references to the
 * play button, the player's name and the avatars are filled in by SetUpWalkthrough once every
 * builder has run, since those controls are made elsewhere.
 */
using static Crumbfall.Platform.Animation.Easing;

namespace Crumbfall.Content.Screens;

/// <summary>The home button that grows the player before a round, and the flourish with which it does.</summary>
internal static class SizeUpButton
{
    private static readonly ParticleStyle Arrows = new()
    {
        Sprite = Icons.Up,
        Burst = 14,
        Tilt = (55, 88),
        Radius = (2.6f, 4.2f),
        Speed = (0.5f, 1.5f),
        Gravity = -9,
        Size = (0.8f, 1.4f),
        Life = (0.8f, 1.3f),
        Colors = [Colors.Green, Colors.Butter],
    };

    private static readonly AnimatorController Cheer = new(
        new AnimatorState(
            "cheer",
            new AnimationClip(1.5f)
                .Scale("", Motions.ComeAndGo(0.2f, 0.85f))
                .Move("", t => new Vector3(0, 70 * Out(t), 0))
        )
    );

    public static void Build(SceneParts scene)
    {
        var powerUp = scene.Place<SizeUpPowerUp>();
        powerUp.storedSettingKey = "size up power ups";
        AddButton(scene.Home(), powerUp);

        // The camera rig stands on the player, whichever creature that is.
        powerUp.arrowParticles = scene
            .The<CameraMovement>()
            .Owner.AddChild("size up arrows")
            .Add(new ParticleSystem { Style = Arrows });
        var cheer = scene.Home().Label("size up text", "size up!", 96).In(Fonts.Golden);
        powerUp.sizeUpPowerUpText = cheer.At(0, 235).Animated(Cheer).Hidden().Owner;
        scene.WhenBuilt(() => SetUpWalkthrough(scene, powerUp));
    }

    private static void AddButton(SceneObject home, SizeUpPowerUp powerUp)
    {
        var button = home.Button("size up", Tone.Green, HomeLayout.SizeUp).WithIcon(Icons.Up, "arrow");
        // Moved left of the middle to leave room for the two lines of text, which are centred at x
        // = 54.
        button.Icon.Sized(116, 116).At(-68, 0);
        var face = button.Face.Owner;
        face.Label("top text", "size", 54).At(54, 28);
        face.Label("bottom text", "up", 54).At(54, -28);

        // The count and the video badge share one spot on the face. The video badge starts hidden,
        // so that they do not cover each other.
        powerUp.amountIcon = Badge(face, "amount image");
        powerUp.countText = powerUp.amountIcon.Label("Text", "", 40).Outlined(Colors.Ink, 4).Within(70);
        powerUp.adIcon = Badge(face, "ad image").Hidden();
        powerUp.adIcon.Icon("Image", Icons.Video, 54).Outlined(Colors.Ink, 1);

        // WithHighlights has to come before the lookups of the highlights and of "tap icon" below,
        // which expect those children to exist.
        powerUp.mainObj = button.WithHighlights().OnClick(powerUp.OnPress).Hidden();

        // It appears on the home screen's first frames, under a finger that may still be tapping on the last screen.
        powerUp.mainObj.Add(new TapDelay { Seconds = 0.6f });
        powerUp.button = button.Button;
        powerUp.objsToColor = [button.Lip.Owner, face, button.Icon.Owner];
        powerUp.objsToEnableOnFirstPress = [.. button.Root.Highlights()];

        // The hand taps on the arrow from below its left side: on the button's middle it would hide "up".
        var hand = button.Root.Child("tap icon");
        hand.LocalPosition += new Vector3(-96, -24, 0);
    }

    private static SceneObject Badge(SceneObject face, string name) =>
        face.Pill(name, Colors.Red, 88, 64).Outlined(Colors.Ink).At(104, 86).Owner;

    /// <summary>
    /// The three controls must be assigned before normalColors is built, because their colours are
    /// read through these fields.
    /// </summary>
    private static void SetUpWalkthrough(SceneParts scene, SizeUpPowerUp powerUp)
    {
        powerUp.playButton = scene.PlayButton();
        powerUp.playerName = scene.The<PlayerName>().mainObj;
        powerUp.avatarsButton = scene.The<PlayerAvatars>().mainObj;
        powerUp.inActiveColors = [Tone.Grey.Lip, Tone.Grey.Face, Colors.Faded, Tone.Grey.Face];
        // Eight colours in a fixed order: 0 to 2 for the play button, 3 and 4 for the name, 5 to 7
        // for the avatars. They are read once, when this runs, so a control recoloured later keeps
        // its old entry here.
        powerUp.normalColors =
        [
            .. ColorsOf(powerUp.playButton, "button image lower", "button image", "button image/play text"),
            .. ColorsOf(powerUp.playerName, "player name fill", "border"),
            .. ColorsOf(powerUp.avatarsButton, "button image lower", "button image", "button image/Image"),
        ];
    }

    /// <summary>
    /// Returns one colour per path, in the order given. The paths are names of child objects, so
    /// renaming a part of one of these controls means changing it here too.
    /// </summary>
    private static IEnumerable<Color> ColorsOf(SceneObject control, params string[] parts) =>
        parts.Select(part => control.Child(part).Get<Graphic>().Color);
}
