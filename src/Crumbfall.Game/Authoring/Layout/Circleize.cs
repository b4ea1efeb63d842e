namespace Crumbfall.Game;

/// <summary>Repeats its first child around a ring, one copy every so many degrees, and then removes itself.</summary>
public sealed class Circleize : Component
{
    public int degrees;

    public void Build()
    {
        if (degrees is > 0 and <= 360)
        {
            int count = 360 / degrees;
            RingLayout.Lay(Owner, count, degrees, 360 / count);
        }
        Remove();
    }

    protected override void OnEnable() => Build();
}
