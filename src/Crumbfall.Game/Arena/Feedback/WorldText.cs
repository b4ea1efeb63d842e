namespace Crumbfall.Game;

/// <summary>A text that pops up above the player for a moment: size up, a kill or the win.</summary>
public sealed class WorldText : AnchoredText
{
    private const float MilestonePlaybackSpeed = 0.4f;

    /// <summary>The second line, which only the kill text has.</summary>
    public Text? leftText;

    /// <summary>The parts shown while the text plays.</summary>
    public List<SceneObject> objs = [];

    /// <summary>The text's scale for each size rank of the player.</summary>
    public List<float> sizes = [];

    /// <summary>A screen element, which neither follows the anchor nor grows.</summary>
    public bool isUI;

    /// <summary>A kill-streak milestone is showing.</summary>
    public bool doNotInterrupt;

    public override void SetText(string aString)
    {
        if (!doNotInterrupt)
            base.SetText(aString);
    }

    public void Play()
    {
        ShowParts(true);
        anim.Play("size up");
        faceCamera = true;
        Postpone(2 * clip.Length, Stop);
        if (!leftText.Exists())
            return;

        int opponentsLeft = Leaderboard.self.scoresToTrack.Count - 1;
        if (opponentsLeft < 1)
            leftText.Value = "";
        else if (GameSettings.self.shortenKillText)
            LayOutShortKill(leftText);
        else
            LayOutKill(leftText, opponentsLeft);
    }

    public void Stop()
    {
        faceCamera = false;
        ShowParts(false);
    }

    public void MarkAsCanBeInterrupted() => doNotInterrupt = false;

    public void IncreaseSize()
    {
        if (!isUI && PlayerHasGrown && sizes.Count > 0)
            Owner.LocalScale = new Vector3(sizes[Math.Clamp(Player.self.sizeRank, 1, sizes.Count) - 1]);
    }

    protected override void OnFirstFrame() => Config();

    protected override void OnFrame()
    {
        if (!isUI)
            base.OnFrame();
    }

    private void LayOutKill(Text secondLine, int opponentsLeft)
    {
        secondLine.Value = $"{opponentsLeft} left";
        if (!GameSettings.self.killStreaks)
            return;

        text.Owner.LocalPosition = new Vector3(0.5f, -2.25f, 0);
        var streak = KillStreaks.self.activeStreak;

        // This kill is counted only after its text has been shown.
        if (KillStreaks.self.killCount + 1 < streak.amountOfKillsNeeded)
            return;
        if (streak.hasBeenEarned)
            LayOutPlain(secondLine);
        else
            ShowMilestone(secondLine, $"{streak.amountOfKillsNeeded} kills", protectedSeconds: 1.5f);
    }

    private void LayOutShortKill(Text secondLine)
    {
        secondLine.Value = "";
        if (!GameSettings.self.killStreaks)
            return;

        var streak = KillStreaks.self.activeStreak;
        if (KillStreaks.self.killCount == streak.amountOfKillsNeeded && !streak.hasBeenEarned)
            ShowMilestone(secondLine, "multi kill", protectedSeconds: 0.5f);
        else
            LayOutPlain(secondLine);
    }

    private void LayOutPlain(Text secondLine)
    {
        text.Owner.LocalPosition = new Vector3(1.25f, KillStreaks.self.killStreakActive ? 2.25f : 0, 0);
        text.FontSize = 18.5f;
        secondLine.Value = "";
    }

    private void ShowMilestone(Text secondLine, string headline, float protectedSeconds)
    {
        ShowParts(false);
        doNotInterrupt = true;
        anim.Play("kill streak");
        text.Owner.LocalPosition = new Vector3(0.5f, 1.25f, 0);
        (text.Value, text.FontSize) = (headline, 25);
        (secondLine.Value, secondLine.FontSize) = ("bonus!", 14);
        After(protectedSeconds, MarkAsCanBeInterrupted);
        Postpone(clip.Length / MilestonePlaybackSpeed, Stop);
    }

    private void ShowParts(bool shown)
    {
        foreach (var part in objs)
            part.SetActive(shown);
    }
}
