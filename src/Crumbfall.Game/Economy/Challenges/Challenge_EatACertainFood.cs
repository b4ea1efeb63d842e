namespace Crumbfall.Game;

/// <summary>Counts what the player eats of one food, and turns it into progress when a round is won.</summary>
public sealed class Challenge_EatACertainFood : Component
{
    public Challenge challenge;

    /// <summary>The key under which the count is stored.</summary>
    public string foodId = "";

    /// <summary>How much must be eaten for one point of progress.</summary>
    public int progressInterval = 1;
    public int progress;

    public void AddProgress() => progress++;

    public void AddProgressOnGameOver()
    {
        SetProgressPref(progress);
        if (progress < progressInterval)
            return;

        int points = (int)MathF.Round((float)progress / progressInterval);
        if (points > 0)
            Challenges.self.TryToProgressChallenge(challenge.challengeName, points);
        SetProgress(0);
    }

    public void SetProgress(int count)
    {
        progress = count;
        SetProgressPref(count);
    }

    public void SetProgressPref(int count) => App.Settings.SetInt(foodId, count);

    public int GetProgressPref() => App.Settings.GetInt(foodId);

    protected override void OnFirstFrame() => progress = GetProgressPref();
}
