/*
 * Holds one creature's score, name, colour and place for the leaderboard. AddToLeaderboard
 * registers the entry with Leaderboard, whose sort writes sortedIndex back through SetSortedIndex,
 * so a place is only as fresh as the last sort. The owner's name decides the role: "Player" makes
 * IsPlayer true, and "AI" makes OnCreate look up the Ant.
 */
namespace Crumbfall.Game;

/// <summary>A creature's entry on the leaderboard.</summary>
public sealed class AntScore : Component
{
    public float score;
    public string scoreHolderName = "";
    public Color scoreHolderColor;
    public int sortedIndex;

    /// <summary>Empty on the player.</summary>
    public Ant? ant;

    public bool IsPlayer => Owner.Name.Contains("Player");

    public void AddToLeaderboard()
    {
        if (IsPlayer)
        {
            scoreHolderName = PlayerName.self.GetName();
            scoreHolderColor = Player.self.skin.GetActiveColor();
        }
        Leaderboard.self.AddScoreToTrack(this);
    }

    public void AddScore(float anAmount) => score += anAmount;

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4. Sorting compares these whole
    /// numbers, so 2.6 and 3.4 tie.
    /// </summary>
    public int GetScore() => (int)MathF.Round(score, MidpointRounding.ToEven);

    public AntSkin? GetAntSkin() => ant?.skin.activeSkin;

    public void SetSortedIndex(int index) => sortedIndex = index;

    public int GetSortedIndex() => sortedIndex;

    public int GetPlace() => sortedIndex + 1;

    public void SetName(string aName) => scoreHolderName = aName;

    public string GetName() => scoreHolderName;

    public void SetColor(Color aColor) => scoreHolderColor = aColor;

    public Color GetColor() => scoreHolderColor;

    protected override void OnCreate()
    {
        if (Owner.Name.Contains("AI"))
            ant = Owner.Find<Ant>();
    }
}
