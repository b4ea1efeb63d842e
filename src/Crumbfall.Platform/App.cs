/*
 * Forwards each read to the engine that is current at that moment, and throws while none runs.
 * Physics and Navigation are replaced between scenes, so read them here afresh instead of keeping
 * a reference.
 */
namespace Crumbfall.Platform;

/// <summary>What the rules may ask of the running <see cref="Engine"/>.</summary>
public static class App
{
    public static SceneDirector Scenes => Engine.Current.Scenes;
    public static StoredSettings Settings => Engine.Current.Settings;
    public static DataFolder Data => Engine.Current.Data;
    public static Pointer Pointer => Engine.Current.Pointer;
    public static Screen Screen => Engine.Current.Screen;
    public static UIEvents UI => Engine.Current.UI;
    public static PhysicsWorld Physics => Engine.Current.Physics;
    public static NavigationWorld Navigation => Engine.Current.Navigation;
    public static TimeProvider Clock => Engine.Current.Options.Clock;
    /// <summary>
    /// Launch assigns the services only after the settings, so this fails if read earlier.
    /// </summary>
    public static IPublisher Publisher => Engine.Current.Services.Publisher;
    public static IAnalytics Analytics => Engine.Current.Services.Analytics;
    public static IHaptics Haptics => Engine.Current.Services.Haptics;
}
