namespace Crumbfall.Game;

/// <summary>
/// The slot machine that multiplies a round's coins after a video. Its outcome is drawn before it is seen.
/// </summary>
public sealed class PrizeMachine : Component
{
    private const int LeastMultiplier = 2;
    private const float SecondsUntilCoins = 5;
    private const float SecondsUntilReload = 5.5f;

    private static readonly string[] Headlines = ["double\n\ncoins", "triple\n\ncoins", "quadruple\n\ncoins"];

    public static PrizeMachine self;

    public SceneObject root;
    public Animator anim;
    public List<Text> texts = [];
    public List<string> rewards = [];
    public List<Font> fonts = [];

    /// <summary>The odds of the first two outcomes, in percent; the third takes the rest.</summary>
    public List<int> rewardChance = [];
    public Text multiplierText;
    public SceneObject SpinButton;
    public Text? winningText;
    public int winningReward;
    public int multiplier;
    public bool pressed;
    public CoinAnimationHandler? _coinAnimationHandler;

    private Currency coins;
    private int owed;

    public void Enable()
    {
        coins = CurrencyManager.Coins;
        owed = CurrencyManager.RoundEarnings * multiplier;

        // The round's own share was saved as it ended; the video's is saved now, and the spin only shows them.
        coins.AddUnshown(owed - CurrencyManager.RoundEarnings);
        root.SetActive(true);
    }

    public void OnPress()
    {
        pressed = true;
        SpinButton.SetActive(false);
        anim.Enabled = true;
        After(SecondsUntilCoins, AwardCoins);
        After(SecondsUntilReload, EnableUI);
    }

    public void AwardCoins()
    {
        var screenCentre = Vector3.Zero;
        _coinAnimationHandler = new CoinAnimationHandler(owed, screenCentre, null, 1, saved: true);
        owed = 0;
    }

    public void EnableUI()
    {
        UIManager.self.DisableGameOverMenus();
        UIManager.self.fullScreenGameReloadButton.SetActive(true);
    }

    /// <summary>For a player who leaves before the reels have stopped.</summary>
    public void PayAndClose()
    {
        CancelAll();
        root.SetActive(false);
        PayWhatIsOwed();
    }

    protected override void OnCreate() => self = this;

    protected override void OnFirstFrame()
    {
        foreach (var reel in texts)
        {
            int outcome = DrawOutcome();
            (reel.Value, reel.Font) = (rewards[outcome], fonts[outcome]);
            if (reel.Owner.Name.Contains("winning"))
                (winningText, winningReward) = (reel, outcome);
        }

        multiplier = LeastMultiplier + winningReward;
        (multiplierText.Value, multiplierText.Font) = (Headlines[winningReward], fonts[winningReward]);
    }

    protected override void OnDisable() => PayWhatIsOwed();

    private void PayWhatIsOwed()
    {
        if (owed > 0)
            coins.Show(owed);
        owed = 0;
    }

    private int DrawOutcome()
    {
        int roll = Chance.Range(1, 101);
        if (roll < rewardChance[0])
            return 0;
        return roll < rewardChance[0] + rewardChance[1] ? 1 : 2;
    }
}
