/*
 * Colours all the renderers in rends alike, either by a colour's name or at random from the
 * palette.
 */
namespace Crumbfall.Game;

/// <summary>Lights a building's windows in one colour.</summary>
public sealed class WindowSetter : Component
{
    public static WindowSetter self;

    /// <summary>Cyan, yellow, pink, purple, orange and green.</summary>
    public List<Color> colors = [];
    public List<SpriteRenderer> rends = [];
    public List<SceneObject> windows = [];
    public int windowIndex;

    public void SetWindow(int index, string color)
    {
        windowIndex = index;
        // A name's place here is its index in colors, so both must keep the same order: "pink"
        // takes colors[2]. An unknown name gives -1, and so white.
        int entry = Array.IndexOf(["cyan", "yellow", "pink", "purple", "orange", "green"], color);
        Light(entry < 0 ? Color.White : colors[entry]);
    }

    public void SetRandomWindowColor() => Light(Chance.Pick(colors));

    protected override void OnCreate() => self = this;

    private void Light(Color color) => rends.ForEach(window => window.Color = color);
}
