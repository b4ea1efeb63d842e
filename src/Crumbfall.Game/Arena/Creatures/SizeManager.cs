namespace Crumbfall.Game;

/// <summary>The table of size tiers, and the bar that shows how near the player is to the next.</summary>
public sealed class SizeManager : Component
{
    private static readonly Quaternion LyingFlat = Rotations.Euler(90, 0, 0);

    public static SizeManager self;

    public List<Size> sizes = [];
    public Image playerProgressBar;

    /// <summary>The scale that each tier adds to a body.</summary>
    public float growthRate;
    public float valueRewardedOnAntKill;

    protected override void OnCreate() => self = this;

    protected override void OnFrame() => playerProgressBar.Owner.Rotation = LyingFlat;

    public void Config() => sizes.ForEach(size => size.Config());

    /// <summary>The tier that the player has just reached, with an empty bar to go with it.</summary>
    public Size GetNewSize(int rank)
    {
        playerProgressBar.FillAmount = 0;
        return SizeOf(rank);
    }

    public Size SizeOf(int rank)
    {
        if (rank <= sizes.Count)
            return sizes[rank - 1];
        Log.Info("out of sizes!");
        return sizes[^1];
    }

    public void AdjustPlayerProgressBar(float current, float needed) => playerProgressBar.FillAmount = current / needed;
}
