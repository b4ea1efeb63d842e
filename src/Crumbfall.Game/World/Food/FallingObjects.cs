namespace Crumbfall.Game;

/// <summary>Its children are the foods of released waves that have yet to land.</summary>
public sealed class FallingObjects : Component
{
    public static FallingObjects self;

    protected override void OnCreate() => self = this;
}
