/*
 * Hands out enemies through Pool.Take, which works on this component's list and template; self is
 * set on creation.
 */
namespace Crumbfall.Game;

/// <summary>The shooter prototype's pool of enemies.</summary>
public sealed class EnemyPooler : Component
{
    public static EnemyPooler self;

    public SceneObject enemy;
    public List<SceneObject> enemies = [];

    public SceneObject GetEnemy(Vector3 position, SceneObject parent) => Pool.Take(enemies, enemy, position, parent);

    protected override void OnCreate() => self = this;
}
