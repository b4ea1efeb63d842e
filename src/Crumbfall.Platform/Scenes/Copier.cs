/*
 * Copies a tree in two passes. CloneTree first clones everything and records each original with
 * its clone in Copies; Relink then corrects the clones' fields, which still hold the originals'
 * references. The second pass has to wait for the first, since a field may point to any part of
 * the tree. Reflection picks the fields once per component type, and the plan is kept. All state
 * is static, so Copy holds a lock throughout.
 */
using System.Collections;
using System.Reflection;

namespace Crumbfall.Platform.Scenes;

/// <summary>
/// Makes deep copies of object trees. In a component's fields, objects and components of the copied tree become their
/// copies, also inside arrays and lists and as the targets of delegates; other collections and
/// <see cref="NotCopiedAttribute"/> fields start afresh; anything else, such as a mesh, a material or a lambda's
/// captured variables, is shared.
/// </summary>
internal static class Copier
{
    private sealed record Plan(FieldInfo[] Relinked, FieldInfo[] Fresh);

    private static readonly Dictionary<Type, Plan> Plans = [];
    private static readonly Dictionary<object, object> Copies = new(ReferenceEqualityComparer.Instance);
    private static readonly Lock Busy = new();

    public static SceneObject Copy(SceneObject original)
    {
        lock (Busy)
        {
            Copies.Clear();
            var copy = original.CloneTree(Copies);
            foreach (object clone in Copies.Values)
            {
                if (clone is Component component)
                    Relink(component);
            }
            // Otherwise the static map would keep both trees alive until the next copy.
            Copies.Clear();
            return copy;
        }
    }

    private static void Relink(Component clone)
    {
        var plan = PlanFor(clone.GetType());
        foreach (var field in plan.Relinked)
        {
            if (field.GetValue(clone) is { } value)
                field.SetValue(clone, Counterpart(value));
        }

        if (plan.Fresh.Length == 0)
            return;
        // A throwaway instance supplies the starting values, so a component's constructor and
        // field initialisers run here once more for each clone. Each clone gets its own
        // collections.
        object? unused = Activator.CreateInstance(clone.GetType(), nonPublic: true);
        foreach (var field in plan.Fresh)
            field.SetValue(clone, field.GetValue(unused));
    }

    /// <summary>
    /// Arrays come before lists because they are lists too, but have no parameterless constructor
    /// for Duplicate to call. References to objects outside the tree stay as they are.
    /// </summary>
    private static object? Counterpart(object? value) =>
        value switch
        {
            SceneObject or Component => Copies.GetValueOrDefault(value, value),
            Array array => RelinkItems((Array)array.Clone()),
            IList { IsReadOnly: false } list => RelinkItems(Duplicate(list)),
            Delegate handlers => Delegate.Combine(Array.ConvertAll(handlers.GetInvocationList(), Retarget)),
            _ => value,
        };

    private static IList Duplicate(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        for (int i = 0; i < list.Count; i++)
            copy.Add(list[i]);
        return copy;
    }

    private static IList RelinkItems(IList items)
    {
        // Stops at the first value type, so an int[] is left after one look. Null items stay null.
        for (int i = 0; i < items.Count && items[i] is not ValueType; i++)
            items[i] = Counterpart(items[i]);
        return items;
    }

    /// <summary>
    /// Each handler is treated alone: one on a copied component moves to its clone, while a static
    /// one or one with an outside target is kept.
    /// </summary>
    private static Delegate Retarget(Delegate handler) =>
        handler.Target is { } target && Copies.TryGetValue(target, out object? copy)
            ? handler.Method.CreateDelegate(handler.GetType(), copy)
            : handler;

    private static Plan PlanFor(Type type)
    {
        if (Plans.TryGetValue(type, out var plan))
            return plan;

        var fields = new List<FieldInfo>();
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Reflection does not return a base class's private fields, so each level is asked in
        // turn. Component's own fields are left out, as CloneFor sets them.
        for (var level = type; level != typeof(Component); level = level.BaseType!)
            fields.AddRange(level.GetFields(Own));

        return Plans[type] = new Plan(
            [.. fields.Where(field => !StartsAfresh(field) && MayPointIntoTree(field.FieldType))],
            [.. fields.Where(StartsAfresh)]
        );
    }

    /// <summary>
    /// A HashSet&lt;int&gt; or Dictionary field starts afresh, while a List&lt;int&gt; is copied
    /// with its items.
    /// </summary>
    private static bool StartsAfresh(FieldInfo field) =>
        field.IsDefined(typeof(NotCopiedAttribute))
        || (
            field.FieldType is { IsClass: true, IsGenericType: true } type
            && type.IsAssignableTo(typeof(IEnumerable))
            && !type.IsAssignableTo(typeof(IList))
        );

    /// <summary>
    /// An interface may hide a component or a list, so Counterpart decides by the value.
    /// </summary>
    private static bool MayPointIntoTree(Type type) =>
        type == typeof(SceneObject)
        || type.IsInterface
        || type.IsAssignableTo(typeof(Component))
        || type.IsAssignableTo(typeof(IList))
        || type.IsAssignableTo(typeof(Delegate));
}
