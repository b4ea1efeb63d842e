using static Crumbfall.Content.Kit.Paths;

namespace Crumbfall.Content.Screens;

/// <summary>The parts that the testers' panels share.</summary>
internal static class Tiles
{
    private const float Radius = 28;
    private const float BorderWidth = 9;
    private const float SpriteSize = 2 * Radius + 8;

    private static readonly Sprite Border = Painter.Sprite(
        "tile border",
        SpriteSize,
        SpriteSize,
        p =>
            p.Line(
                Rect(0, 0, SpriteSize - BorderWidth, SpriteSize - BorderWidth, Radius - BorderWidth / 2),
                Color.White,
                BorderWidth
            ),
        Radius + 2
    );

    extension(SceneObject parent)
    {
        /// <summary>A flat button with a "border" and a "text", which the rules paint to show its state.</summary>
        public SceneObject Tile(string name, string caption, float width, float height, Action press)
        {
            var tile = parent.Box(name, Tone.Grey.Lip, width, height, Radius).Outlined(Colors.Ink, 5).OnClick(press);
            tile.Owner.Picture("border", Border, width, height).Tinted(Tone.Grey.Face);
            tile.Owner.Label("text", caption, 36).Sized(width - 26, height - 22);
            return tile.Owner;
        }

        /// <summary>A line or two in ink, for a panel's card.</summary>
        public Text Note(string words, float size = 34) =>
            parent.Label("note", words, size).In(Fonts.Body).Wrapped(820, size * 2.8f);
    }
}
