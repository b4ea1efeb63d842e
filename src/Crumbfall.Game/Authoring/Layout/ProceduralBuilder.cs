namespace Crumbfall.Game;

/// <summary>
/// A tool that lays out copies of a template while it is enabled. Its ranges are pairs of low and high.
/// </summary>
public abstract class ProceduralBuilder : Component
{
    protected const float Height = 1.5f;

    public List<SceneObject> rows = [];
    public List<float> scaleRange = [1, 1];

    /// <summary>Lays the copies out, with measures drawn from the ranges.</summary>
    public abstract void Build();

    public virtual void Clear()
    {
        rows.ForEach(copy => copy.DestroyNow());
        rows.Clear();
    }

    protected static int DrawInclusive(List<int> range) => Chance.Range(range[0], range[1] + 1);

    protected static int DrawExclusive(List<int> range) => Chance.Range(range[0], range[1]);

    protected float DrawScale() => Chance.Range(scaleRange[0], scaleRange[1]);

    protected void AddCopy(SceneObject template, SceneObject parent, Vector3 localPosition, float yaw = 0)
    {
        var copy = template.Spawn(parent);
        copy.LocalPosition = localPosition;
        copy.LocalAngles = new Vector3(0, yaw, 0);
        rows.Add(copy);
    }

    protected override void OnEnable() => Build();

    protected override void OnDisable() => Clear();
}
