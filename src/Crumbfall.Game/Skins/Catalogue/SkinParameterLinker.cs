namespace Crumbfall.Game;

/// <summary>Holds a reference to the skin catalogue.</summary>
public sealed class SkinParameterLinker : Component
{
    public SkinParameter Skins;
}
