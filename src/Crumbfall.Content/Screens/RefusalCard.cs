namespace Crumbfall.Content.Screens;

/// <summary>
/// What the small window shows when the game will not start: the name of the game over the sea, and why, in the
/// game's own lettering. It is laid out in the window's pixels.
/// </summary>
public static class RefusalCard
{
    public static readonly Vector2 Size = new(480, 160);

    /// <summary>The sea of the home screen, which the window is cleared to.</summary>
    public static readonly Color Background = Colors.Blue;

    public static SceneObject Build(string reason)
    {
        var card = new SceneObject("refusal").Add(new UIRect { Size = Size }).Owner;
        card.Picture("title", Logo.Title, 200, 60).At(0, 44);
        card.Label("reason", reason, 21).Wrapped(Size.X - 32, 84).At(0, -30);
        return card;
    }
}
