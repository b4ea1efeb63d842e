namespace Crumbfall.Game;

/// <summary>Marks a child of a wave as a group of placeholders, which is given one random turn as a whole.</summary>
public sealed class Group : Component
{
    public bool lockRotation;
}
