using Raylib_cs;

namespace Crumbfall.Desktop.Windowing;

/// <summary>Hands the open window's mouse and keys to the engine: the left button is the one finger.</summary>
internal sealed class WindowInput(Engine engine)
{
    private readonly bool hearsEveryClick = X11Clicks.Listen();

    /// <summary>As the window last told it, which the engine may not have taken yet.</summary>
    private bool fingerDown;

    /// <summary>To be called after each poll of the window's events.</summary>
    public void Deliver()
    {
        DeliverMouse();
        DeliverTyping();
    }

    /// <summary>Lets go of the finger, for a window that may no longer hear the button come up.</summary>
    /// <returns>Whether the finger was down.</returns>
    public bool LetGo()
    {
        engine.Pointer.Cancel();
        bool wasDown = fingerDown;
        fingerDown = false;
        return wasDown;
    }

    private void DeliverMouse()
    {
        var position = Raylib.GetMousePosition();
        while (X11Clicks.Heard.TryDequeue(out var click))
            DeliverButton(click.Down, click.At);
        if (!hearsEveryClick && Raylib.IsMouseButtonPressed(MouseButton.Left))
            DeliverButton(true, position);
        if (!hearsEveryClick && Raylib.IsMouseButtonReleased(MouseButton.Left))
            DeliverButton(false, position);
        engine.Pointer.Move(ToPixels(position));
    }

    private void DeliverButton(bool down, Vector2 at)
    {
        fingerDown = down;
        if (down)
            engine.Pointer.Press(ToPixels(at));
        else
            engine.Pointer.Release(ToPixels(at));
    }

    private Vector2 ToPixels(Vector2 fromTopLeft)
    {
        float density = (float)engine.Screen.Height / Math.Max(1, Raylib.GetScreenHeight());
        return new Vector2(fromTopLeft.X * density, engine.Screen.Height - fromTopLeft.Y * density);
    }

    /// <summary>
    /// Characters and keys come in two queues; taking a character for each printing key keeps their order.
    /// </summary>
    private void DeliverTyping()
    {
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
        {
            if (key == KeyboardKey.Backspace)
                engine.Keyboard.Type([Keyboard.Backspace]);
            else if (key is KeyboardKey.Enter or KeyboardKey.KpEnter)
                engine.Keyboard.Type([Keyboard.Enter]);
            else if (key is < KeyboardKey.Escape or (>= KeyboardKey.Kp0 and <= KeyboardKey.KpAdd))
                DeliverCharacter();
        }

        while (DeliverCharacter()) { }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            engine.Keyboard.Type([Keyboard.Backspace]);
    }

    private bool DeliverCharacter()
    {
        int code = Raylib.GetCharPressed();
        if (code != 0 && System.Text.Rune.TryCreate(code, out var character))
            engine.Keyboard.Type(character.ToString());
        return code != 0;
    }
}
