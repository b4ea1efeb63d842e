namespace Crumbfall.Platform.Animation;

/// <summary>A named clip and how it is played.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip)
{
    public float Speed { get; init; } = 1;

    /// <summary>A float parameter that multiplies the speed; 1 until it is set.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>A float parameter that multiplies how long the clip takes; 1 until it is set.</summary>
    public string? DurationParameter { get; init; }

    /// <summary>The state that follows when the clip ends. Without one, its last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Seconds over which the previous pose blends into this state.</summary>
    public float Blend { get; init; }

    /// <summary>
    /// A state on layer 1 plays over the state on layer 0, for what its clip moves, until the clip ends.
    /// </summary>
    public int Layer { get; init; }
}

/// <summary>The states and triggers that animators share. The first state is the one they start in.</summary>
public sealed class AnimatorController(params AnimatorState[] states)
{
    private readonly Dictionary<string, (string To, string[] From)> triggers = [];

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Everything that any state moves; what the current state leaves alone goes back to rest.</summary>
    internal (string Path, Channel Channel)[] Channels { get; } =
    [.. states.SelectMany(state => state.Clip.Tracks.Keys).Distinct()];

    internal Dictionary<AnimationClip, Func<float, Vector3>?[]> TracksByChannel { get; } = [];

    /// <summary>Adds a trigger that leads to a state from the states named, or from any state.</summary>
    public AnimatorController Trigger(string trigger, string to, params string[] from)
    {
        triggers[trigger] = (to, from);
        return this;
    }

    public bool HasTrigger(string trigger) => triggers.ContainsKey(trigger);

    public AnimatorState? FindState(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    internal string? Destination(string trigger, string current)
    {
        var (to, from) = triggers[trigger];
        return from.Length == 0 || from.Contains(current) ? to : null;
    }

    internal Func<float, Vector3>?[] TracksOf(AnimationClip clip)
    {
        if (TracksByChannel.TryGetValue(clip, out var tracks))
            return tracks;
        tracks = new Func<float, Vector3>?[Channels.Length];
        for (int i = 0; i < tracks.Length; i++)
            tracks[i] = clip.Tracks.GetValueOrDefault(Channels[i]);
        return TracksByChannel[clip] = tracks;
    }
}
