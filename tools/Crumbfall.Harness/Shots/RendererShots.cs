namespace Crumbfall.Harness.Shots;

/// <summary>Test cards for the renderer itself.</summary>
internal sealed class RendererShots : IShotList
{
    private static readonly Font Outlined = new("outlined")
    {
        OutlineColor = Color.Hex(0x33204D),
        OutlineWidth = 0.1f,
        Drop = 0.075f,
    };

    public IEnumerable<Shot> Shots => [Shot.InStudio("lettering", Lettering, new Vector3(0, 51, -41), default)];

    private static void Lettering(SceneObject root)
    {
        var canvas = root.AddChild("canvas");
        canvas.Add<Canvas>();
        float y = 940;
        foreach (int size in (int[])[24, 32, 44, 64, 240])
            Line(size > 100 ? "Yum 42" : "Crumbfall Éé Жж Ωω 猫 0123", size, new Vector2(1000, size * 1.5f));
        Line("This line is too long, so it shrinks to fit", 90, new Vector2(1000, 120));
        Line("These words wrap onto as many lines as they need.\nThis is a new one.", 70, new Vector2(700, 400)).Wraps =
            true;

        Text Line(string value, float size, Vector2 room)
        {
            var line = canvas.AddChild("line", new Vector3(0, y - room.Y / 2, 0));
            y -= room.Y + 10;
            line.Add(new UIRect { Size = room });
            line.Add(new Image { Color = Color.Hex(0x1A9BEA, 0.4f) });
            return line.Add(
                new Text
                {
                    Value = value,
                    FontSize = size,
                    Font = Outlined,
                }
            );
        }
    }
}
