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

    /// <summary>Where the latest growth takes the model, and the frame by which it is there.</summary>
    private float grownScale;
    private float grownHeight;
    private long grownOn;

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
        Run(Grow(SizeManager.self.growthRate, currentSize.yValueToLerpTo));
        ApplyAnimationSpeeds();
        ant.animations.trail?.StartWidth *= TrailGrowth;
    }

    private void ApplyAnimationSpeeds() =>
        ant.animations.SetBaseWalkSpeed(currentSize.baseLegAnimatorSpeed, currentSize.baseBodyAnimatorSpeed);

    /// <summary>
    /// Grows the model and its footprint in even steps. A growth that begins while another is under way starts from
    /// where that one is going, so that neither is cut short nor counted twice.
    /// </summary>
    private IEnumerable<Wait> Grow(float growth, float height)
    {
        const int Steps = 10;
        bool growing = Time.Frame < grownOn;
        float fromScale = growing ? grownScale : objToGrow.LocalScale.X;
        float fromHeight = growing ? grownHeight : objToGrow.LocalPosition.Y;
        (grownScale, grownHeight, grownOn) = (fromScale + growth, height, Time.Frame + Steps);
        ant.movement.agent.Radius *= grownScale / fromScale;
        float rise = (height - fromHeight) / Steps;
        for (int i = 0; i < Steps; i++)
        {
            objToGrow.LocalPosition += Directions.Up * rise;
            objToGrow.LocalScale = new Vector3(objToGrow.LocalScale.X + growth / Steps);
            yield return Wait.Frame;
        }
    }
}
