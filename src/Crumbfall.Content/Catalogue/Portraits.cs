namespace Crumbfall.Content.Catalogue;

/// <summary>
/// Pictures of the skins for tiles and buttons, taken from the creatures' own models when first shown.
/// </summary>
public static class Portraits
{
    private const float Size = 240;

    private static readonly Dictionary<string, Sprite> Taken = [];
    private static readonly Dictionary<string, Sprite> Sketched = [];

    public static Sprite Of(string skin) =>
        Taken.GetValueOrDefault(skin) ?? (Taken[skin] = new(skin, new Vector2(Size), scale => Take(skin, scale)));

    /// <summary>
    /// A version that keeps its features when it is tinted black, as a locked tile's is: darkness becomes opacity.
    /// </summary>
    public static Sprite SketchOf(string skin) =>
        Sketched.GetValueOrDefault(skin)
        ?? (Sketched[skin] = new(skin, new Vector2(Size), scale => Pencil(Take(skin, scale))));

    private static Pixels Take(string skinName, float scale)
    {
        var skin = SkinBook.Named(skinName);
        var model = CreatureModel.Standalone(skin);
        return new Snapshot(model, (int)MathF.Ceiling(Size * scale)).Develop();
    }

    private static Pixels Pencil(Pixels picture)
    {
        for (int i = 0; i < picture.Rgba.Length; i += 4)
        {
            var pixel = picture.Rgba.AsSpan(i, 4);
            float brightness = (pixel[0] + pixel[1] + pixel[2]) / 3f;
            pixel.Fill((byte)(pixel[3] * 0.66f - brightness * 0.56f));
        }
        return picture;
    }
}
