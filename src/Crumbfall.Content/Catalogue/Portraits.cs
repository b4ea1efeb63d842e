namespace Crumbfall.Content.Catalogue;

/// <summary>Pictures of the skins for tiles and buttons, taken from the creatures' own models when first shown.</summary>
public static class Portraits
{
    private const float Size = 240;
    private const float ShadowOpacity = 0.42f;

    private static readonly Dictionary<string, Sprite> Taken = [];

    public static Sprite Of(string skin) => Taken.GetValueOrDefault(skin) ?? (Taken[skin] = Take(skin, opacity: 1));

    /// <summary>A see-through version, to be tinted into a silhouette.</summary>
    public static Sprite ShadowOf(string skin) => Take(skin, ShadowOpacity);

    private static Sprite Take(string skinName, float opacity) =>
        new(
            skinName,
            new Vector2(Size),
            scale =>
            {
                var skin = SkinBook.Named(skinName);
                var model = CreatureModel.Standalone((CreatureKind)skin.avatarIndex, skin);
                return new Snapshot(model, (int)MathF.Ceiling(Size * scale)).Develop(opacity);
            }
        );
}
