namespace Crumbfall.Platform.Input;

/// <summary>What was typed since the last frame. The keyboard only ever writes into input fields.</summary>
public sealed class Keyboard
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    private readonly Queue<char> typed = new();

    public void Type(ReadOnlySpan<char> text)
    {
        foreach (char character in text)
            typed.Enqueue(character);
    }

    internal bool TryRead(out char character) => typed.TryDequeue(out character);
}
