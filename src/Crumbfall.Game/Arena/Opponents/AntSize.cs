namespace Crumbfall.Game;

/// <summary>Turns what an opponent eats into score and size.</summary>
public sealed class AntSize : Component
{
    private const float RankedAppetite = 1.75f;
    private const float ScorePerSizeUp = 100;
    private const float SpeedPerSizeUp = 0.15f;
    private const float TrailGrowth = 1.4f;

    public Ant ant;
    public SceneObject objToGrow;
    public float multiplier = 1;
    public Size currentSize;
    public float sizeUpCount;
    public bool canSizeUp;

    protected override void OnCreate()
    {
        ant = Get<Ant>();
        canSizeUp = true;
    }

    protected override void OnFirstFrame()
    {
        currentSize ??= SizeManager.self.sizes[0];
        ApplyAnimationSpeeds();
        ant.movement.ResetScalar();
        After(0.1f, LateEnable);
    }

    public void LateEnable()
    {
        if (RankedMode.self.IsActive())
            multiplier = RankedAppetite;
    }

    public Size GetSize() => currentSize;

    public void SetSize(Size aSize) => (currentSize, sizeUpCount, canSizeUp) = (aSize, 0, true);

    public void OnShatterPieceCollect(float value)
    {
        sizeUpCount += multiplier * value;
        ant.score.score += multiplier * value;
        if (sizeUpCount < currentSize.amountNeededToSizeUp || !canSizeUp)
            return;

        canSizeUp = false;
        if (GameManager.self.lockSizes)
            Log.Info("!!!!!!!!!!: SIZE UPS ARE DISABLED!");
        else
            SizeUp();
    }

    public void SizeUp()
    {
        ant.score.score += ScorePerSizeUp;
        SetSize(SizeManager.self.SizeOf(++ant.sizeRank));
        ant.movement.baseSpeed += SpeedPerSizeUp;
        Run(GrowTo(objToGrow.LocalScale.X + SizeManager.self.growthRate, currentSize.yValueToLerpTo));
        ApplyAnimationSpeeds();
        ant.animations.trail?.StartWidth *= TrailGrowth;
    }

    private void ApplyAnimationSpeeds() =>
        ant.animations.SetBaseWalkSpeed(currentSize.baseLegAnimatorSpeed, currentSize.baseBodyAnimatorSpeed);

    private IEnumerable<Wait> GrowTo(float scale, float height)
    {
        const int Steps = 10;
        float growth = (scale - objToGrow.LocalScale.X) / Steps;
        ant.movement.agent.Radius *= scale / objToGrow.LocalScale.X;
        float rise = (height - objToGrow.LocalPosition.Y) / Steps;
        for (int i = 0; i < Steps; i++)
        {
            objToGrow.LocalPosition += Directions.Up * rise;
            objToGrow.LocalScale = new Vector3(objToGrow.LocalScale.X + growth);
            yield return Wait.Frame;
        }
    }
}
