namespace Crumbfall.Game;

/// <summary>
/// A level's five sets of scenery materials, each indexed by <see cref="PaletteSlot"/>, and which it wears.
/// </summary>
public sealed class ColorPalette : Component
{
    public Level? level;
    public int paletteID;
    public List<Material> palette1Colors = [];
    public List<Material> palette2Colors = [];
    public List<Material> palette3Colors = [];
    public List<Material> palette4Colors = [];
    public List<Material> palette5Colors = [];
    public string palette1Commands = "";
    public string palette2Commands = "";
    public string palette3Commands = "";
    public string palette4Commands = "";
    public string palette5Commands = "";

    public List<Material> GetActivePalette() => GetPalette(paletteID);

    public List<Material> GetPalette(int id) =>
        OneOf(id, palette1Colors, palette2Colors, palette3Colors, palette4Colors, palette5Colors);

    public string GetCommands(int id) =>
        OneOf(id, palette1Commands, palette2Commands, palette3Commands, palette4Commands, palette5Commands);

    /// <summary>The choice of a palette number from 1 to 5; any other number means the first.</summary>
    internal static T OneOf<T>(int id, params ReadOnlySpan<T> choices) => choices[id is >= 2 and <= 5 ? id - 1 : 0];
}
