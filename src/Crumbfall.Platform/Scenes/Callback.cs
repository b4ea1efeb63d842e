namespace Crumbfall.Platform.Scenes;

/// <summary>The moments at which the engine calls a component.</summary>
[Flags]
internal enum Callback
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    FirstFrame = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    Animate = 1 << 5,
    TriggerEnter = 1 << 6,
    TriggerExit = 1 << 7,
    CollisionEnter = 1 << 8,
    Disable = 1 << 9,
    Destroy = 1 << 10,
    AppPause = 1 << 11,
    AppResume = 1 << 12,
    AppQuit = 1 << 13,
}
