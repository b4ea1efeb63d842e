namespace Crumbfall.Game;

/// <summary>Lets a pooled object fall from rest each time it is enabled.</summary>
public sealed class ObjectPhysics : Component
{
    public Body rb;

    public void AddForce(Vector3 impulse) => rb.AddImpulse(impulse);

    public void PauseRb() => rb.MakeKinematic();

    public void ResumeRb() => rb.MakeDynamic();

    public void ClearRb() => rb.Velocity = Vector3.Zero;

    public void Reset()
    {
        ClearRb();
        ResumeRb();
    }

    protected override void OnEnable() => Reset();
}
