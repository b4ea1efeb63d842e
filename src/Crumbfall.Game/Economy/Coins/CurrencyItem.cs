namespace Crumbfall.Game;

/// <summary>A row that shows one currency's icon and balance.</summary>
public class CurrencyItem : Component
{
    public Image? icon;
    public Text? amount;

    public virtual void Display(Currency? currency)
    {
        amount?.Value = currency?.GetDisplayedValue() ?? "";
        icon?.Sprite = currency?.icon;
        icon?.Color = currency?.iconColor ?? Color.Clear;
    }
}
