/*
 * Keeps the running score and combo in memory, and the rolling score and the best in the app's
 * settings. Enabling the component loads the rolling score, so points survive to the next load
 * only if SaveRollingScore ran first. The combo adds to each increase and decides whether fever is
 * on.
 */
namespace Crumbfall.Game;

/// <summary>A score that is carried from won round to won round, with a combo and a stored best.</summary>
public sealed class Score : Component
{
    private const string RollingScoreKey = "rolling score";
    private const string HighScoreKey = "high score";
    private const int FeverCombo = 3;

    public static Score self;

    public int score;
    public int combo;
    public bool inFever;
    public Text UIText;
    public Text normalText;
    public Text perfectText;
    public Animator normalAnim;
    public Animator perfectAnim;

    public int GetRollingScore() => App.Settings.GetInt(RollingScoreKey);

    public void SetRollingScore(int aScore) => App.Settings.SetInt(RollingScoreKey, aScore);

    public int GetHighScore() => App.Settings.GetInt(HighScoreKey);

    public void SetHighScore() => App.Settings.SetInt(HighScoreKey, score);

    public void SaveRollingScore() => SetRollingScore(score);

    public void ResetRollingScore()
    {
        if (GetHighScore() < GetRollingScore())
            SetHighScore();
        SetRollingScore(0);
    }

    public void Increase(int amount)
    {
        // The combo is a flat bonus: an amount of 5 at combo 2 adds 7.
        score += amount + combo;
        UIText.Value = score.ToString();
    }

    public void IncreaseCombo() => combo++;

    public void ResetCombo()
    {
        combo = 0;
        inFever = false;
        FXManager.self.DisableFever();
    }

    public bool InFever()
    {
        // inFever still holds the previous call's answer here, so the effect starts only on the
        // change into fever, not on each query at combo 3 or more.
        if (combo >= FeverCombo && !inFever)
            FXManager.self.EnableFever();
        return inFever = combo >= FeverCombo;
    }

    public void DisplayPopUp(string type)
    {
        var (label, animator, lead) =
            type == "perfect" ? (perfectText, perfectAnim, "perfect!\n+") : (normalText, normalAnim, "+");
        // The label equals what Increase(1) adds at the same combo: at combo 2 both give 3.
        label.Value = lead + (combo + 1);
        animator.Play("pop");
    }

    protected override void OnCreate() => self = this;

    protected override void OnEnable() => score = GetRollingScore();
}
