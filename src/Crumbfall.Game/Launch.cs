using System.Reflection;
using System.Runtime.CompilerServices;

namespace Crumbfall.Game;

/// <summary>
/// The one place where what outlives a scene is forgotten, so that the app can restart within a process.
/// </summary>
public static class Launch
{
    private static readonly FieldInfo[] StaticState =
    [
        .. typeof(Launch)
            .Assembly.GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral),
    ];

    /// <summary>Clears every writable static field and event of the rules. None may rely on an initialiser.</summary>
    public static void ResetStaticState()
    {
        foreach (var field in StaticState)
            field.SetValue(null, null);
    }
}
