namespace Crumbfall.Game;

/// <summary>A blank for experiments; it does nothing.</summary>
public sealed class Test : Component;
