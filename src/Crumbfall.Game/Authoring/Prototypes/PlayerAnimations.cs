namespace Crumbfall.Game;

/// <summary>Marks the animated part of a prototype's player; it does nothing.</summary>
public sealed class PlayerAnimations : Component;
