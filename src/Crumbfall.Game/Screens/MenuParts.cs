/*
 * Shared helpers that find a control's children by name and show, colour or animate them. The
 * wider Paint and Pop overloads do their extra step and build on the simpler ones. Names must
 * match the scene's children exactly.
 */
namespace Crumbfall.Game;

/// <summary>Works on the named children of the home screen's controls.</summary>
internal static class MenuParts
{
    public static void Show(SceneObject control, bool shown, params ReadOnlySpan<string> parts)
    {
        foreach (string part in parts)
            control.Child(part).SetActive(shown);
    }

    public static void Paint(SceneObject control, string part, Color color) =>
        control.Child(part).Get<Graphic>().Color = color;

    public static void Paint(SceneObject control, string part, Color color, Color outline)
    {
        Paint(control, part, color);
        control.Child(part).Get<Outline>().Color = outline;
    }

    /// <summary>Gives each part the colour that stands at its place in the list.</summary>
    public static void Paint(SceneObject control, string[] parts, IReadOnlyList<Color> colors)
    {
        // The loop runs over the parts, so extra colours are ignored while too few fail on the
        // index.
        for (int i = 0; i < parts.Length; i++)
            Paint(control, parts[i], colors[i]);
    }

    public static void SetInteractable(SceneObject control, bool interactable) =>
        control.Child("button").Get<Button>().Interactable = interactable;

    public static void Pop(SceneObject control, Button button, bool shown)
    {
        // Set before the animation starts, so a button popping out stops taking taps at once.
        button.Interactable = shown;
        Pop(control, shown);
    }

    public static void Pop(SceneObject control, bool shown) =>
        control.Get<Animator>().Play(shown ? "pop in" : "pop out");
}
