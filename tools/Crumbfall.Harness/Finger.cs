namespace Crumbfall.Harness;

/// <summary>
/// Gestures made through the real pointer. Points are in canvas units, from the middle of the window.
/// </summary>
public readonly struct Finger(Playthrough game)
{
    private Pointer Pointer => game.Engine.Pointer;

    public void Press(Vector2 at) => Pointer.Press(Pixels(at));

    public void Move(Vector2 to) => Pointer.Move(Pixels(to));

    public void Release() => Pointer.Release(Pointer.Position);

    public void Tap(Vector2 at)
    {
        Press(at);
        game.Step();
        Release();
        game.Step(2);
    }

    /// <summary>Taps where a UI object is drawn. Whatever lies over it there gets the tap instead.</summary>
    public void Tap(SceneObject target) =>
        Tap(
            target.IsActiveInScene
                ? target.Get<UIRect>().Center
                : throw new InvalidOperationException($"{target} is not on screen.")
        );

    public void Tap(Component target) => Tap(target.Owner);

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
        {
            game.Step();
            Move(Vector2.Lerp(from, to, (float)i / frames));
        }
        game.Step();
        Release();
        game.Step(2);
    }

    /// <summary>Types into the field that has the keyboard, and presses Enter.</summary>
    public void Enter(string text)
    {
        game.Engine.Keyboard.Type(text + Keyboard.Enter);
        game.Step(2);
    }

    private Vector2 Pixels(Vector2 canvas) => game.Engine.Screen.ToPixels(canvas);
}
