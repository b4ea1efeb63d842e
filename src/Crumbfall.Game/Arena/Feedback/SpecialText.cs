namespace Crumbfall.Game;

/// <summary>A pooled text for special scores.</summary>
public sealed class SpecialText : PopUpText
{
    public void IncreaseSize()
    {
        if (PlayerHasGrown)
            Owner.LocalScale = new Vector3(PlayerSize.self.currentSize.worldTextSize);
    }
}
