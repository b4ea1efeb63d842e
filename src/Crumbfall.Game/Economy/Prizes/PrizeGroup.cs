namespace Crumbfall.Game;

/// <summary>A pack: several creatures that are won together.</summary>
public sealed class PrizeGroup : Component
{
    public List<Ant> prizes = [];

    public void DropIn() => prizes.ForEach(creature => creature.animations.DropIn());

    public void PlayUnlock() => prizes.ForEach(creature => creature.animations.PlayUnlock());

    public void UnlockGroup() => prizes.ForEach(Prize.UnlockSkinOf);
}
