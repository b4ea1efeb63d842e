/*
 * Holds a separate list of puffs for each kind of floor and has Pool.Take serve one at the wanted
 * position. FXManager chooses the kind and starts the particles, so a caller gets an object, not a
 * running effect.
 */
namespace Crumbfall.Game;

/// <summary>Keeps the puffs of food that hits the floor.</summary>
public sealed class FXPooler : Component
{
    public static FXPooler self;

    public SceneObject beachPastryHitFloor;
    public SceneObject grassPastryHitFloor;
    public List<SceneObject> beachPastryHitFloorObjs = [];
    public List<SceneObject> grassPastryHitFloorObjs = [];

    public SceneObject GetBeachPastryHitFloorObj(Vector3 pos) =>
        Pool.Take(beachPastryHitFloorObjs, beachPastryHitFloor, pos, Owner.Ancestor(1));

    public SceneObject GetGrassPastryHitFloorObj(Vector3 pos) =>
        Pool.Take(grassPastryHitFloorObjs, grassPastryHitFloor, pos, Owner.Ancestor(1));

    protected override void OnCreate() => self = this;
}
