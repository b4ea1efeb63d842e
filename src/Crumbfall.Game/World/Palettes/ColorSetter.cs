/*
 * Recolours through overloads whose list forms pass each element to the single form. Particle
 * systems take a new start colour, while objects are tinted through their mesh renderer's
 * material.
 */
namespace Crumbfall.Game;

/// <summary>Tints particle systems and objects without touching the materials that they share with others.</summary>
public sealed class ColorSetter : Component
{
    public static ColorSetter self;

    public void SetColor(ParticleSystem system, Color color) => system.StartColor = color;

    public void SetColor(List<ParticleSystem> systems, Color color) =>
        systems.ForEach(system => SetColor(system, color));

    public void SetColor(SceneObject target, Color color)
    {
        var renderer = target.Get<MeshRenderer>();
        // The copy has to be in place before the tint, or every object sharing the material would
        // change too.
        renderer.Material = renderer.Material.Copy();
        renderer.Material.SetColor(Material.MainColor, color);
    }

    public void SetColor(List<SceneObject> targets, Color color) => targets.ForEach(target => SetColor(target, color));

    protected override void OnCreate() => self = this;
}
