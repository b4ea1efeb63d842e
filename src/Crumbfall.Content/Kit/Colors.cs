namespace Crumbfall.Content.Kit;

/// <summary>The colours of the screens.</summary>
public static class Colors
{
    public static readonly Color White = Color.White;

    /// <summary>Outlines, and lettering on light ground.</summary>
    public static readonly Color Ink = 0x33204D;

    /// <summary>The see-through pill behind counters and rows.</summary>
    public static readonly Color Night = Color.Hex(0x3A2A78, 0.88f);

    /// <summary>What dims the scene behind a panel.</summary>
    public static readonly Color Shade = Color.Hex(0x1E1240, 0.7f);

    /// <summary>The empty part of a bar.</summary>
    public static readonly Color Slate = 0x5C4A80;
    public static readonly Color Lilac = 0xB4A6D6;
    public static readonly Color Cream = 0xFFF6E4;
    public static readonly Color Biscuit = 0xF6DDB4;
    public static readonly Color Gold = 0xFFC72E;
    public static readonly Color Butter = 0xFFE98A;
    public static readonly Color Silver = 0xC5CCEC;
    public static readonly Color Bronze = 0xE8935A;
    public static readonly Color Orange = 0xFF8F33;
    public static readonly Color Red = 0xFF4558;
    public static readonly Color Pink = 0xFF6B9F;
    public static readonly Color Purple = 0xA868F8;
    public static readonly Color Blue = 0x38A8FF;
    public static readonly Color Sky = 0x93E0FF;
    public static readonly Color Green = 0x58CE3A;

    /// <summary>The icon or caption of something that cannot be pressed.</summary>
    public static readonly Color Faded = 0xD9D6E4;
}

/// <summary>The two colours of a button: its face and the lip below it.</summary>
public readonly record struct Tone(Color Face, Color Lip)
{
    /// <summary>For the one obvious next step of a screen.</summary>
    public static Tone Gold => new(0xFFBA1A, 0xDB7414);
    public static Tone Green => new(Colors.Green, 0x2C9434);
    public static Tone Purple => new(Colors.Purple, 0x7036C8);
    public static Tone Pink => new(Colors.Pink, 0xCC3070);
    public static Tone Blue => new(Colors.Blue, 0x1F6CCC);
    public static Tone Indigo => new(0x7A8EF4, 0x4A55C0);
    public static Tone Orange => new(Colors.Orange, 0xC85A1C);
    public static Tone Red => new(Colors.Red, 0xB8233F);
    public static Tone White => new(0xF4F2FF, 0xB4B2E0);
    public static Tone Grey => new(0xA19DB4, 0x6A6582);
}
