namespace Crumbfall.Game;

/// <summary>
/// An event that takes the floor away stage by stage, after a red warning. It lies dormant in every level.
/// </summary>
public sealed class FloorDropper : Component
{
    private const float SecondsPerStep = 3;

    public static FloorDropper self;

    /// <summary>For each stage, the floor tiles that go and the edges that go with them.</summary>
    public List<(List<MeshRenderer> Tiles, List<SceneObject> Edges)> stages = [];
    public Material warningMaterial = new("floor warning", new Color(1, 0, 0));

    /// <summary>The level's cue, on which nothing is started at present.</summary>
    public void DropFloors() { }

    public IEnumerable<Wait> DropStages()
    {
        foreach (var (tiles, edges) in stages)
        {
            tiles.ForEach(tile => tile.Material = warningMaterial);
            yield return Wait.Seconds(SecondsPerStep);
            tiles.ForEach(tile => tile.Owner.SetActive(false));
            edges.ForEach(edge => edge.SetActive(false));
            yield return Wait.Seconds(SecondsPerStep);
        }
    }

    protected override void OnCreate() => self = this;
}
