namespace Crumbfall.Game;

/// <summary>On a spawn point: the opponent placed there wears this skin.</summary>
public sealed class AntPos_SetColor : Component
{
    public AntSkin skinToUse;
}
