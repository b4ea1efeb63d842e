namespace Crumbfall.Content.Levels;

/// <summary>Makes the round on this level give the boulder for kills that follow each other closely.</summary>
public sealed class KillWindow : Component
{
    // The streaks are set up for kills over the whole round; by the first frame they exist whatever the order.
    protected override void OnFirstFrame()
    {
        var streaks = KillStreaks.self;
        (streaks.og, streaks.getKillsWithinTimeFrame) = (false, true);
    }
}
