/*
 * Serves markers through Pool.Take, which copies the template only when no inactive marker is
 * left.
 */
namespace Crumbfall.Game;

/// <summary>A pool of "perfect" markers.</summary>
public sealed class PerfectPooler : Component
{
    public SceneObject perfect;
    public List<SceneObject> perfects = [];

    public SceneObject GetPerect(Vector3 position, SceneObject parent) =>
        Pool.Take(perfects, perfect, position, parent);
}
