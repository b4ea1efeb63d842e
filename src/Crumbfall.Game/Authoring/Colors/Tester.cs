namespace Crumbfall.Game;

/// <summary>Tries out the <see cref="ColorLerper"/> by fading a text to white.</summary>
public sealed class Tester : Component
{
    public Image? testImage;
    public Text testText;

    public void TestColorLerp() => ColorLerper.self.LerpUIImage(testText, Color.White, steps: 20, wait: 0.01f);

    protected override void OnFirstFrame() => After(1, TestColorLerp);
}
