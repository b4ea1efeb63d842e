namespace Crumbfall.Game;

/// <summary>A button with an enabled and a disabled look, and several captions of which one shows.</summary>
public sealed class MagicButton : Component
{
    public Button button;
    public Image image;
    public Image imageLower;
    public Image icon;
    public Text? text;
    public List<Text> tmptexts = [];
    public List<SceneObject> texts = [];

    /// <summary>
    /// The enabled and the disabled font of <see cref="tmptexts"/>. Without fonts they are recoloured.
    /// </summary>
    public List<Font> fonts = [];

    /// <summary>Lower image, image, text, icon.</summary>
    public List<Color> enabledColors = [Color.Clear, Color.Clear, Color.Clear];
    public List<Color> disabledColors =
    [
        Color.Bytes(87, 87, 87),
        Color.Bytes(159, 159, 159),
        Color.Bytes(200, 200, 200),
    ];

    public void Enable() => Dress(enabledColors, interactable: true);

    public void Disable() => Dress(disabledColors, interactable: false);

    public void EnableText(int index)
    {
        for (int i = 0; i < texts.Count; i++)
            texts[i].SetActive(i == index);
    }

    public void PopIn() => MenuParts.Pop(Owner, true);

    public void PopOut() => MenuParts.Pop(Owner, false);

    private void Dress(List<Color> colors, bool interactable)
    {
        imageLower.Color = colors[0];
        image.Color = colors[1];
        text?.Color = colors[2];
        icon.Color = colors[3];
        foreach (var caption in tmptexts)
        {
            if (fonts.Count > 0)
                caption.Font = fonts[interactable ? 0 : 1];
            else
                caption.Color = colors[2];
        }
        button.Interactable = interactable;
    }
}
