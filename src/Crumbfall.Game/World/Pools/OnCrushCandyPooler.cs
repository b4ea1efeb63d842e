namespace Crumbfall.Game;

/// <summary>Pools of plain and golden candies.</summary>
public sealed class OnCrushCandyPooler : Component
{
    public SceneObject pooled_object;
    public SceneObject goldenCandy;
    public List<SceneObject> pooledObjects = [];
    public List<SceneObject> goldenCandys = [];

    public SceneObject GetObj(Vector3 position) => Pool.Take(pooledObjects, pooled_object, position, Owner);

    public SceneObject GetGoldenCandy(Vector3 position) => Pool.Take(goldenCandys, goldenCandy, position, Owner);

    /// <summary>Lays one or two candies on the floor.</summary>
    public void GetOnCrushCandies(Vector3 position)
    {
        for (int count = Chance.Range(1, 3); count > 0; count--)
            GetObj(position with { Y = 0 });
    }
}
