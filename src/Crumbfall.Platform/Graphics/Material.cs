namespace Crumbfall.Platform.Graphics;

/// <summary>How a surface is shaded: toon-lit unless a subclass says otherwise. Materials are shared.</summary>
public class Material(string name, Color color)
{
    public const string MainColor = "_Color";

    /// <summary>Shows a mesh in its own colours.</summary>
    public static Material Plain { get; } = new("plain", Color.White);

    public string Name => name;

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Color { get; set; } = color;

    /// <summary>Drawn with a dark line around its silhouette.</summary>
    public bool Outlined { get; init; }

    /// <summary>Makes that line little more than half as thick, which suits a close-up.</summary>
    public bool FineOutline { get; init; }

    /// <summary>Polished like gold or a gem, with a gleam that sweeps over it.</summary>
    public bool Glitters { get; init; }

    /// <summary>Flat colour that takes no light or shadow, and is see-through when its alpha is below 1.</summary>
    public bool Unlit { get; init; }

    public Color GetColor(string property) => property == MainColor ? Color : throw Unknown(property);

    public void SetColor(string property, Color value) =>
        Color = property == MainColor ? value : throw Unknown(property);

    public Material Copy() => (Material)MemberwiseClone();

    private ArgumentException Unknown(string property) => new($"Material '{name}' has no colour '{property}'.");
}

public enum GroundPattern
{
    Checks,
    Sand,
    Embers,
    Ice,
}

/// <summary>The top of an island: two colours in a pattern, and a third along its <see cref="Shoreline"/>.</summary>
public sealed class GroundMaterial(string name, Color color) : Material(name, color)
{
    public GroundPattern Pattern { get; init; }
    public Color Second { get; init; }
    public Color Edge { get; init; }
}

/// <summary>
/// Water or lava, whose main colour is that of the deep. It shallows and foams at every <see cref="Shoreline"/>.
/// </summary>
public sealed class WaterMaterial(string name, Color deep) : Material(name, deep)
{
    public Color Shallow { get; init; }
    public Color Foam { get; init; }
    public Color Ripple { get; init; }

    /// <summary>The light that falls on everything standing in this water.</summary>
    public Lighting Lighting { get; init; } = Lighting.Day;
}

/// <summary>
/// The colours of sunlight, of the sky above, of the light that bounces from below, and of the horizon.
/// </summary>
public sealed record Lighting(Color Sun, Color Sky, Color Bounce, Color Horizon)
{
    public static Lighting Day { get; } =
        new(Color.White, Color.Hex(0xC4CCF0), Color.Hex(0xB8C4A0), Color.Hex(0x94E3FF));
}
