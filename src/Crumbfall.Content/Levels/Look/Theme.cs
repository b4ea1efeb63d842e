/*
 * Turns one palette of plain colours into the materials that land, water and moving floors are
 * drawn with. The records only group colours; Theme combines them with its environment, which
 * decides patterns, kerbs and lighting. Materials are mixed on first use and then kept, so
 * everyone who holds the same Theme shares the same instances. Mix makes the material for one slot
 * and leaves grounds and water to Ground and Water.
 */
namespace Crumbfall.Content.Levels;

/// <summary>
/// The top of the land: two colours in a pattern, its rim, the lip that hangs over that, and its motif.
/// </summary>
public sealed record Turf(Color First, Color Second, Color Rim, Color Lip, Color Inlay);

/// <summary>The cliffs: their dark layers, the pale seam between those, and the foot at the waterline.</summary>
public sealed record Strata(Color Dark, Color Seam, Color Foot);

/// <summary>
/// Deep is the base colour of the water material. Foam also colours the whirlpool, so changing it
/// affects both.
/// </summary>
public sealed record Sea(Color Deep, Color Shallow, Color Foam, Color Ripple);

/// <summary>What scenery is painted with.</summary>
public sealed record Flora(Color Leaf, Color Bloom, Color Rock);

/// <summary>One of an environment's five palettes.</summary>
public sealed class Theme(string environment, int paletteId, Turf turf, Strata strata, Sea sea, Flora flora)
{
    /// <summary>
    /// Handed to the water material: Glow for lava, Frost for ice and Sunshine for the other
    /// environments.
    /// </summary>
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

    /// <summary>The second ground, in which an arena's motif is laid.</summary>
    public Material Inlay =>
        field ??= new GroundMaterial($"{this} inlay", turf.Inlay)
        {
            Second = Color.Lerp(turf.Inlay, turf.Inlay * turf.Inlay, 0.22f),
            Edge = turf.Inlay,
            Pattern = environment == Level.Lava ? GroundPattern.Embers : GroundPattern.Checks,
        };

    /// <summary>
    /// Grass has no case of its own and takes the last colour, as would an unknown environment.
    /// </summary>
    private Color Kerbstone =>
        environment switch
        {
            Level.Beach => 0x28C4C0,
            Level.Lava => 0xFFA82E,
            Level.Ice => 0x6C7CF0,
            _ => 0xFF6F7D,
        };

    /// <summary>
    /// Uses the slot's number as a position, which works only while the PaletteSlot values run from
    /// 0 without gaps, as Materials follows the order of the enum's values.
    /// </summary>
    public Material this[PaletteSlot slot] => Materials[(int)slot];

    /// <summary>
    /// Also the start of each material's name, so two themes with the same environment and number
    /// would give their materials equal names.
    /// </summary>
    public override string ToString() => $"{environment} {paletteId}";

    private Material Mix(PaletteSlot slot)
    {
        string name = $"{this} {slot}";
        // Slots that are not listed fall through to the colour of the lip, so a new PaletteSlot
        // gets that without any error until it has a case here.
        return slot switch
        {
            PaletteSlot.TopFloor or PaletteSlot.TopIsland => Ground(name, isPaved: false),
            PaletteSlot.CubeTopFloor => Ground(name, isPaved: true),
            PaletteSlot.BaseColor => new(name, environment == Level.Ice ? strata.Dark : turf.First.Lighter(0.65f)),
            PaletteSlot.CubeBaseColor => new(name, Color.White),
            PaletteSlot.CubeBorderEdge or PaletteSlot.CubeBorderOutsideCorner or PaletteSlot.CubeBorderInsideCorner =>
                new(name, Kerbstone),
            PaletteSlot.OuterLowerFloor or PaletteSlot.LowerIsland => new(name, strata.Dark),
            PaletteSlot.InnerLowerFloor => new(name, strata.Seam),
            PaletteSlot.InnerRingBorder => new(name, strata.Foot),
            PaletteSlot.Water => Water(name),
            PaletteSlot.Whirlpool => new(name, sea.Foam with { A = 0.45f }) { Unlit = true },
            _ => new(name, turf.Lip),
        };
    }

    /// <summary>
    /// Paving matters only on beach and ice, where it replaces sand or ice with checks. Lava shows
    /// embers and grass shows checks either way.
    /// </summary>
    private GroundMaterial Ground(string name, bool isPaved) =>
        new(name, turf.First)
        {
            Second = turf.Second,
            Edge = turf.Rim,
            Pattern = environment switch
            {
                Level.Beach when !isPaved => GroundPattern.Sand,
                Level.Lava => GroundPattern.Embers,
                Level.Ice when !isPaved => GroundPattern.Ice,
                _ => GroundPattern.Checks,
            },
        };

    /// <summary>
    /// The pattern of the land has no part in this: only the sea's four colours and the
    /// environment's lighting go in.
    /// </summary>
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
