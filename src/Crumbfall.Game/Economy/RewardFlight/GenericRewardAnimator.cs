/*
 * Runs reward animations in two phases that share one countdown, compt. NewGenericRewardAnimation
 * takes items from the pool or spawns them, then Animate pops them up on a ring and, after a
 * pause, flies them off. Each item raises a static event at the end of each phase; the handlers
 * here count these down and raise the matching group event on the last one. Landed items go back
 * to readyItems for later animations, while Clear cuts everything short and empties the pool.
 */
namespace Crumbfall.Game;

/// <summary>Pops pooled items up around a point of the canvas and flies them to a counter.</summary>
public sealed class GenericRewardAnimator : SingletonComponent<GenericRewardAnimator>
{
    public List<Reward> rewards = [];
    public List<ItemToAnimate> readyItems = [];
    public List<GenericReward> genericRewards = [];

    /// <summary>Walks round the ring to mark each item's place.</summary>
    public SceneObject? target;

    // Every listener hears the items of every running animation.
    public static event Action<ItemToAnimate>? ItemAppearingCompleted;
    public static event Action<ItemToAnimate>? OnAppearingCompleted;
    public static event Action<ItemToAnimate>? ItemGroupedCompleted;
    public static event Action<ItemToAnimate>? OnGroupedCompleted;

    /// <summary>
    /// An index outside the list yields no reward, so the call returns null instead of throwing.
    /// </summary>
    public GenericReward? NewGenericRewardAnimation(
        int index,
        int quantity,
        Vector3 origin,
        Vector3 destination,
        float delay
    ) => NewGenericRewardAnimation(rewards.ElementAtOrDefault(index), quantity, origin, destination, delay);

    /// <summary>
    /// An empty or unknown name finds no reward, and the call returns null.
    /// </summary>
    public GenericReward? NewGenericRewardAnimation(
        string name,
        int quantity,
        Vector3 origin,
        Vector3 destination,
        float delay
    ) =>
        NewGenericRewardAnimation(
            rewards.Find(kind => name != "" && kind.Name == name),
            quantity,
            origin,
            destination,
            delay
        );

    /// <summary>Starts at once, whatever the delay.</summary>
    /// <returns>The animation, or nothing if there is nothing to show.</returns>
    public GenericReward? NewGenericRewardAnimation(
        Reward? reward,
        int quantity,
        Vector3 origin,
        Vector3 destination,
        float delay
    )
    {
        if (reward is null || quantity < 1)
            return null;

        var animation = new GenericReward(reward, quantity, destination);
        var items = new List<ItemToAnimate>(quantity);
        while (items.Count < quantity)
        {
            items.Add(TakeItem(reward));
            items[^1].Join(animation, origin);
        }

        genericRewards.Add(animation);
        Run(Animate(items, origin, reward.rewardAnimation));
        return animation;
    }

    /// <summary>
    /// Parks an item for reuse. It must have finished moving, since TakeItem may hand it to another
    /// animation straight away.
    /// </summary>
    public void BecomeReady(ItemToAnimate item)
    {
        item.Owner.LocalScale = Vector3.One;
        item.Owner.SetActive(false);
        readyItems.Add(item);
    }

    public void Clear()
    {
        // The routines stop first, so that none goes on moving an item destroyed below. The pool
        // is emptied too, as parked items are children of this object and go with the rest.
        StopRoutines();
        genericRewards.ForEach(animation => animation.Abandon());
        genericRewards.Clear();
        foreach (var child in Owner.Children)
            child.Destroy();
        readyItems.Clear();
    }

    public void AppearingCompleted(ItemToAnimate item)
    {
        // With a quantity of 3, compt goes 3, 2, 1, 0, and only the third item gets past this
        // line.
        if (--item.genericReward.compt > 0)
            return;
        // Refilled for the flight, which counts down the same field. An item that landed before
        // the last one had popped up would upset both counts.
        item.genericReward.compt = item.genericReward.quantity;
        OnAppearingCompleted?.Invoke(item);
    }

    public void GroupingCompleted(ItemToAnimate item)
    {
        if (--item.genericReward.compt <= 0)
            OnGroupedCompleted?.Invoke(item);
    }

    /// <summary>
    /// Once off the list, a finished animation is no longer told by Clear that it was cut short.
    /// </summary>
    public void AllGroupingCompleted(ItemToAnimate item) => genericRewards.Remove(item.genericReward);

    protected override void OnEnable()
    {
        // The events are static and outlive this component, so each subscription needs its removal
        // in OnDisable. Otherwise, enabling it again would count each item twice.
        ItemAppearingCompleted += AppearingCompleted;
        ItemGroupedCompleted += GroupingCompleted;
        OnGroupedCompleted += AllGroupingCompleted;
    }

    protected override void OnDisable()
    {
        Clear();
        ItemAppearingCompleted -= AppearingCompleted;
        ItemGroupedCompleted -= GroupingCompleted;
        OnGroupedCompleted -= AllGroupingCompleted;
    }

    private ItemToAnimate TakeItem(Reward kind)
    {
        // Items are matched by the reward's name, so two kinds with the same name would share
        // their parked items.
        int parked = readyItems.FindLastIndex(item => item.reward.Name == kind.Name);
        if (parked < 0)
            return kind.reward.Spawn(Owner).Add<ItemToAnimate>();

        var reused = readyItems[parked];
        readyItems.RemoveAt(parked);
        return reused;
    }

    private IEnumerable<Wait> Animate(List<ItemToAnimate> items, Vector3 origin, RewardAnimationScriptable style)
    {
        target ??= Owner.FindAbove<Canvas>()!.Owner.AddChild("Target");
        target.Position = origin + new Vector3(Chance.InUnitCircle(), 0) * style.disc.RandomRadius();
        // The loop has no yield, so another animation cannot move the shared target between two
        // items, each of which is placed from the one before.
        for (int i = 0; i < items.Count; i++)
        {
            if (i > 0)
                target.Position = NextOnRing(origin, target.Position, items.Count, style);
            Run(PopUp(items[i], target.Position));
        }

        // The pop-ups run side by side, so one timeAppearing covers them all.
        yield return Wait.Seconds(style.timeAppearing);
        yield return Wait.Seconds(style.delayAfterAppear);
        foreach (var item in items)
        {
            Run(Fly(item));
            if (!style.allTogether)
                yield return Wait.Seconds(style.delayBetweenRewards);
        }
    }

    private static Vector3 NextOnRing(Vector3 centre, Vector3 previous, int count, RewardAnimationScriptable style)
    {
        // For 8 items and a dispersion of 0.25, the turn is 45 degrees plus a random 0 to 90.
        var turn = Rotations.About(Directions.Back, 360f / count + Chance.Range(0, style.dispersion * 360));
        // Normalizing drops the previous item's distance, so each item gets a radius of its own.
        return centre + turn.Turn(previous - centre).Normalized() * style.disc.RandomRadius();
    }

    private static IEnumerable<Wait> PopUp(ItemToAnimate item, Vector3 place)
    {
        foreach (var wait in item.PopUp(place))
            yield return wait;
        ItemAppearingCompleted?.Invoke(item);
    }

    private IEnumerable<Wait> Fly(ItemToAnimate item)
    {
        foreach (var wait in item.Fly())
            yield return wait;
        // Listeners hear of the landing while the item is still active and not yet open to reuse.
        ItemGroupedCompleted?.Invoke(item);
        BecomeReady(item);
    }
}
