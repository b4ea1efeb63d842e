/*
 * Carries a change of activity through a subtree. RefreshActivity compares the stored state with
 * the wanted one, SpreadActivity stores the new state downwards, and NotifyComponents then runs
 * the callbacks, each object before its children.
 */
using System.Buffers;

namespace Crumbfall.Platform.Scenes;

public sealed partial class SceneObject
{
    private bool ShouldBeActive => IsActive && !IsDestroyed && (IsSceneRoot || Parent is { IsActiveInScene: true });

    /// <summary>The whole subtree changes state first, so that each callback sees the finished picture.</summary>
    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInScene)
            return;
        SpreadActivity();
        NotifyComponents(IsActiveInScene);
    }

    private void SpreadActivity()
    {
        // Set before the children are visited, since their own state is worked out from it.
        IsActiveInScene = ShouldBeActive;
        foreach (var child in children)
        {
            if (child.IsActive)
                child.SpreadActivity();
        }
    }

    private void NotifyComponents(bool woke)
    {
        foreach (var component in components)
        {
            if (!woke)
                component.Deactivated();
            component.Refresh();
        }

        int count = children.Count;
        if (count == 0)
            return;

        // Callbacks may add, move or destroy children.
        var snapshot = ArrayPool<SceneObject>.Shared.Rent(count);
        children.CopyTo(snapshot);
        for (int i = 0; i < count; i++)
        {
            // An earlier callback may have switched this child back, in which case it is passed
            // over.
            if (snapshot[i].IsActiveInScene == woke && (snapshot[i].IsActive || !woke))
                snapshot[i].NotifyComponents(woke);
        }
        // Cleared so that the shared pool does not keep destroyed objects alive.
        ArrayPool<SceneObject>.Shared.Return(snapshot, clearArray: true);
    }
}
