/*
 * Hands out objects through Pool.Take, which reuses the first inactive entry of pooledObjects and
 * copies pooled_object only when none is free.
 */
namespace Crumbfall.Game;

/// <summary>A pool of copies of any one template.</summary>
public sealed class ObjectPooler : Component
{
    public static ObjectPooler self;

    public SceneObject pooled_object;
    public List<SceneObject> pooledObjects = [];

    public SceneObject GetObj(Vector3 position, SceneObject parent) =>
        Pool.Take(pooledObjects, pooled_object, position, parent);

    protected override void OnCreate() => self = this;
}
