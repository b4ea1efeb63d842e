/*
 * Builds the ladder of sizes that creatures climb in a round. Build places the SizeManager and
 * hangs one Size under it for each threshold, and Tier works out that size's camera, speed and
 * throw from its index. It has to run before CameraRig.Build, which reads sizes[0].
 */
namespace Crumbfall.Content.Arena;

/// <summary>The twelve sizes, from a crumb's neighbour to four times that.</summary>
internal static class SizeTiers
{
    private const float GrowthPerTier = 0.27f;
    private const float CameraRetreatPerTier = 0.17f;
    /// <summary>
    /// Counted from zero, so the flag lands on the child named "size 6".
    /// </summary>
    private const int LastInstallCostTier = 5;

    /// <summary>The points that it takes to leave each tier. A food is worth about 50.</summary>
    private static readonly float[] Thresholds = [110, 170, 220, 270, 320, 370, 420, 470, 520, 570, 620, 670];

    public static void Build(SceneParts scene)
    {
        var manager = scene.Place<SizeManager>();
        manager.growthRate = GrowthPerTier;
        manager.valueRewardedOnAntKill = 30;
        for (int i = 0; i < Thresholds.Length; i++)
            manager.sizes.Add(manager.Owner.AddChild($"size {i + 1}").Add(Tier(i)));
    }

    private static Size Tier(int index)
    {
        // The first tier keeps CameraRig's own distance; the twelfth, at index 11, has 1 + 0.17 *
        // 11 = 2.87 times that.
        float distance = 1 + CameraRetreatPerTier * index;
        // Animations slow down with growth, but less than in proportion: at index 11 the creature
        // is 3.97 times as large and the factor about 0.6.
        float stride = 1 / MathF.Pow(1 + GrowthPerTier * index, 0.37f);
        return new Size
        {
            amountNeededToSizeUp = Thresholds[index],
            capCPISizeHere = index == LastInstallCostTier,
            yOffsetToLerpTo = CameraRig.Offset.Y * distance,
            zOffsetToLerpTo = CameraRig.Offset.Z * distance,
            cameraClippingPlanes = CameraRig.NearClip * distance,
            fieldOfViewToLerpTo = CameraRig.FieldOfView,
            cameraAngle = CameraRig.Pitch,
            worldTextSize = distance,
            rollingTextSize = distance,
            baseMovespeed = 14 + 0.3f * index,
            shredSpeedScalar = 0.5f + 0.02f * index,
            holdingSpeedScalar = 0.7f,
            baseLegAnimatorSpeed = stride,
            baseBodyAnimatorSpeed = stride,
            parabolaPoints = ThrowArcs.Points(ThrowArcs.Even.Range + 3 * index),
            parabolaSpeed = ThrowArcs.Even.Speed + 2.5f * index,
        };
    }
}
