namespace Crumbfall.Game;

/// <summary>The gator's animations.</summary>
public sealed class GatorAnimations : FourLeggedAnimations;
