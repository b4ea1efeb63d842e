using System.Runtime.CompilerServices;

namespace Crumbfall.Desktop.Drawing;

/// <summary>Walks the scene outside the canvases, once a picture, and collects what there is to draw.</summary>
/// <param name="meshes">None to collect only the flat things, which needs no GPU.</param>
internal sealed class WorldSurvey(DrawList? meshes)
{
    private static readonly Comparison<FlatItem> FarthestFirst = (a, b) =>
        a.Depth == b.Depth ? a.Order - b.Order : b.Depth.CompareTo(a.Depth);

    private readonly ConditionalWeakTable<RenderGroup, MeshGroup> groups = [];
    private View view;

    /// <summary>The see-through things that the world can hide, in drawing order.</summary>
    public List<FlatItem> InDepth { get; } = [];
    public List<FlatItem> OnTop { get; } = [];

    /// <summary>The contact shadows, which lie on the land and never on the water.</summary>
    public List<FlatItem> OnLand { get; } = [];

    public void Take(SceneDirector scenes, in View view, in SunView sun)
    {
        this.view = view;
        meshes?.Begin(view, sun);
        InDepth.Clear();
        OnTop.Clear();
        OnLand.Clear();
        Visit(scenes.Root, new Context(null, 1, null));
        Visit(scenes.Lasting, new Context(null, 1, null));
        InDepth.Sort(FarthestFirst);
        OnTop.Sort(FarthestFirst);
    }

    private void Visit(SceneObject node, Context context)
    {
        MeshGroup? ownGroup = null;
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Canvas:
                    return;
                case RenderGroup group:
                    context.Group = ownGroup = groups.GetValue(group, static group => new MeshGroup(group));
                    ownGroup.HideAll();
                    break;
                case CanvasGroup { IsRunning: true } fade:
                    context.Alpha *= fade.Alpha;
                    break;
                case UIRect:
                    context.Depth ??= view.DepthOf(node.Position);
                    break;
            }
        }

        foreach (var component in node.Components)
        {
            if (component.IsRunning)
                Collect(component, context);
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                Visit(children[i], context);
        }
        if (ownGroup is not null)
            meshes?.Add(ownGroup);
    }

    private void Collect(Component component, in Context context)
    {
        switch (component)
        {
            case MeshRenderer when meshes is null:
                break;
            case MeshRenderer { Mesh: not null } renderer:
                AddMesh(renderer, context.Group);
                break;
            case ParticleSystem { Particles.IsEmpty: true }:
                break;
            case ParticleSystem { Style.Mesh: { } mesh } system:
                meshes?.Add(system, mesh);
                break;
            case ContactShadow:
                AddFlat(OnLand, component, context);
                break;
            case Graphic { OnTop: true } or SpriteRenderer { OnTop: true }:
                AddFlat(OnTop, component, context);
                break;
            case Graphic or SpriteRenderer or ParticleSystem or TrailRenderer:
                AddFlat(InDepth, component, context);
                break;
        }
    }

    private void AddMesh(MeshRenderer renderer, MeshGroup? group)
    {
        // Zero for what is scaled to nothing, and negative for what is mirrored.
        float volume = renderer.Owner.LocalToWorld.GetDeterminant();
        if (volume == 0)
            return;
        if (group is null || volume < 0 || !DrawList.IsToon(renderer) || !group.Show(renderer))
            meshes!.Add(renderer);
    }

    private void AddFlat(List<FlatItem> items, Component component, in Context context) =>
        items.Add(
            new FlatItem(component, context.Alpha, context.Depth ?? view.DepthOf(component.Owner.Position), items.Count)
        );

    /// <summary>What an object inherits. The parts of a sign share one depth, so that they keep their order.</summary>
    private record struct Context(MeshGroup? Group, float Alpha, float? Depth);
}
