/*
 * Builds the label as one tag object with a text child and a flag child, and returns an AntName
 * that the caller still has to attach.
 */
namespace Crumbfall.Content.Creatures;

/// <summary>The name and the flag that float above an opponent.</summary>
internal static class NameTag
{
    private const float LetterHeight = 1.2f;
    private const float FlagHeight = 1.15f;

    public static AntName Create(SceneObject tag, SceneObject model)
    {
        tag.Add(new SteadySize { Scale = 0.9f });
        var label = tag.AddChild("name");
        label.Add(new UIRect { Size = new Vector2(12, 2) });
        var text = label.Add(new Text { Font = Fonts.Sticker, OnTop = true });
        // The font size cancels out, so the letters come to 1.2 units whatever size the text
        // starts with.
        text.UnitsPerPoint = LetterHeight / text.FontSize;

        var flag = tag.AddChild("flag");
        // Dividing by the flag's own height makes it 1.15 tall and keeps its proportions.
        flag.Add(
            new SpriteRenderer
            {
                Size = Flags.Size * (FlagHeight / Flags.Size.Y),
                OnTop = true,
                CastsShadows = false,
            }
        );

        // First throws on a model without a mesh renderer, so the model must be built before its
        // tag.
        return new AntName
        {
            text = text,
            countryFlag = flag,
            objToRotate = tag,
            rend = model.AllBelow<MeshRenderer>().First(),
        };
    }
}
