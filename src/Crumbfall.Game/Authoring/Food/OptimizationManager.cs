/*
 * Applies whichever switches are set to a list of objects, then clears them all. A caller
 * therefore sets its switches again before each call, as BreakableObjectSetUp does for its whole
 * mesh and then its pieces. The instance created last is the one in self.
 */
namespace Crumbfall.Game;

/// <summary>Strips shadows and colliders from objects that can do without. Its switches last for one run.</summary>
public sealed class OptimizationManager : Component
{
    public const string Tag = "optimizer";

    public static OptimizationManager self;

    public bool optimizeMeshRenderer;
    public bool turnOffCastShadows;
    public bool turnOffReceiveShadows;
    public bool optimizeCollider;

    /// <summary>Optimises everything below this object.</summary>
    public void Optimize() => OptimizeObjects([.. Owner.SelfAndDescendants().Skip(1)]);

    public void OptimizeObject(SceneObject target) => OptimizeObjects([target]);

    public void OptimizeObjects(List<SceneObject> targets)
    {
        targets.ForEach(Trim);
        ClearSettings();
    }

    public void ClearSettings() =>
        optimizeMeshRenderer = turnOffCastShadows = turnOffReceiveShadows = optimizeCollider = false;

    protected override void OnCreate() => self = this;

    private void Trim(SceneObject target)
    {
        // This switch only opens the step; without a turnOff switch the renderer keeps its flags.
        if (optimizeMeshRenderer && target.Find<MeshRenderer>() is { } renderer)
        {
            // This can clear a flag but never turns one back on.
            renderer.CastsShadows &= !turnOffCastShadows;
            renderer.ReceivesShadows &= !turnOffReceiveShadows;
        }
        if (optimizeCollider)
            target.Find<Collider>()?.Remove();
    }
}
