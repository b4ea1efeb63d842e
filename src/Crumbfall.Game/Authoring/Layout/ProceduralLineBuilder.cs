namespace Crumbfall.Game;

/// <summary>A tool that lays one line of copies under a parent: one in the middle and some to either side.</summary>
public abstract class ProceduralLineBuilder : ProceduralBuilder
{
    public SceneObject row;
    public SceneObject templateParent;
    public List<int> sizeRange = [0, 0];

    public override void Clear()
    {
        base.Clear();
        templateParent.LocalScale = Vector3.One;
    }

    protected void LayLine(int perSide, Vector3 step, float yaw, float scale)
    {
        for (int i = -perSide; i <= perSide; i++)
            AddCopy(row, templateParent, step * i + Directions.Up * Height, yaw);
        templateParent.LocalScale = new Vector3(scale);
    }
}
