/*
 * Paints one leaderboard row from values handed in by Leaderboard, and keeps no score or place
 * itself. ChangeColor tints outline and the one on the number text, while EnableOutline and
 * DisableOutline work on the one beside the background image.
 */
namespace Crumbfall.Game;

/// <summary>One row of the leaderboard.</summary>
public sealed class Rank : Component
{
    /// <summary>Its object also carries an <see cref="Outline"/>, as does that of <see cref="numText"/>.</summary>
    public Image background;
    public Text rankText;
    public Text nameText;
    public Text numText;
    public Outline outline;

    public void SetText(string aName) => nameText.Value = aName;

    public void SetNumText(int score) => numText.Value = $"x{score}";

    public void ChangeColor(Color backgroundColor, Color textColor, Color outlineColor)
    {
        background.Color = backgroundColor;
        rankText.Color = nameText.Color = textColor;
        outline.Color = numText.Get<Outline>().Color = outlineColor;
    }

    public void EnableOutline(Color color)
    {
        var border = background.Get<Outline>();
        border.Color = color;
        border.Enabled = true;
    }

    /// <summary>
    /// The colour stays as it was; EnableOutline sets a new one when it switches the outline back
    /// on.
    /// </summary>
    public void DisableOutline() => background.Get<Outline>().Enabled = false;
}
