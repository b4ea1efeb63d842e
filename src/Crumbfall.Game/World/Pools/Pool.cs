namespace Crumbfall.Game;

/// <summary>Grow-only pools, in which an object is free while it is not active in the scene.</summary>
public static class Pool
{
    /// <summary>Places and activates the first free object, or else a new copy of the template.</summary>
    public static SceneObject Take(List<SceneObject> pool, SceneObject template, Vector3 position, SceneObject parent)
    {
        var taken = pool.Find(static pooled => !pooled.IsActiveInScene && !pooled.IsDestroyed);
        if (taken is null)
            pool.Add(taken = template.Copy());

        taken.SetActive(false);
        taken.SetParent(parent);
        taken.Position = position;
        taken.SetActive(true);
        return taken;
    }
}
