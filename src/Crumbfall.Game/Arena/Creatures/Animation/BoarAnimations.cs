namespace Crumbfall.Game;

/// <summary>The piglet's animations.</summary>
public sealed class BoarAnimations : FourLeggedAnimations;
