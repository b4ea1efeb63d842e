namespace Crumbfall.Game;

/// <summary>Takes a colour to a target in equal steps. Two fades of the same thing add up.</summary>
public sealed class ColorLerper : Component
{
    private const int FlashSteps = 15;
    private const float FlashWait = 0.001f;
    private const float FlashAlpha = 0.65f;

    public static ColorLerper self;

    /// <summary>Fades an image or a text.</summary>
    public void LerpUIImage(Graphic graphic, Color target, int steps, float wait) =>
        Run(Fade(() => graphic.Color, color => graphic.Color = color, target, steps, wait));

    public void LerpSprite(SpriteRenderer sprite, Color target, int steps, float wait) =>
        Run(Fade(sprite, target, steps, wait));

    public void Lerp(TrailRenderer trail, Color target, int steps, float wait) =>
        Run(Fade(() => trail.Color, color => trail.Color = color, target, steps, wait));

    /// <summary>Fades a copy of the material, so that others who share it keep their colour.</summary>
    public void LerpMaterial(MeshRenderer renderer, Color target, int steps, float wait)
    {
        renderer.Material = renderer.Material.Copy();
        Run(Fade(() => renderer.Material.Color, color => renderer.Material.Color = color, target, steps, wait));
    }

    /// <summary>Turns a sprite white and then fades it away.</summary>
    public void FlashWhite(SpriteRenderer sprite) =>
        Run(
            Fade(sprite, Color.White with { A = FlashAlpha }, FlashSteps, FlashWait)
                .Concat(Fade(sprite, Color.White with { A = 0 }, FlashSteps, FlashWait))
        );

    protected override void OnCreate() => self = this;

    private static IEnumerable<Wait> Fade(SpriteRenderer sprite, Color target, int steps, float wait) =>
        Fade(() => sprite.Color, color => sprite.Color = color, target, steps, wait);

    private static IEnumerable<Wait> Fade(Func<Color> read, Action<Color> write, Color target, int steps, float wait)
    {
        var step = (read().ToVector() - target.ToVector()) / steps;
        for (int i = 0; i < steps; i++)
        {
            write(Color.From(read().ToVector() - step));
            yield return Wait.Seconds(wait);
        }
    }
}
