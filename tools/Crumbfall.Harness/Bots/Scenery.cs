namespace Crumbfall.Harness.Bots;

/// <summary>
/// What a level sets out before the round and keeps in its place: props, candies (the plates' golden ones too) and floor
/// buttons.
/// </summary>
internal sealed class Scenery
{
    private Level? level;

    public IReadOnlyList<BreakableObject> Props { get; private set; } = [];
    public IReadOnlyList<OnCrushCandy> Candies { get; private set; } = [];
    public IReadOnlyList<CpiTrigger> Buttons { get; private set; } = [];

    /// <summary>Looks the level over again when another has been laid out.</summary>
    public Scenery Refresh()
    {
        var now = LevelManager.self.activeLevel;
        if (now == level)
            return this;
        level = now;
        Props = [.. now.Owner.AllBelow<BreakableObject>()];
        Candies = [.. now.Owner.AllBelow<OnCrushCandy>()];
        Buttons = [.. now.Owner.AllBelow<CpiTrigger>()];
        return this;
    }
}
