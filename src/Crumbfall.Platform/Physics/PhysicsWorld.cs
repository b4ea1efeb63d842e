namespace Crumbfall.Platform.Physics;

/// <summary>The bodies and colliders of the running scene.</summary>
public sealed class PhysicsWorld : IDisposable
{
    public const float Gravity = -9.81f;

    public void Dispose() { }

    internal void Step() { }

    internal void RaiseContacts() { }
}
