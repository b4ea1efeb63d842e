namespace Crumbfall.Game;

/// <summary>Repeats its first child around a dense ring, one copy every five degrees.</summary>
public sealed class DegreeSet : Component
{
    private const int Step = 5;

    public void Build() => RingLayout.Lay(Owner, 360 / Step, 0, Step);

    protected override void OnEnable() => Build();
}
