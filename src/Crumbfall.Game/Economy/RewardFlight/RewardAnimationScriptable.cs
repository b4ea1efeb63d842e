namespace Crumbfall.Game;

/// <summary>
/// How the items of a reward pop up on a ring ("appearing") and then fly to their counter ("grouping").
/// </summary>
public sealed class RewardAnimationScriptable
{
    public float timeAppearing = 1;
    public Disc disc = new();

    /// <summary>The random extra turn between two items, as a share of a full turn.</summary>
    public float dispersion = 1;
    public Curve scaleAppearing = new();
    public Vector3 StartScaleAppearing;
    public Vector3 EndScaleAppearing;
    public Curve speedAppearing = new();
    public float delayAfterAppear;

    public float timeGrouping = 1;
    public bool allTogether;
    public float delayBetweenRewards;
    public Curve scaleGrouping = new();
    public Vector3 EndScaleGrouping;
    public Curve speedGrouping = new();
    public bool waveMovement;
    public Vector3 waveAxis;
}

/// <summary>The ring on which items pop up. Its radii are in hundreds of canvas units.</summary>
public sealed class Disc
{
    private const float CanvasUnits = 100;

    public Vector3 center;
    public Vector3 normal;
    public float range = 360;
    public float radiusMin = 1;
    public float radiusMax = 1.2f;

    public float RandomRadius() => Chance.Range(radiusMin * CanvasUnits, radiusMax * CanvasUnits);
}

/// <summary>The way from one value to another: an authored curve, or one of the <see cref="Ease"/> shapes.</summary>
public sealed class Curve
{
    public bool useCurve = true;
    public AnimationCurve curve = new();

    /// <summary>0 for the authored curve, otherwise one more than the <see cref="Ease"/>.</summary>
    public int curveTypeIndex;
    public bool reversed;

    public static Curve Of(Ease ease) => new() { curveTypeIndex = (int)ease + 1 };

    public Vector3 Interpolate(Vector3 start, Vector3 end, float t)
    {
        float share =
            curveTypeIndex == 0
                ? Math.Clamp(curve.Evaluate(t), 0, 1)
                : CalculationEasing.GetEasingFunction((Ease)(curveTypeIndex - 1))!(0, 1, t);
        return reversed ? Vector3.Lerp(end, start, share) : Vector3.Lerp(start, end, share);
    }
}
