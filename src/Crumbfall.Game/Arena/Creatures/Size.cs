namespace Crumbfall.Game;

/// <summary>One size tier, shared by the player and the opponents.</summary>
public sealed class Size : Component
{
    private const float QuickLegSpeed = 1.25f;
    private const float OutOfReach = 1e11f;

    public float amountNeededToSizeUp;

    /// <summary>How far above its movement object a creature of this size stands.</summary>
    public float yValueToLerpTo;
    public float yOffsetToLerpTo;
    public float zOffsetToLerpTo;
    public float cameraClippingPlanes;
    public float fieldOfViewToLerpTo;
    public float cameraAngle;
    public float worldTextSize;
    public float rollingTextSize;
    public float baseMovespeed;
    public float shredSpeedScalar;
    public float holdingSpeedScalar;
    public float baseLegAnimatorSpeed;
    public float baseBodyAnimatorSpeed;
    public bool capCPISizeHere;

    /// <summary>The path of an instant throw by a player of this size.</summary>
    public List<Vector3> parabolaPoints = [];
    public float parabolaSpeed;

    private static bool PlayerHasQuickLegs => GameSettings.self.GetAntType() is "small ant" or "crab" or "";

    protected override void OnFirstFrame()
    {
        Config();
        CapGrowth();
    }

    public void Config()
    {
        if (PlayerHasQuickLegs)
            baseLegAnimatorSpeed = QuickLegSpeed;
        else
            CapGrowth();
    }

    private void CapGrowth()
    {
        if (GameSettings.self.cpiSizes && capCPISizeHere)
            amountNeededToSizeUp = OutOfReach;
    }
}
