/*
 * Works out the player's final place and writes the round's results into the lists of texts and
 * images. SetStats is the full pass: it calls SetPlace, then fills in kills and coins. SetPlace
 * can also run alone, and hands the place to helpers that turn it into a suffix, a trophy and
 * indexes into the colour lists. Those lists are read by position, so their order and length
 * matter.
 */
namespace Crumbfall.Game;

/// <summary>Fills the win and the loss panel with the player's place, kills and coins.</summary>
public sealed class GameOverStats : Component
{
    private const float SuffixAfterFirst = 75;
    private const float SuffixAfterOneDigit = 55;
    private const float SuffixAfterTwoDigits = 111;

    public static GameOverStats self;

    public List<Text> rankText = [];
    public List<Text> suffixText = [];
    public List<Text> killText = [];
    public List<Text> EndGameCoinQuantitiesTexts = [];

    /// <summary>The two pennants' colours for second place, for third, and for the rest.</summary>
    public List<Color> placeColors = [];
    public List<Image> penantIcons = [];
    public List<Image> placeImage = [];

    /// <summary>For first and third place, for second, and for the rest.</summary>
    public List<Sprite> trophies = [];
    public Color thirdPlaceTrophyColor;
    public List<Image> bars = [];
    public List<Color> barColors = [];
    public List<Color> knobColors = [];

    public void SetStats()
    {
        SetPlace();
        foreach (var text in killText)
            text.Value = UIManager.self.killCount.ToString();

        int coins = CurrencyManager.RoundEarnings;
        foreach (var text in EndGameCoinQuantitiesTexts)
        {
            // With no coins earned, the object higher up that holds the text is hidden too, so no
            // "+0" shows.
            text.Owner.Ancestor(1).SetActive(coins > 0);
            text.Value = $"+{coins}";
        }
    }

    public void SetPlace()
    {
        // A survivor is first. A dead player's stored place is raised by one, so a stored 4 is
        // shown as 5.
        int place = Player.self.dead ? Player.self.place + 1 : 1;
        WritePlace(place);
        ShowTrophy(place);
        // Places past the end of barColors share its last entry: with four colours, place 7 gives
        // index 3. knobColors uses the same index and must be at least as long.
        ColorBars(Math.Min(place, barColors.Count) - 1);
        // Each place owns two neighbouring colours: second starts at 0, third at 2, fourth and
        // beyond at 4. First place leaves the pennants as they are.
        if (place > 1)
            ColorPennants(2 * (Math.Min(place, 4) - 2));
        if (place != 2)
            return;
        UIManager.self.gameOverText.Owner.Child("background").Get<Image>().Color = placeColors[1];
        bars[0].Owner.Ancestor(2).Child("royal leafs").SetActive(true);
    }

    protected override void OnCreate() => self = this;

    private void WritePlace(int place)
    {
        // The arms are tried in order, so "<= 9" only receives what the first three left over. The
        // number's width decides how far right the suffix sits.
        var (suffix, x) = place switch
        {
            1 => ("st", SuffixAfterFirst),
            2 => ("nd", SuffixAfterOneDigit),
            3 => ("rd", SuffixAfterOneDigit),
            <= 9 => ("th", SuffixAfterOneDigit),
            _ => ("th", SuffixAfterTwoDigits),
        };
        foreach (var text in rankText)
            text.Value = place.ToString();
        foreach (var text in suffixText)
        {
            text.Value = suffix;
            // Only X is replaced; the suffix keeps its own height.
            text.Rect.Position = text.Rect.Position with { X = x };
        }
    }

    private void ShowTrophy(int place)
    {
        foreach (var image in placeImage)
        {
            image.Sprite = place switch
            {
                1 or 3 => trophies[0],
                2 => trophies[1],
                _ => trophies[2],
            };
            // First place uses the same sprite, and keeps the image's existing colour.
            if (place == 3)
                image.Color = thirdPlaceTrophyColor;
        }
    }

    private void ColorBars(int look)
    {
        foreach (var bar in bars)
        {
            bar.Color = barColors[look];
            bar.Get<Outline>().Color = knobColors[look];
        }
    }

    private void ColorPennants(int firstColor)
    {
        for (int i = 0; i < penantIcons.Count; i++)
            penantIcons[i].Color = placeColors[firstColor + i];
    }
}
