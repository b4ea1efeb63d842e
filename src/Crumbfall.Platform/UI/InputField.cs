namespace Crumbfall.Platform.UI;

/// <summary>One line of text that takes the keyboard from a click on it until Enter or a press elsewhere.</summary>
public sealed class InputField : Control
{
    private const int FramesPerBlink = 30;

    private long changedAt;

    public event Action? Tapped;
    public event Action? EditingEnded;

    public Text Label
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    } = null!;

    public string Value
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    } = "";

    /// <summary>Limits what can be typed, not what can be assigned.</summary>
    public int CharacterLimit { get; set; } = 64;

    /// <summary>Shown while the field is empty and not being typed into.</summary>
    public SceneObject? Placeholder { get; init; }

    private bool IsEditing => IsRunning && App.UI.Editing == this;

    protected override void OnAnimate()
    {
        Label.ShowsCaret = IsEditing && (Time.Frame - changedAt) / FramesPerBlink % 2 == 0;
        Placeholder?.SetActive(Value.Length == 0 && !IsEditing);
    }

    protected internal override void OnRelease(Vector2 point, bool isClick)
    {
        if (!isClick)
            return;
        App.UI.Focus(this);
        changedAt = Time.Frame;
        Tapped?.Invoke();
    }

    internal void Type(char key)
    {
        changedAt = Time.Frame;
        if (key == Keyboard.Backspace)
            Value = Value[..^LengthOfLastCharacter()];
        else if (Fits(key))
            Value += key;
    }

    internal void EndEditing() => EditingEnded?.Invoke();

    // A character beyond the basic plane arrives in two halves, which go in together or not at all.
    private bool Fits(char key) =>
        char.IsLowSurrogate(key)
            ? Value.Length > 0 && char.IsHighSurrogate(Value[^1])
            : !char.IsControl(key) && Value.Length + (char.IsHighSurrogate(key) ? 2 : 1) <= CharacterLimit;

    private int LengthOfLastCharacter() =>
        Value.Length > 1 && char.IsLowSurrogate(Value[^1]) ? 2 : Math.Min(1, Value.Length);

    private void ShowValue() => Label?.Value = Value;
}
