/*
 * Turns the player's level into a badge, shown either as masters with points or as a tier with a
 * number and lit images. SetRank asks LevelManager which of the two applies, and both branches
 * finish in SetColors, which uses the tier as an index into the colour lists.
 */
namespace Crumbfall.Game;

/// <summary>The tier badge: bronze, silver and gold each count down from 5 to 1, and masters shows points.</summary>
public sealed class PlayerRanking : Component
{
    private const int LevelsPerTier = 5;
    private const int Bronze = 0;
    private const int Silver = 1;
    private const int Gold = 2;
    private const int Masters = 3;

    private static readonly Vector3 LonePipPosition = new(-125, -37, 0);

    public static PlayerRanking self;

    public Text rankText;
    public List<Image> images = [];
    public List<Color> textColors = [];
    public List<Color> bronzeColors = [];
    public List<Color> silverColors = [];
    public List<Color> goldColors = [];
    public List<Color> mastersColors = [];
    public List<Color> backgroundColors = [];
    public Image background;
    public Sprite silverMedal;
    public Sprite goldMedal;
    public Text mastersPoints;
    public int level;
    public List<Color> imageColors = [];

    public void SetRank()
    {
        level = LevelManager.self.GetLevel();
        // Five levels make a tier: level 7 gives tier 1 and pip 2, shown as "silver 3". The cap
        // keeps levels from 15 up in gold for as long as masters is not reached.
        if (LevelManager.self.isInMasters())
            ShowMasters();
        else
            ShowTier(Math.Min(level / LevelsPerTier, Gold), level % LevelsPerTier);
    }

    protected override void OnCreate()
    {
        self = this;
        // SetRank reads LevelManager.self, which other components' creation may not have set yet,
        // so it runs a moment later.
        After(0.01f, SetRank);
    }

    private void ShowMasters()
    {
        mastersPoints.Owner.SetActive(true);
        mastersPoints.Value = $"{LevelManager.self.GetMastersScore()} pts.";
        rankText.Value = "masters";
        SetColors(Masters);
    }

    private void ShowTier(int tier, int pip)
    {
        // Pip 0 lights one image and pip 4 lights five, so the list needs at least five entries.
        for (int i = 0; i <= pip; i++)
            images[i].Owner.SetActive(true);
        if (pip == 0)
            images[0].Owner.LocalPosition = LonePipPosition;

        (string name, images[0].Sprite) = tier switch
        {
            Bronze => ("bronze", images[0].Sprite),
            Silver => ("silver", silverMedal),
            _ => ("gold", goldMedal),
        };
        rankText.Value = $"{name} {LevelsPerTier - pip}";
        SetColors(tier);
    }

    private void SetColors(int tier)
    {
        imageColors = tier switch
        {
            Bronze => bronzeColors,
            Silver => silverColors,
            Gold => goldColors,
            _ => mastersColors,
        };
        // The chosen list must hold a colour for each image, or the index throws.
        for (int i = 0; i < images.Count; i++)
            images[i].Color = imageColors[i];
        background.Color = backgroundColors[tier];
        rankText.Color = textColors[tier];
    }
}
