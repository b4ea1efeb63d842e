namespace Crumbfall.Content.Levels;

/// <summary>The top of the land: two colours in a pattern, a darker one along the rim, and the lip that hangs over it.</summary>
public sealed record Turf(Color First, Color Second, Color Rim, Color Lip);

/// <summary>The cliffs: their dark layers, the pale seam between those, and the foot at the waterline.</summary>
public sealed record Strata(Color Dark, Color Seam, Color Foot);

public sealed record Sea(Color Deep, Color Shallow, Color Foam, Color Ripple);

/// <summary>What scenery is painted with.</summary>
public sealed record Flora(Color Leaf, Color Bloom, Color Rock);

/// <summary>One of an environment's five palettes.</summary>
public sealed class Theme(string environment, int paletteId, Turf turf, Strata strata, Sea sea, Flora flora)
{
    private static readonly Lighting Glow = new(0xFFF6EA, 0xB8A4DA, 0xFFA888, 0xFFB36B);
    private static readonly Lighting Frost = new(0xFFFFFF, 0xB4C6F4, 0xC4D8F4, 0xD2EEFF);
    private static readonly Lighting Sunshine = new(0xFFFCF2, 0xB4BFEA, 0xE8C0B0, 0x94E3FF);

    public string Environment => environment;
    public int PaletteId => paletteId;
    public Turf Turf => turf;
    public Strata Strata => strata;
    public Sea Sea => sea;
    public Flora Flora => flora;

    /// <summary>A material for each <see cref="PaletteSlot"/>, in order.</summary>
    public IReadOnlyList<Material> Materials => field ??= [.. Enum.GetValues<PaletteSlot>().Select(Mix)];

    /// <summary>Marks the floors that move.</summary>
    public Material Accent =>
        field ??= new($"{this} accent", environment == Level.Grass ? Color.White : flora.Bloom.Lighter(0.15f));

    public Material this[PaletteSlot slot] => Materials[(int)slot];

    public override string ToString() => $"{environment} {paletteId}";

    private Material Mix(PaletteSlot slot)
    {
        string name = $"{this} {slot}";
        return slot switch
        {
            PaletteSlot.TopFloor or PaletteSlot.CubeTopFloor or PaletteSlot.TopIsland => Ground(name),
            PaletteSlot.BaseColor or PaletteSlot.CubeBaseColor => new(name, Color.Lerp(turf.First, Color.White, 0.3f)),
            PaletteSlot.OuterLowerFloor or PaletteSlot.LowerIsland => new(name, strata.Dark),
            PaletteSlot.InnerLowerFloor => new(name, strata.Seam),
            PaletteSlot.InnerRingBorder => new(name, strata.Foot),
            PaletteSlot.Water => Water(name),
            PaletteSlot.Whirlpool => new(name, sea.Foam with { A = 0.45f }) { Unlit = true },
            _ => new(name, turf.Lip),
        };
    }

    private GroundMaterial Ground(string name) =>
        new(name, turf.First)
        {
            Second = turf.Second,
            Edge = turf.Rim,
            Pattern = environment switch
            {
                Level.Beach => GroundPattern.Sand,
                Level.Lava => GroundPattern.Embers,
                Level.Ice => GroundPattern.Ice,
                _ => GroundPattern.Checks,
            },
        };

    private WaterMaterial Water(string name) =>
        new(name, sea.Deep)
        {
            Shallow = sea.Shallow,
            Foam = sea.Foam,
            Ripple = sea.Ripple,
            Lighting = environment switch
            {
                Level.Lava => Glow,
                Level.Ice => Frost,
                _ => Sunshine,
            },
        };
}
