namespace Crumbfall.Game;

/// <summary>Moves an image's fill in equal steps.</summary>
public sealed class ValueLerper : Component
{
    private const int Steps = 20;

    public static ValueLerper self;

    public void LerpValue(Image image, float from, float to) => Run(StepFill(image, to - from, 0.001f));

    /// <summary>The steps themselves, for a routine that goes on when they are done.</summary>
    public static IEnumerable<Wait> StepFill(Image image, float change, float secondsPerStep)
    {
        for (int step = 0; step < Steps; step++)
        {
            image.FillAmount += change / Steps;
            yield return Wait.Seconds(secondsPerStep);
        }
    }

    protected override void OnCreate() => self = this;
}
