namespace Crumbfall.Game;

/// <summary>Something that drops into the arena above a shadow, along one of three timelines.</summary>
public abstract class Faller : Component
{
    public const string FallState = "fall";
    public const string FastState = "fall fast";
    public const string InstantState = "fall instantly";
    public const string SpeedParameter = "fall speed";

    /// <summary>At rest from the moment it is enabled.</summary>
    public bool isEnabledAtStart;
    public bool fallInstantly;
    public bool fallFast;

    /// <summary>Despite its name, stretches the waits of the ordinary fall.</summary>
    public float fallSpeedScalar = 1;

    /// <summary>The drop shadow, which stands in for the real one until the landing.</summary>
    public SceneObject sprite;
    public MeshRenderer rend;
    public Animator anim;
    public AnimationClip fallClip;
    public AnimationClip instantFallClip;

    public abstract void EnableOnStart();

    public abstract IEnumerable<Wait> Fall();

    public abstract IEnumerable<Wait> FF();

    public abstract IEnumerable<Wait> FI();

    public void SetUpObjectAfterPool()
    {
        sprite.SetActive(true);
        rend.CastsShadows = false;
    }

    protected override void OnEnable()
    {
        if (isEnabledAtStart)
        {
            EnableOnStart();
            return;
        }

        SetUpObjectAfterPool();
        if (fallInstantly)
            Run(FI());
        else
            Run(fallFast ? FF() : Fall());
    }

    protected void CastRealShadow()
    {
        sprite.SetActive(false);
        rend.CastsShadows = true;
    }
}
