namespace Crumbfall.Harness.Bots;

/// <summary>Works the joystick as a thumb does: it goes down, leans a little way, and lifts.</summary>
internal sealed class Thumb(Playthrough game)
{
    /// <summary>Low on the screen, where it does not hide the creature.</summary>
    private static readonly Vector2 Rest = new(200, -600);

    /// <summary>Within the stick's reach, so that a dynamic stick stays where it is.</summary>
    private const float Lean = 60;

    private bool isDown;

    /// <param name="direction">On the floor plan; zero stands still without letting go.</param>
    public void Steer(Vector2 direction)
    {
        if (!isDown)
            game.Finger.Press(Rest);
        isDown = true;
        game.Finger.Move(Rest + direction.Normalized() * Lean);
    }

    public void Lift()
    {
        if (isDown)
            game.Finger.Release();
        isDown = false;
    }

    public void Tap(Vector2 at)
    {
        Lift();
        game.Finger.Press(at);
        game.Finger.Release();
    }
}
