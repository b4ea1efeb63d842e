/*
 * Holds the widgets of one board row and fills them in from the values it is given, with a missing
 * name shown as empty text.
 */
namespace Crumbfall.Game;

/// <summary>One row of the ranked board.</summary>
public sealed class RankedLeaderboardSlot : Component
{
    public Image countryFlag;
    public Image background;
    public Text displayName;
    public int rank;
    public Text rankText;

    public void Configure(int place, string? name, Sprite? flag)
    {
        SetRank(place);
        displayName.Value = name ?? "";
        countryFlag.Sprite = flag;
    }

    /// <param name="colors">Of the background, its outline and the flag.</param>
    public void SetColors(List<Color> colors, Font font)
    {
        // The list needs at least three colours, in this order.
        background.Color = colors[0];
        background.Get<Outline>().Color = colors[1];
        countryFlag.Color = colors[2];
        rankText.Font = displayName.Font = font;
    }

    /// <summary>
    /// Keeps the number and its text in step; writing to the rank field directly would leave the
    /// old text showing.
    /// </summary>
    public void SetRank(int place)
    {
        rank = place;
        rankText.Value = place.ToString();
    }

    public int GetRank() => rank;
}
