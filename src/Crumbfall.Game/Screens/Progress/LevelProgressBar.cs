/*
 * Keeps a running total and shows it as a share of maxValue. Enabling the component zeroes the
 * total and rewrites both level numbers; UpdateBar then adds to it and passes the new share to
 * ValueLerper, which moves the fill there in steps.
 */
namespace Crumbfall.Game;

/// <summary>A plain bar between the number of this level and that of the next.</summary>
public sealed class LevelProgressBar : Component
{
    public static LevelProgressBar self;

    public float maxValue;
    public float currentValue;
    public float progress;
    public Image barFill;
    public Text currentLevel;
    public Text nextLevel;

    public void ResetBar()
    {
        currentValue = progress = 0;
        currentLevel.Value = LevelManager.self.GetDisplayLevel().ToString();
        nextLevel.Value = LevelManager.self.GetNextDisplayLevel().ToString();
    }

    public void UpdateBar(int amount)
    {
        currentValue += amount;
        // The total is a float, so 5 of 20 gives 0.25 and not 0.
        progress = currentValue / maxValue;
        ValueLerper.self.LerpValue(barFill, barFill.FillAmount, progress);
    }

    protected override void OnCreate() => self = this;

    protected override void OnEnable() => ResetBar();
}
