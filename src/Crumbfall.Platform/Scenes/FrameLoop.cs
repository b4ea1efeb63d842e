using System.Reflection;

namespace Crumbfall.Platform.Scenes;

/// <summary>
/// Keeps, for each per-frame callback, the running components that override it, in the order they woke.
/// </summary>
internal sealed class FrameLoop
{
    private static readonly Callback[] Repeating = [Callback.PhysicsStep, Callback.Frame, Callback.Animate];
    private static readonly Dictionary<Type, Callback> Overrides = [];

    private readonly List<Component> awaitingFirstFrame = [];
    private readonly List<Component>[] lists =
    [
        [],
        [],
        [],
    ];

    public void Enlist(Component component)
    {
        var wanted = OverridesOf(component.GetType());
        if (wanted == Callback.None)
            return;
        if (!component.HadFirstFrame)
            awaitingFirstFrame.Add(component);

        for (int i = 0; i < Repeating.Length; i++)
        {
            if ((wanted & ~component.Listed & Repeating[i]) == 0)
                continue;
            component.Listed |= Repeating[i];
            lists[i].Add(component);
        }
    }

    /// <summary>Also serves the components that wake during the pass.</summary>
    public void RunFirstFrames()
    {
        for (int i = 0; i < awaitingFirstFrame.Count; i++)
        {
            var component = awaitingFirstFrame[i];
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            component.Raise(Callback.FirstFrame);
        }
        awaitingFirstFrame.Clear();
    }

    public void Run(Callback callback)
    {
        var list = lists[Array.IndexOf(Repeating, callback)];
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~callback;
                continue;
            }

            // Storing into a list of a base type checks the type each time, so only what moves up is stored.
            if (kept != i)
                list[kept] = component;
            kept++;
            // What has just woken is posed at once, or it would be drawn unposed for one picture.
            if (component.HadFirstFrame || callback == Callback.Animate)
                component.Raise(callback);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    private static Callback OverridesOf(Type type)
    {
        if (Overrides.TryGetValue(type, out var found))
            return found;

        foreach (var callback in Repeating.Append(Callback.FirstFrame))
        {
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method!.DeclaringType != typeof(Component))
                found |= callback;
        }
        return Overrides[type] = found;
    }
}
