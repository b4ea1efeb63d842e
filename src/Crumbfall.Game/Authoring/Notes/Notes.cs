namespace Crumbfall.Game;

/// <summary>A developer's remark, kept on the object that it is about.</summary>
public sealed class Notes : Component
{
    public string notes = "";
}
