namespace Crumbfall.Game;

/// <summary>Writes the number of the level to be played next into its own text.</summary>
public sealed class SetThisTextToNextLevel : Component
{
    public string aString = "";

    protected override void OnEnable() => Get<Text>().Value = aString + LevelManager.self.GetDisplayLevel();
}
