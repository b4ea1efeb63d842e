namespace Crumbfall.Game;

/// <summary>On a spawn point: the opponent placed there wanders within this area.</summary>
public sealed class AreaOfInterest : Component
{
    public Collider areaOfInterest;
}
