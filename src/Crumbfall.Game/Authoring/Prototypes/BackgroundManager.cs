/*
 * Switches backdrops by activating or deactivating every object of a set at once. Showing one set
 * leaves the others as they are, so a caller that swaps backdrops must also disable the old one.
 */
namespace Crumbfall.Game;

/// <summary>Shows and hides three sets of backdrop objects.</summary>
public sealed class BackgroundManager : Component
{
    public SceneObject ogFloor;
    public List<SceneObject> outlines = [];
    public SceneObject beachFloor;
    public SceneObject beachWater;
    public List<SceneObject> otherBeachAssets = [];
    public SceneObject grassFloor;
    public SceneObject grassWater;
    public List<SceneObject> otherGrassAssets = [];

    /// <summary>
    /// The sets are put together anew at each read, so a change to the fields or lists counts from
    /// the next switch on.
    /// </summary>
    private List<SceneObject> Og => [ogFloor, .. outlines];
    private List<SceneObject> Beach => [beachFloor, beachWater, .. otherBeachAssets];
    private List<SceneObject> Grass => [grassFloor, grassWater, .. otherGrassAssets];

    /// <summary>Does nothing: each set is switched by its own pair of methods.</summary>
    public void EnableBackground(string type) { }

    public void EnableOgBackground() => Show(Og, true);

    public void DisableOgBackground() => Show(Og, false);

    public void EnableBeachBackground() => Show(Beach, true);

    public void DisableBeachBackground() => Show(Beach, false);

    public void EnableGrassBackground() => Show(Grass, true);

    public void DisableGrassBackground() => Show(Grass, false);

    private static void Show(List<SceneObject> set, bool shown) => set.ForEach(part => part.SetActive(shown));
}
