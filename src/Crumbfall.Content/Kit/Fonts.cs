namespace Crumbfall.Content.Kit;

/// <summary>The ways in which the game's lettering is dressed.</summary>
internal static class Fonts
{
    /// <summary>Outlined in ink, with a little depth: readable over anything.</summary>
    public static Font Sticker { get; } =
        new("sticker")
        {
            OutlineColor = Colors.Ink,
            OutlineWidth = 0.11f,
            Drop = 0.07f,
            Deepening = 0.6f,
        };

    /// <summary>For big words.</summary>
    public static Font Headline { get; } =
        Sticker with
        {
            Name = "headline",
            OutlineWidth = 0.1f,
            Drop = 0.1f,
            Deepening = 1,
        };

    public static Font Golden { get; } = Sticker with { Name = "golden", Face = Colors.Butter };

    /// <summary>Bare ink, for sentences on a light panel.</summary>
    public static Font Body { get; } = new("body") { Face = Colors.Ink };
}
