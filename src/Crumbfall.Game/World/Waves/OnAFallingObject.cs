namespace Crumbfall.Game;

/// <summary>Marks a placeholder whose food lies on a falling plate.</summary>
public sealed class OnAFallingObject : Component
{
    public FallingObject objThisIsOn;
}
