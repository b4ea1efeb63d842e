/*
 * Spawns a marker for each page beyond the first beside the given one, and lights the matching dot
 * whenever the pager's strip settles.
 */
namespace Crumbfall.Game;

/// <summary>A marker for each page of a pager, with the dot of the current one lit.</summary>
public sealed class SkinPages : Component
{
    public SceneObject PageMarker;
    public ScrollPanelManager ScrollPanelManager;
    public List<SceneObject> _markers = [];
    public List<SceneObject> _dots = [];

    public void IndexChanged(int index)
    {
        // Before the first frame there are no dots, so the loop body, with a Clamp whose upper
        // bound would be -1, does not run.
        for (int i = 0; i < _dots.Count; i++)
            _dots[i].SetActive(i == Math.Clamp(index, 0, _dots.Count - 1));
    }

    protected override void OnEnable()
    {
        ScrollPanelManager.onSnapStep += IndexChanged;
        // The page may have changed while this was not subscribed, so the current one is read
        // again.
        IndexChanged(ScrollPanelManager.SelectedIndex);
    }

    protected override void OnDisable() => ScrollPanelManager.onSnapStep -= IndexChanged;

    protected override void OnFirstFrame()
    {
        _markers.Add(PageMarker);
        while (_markers.Count < ScrollPanelManager.IndexCount)
            _markers.Add(PageMarker.Spawn(PageMarker.Parent));
        _dots.AddRange(_markers.Select(marker => marker.Children[0]));
        IndexChanged(ScrollPanelManager.SelectedIndex);
    }
}
