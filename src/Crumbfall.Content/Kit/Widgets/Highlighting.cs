namespace Crumbfall.Content.Kit;

/// <summary>The hidden glow, rays and tapping hand with which a walkthrough points at a control.</summary>
internal static class Highlighting
{
    public static void AddHighlights(this SceneObject control, Vector2 glow, float rays)
    {
        control.Glow("glow", 0).Sized(glow.X, glow.Y).Hidden().Owner.SetSiblingIndex(0);
        control.Rays("light rays", rays).Hidden().Owner.SetSiblingIndex(0);
        control.TapHint("tap icon").Hidden();
    }

    public static IEnumerable<SceneObject> Highlights(this SceneObject control) =>
        [control.Child("glow"), control.Child("light rays"), control.Child("tap icon")];
}
