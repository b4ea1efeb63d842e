namespace Crumbfall.Game;

/// <summary>Marks the boulder's squish trigger. Whoever it touches does the reacting.</summary>
public sealed class BoulderCollision : Component
{
    public Boulder boulder;
}
