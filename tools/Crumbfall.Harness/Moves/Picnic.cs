/*
 * Puts chosen food into a running round. WaveOf gathers objects under a switched-off holder, and
 * Release finishes that wave and hands it to the pooler. Lay skips the pooler and sets food
 * straight among the landed objects.
 */
using Crumbfall.Content.Foods;

namespace Crumbfall.Harness.Moves;

/// <summary>Serves food and waves of one's own making, in a round that <see cref="Sparring"/> has emptied.</summary>
public static class Picnic
{
    public static readonly Vector3 Aside = new(20, 0, 10);

    public static IReadOnlyList<SceneObject> Landed => ShredableObjects.self.Owner.Children;
    public static IReadOnlyList<SceneObject> Falling => FallingObjects.self.Owner.Children;

    public static Wave WaveOf(params SceneObject[] children)
    {
        var holder = App.Scenes.Root.AddChild("test wave");
        // Switched off before the children join, so they come under an inactive parent.
        holder.SetActive(false);
        foreach (var child in children)
            holder.AddChild(child);
        return holder.Add<Wave>();
    }

    public static void Release(this Wave wave)
    {
        wave.FinishNow();
        PastryPooler.self.SpawnWave(wave.Owner);
    }

    public static ObjectManager Lay(string name, Vector3 at)
    {
        var food = FoodBook.CreateAtRest(name);
        food.LocalPosition = at;
        return ShredableObjects.self.Owner.AddChild(food).Get<ObjectManager>();
    }

    /// <summary>
    /// Throws unless the search finds exactly one breakable object.
    /// </summary>
    public static BreakableObject Unit(this ObjectManager food) => food.Owner.AllBelow<BreakableObject>().Single();
}
