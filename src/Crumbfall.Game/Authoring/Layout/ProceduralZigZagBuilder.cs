namespace Crumbfall.Game;

/// <summary>Marks a spot for a zigzag layout.</summary>
public sealed class ProceduralZigZagBuilder : Component;
