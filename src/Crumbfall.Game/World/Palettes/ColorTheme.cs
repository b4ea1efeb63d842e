namespace Crumbfall.Game;

/// <summary>A pair of colours that tell the player from the obstacles.</summary>
public sealed class ColorTheme : Component
{
    public Color playerColor;
    public Color obstacleColor;
}
