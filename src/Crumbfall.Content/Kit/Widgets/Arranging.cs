namespace Crumbfall.Content.Kit;

/// <summary>Chainable touches for anything on a canvas. Each works on an object or on any of its components.</summary>
public static class Arranging
{
    /// <summary>A name's lines are few and short, and read as one.</summary>
    private const float NameLineSpacing = 1;

    extension(SceneObject target)
    {
        public SceneObject At(float x, float y)
        {
            target.LocalPosition = new Vector3(x, y, 0);
            return target;
        }

        public SceneObject At(Place place) => target.At(place.X, place.Y);

        /// <summary>Keeps to an edge or a corner of the window (see <see cref="Anchor"/>); nothing for zero.</summary>
        public SceneObject Anchored(Vector2 edge)
        {
            if (edge != Vector2.Zero)
                target.Add(new Anchor { Edge = edge });
            return target;
        }

        public SceneObject Hidden()
        {
            target.SetActive(false);
            return target;
        }

        /// <summary>Adds an animator, and the group through which its clips fade and lock the object.</summary>
        public SceneObject Animated(AnimatorController motion)
        {
            if (!target.Has<CanvasGroup>())
                target.Add<CanvasGroup>();
            target.Add(new Animator(motion));
            return target;
        }

        public SceneObject Pops() => target.Animated(Motions.Pop);
    }

    extension<T>(T part)
        where T : Component
    {
        public T At(float x, float y) => part.With(it => it.Owner.At(x, y));

        public T At(Place place) => part.At(place.X, place.Y);

        public T Anchored(Vector2 edge) => part.With(it => it.Owner.Anchored(edge));

        public T Hidden() => part.With(it => it.Owner.Hidden());

        public T Animated(AnimatorController motion) => part.With(it => it.Owner.Animated(motion));

        public T Pops() => part.Animated(Motions.Pop);

        public T Sized(float width, float height) => part.With(it => it.Get<UIRect>().Size = new(width, height));

        /// <summary>Anticlockwise.</summary>
        public T Turned(float degrees) => part.With(it => it.Owner.LocalAngles = new(0, 0, degrees));

        public T Outlined(Color color, float width = 6) =>
            part.With(it => it.Owner.Add(new Outline { Color = color, Width = width }));

        private T With(Action<T> change)
        {
            change(part);
            return part;
        }
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color) => graphic.With(it => it.Color = color);

        /// <summary>In the world, draws it over whatever stands in front.</summary>
        public T AlwaysOnTop() => graphic.With(it => it.OnTop = true);

        /// <summary>Stops presses from reaching what lies behind.</summary>
        public T Blocking() => graphic.With(it => it.RaycastTarget = true);

        /// <summary>Makes the graphic a button.</summary>
        public Button OnClick(Action action) => graphic.Blocking().Owner.Add<Button>().With(it => it.Clicked += action);
    }

    extension(Text text)
    {
        public Text In(Font font) => text.With(it => it.Font = font);

        /// <summary>Starts the text at its position; it shrinks rather than grow wider than given.</summary>
        public Text Left(float width) => text.Aligned(TextAlignment.Left, 0).Within(width);

        /// <summary>Ends the text at its position.</summary>
        public Text Right(float width) => text.Aligned(TextAlignment.Right, 1).Within(width);

        public Text Within(float width) => text.Sized(width, text.Rect.Size.Y);

        public Text Wrapped(float width, float height) => text.Sized(width, height).With(it => it.Wraps = true);

        /// <summary>
        /// A name, which goes onto a second line close under the first rather than shrink out of reading, and breaks
        /// within a word only where it would otherwise shrink by more than a quarter.
        /// </summary>
        public Text WrappedName(float width, float height) =>
            text.Wrapped(width, height).With(it => (it.BreaksWords, it.LineSpacing) = (true, NameLineSpacing));

        private Text Aligned(TextAlignment alignment, float pivot) =>
            text.With(it => (it.Alignment, it.Rect.Pivot) = (alignment, new Vector2(pivot, 0.5f)));
    }

    /// <summary>Shows only a share of the image.</summary>
    public static Image Filled(this Image image, float amount, FillMethod method = FillMethod.Horizontal)
    {
        (image.FillAmount, image.FillMethod) = (amount, method);
        return image;
    }
}
