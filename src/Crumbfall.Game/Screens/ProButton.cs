/*
 * Dresses one button in one of three looks, each a colour list read by position. Dress sets the
 * parts common to all looks, and each public method adds its own caption or icon changes.
 */
namespace Crumbfall.Game;

/// <summary>A button with an active, an inactive and a glowing look.</summary>
public sealed class ProButton : Component
{
    public Button button;
    public Image image;
    public Image imageLower;
    public Image icon;
    public Text? text;

    /// <summary>The caption of a button that has no <see cref="text"/>.</summary>
    public Text textMP;
    public SceneObject lightBeams;
    public List<Font> fonts = [];

    /// <summary>Image, lower image, text, icon.</summary>
    public List<Color> activeColors = [];
    public List<Color> inactiveColors = [];
    public List<Color> glowColors = [];

    /// <summary>
    /// Enable, Disable and SetText go through this, so they work with either kind of caption.
    /// </summary>
    private Text Caption => text ?? textMP;

    public void Enable()
    {
        Dress(activeColors, interactable: true);
        Caption.Color = activeColors[2];
    }

    public void Disable()
    {
        Dress(inactiveColors, interactable: false);
        Caption.Color = inactiveColors[2];
    }

    public void Glow()
    {
        lightBeams.SetActive(true);
        Dress(glowColors, interactable: true);
        // Only this look recolours the icon, so glowColors needs a fourth entry.
        icon.Color = glowColors[3];
        // Without a text, the caption changes font and keeps its colour.
        if (text is null)
            textMP.Font = fonts[0];
        else
            text.Color = glowColors[2];
    }

    public void SetText(string value) => Caption.Value = value;

    public void MakeIconFillButton()
    {
        // Blanks the caption so that the doubled, centred icon stands alone.
        SetText("");
        icon.Owner.LocalScale = new Vector3(2);
        icon.Owner.LocalPosition = Vector3.Zero;
    }

    public void PopIn() => MenuParts.Pop(Owner, true);

    public void PopOut() => MenuParts.Pop(Owner, false);

    /// <summary>
    /// The image's colour comes first here, whereas MagicButton's lists start with the lower image.
    /// </summary>
    private void Dress(List<Color> colors, bool interactable)
    {
        image.Color = colors[0];
        imageLower.Color = colors[1];
        button.Interactable = interactable;
    }
}
