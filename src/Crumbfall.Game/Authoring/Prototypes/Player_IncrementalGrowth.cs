namespace Crumbfall.Game;

/// <summary>
/// The makings of a growth scheme in spurts: a count of bites, and the spurt itself, which nothing joins.
/// </summary>
public sealed class Player_IncrementalGrowth : Component
{
    private const int Steps = 20;
    private const int StepsBeforeZoom = 16;

    public static Player_IncrementalGrowth self;

    public int amountNeededToSizeUp;
    public int sizeUpCount;
    public float growthRate;
    public float camZoonRate;
    public SceneObject objToGrow;
    public Animator anim;

    public void Grow()
    {
        if (++sizeUpCount >= amountNeededToSizeUp)
            sizeUpCount = 0;
    }

    public IEnumerable<Wait> Lerp(float target, float seconds)
    {
        float step = (target - objToGrow.LocalScale.X) / Steps;
        for (int taken = 1; taken <= Steps; taken++)
        {
            objToGrow.LocalScale = new Vector3(objToGrow.LocalScale.X + step);
            if (taken == StepsBeforeZoom)
            {
                anim.Play("grow");
                Run(LerpC(Camera.Main!.FieldOfView + camZoonRate, 0.01f));
            }
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>Takes the main camera's field of view to a target.</summary>
    public IEnumerable<Wait> LerpC(float target, float seconds)
    {
        var camera = Camera.Main!;
        float step = (target - camera.FieldOfView) / Steps;
        for (int i = 0; i < Steps; i++)
        {
            camera.FieldOfView += step;
            yield return Wait.Seconds(seconds);
        }
    }

    protected override void OnCreate() => self = this;
}
