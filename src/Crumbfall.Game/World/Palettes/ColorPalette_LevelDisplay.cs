namespace Crumbfall.Game;

/// <summary>
/// The colours of the level progress display: element 0 for an empty segment, element 1 for a filled one.
/// </summary>
public sealed class ColorPalette_LevelDisplay : Component
{
    public List<Color> fillColors = [];
    public List<Color> borderColors = [];
}
