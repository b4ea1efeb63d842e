namespace Crumbfall.Game;

/// <summary>A spot in a level that acts once, when the player first touches it. Its name says how.</summary>
public sealed class CpiTrigger : Component
{
    public bool ran;

    public void OnPlayerCollision()
    {
        if (ran)
            return;
        ran = true;
        if (Owner.Name.Contains("drop"))
            DropNextWave();
        else if (Owner.Name.Contains("ants can pick each other up"))
            GameSettings.self.antsPickUpOtherAnts = true;
    }

    public void DropNextWave() => LevelManager.self.activeLevel.startingSequence.SpawnNextWave();
}
