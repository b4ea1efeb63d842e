namespace Crumbfall.Game;

/// <summary>Tells whoever touches this trigger which opponent it belongs to.</summary>
public sealed class AntReference : Component
{
    public Ant? ant;
}
