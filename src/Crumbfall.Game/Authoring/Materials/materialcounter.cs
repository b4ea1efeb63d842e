namespace Crumbfall.Game;

#pragma warning disable CS8981 // Authors know the tool by its lower-case name.

/// <summary>Adds to each child's name which material it wears, and how many.</summary>
public sealed class materialcounter : Component
{
    public void Count()
    {
        foreach (var child in Owner.Children)
        {
            var renderers = child.Components.ToArray().OfType<Renderer>().ToList();
            child.Name += $"{renderers.FirstOrDefault()?.Material.Name} length:{renderers.Count}";
        }
    }

    protected override void OnEnable() => Count();
}
