namespace Crumbfall.Game;

/// <summary>On a spawn point: the opponent placed there gets its first task late.</summary>
public sealed class WaitToEnable : Component
{
    public float seconds;
}
