namespace Crumbfall.Game;

/// <summary>
/// Collects the player's growth points, and makes the creature, its texts and the camera grow with them.
/// </summary>
public sealed class PlayerSize : Component
{
    /// <summary>The kind of points that an elimination brings; they have a text of their own.</summary>
    public const string KillPoints = "kill";

    private const float DiamondBonus = 1.25f;
    private const float ScorePerSizeUp = 100;
    private const float Overshoot = 1.2f;

    public static PlayerSize self;

    public Size currentSize;
    public float sizeUpCount;
    public bool canSizeUp;
    public SceneObject objToGrow;
    public float smoothSpeed;
    public bool lerp;
    public float scaleToLerpTo;

    /// <summary>Two anchors that move apart with each size-up, on a rig that has them.</summary>
    public List<SceneObject> legs = [];
    public RollingText rollingText;
    public bool rollingTextActive;
    public float pointsScoredThisRoll;

    /// <summary>The scale that the size-ups so far add up to, without the pop.</summary>
    private float grownScale;

    /// <summary>The latest growth; only its end may stop the easing that all of them share.</summary>
    private int latestSwell;

    /// <summary>Where the near plane goes, and the frame by which it gets there.</summary>
    private float nearClipTarget;
    private long nearClipEasedOn;

    private static bool IsCpiBuild => GameSettings.self.isCPIBuild;

    protected override void OnCreate()
    {
        self = this;
        canSizeUp = true;
    }

    protected override void OnEnable() => self = this;

    protected override void OnFirstFrame() => currentSize ??= SizeManager.self.sizes[0];

    protected override void OnPhysicsStep()
    {
        if (lerp)
            objToGrow.LocalScale = Vector3.Lerp(objToGrow.LocalScale, new Vector3(scaleToLerpTo), smoothSpeed);
    }

    public void Config()
    {
        currentSize ??= SizeManager.self.sizes[0];
        ApplySpeeds();
        PlayerMovement.self.ResetScalar();
        if (GameSettings.self.sizeUpAtStart)
            SizeUp();
    }

    public Size GetSize() => currentSize;

    public void SetSize(Size size) => (currentSize, sizeUpCount, canSizeUp) = (size, 0, true);

    public void OnShatterPieceCollect(float points, string kind)
    {
        var player = Player.self;
        if (player.skin.activeSkin?.skinName.Contains("diamond") == true)
            points *= DiamondBonus;
        sizeUpCount += points;
        player.score.AddScore(points);
        SizeManager.self.AdjustPlayerProgressBar(sizeUpCount, currentSize.amountNeededToSizeUp);

        if (
            sizeUpCount >= currentSize.amountNeededToSizeUp
            && canSizeUp
            && player.sizeRank < SizeManager.self.sizes.Count
        )
        {
            if (!(IsCpiBuild && KillStreaks.self.killStreakActive))
                SizeUp();
        }
        else if (kind != KillPoints)
        {
            AddToRollingScore(points);
        }
    }

    public void ClearRollingScore()
    {
        rollingText.Stop();
        rollingTextActive = false;
        pointsScoredThisRoll = 0;
    }

    public void SizeUp() => GrowBy(1);

    public void SizeUpBoost() => GrowBy(2);

    /// <summary>The show of a size-up, and the next tier's throw, without the growth.</summary>
    public void FakeSizeUp()
    {
        WorldTexts.self.PlaySizeUpText();
        Run(Swell(0));
        float zoom = IsCpiBuild ? 0.9f : 1;
        CameraOffsetLerper.self.Lerp(
            (currentSize.yOffsetToLerpTo + 4) * zoom,
            (currentSize.zOffsetToLerpTo - 4) * zoom
        );

        var next = SizeManager.self.SizeOf(Player.self.sizeRank + 1);
        currentSize.parabolaPoints = next.parabolaPoints;
        currentSize.parabolaSpeed = next.parabolaSpeed;
    }

    private void AddToRollingScore(float points)
    {
        if (!rollingTextActive)
            rollingText.Play();
        rollingTextActive = true;
        pointsScoredThisRoll += points;
        rollingText.SetText($"+{MathF.Round(pointsScoredThisRoll)}");
        Postpone(0.25f, ClearRollingScore);
    }

    private void GrowBy(int tiers)
    {
        var player = Player.self;
        if (GameManager.self.started)
            WorldTexts.self.PlaySizeUpText();
        player.score.AddScore(ScorePerSizeUp);
        player.sizeRank += tiers;
        SetSize(SizeManager.self.GetNewSize(player.sizeRank));

        WorldTexts.self.ScaleSizes();
        rollingText.IncreaseSize();
        ApplySpeeds();
        if (KillStreaks.self.killStreakActive)
            KillStreaks.self.ConfigDuringSizeUp();
        else
            KillStreaks.self.ConfigForSizeUp();

        Run(Swell(tiers * SizeManager.self.growthRate));
        CameraOffsetLerper.self.Lerp(currentSize.yOffsetToLerpTo, currentSize.zOffsetToLerpTo);
        App.Haptics.Impact(HapticImpact.Medium);

        if (!Tutorial.self.TutorialCompleted())
        {
            UIManager.self.tutorialStep1Objs[2].SetActive(false);
            Tutorial.self.RunTutorial();
        }
    }

    private void ApplySpeeds()
    {
        PlayerMovement.self.baseMoveSpeed = currentSize.baseMovespeed;
        Player.self.animations.SetBaseWalkSpeed(currentSize.baseLegAnimatorSpeed, currentSize.baseBodyAnimatorSpeed);
    }

    /// <summary>
    /// Grows the body with a short pop. A size-up that comes while an earlier one is still easing adds to where that
    /// one is going, not to the size that the body has reached on the way.
    /// </summary>
    private IEnumerable<Wait> Swell(float growth)
    {
        Run(EaseNearClipAndLegs(currentSize.cameraClippingPlanes * (IsCpiBuild ? 0.85f : 1)));
        grownScale = (lerp ? grownScale : objToGrow.LocalScale.X) + growth;
        int swell = ++latestSwell;
        scaleToLerpTo = grownScale;
        lerp = true;
        yield return Wait.Seconds(0.1f);
        scaleToLerpTo = grownScale * Overshoot;
        yield return Wait.Seconds(0.1f);
        scaleToLerpTo = grownScale;
        yield return Wait.Seconds(0.5f);
        if (swell == latestSwell)
            lerp = false;
    }

    /// <summary>
    /// Takes the near plane to a tier's distance in even steps, and moves the legs apart. Each easing covers the way
    /// from where the previous one is going, so that easings that overlap end where the last one aims.
    /// </summary>
    private IEnumerable<Wait> EaseNearClipAndLegs(float nearClip)
    {
        const int Steps = 40;
        const float LegStep = 0.0375f / Steps;
        var camera = Camera.Main!;
        float clipStep = (nearClip - (Time.Frame < nearClipEasedOn ? nearClipTarget : camera.NearClip)) / Steps;
        (nearClipTarget, nearClipEasedOn) = (nearClip, Time.Frame + Steps);
        for (int i = 0; i < Steps; i++)
        {
            if (legs.Count >= 2)
            {
                legs[0].LocalPosition = new Vector3(legs[0].LocalPosition.X + LegStep, 0, 0);
                legs[1].LocalPosition = new Vector3(legs[1].LocalPosition.X - LegStep, 0, 0);
            }
            camera.NearClip += clipStep;
            yield return Wait.Frame;
        }
    }
}
