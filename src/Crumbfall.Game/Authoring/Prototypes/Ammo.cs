namespace Crumbfall.Game;

/// <summary>A pooled shot that flies until it hits or its time is up.</summary>
public sealed class Ammo : Component
{
    private const float FlightSeconds = 2;

    public LinearMovement linear;
    public Renderer rend;
    public Collider col;

    public void Destroy()
    {
        // Left pending after a hit, the time limit would cut the shot's next flight short.
        Cancel(Destroy);
        linear.Stop();
        rend.Enabled = col.Enabled = false;
        After(1, Deactivate);
    }

    public void Deactivate() => Owner.SetActive(false);

    protected override void OnEnable()
    {
        Cancel(Deactivate);
        linear.Go();
        rend.Enabled = col.Enabled = true;
        After(FlightSeconds, Destroy);
    }
}
