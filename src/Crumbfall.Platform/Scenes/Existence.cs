using System.Diagnostics.CodeAnalysis;

namespace Crumbfall.Platform.Scenes;

/// <summary>A reference to something destroyed counts as not set.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };
}
