namespace Crumbfall.Game;

/// <summary>Turns its placeholders, a few at a time, into food that lies dormant until the wave is released.</summary>
public sealed class Wave : Component
{
    /// <summary>A placeholder of this scale gives a food of its natural size.</summary>
    public const float PlaceholderScale = 30;

    private const float SecondsPerPlaceholder = 0.025f;
    private const int LargestGroup = 250;

    public bool startingWave;
    public bool fallInstantly;
    public bool fallFast;
    public float fallSpeedScalar = 1;

    /// <summary>The children still to be converted.</summary>
    public List<SceneObject> childrenAtStart = [];
    public PastryPooler pooler;

    private bool begun;

    /// <summary>Starts the preparation, once.</summary>
    public void Spawn()
    {
        if (begun)
            return;
        begun = true;
        pooler = PastryPooler.self;

        SceneObject[] authored = [.. Owner.Children];
        foreach (var child in authored)
            child.Find<Homogenous>()?.PickType();
        foreach (var child in authored)
        {
            if (child.Find<Group>() is { } group)
                Dissolve(group);
        }

        childrenAtStart = [.. Owner.Children];
        Every(0, SecondsPerPlaceholder, SpawnObjs);
    }

    /// <summary>Does whatever is left of the preparation, for a wave that is wanted before its time.</summary>
    public void FinishNow()
    {
        Spawn();
        while (childrenAtStart.Count > 0)
            SpawnObjs();
    }

    /// <summary>Converts the next placeholder.</summary>
    public void SpawnObjs()
    {
        if (childrenAtStart.Count == 0)
        {
            CancelAll();
            return;
        }

        var next = childrenAtStart[0];
        childrenAtStart.RemoveAt(0);
        if (!next.Has<FallingObject>())
            Convert(next);
    }

    private static void TurnAtRandom(SceneObject target) =>
        target.Angles = target.Angles with { Y = Chance.Range(0, 360) };

    private void Dissolve(Group group)
    {
        var holder = group.Owner;
        if (holder.Angles.Z == 0 && !group.lockRotation)
            TurnAtRandom(holder);
        for (int i = 0; i < LargestGroup && holder.Children.Count > 0; i++)
            holder.Children[0].SetParent(Owner);
        holder.DestroyNow();
    }

    private void Convert(SceneObject placeholder)
    {
        placeholder.SetActive(false);
        if (!placeholder.Has<LockRotation>())
            TurnAtRandom(placeholder);

        if (pooler.GetPastry(placeholder.Name) is { } food)
            Place(food.Get<ObjectManager>(), placeholder);
        else
            Log.Info($"could not create '{placeholder.Name}'");

        // Even one that found no food has to go: left in the wave, it would hold up the release of the rest.
        placeholder.SetParent(pooler.Owner);
    }

    private void Place(ObjectManager food, SceneObject placeholder)
    {
        food.Owner.Position = placeholder.Position;
        food.shredableObj.Owner.Rotation = placeholder.Rotation;
        food.sprite.Angles = food.sprite.Angles with { Y = placeholder.Angles.Y };
        food.Owner.LocalScale = placeholder.LocalScale / PlaceholderScale;
        food.Owner.SetParent(Owner);

        food.fallSpeedScalar = fallSpeedScalar;
        food.fallInstantly |= startingWave || fallInstantly;
        food.fallFast |= fallFast && !fallInstantly;
        placeholder.Find<OnAFallingObject>()?.objThisIsOn.shadowSpritesToDisable.Add(food);
        food.Owner.SetActive(true);
    }
}
