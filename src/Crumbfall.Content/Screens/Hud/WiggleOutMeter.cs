namespace Crumbfall.Content.Screens;

/// <summary>
/// The round meter of a grab. A carried player cannot steer, so a tap anywhere counts as a tap on it.
/// </summary>
internal static class WiggleOutMeter
{
    private const float Size = 230;

    public static void Build(SceneParts scene, SceneObject hud)
    {
        var wiggle = scene.Place<WiggleOutButton>(hud.Group("wiggle out").At(0, -480));
        scene.The<UIManager>().wiggleOutOfAntThrowButton = wiggle.Owner;
        wiggle.button = wiggle.Owner.Backdrop("button", Color.Clear).OnClick(wiggle.OnPress);

        var meter = wiggle.Owner.Group("pop").Animated(Motions.FadingPop).Group("meter").Animated(Motions.Pulse);
        meter.LocalScale = new Vector3(1.25f);
        wiggle.background = meter.Disc("background", Colors.Ink, Size + 20).Outlined(Colors.White, 5);
        wiggle.fill = meter.Dial(Size);
        wiggle.text = meter.Label("caption", "", 60).Within(Size - 64).Owner;

        // The rules caption a carry only in the tutorial; after it the dial would be blank.
        var reminder = Presence.Of(meter.Group("reminder"), () => !wiggle.text.IsActive);
        reminder.Get<CanvasGroup>().Alpha = 0;
        reminder.Label("text", WiggleOutButton.ThrowPrompt, 38).Within(Size - 64);
    }
}
