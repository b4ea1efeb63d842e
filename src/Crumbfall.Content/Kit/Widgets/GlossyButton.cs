namespace Crumbfall.Content.Kit;

/// <summary>
/// Builds the game's button, which pops in and out and sinks when pressed. The rules find its parts by name: "button
/// image lower" (the lip), "button image" (the face, with icon and caption) and "button" (what takes the press).
/// </summary>
public sealed class GlossyButton
{
    private const float RimWidth = 6;

    private readonly Tone tone;
    private readonly Vector2 faceSize;
    private Image? icon;
    private Text? text;

    internal GlossyButton(SceneObject root, Tone tone)
    {
        this.tone = tone;
        Root = root.Pops();
        var size = root.Get<UIRect>().Size;
        float lip = MathF.Round(Math.Clamp(size.Y * 0.1f, 8, 20));
        float radius = MathF.Round(Math.Clamp(MathF.Min(size.X, size.Y) * 0.29f, 16, 60));
        faceSize = size - new Vector2(2 * RimWidth, 2 * RimWidth + lip);

        root.Box("shadow", Color.Hex(0x142060, 0.2f), size.X, size.Y - lip, radius + RimWidth).At(0, -lip / 2 - 8);
        var rim = root.Box("rim", Colors.Ink, size.X, size.Y, radius + RimWidth);
        Lip = root.Box("button image lower", tone.Lip, faceSize.X, faceSize.Y, radius).At(0, -lip / 2);
        Face = root.Box("button image", tone.Face, faceSize.X, faceSize.Y, radius).At(0, lip / 2);
        Face.Owner.Picture("gloss", Sprites.Gloss(faceSize.X, faceSize.Y, radius));

        Button = root.Picture("button", null, size.X, size.Y).Tinted(Color.Clear).Blocking().Owner.Add<Button>();
        Button.PressChanged += root.Add(
            new SinkingFace
            {
                Face = Face.Rect,
                Rim = rim.Rect,
                Depth = lip * 0.8f,
            }
        ).Sink;
    }

    public SceneObject Root { get; }
    public Button Button { get; }
    public Image Face { get; }
    public Image Lip { get; }
    public Animator Animator => Root.Get<Animator>();

    /// <summary>The icon; an unseen one on a button that was given none.</summary>
    public Image Icon => icon ??= Face.Owner.Icon("Image", Icons.Star, 0).Hidden();

    /// <summary>The caption; an empty one on a button that was given none.</summary>
    public Text Text => text ?? Labelled("").text!;

    public static implicit operator SceneObject(GlossyButton button) => button.Root;

    public GlossyButton At(float x, float y)
    {
        Root.At(x, y);
        return this;
    }

    public GlossyButton Hidden()
    {
        Root.Hidden();
        return this;
    }

    public GlossyButton OnClick(Action action)
    {
        Button.Clicked += action;
        return this;
    }

    /// <summary>Lets presses through to whatever lies behind.</summary>
    public GlossyButton Decoration()
    {
        Button.Image.RaycastTarget = false;
        return this;
    }

    /// <summary>A caption across the face, by default as large as suits it.</summary>
    public GlossyButton Labelled(string caption, float? size = null, string name = "text")
    {
        text = Face.Owner.Label(name, caption, size ?? faceSize.Y * 0.48f).Sized(faceSize.X - 28, faceSize.Y).At(0, 3);
        return this;
    }

    /// <summary>An icon in the middle of the face.</summary>
    public GlossyButton WithIcon(Sprite sprite, string name = "Image")
    {
        icon = Face.Owner.Icon(name, sprite, MathF.Min(faceSize.X, faceSize.Y) * 0.82f);
        return this;
    }

    /// <summary>An icon above a small caption.</summary>
    public GlossyButton Stacked(Sprite sprite, string caption)
    {
        WithIcon(sprite).Labelled(caption, faceSize.Y * 0.235f);
        Icon.Sized(faceSize.Y * 0.66f, faceSize.Y * 0.66f).At(0, faceSize.Y * 0.15f);
        Text.Within(faceSize.X - 16).At(0, -faceSize.Y * 0.29f);
        return this;
    }

    /// <summary>An icon to the left of a caption.</summary>
    public GlossyButton Beside(Sprite sprite, string caption, string textName = "text")
    {
        WithIcon(sprite).Labelled(caption, name: textName);
        float iconSize = faceSize.Y * 0.7f;
        float room = MathF.Min(caption.Length * Text.FontSize * 0.68f + 20, faceSize.X - iconSize - 44);
        Icon.Sized(iconSize, iconSize).At(-room / 2 - 4, 2);
        Text.Within(room).At(iconSize / 2, 3);
        return this;
    }

    /// <summary>Lets the button call for attention; see <see cref="Highlighting"/>.</summary>
    public GlossyButton WithHighlights()
    {
        if (Root.FindChild("glow") is not null)
            return this;
        Root.AddHighlights(glow: faceSize + new Vector2(220, 240), rays: faceSize.Length() + 190);
        return this;
    }

    /// <summary>Lets the rules enable and disable the button. Call it once icon and caption are on.</summary>
    public MagicButton Magic() =>
        Root.Add(
            new MagicButton
            {
                button = Button,
                image = Face,
                imageLower = Lip,
                icon = Icon,
                text = text,
                enabledColors = [tone.Lip, tone.Face, Colors.White, Colors.White],
                disabledColors = [Tone.Grey.Lip, Tone.Grey.Face, Colors.Faded, Colors.Faded],
            }
        );

    /// <summary>Lets the rules enable, disable and light up the button. Call it once icon and caption are on.</summary>
    public ProButton Pro() =>
        Root.Add(
            new ProButton
            {
                button = Button,
                image = Face,
                imageLower = Lip,
                icon = Icon,
                text = Text,
                lightBeams = WithHighlights().Root.Child("light rays"),
                activeColors = [tone.Face, tone.Lip, Colors.White, Colors.White],
                inactiveColors = [Tone.Grey.Face, Tone.Grey.Lip, Colors.Faded, Colors.Faded],
                glowColors = [Tone.Gold.Face, Tone.Gold.Lip, Colors.White, Colors.White],
            }
        );
}
