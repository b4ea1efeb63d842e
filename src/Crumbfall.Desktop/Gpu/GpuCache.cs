/*
 * Looks values up by key, making those that are missing, and stamps each with the current scene
 * number. BeginScene advances that number and disposes of what has gone unused, so callers should
 * fetch a value anew for each scene instead of holding it.
 */
using System.Runtime.InteropServices;

namespace Crumbfall.Desktop.Gpu;

/// <summary>Makes GPU resources on demand, and frees those that the last few scenes did not draw.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make)
    where TKey : notnull
    where TValue : class, IDisposable
{
    private const int ScenesKept = 3;

    private readonly Dictionary<TKey, (TValue? Value, int LastScene)> entries = [];
    private int scene;

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            // The reference points into the dictionary's own storage, so make must not add to this
            // same cache.
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out _);
            entry.LastScene = scene;
            return entry.Value ??= make(key);
        }
    }

    public void BeginScene()
    {
        scene++;
        foreach (var (key, entry) in entries)
        {
            // An entry last used in scene 5 survives the start of scene 8, as 8 - 5 is 3, and goes
            // at scene 9.
            if (scene - entry.LastScene <= ScenesKept)
                continue;
            entry.Value?.Dispose();
            // Dictionary allows removal during enumeration, unlike adding.
            entries.Remove(key);
        }
    }
}
