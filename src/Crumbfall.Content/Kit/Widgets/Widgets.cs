namespace Crumbfall.Content.Kit;

/// <summary>
/// The plain things that screens are made of. Each is added as the last child, in its parent's middle.
/// </summary>
public static class Widgets
{
    /// <summary>Reaches past the canvas to the edges of any window.</summary>
    public const float WholeWindow = 20000;
    private const float LabelWidth = 1000;

    /// <summary>A screen of its own; see <see cref="CanvasOrder"/>.</summary>
    public static SceneObject Canvas(this SceneParts scene, string name, int order) =>
        scene.Screens.Canvas(name, order);

    extension(SceneObject parent)
    {
        public SceneObject Canvas(string name, int order)
        {
            var canvas = parent.Group(name, Screen.CanvasSize.X, Screen.CanvasSize.Y);
            canvas.Add(new Canvas { Order = order });
            canvas.Add<Raycaster>();
            return canvas;
        }

        /// <summary>An empty rectangle.</summary>
        public SceneObject Group(string name, float width = 100, float height = 100) =>
            parent.AddChild(name).Add(new UIRect { Size = new Vector2(width, height) }).Owner;

        /// <summary>An empty rectangle in its place, which keeps to the window's edge that the place names.</summary>
        public SceneObject Group(string name, Place place) =>
            parent.Group(name, place.Width, place.Height).At(place).Anchored(place.Edge);

        /// <summary>White lettering outlined in ink, with room for two lines.</summary>
        public Text Label(string name, string value, float size) =>
            parent
                .Group(name, LabelWidth, size * 2.8f)
                .Add(
                    new Text
                    {
                        Value = value,
                        FontSize = size,
                        Font = Fonts.Sticker,
                    }
                );

        /// <summary>Lettering in the world, ten points to the unit.</summary>
        public Text WorldLabel(string name, string value, float points, Color color)
        {
            var label = parent.Label(name, value, points).In(Fonts.Headline).Tinted(color).Sized(40, 8).AlwaysOnTop();
            label.UnitsPerPoint = 0.1f;
            return label;
        }

        public Image Picture(string name, Sprite? sprite, float width, float height) =>
            parent.Group(name, width, height).Add(new Image { Sprite = sprite });

        /// <summary>At the sprite's own size.</summary>
        public Image Picture(string name, Sprite sprite) => parent.Picture(name, sprite, sprite.Size.X, sprite.Size.Y);

        public Image Icon(string name, Sprite sprite, float size) => parent.Picture(name, sprite, size, size);

        public Image Box(string name, Color color, float width, float height, float radius = 32) =>
            parent
                .Picture(name, Sprites.Rounded(MathF.Min(radius, MathF.Min(width, height) / 2)), width, height)
                .Tinted(color);

        public Image Pill(string name, Color color, float width, float height) =>
            parent.Box(name, color, width, height, height);

        public Image Disc(string name, Color color, float size) => parent.Icon(name, Sprites.Disc, size).Tinted(color);

        public Image Glow(string name, float size) => parent.Icon(name, Sprites.Glow, size).Tinted(Colors.Butter);

        /// <summary>Slowly turning rays of light.</summary>
        public Image Rays(string name, float size) =>
            parent.Icon(name, Sprites.Rays, size).Tinted(Colors.Butter.Lighter(0.5f)).Animated(Motions.Spin);

        /// <summary>A hand that taps on its parent's middle.</summary>
        public Image TapHint(string name, float size = 150) =>
            parent.Icon(name, Icons.Hand, size).At(size * 0.42f, -size * 0.5f).Turned(25).Animated(Motions.Tap);

        /// <summary>
        /// Lays a clear pad under a picture that is not a button, so that a tap on any part of it starts nothing
        /// behind it.
        /// </summary>
        public SceneObject TakingTaps()
        {
            var size = parent.Get<UIRect>().Size;
            parent.Picture("tap pad", null, size.X, size.Y).Tinted(Color.Clear).Blocking().Owner.SetSiblingIndex(0);
            return parent;
        }

        /// <summary>Covers the whole window, and keeps every press from what lies behind.</summary>
        public Image Backdrop(string name, Color color) =>
            parent.Picture(name, null, WholeWindow, WholeWindow).Tinted(color).Blocking();

        /// <summary>A track in an ink frame; returns its "fill", whose parent is the whole bar.</summary>
        public Image Bar(string name, Color color, float width, float height, float x = 0, float y = 0)
        {
            var inside = new Vector2(width, height) - new Vector2(MathF.Round(height * 0.3f));
            var bar = parent.Pill(name, Colors.Ink, width, height).At(x, y).Owner;
            bar.Pill("track", Colors.Slate, inside.X, inside.Y);
            var fill = bar.Picture("fill", Sprites.Candy(inside.X, inside.Y));
            bar.Pill("shine", Colors.White with { A = 0.3f }, inside.X - inside.Y * 0.7f, MathF.Round(inside.Y * 0.26f))
                .At(0, inside.Y * 0.2f);
            return fill.Tinted(color).Filled(0);
        }

        /// <summary>A round track; returns the "fill" that runs round it.</summary>
        public Image Dial(float size)
        {
            parent.Icon("track", Sprites.Ring, size).Tinted(Colors.Slate);
            return parent.Icon("fill", Sprites.Ring, size).Tinted(Colors.Gold).Filled(0, FillMethod.Radial);
        }

        /// <summary>
        /// A dark pill with an icon over its left end; returns its "amount", whose parent is the whole.
        /// </summary>
        public Text Counter(string name, Sprite icon, Place place)
        {
            var (width, height) = (place.Width, place.Height);
            var counter = parent.Group(name, place);
            counter.Pill("pill", Colors.Night, width - height * 0.3f, height * 0.8f).At(height * 0.15f, 0);
            counter.Icon("icon", icon, height * 1.1f).At((height - width) / 2, 0);
            return counter.Label("amount", "0", height * 0.48f).Within(width - height * 1.3f).At(height * 0.42f, 0);
        }

        /// <summary>A white box to type into.</summary>
        public InputField Field(string name, float width, float height, string prompt = "")
        {
            var box = parent.Box(name, Colors.White, width, height, 20).Outlined(Colors.Ink, 4).Blocking().Owner;
            var label = box.Label("value", "", height * 0.5f).In(Fonts.Body).Within(width - 24);
            var hint = box.Label("prompt", prompt, height * 0.5f).In(Font.Plain).Tinted(Colors.Lilac);
            return box.Add(new InputField { Label = label, Placeholder = hint.Owner });
        }

        /// <summary>A window onto a taller "content", which starts with its top edge at the window's.</summary>
        public ScrollView Scroller(string name, float width, float height, float contentHeight)
        {
            var view = parent.Picture(name, null, width, height).Tinted(Color.Clear).Blocking().Owner;
            view.Add<Mask>();
            var content = view.Group("content", width, contentHeight).At(0, height / 2).Get<UIRect>();
            content.Pivot = new Vector2(0.5f, 1);
            return view.Add(new ScrollView { Content = content });
        }

        public GlossyButton Button(string name, Tone tone, float width, float height) =>
            new(parent.Group(name, width, height), tone);

        public GlossyButton Button(string name, Tone tone, Place place) => new(parent.Group(name, place), tone);

        /// <summary>A hidden panel over a dimmed scene; it pops in when it is shown.</summary>
        public Panel Panel(string name, string heading, Tone tone, float width, float height) =>
            new(parent.Group(name), heading, tone, width, height);
    }
}
