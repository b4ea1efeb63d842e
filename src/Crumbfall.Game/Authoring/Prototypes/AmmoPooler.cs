/*
 * Hands out shots through Pool.Take, which works on this component's list and template; callers
 * reach it through self, set on creation.
 */
namespace Crumbfall.Game;

/// <summary>The shooter prototype's pool of shots.</summary>
public sealed class AmmoPooler : Component
{
    public static AmmoPooler self;

    public SceneObject pooled_object;
    public List<SceneObject> pooledObjects = [];

    public SceneObject GetObj(Vector3 position, SceneObject parent) =>
        Pool.Take(pooledObjects, pooled_object, position, parent);

    protected override void OnCreate() => self = this;
}
