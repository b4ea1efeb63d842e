/*
 * Decides which of the player's texts may show. Each Play method first calls MakeWayFor, which
 * stops the running text and records the new one, and then starts its own text. A kill-streak
 * milestone, marked by killText.doNotInterrupt, is the exception that holds others back from
 * stopping it.
 */
namespace Crumbfall.Game;

/// <summary>The texts above the player, of which one shows at a time.</summary>
public sealed class WorldTexts : Component
{
    private const float LongestRun = 3;

    public static WorldTexts self;

    public WorldText sizeUpText;
    public WorldText killText;
    public WorldText onWinText;
    public RollingText rollingScoreText;
    public WorldText? runningText;

    public void Config()
    {
        sizeUpText.Config();
        killText.Config();
        onWinText.Config();
        // Needs the pooler's self, so Config must come after the components have been created.
        SpecialTextPooler.self.Config();
        rollingScoreText.Config();
    }

    public void PlaySizeUpText()
    {
        MakeWayFor(sizeUpText);
        sizeUpText.Play();
    }

    public void PlayKillText()
    {
        if (!GameSettings.self.displayKillText)
            return;
        MakeWayFor(killText);
        // During a milestone a further kill leaves the text alone, as Play would restart its
        // animation and layout.
        if (!killText.doNotInterrupt)
            killText.Play();
    }

    public void PlayOnWinText()
    {
        MakeWayFor(onWinText);
        // Switches off the kill text even if a milestone is showing.
        killText.Owner.SetActive(false);
        onWinText.Play();
    }

    public void ScaleSizes()
    {
        sizeUpText.IncreaseSize();
        killText.IncreaseSize();
        onWinText.IncreaseSize();
    }

    public void DisableAll()
    {
        sizeUpText.Owner.SetActive(false);
        killText.Owner.SetActive(false);
    }

    public void ClearRunningText() => runningText = null;

    protected override void OnCreate() => self = this;

    /// <summary>Stops the text that is showing, unless a kill-streak milestone has to run to its end.</summary>
    private void MakeWayFor(WorldText aText)
    {
        if (runningText.Exists() && !killText.doNotInterrupt)
        {
            runningText.anim.Play("idle");
            runningText.Stop();
        }
        // The new text is recorded even when a milestone kept the old one from being stopped.
        runningText = aText;
        Postpone(LongestRun, ClearRunningText);
    }
}
