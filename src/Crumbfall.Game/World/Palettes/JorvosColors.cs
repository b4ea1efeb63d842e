namespace Crumbfall.Game;

/// <summary>A swatch of colours for authors to pick from.</summary>
public sealed class JorvosColors : Component
{
    public List<Color> colors = [];
}
