namespace Crumbfall.Game;

/// <summary>A kind of reward that can fly into a counter: what one item looks like, and how it moves.</summary>
public sealed class Reward(string name)
{
    public SceneObject reward;
    public RewardAnimationScriptable rewardAnimation = new();

    public string Name => name;
}

/// <summary>One running animation of a number of items.</summary>
public sealed class GenericReward(Reward reward, int quantity, Vector3 destination)
{
    public readonly Reward reward = reward;
    public readonly int quantity = quantity;
    public readonly Vector3 destination = destination;

    /// <summary>The items that have still to finish the current phase.</summary>
    public int compt = quantity;

    /// <summary>The animator went away before the last item arrived.</summary>
    public event Action? CutShort;

    internal void Abandon() => CutShort?.Invoke();
}
