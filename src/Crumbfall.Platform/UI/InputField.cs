namespace Crumbfall.Platform.UI;

/// <summary>One line of text that takes the keyboard from a click on it until Enter or a press elsewhere.</summary>
public sealed class InputField : Control
{
    public event Action? Tapped;
    public event Action? EditingEnded;

    public Text Label { get; set; } = null!;
    public string Value { get; set; } = "";
    public int CharacterLimit { get; set; } = 64;

    protected internal override void OnRelease(Vector2 point, bool isClick) => Tapped?.Invoke();

    internal void EndEditing() => EditingEnded?.Invoke();
}
