namespace Crumbfall.Content.Kit;

/// <summary>A cream card under a coloured heading, on a backdrop that takes every other press.</summary>
public sealed class Panel
{
    private const float Radius = 64;
    private const float Frame = 18;

    private static readonly float PopOutSeconds = Motions.PanelPop.FindState("pop out")!.Clip.Length;

    private bool isClosing;

    internal Panel(SceneObject root, string heading, Tone tone, float width, float height)
    {
        Root = root.Animated(Motions.PanelPop).Hidden();
        root.Backdrop("backdrop", Colors.Shade);

        Card = root.Group("card", width, height);
        Card.Box("rim", Colors.Ink, width + 16, height + 30, Radius + 8).At(0, -7);
        Card.Box("lip", tone.Lip, width, height, Radius).At(0, -14);
        Card.Box("frame", tone.Face, width, height, Radius);
        Card.Box("paper", Colors.Cream, width - 2 * Frame, height - 2 * Frame, Radius - Frame);

        var banner = Card.Button("heading", tone, MathF.Min(640, width - 240), 136).At(0, height / 2);
        Heading = banner.Labelled(heading, 64).Decoration().Text;
    }

    /// <summary>Switch it on to open the panel; its animator plays "pop in" and "pop out".</summary>
    public SceneObject Root { get; }

    /// <summary>The parent of the panel's contents. The heading covers the top 70 units of it.</summary>
    public SceneObject Card { get; }
    public Text Heading { get; }
    public Animator Animator => Root.Get<Animator>();

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => Root.IsActive && !isClosing;

    /// <summary>For a panel that the rules do not open by switching on its <see cref="Root"/>.</summary>
    public void Open()
    {
        if (IsOpen)
            return;
        isClosing = false;
        Animator.CancelAll();
        Root.SetActive(true);
        Animator.Play("pop in");
    }

    /// <summary>Pops the panel out, during which it takes every tap, and switches it off once it is gone.</summary>
    public void Close()
    {
        if (!IsOpen)
            return;
        isClosing = true;
        Animator.Play("pop out");
        Animator.After(PopOutSeconds, SwitchOff);
    }

    /// <summary>Puts a red cross on the card's corner.</summary>
    public Panel ClosedBy(Action close)
    {
        var corner = Card.Get<UIRect>().Max - new Vector2(34, 20);
        Card.Button("close", Tone.Red, 108, 112).At(corner.X, corner.Y).WithIcon(Icons.Cross).OnClick(close);
        return this;
    }

    private void SwitchOff()
    {
        isClosing = false;
        Root.SetActive(false);
    }
}
