namespace Crumbfall.Platform.Animation;

public enum AnimatorCulling
{
    AlwaysAnimate,

    /// <summary>Stands still while its object is out of the main camera's view.</summary>
    CullCompletely,
}

/// <summary>
/// Plays a controller's states on the objects below it. Disabled, it holds its pose and its place; when its object is
/// deactivated it goes back to its first state. An unknown state, trigger or path is an error that names the object.
/// </summary>
public sealed class Animator(AnimatorController controller) : Component
{
    private const float CullingSize = 12;

    private readonly List<string> triggers = [];
    private readonly Dictionary<string, float> parameters = [];

    // Copied, so that a copy made in mid-motion does not take that moment for its rest.
    private RestPose[]? rests;

    [NotCopied]
    private AnimatedChannel[]? channels;
    private Playback main = new(controller.States[0]);
    private Playback overlay;
    private float blended = 1;
    private bool settled;

    // The state in which none of the set triggers led anywhere: until the state or the triggers change, none will.
    private AnimatorState? triggersDeadIn;

    private Animator()
        : this(new AnimatorController(new AnimatorState("", new AnimationClip(0)))) { }

    public AnimatorController Controller => controller;
    public AnimatorCulling Culling { get; set; }
    public string CurrentState => main.State!.Name;

    /// <summary>Plays a state from a share of its length, by default from its start.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0)
    {
        var playback = new Playback(StateNamed(state, layer)) { Time = normalizedTime };
        settled = false;
        triggersDeadIn = null;
        if (layer > 0)
        {
            overlay = playback;
            return;
        }

        main = playback;
        blended = playback.State!.Blend > 0 ? 0 : 1;
        foreach (ref var channel in channels.AsSpan())
            channel.BeginBlend();
    }

    /// <summary>Plays a state unless it is playing already.</summary>
    public void Continue(string state)
    {
        if (CurrentState != state)
            Play(state);
    }

    /// <summary>The trigger stays set until a state that it leads away from is current.</summary>
    public void SetTrigger(string trigger)
    {
        // The rules set some triggers every frame; one that was set already can lead nowhere new.
        if (!Unset(trigger))
            triggersDeadIn = null;
        triggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => Unset(trigger);

    public void SetFloat(string parameter, float value) => parameters[parameter] = value;

    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter, 1);

    protected override void OnAnimate()
    {
        FollowTriggers();
        if (settled || IsCulled())
            return;

        if (main.HasEnded && main.State!.Next is { } next)
            Play(next);
        if (overlay.HasEnded)
            overlay = default;

        Advance(ref main);
        Advance(ref overlay);
        if (blended < 1)
            blended = MathF.Min(1, blended + Time.Delta / main.State!.Blend);
        Pose();
        settled = main.HasEnded && main.State!.Next is null && overlay.State is null && blended >= 1;
    }

    private protected override void OnDeactivate()
    {
        triggers.Clear();
        overlay = default;
        Play(controller.States[0].Name);
    }

    private AnimatorState StateNamed(string name, int layer) =>
        controller.FindState(name) is { } state && state.Layer == layer
            ? state
            : throw new InvalidOperationException($"The animator of {Owner} has no state '{name}' on layer {layer}.");

    private bool Unset(string trigger) =>
        controller.HasTrigger(trigger)
            ? triggers.Remove(trigger)
            : throw new InvalidOperationException($"The animator of {Owner} has no trigger '{trigger}'.");

    private bool IsCulled() =>
        Culling == AnimatorCulling.CullCompletely
        && Camera.Main?.Sees(Bounds.Around(Owner.Position, Owner.WorldScale * CullingSize)) != true;

    private void FollowTriggers()
    {
        if (triggers.Count == 0 || ReferenceEquals(triggersDeadIn, main.State))
            return;
        for (int i = 0; i < triggers.Count; i++)
        {
            if (controller.Destination(triggers[i], CurrentState) is not { } state)
                continue;
            triggers.RemoveAt(i);
            if (state != CurrentState || !main.State!.Clip.Loops)
                Play(state);
            return;
        }
        triggersDeadIn = main.State;
    }

    private void Advance(ref Playback playback)
    {
        if (playback.State is not { } state)
            return;
        float speed = state.Speed * (state.SpeedParameter is { } parameter ? GetFloat(parameter) : 1);
        float length = state.Clip.Length * (state.DurationParameter is { } stretch ? GetFloat(stretch) : 1);
        float time = length > 0 ? playback.Time + Time.Delta * speed / length : 1;
        playback.Time = state.Clip.Loops ? time - MathF.Floor(time) : Math.Clamp(time, 0, 1);
    }

    private void Pose()
    {
        channels ??= Bind();
        var tracks = main.Tracks ??= controller.TracksOf(main.State!.Clip);
        var overlayTracks = overlay.State is null ? null : overlay.Tracks ??= controller.TracksOf(overlay.State.Clip);
        for (int i = 0; i < channels.Length; i++)
        {
            if (overlayTracks?[i] is { } over)
                channels[i].Apply(over, overlay.Time, 1);
            else
                channels[i].Apply(tracks[i], main.Time, blended);
        }

        foreach (var (path, apply) in main.State!.Clip.Drivers)
            apply(Target(path), main.Time);
    }

    private AnimatedChannel[] Bind()
    {
        var targets = Array.ConvertAll(controller.Channels, track => Target(track.Path));
        rests ??= Array.ConvertAll(targets, RestPose.Of);
        var bound = new AnimatedChannel[targets.Length];
        for (int i = 0; i < bound.Length; i++)
            bound[i] = new AnimatedChannel(targets[i], controller.Channels[i].Channel, rests[i]);
        return bound;
    }

    private SceneObject Target(string path) => path.Length == 0 ? Owner : Owner.Child(path);

    private record struct Playback(AnimatorState? State)
    {
        public float Time;

        /// <summary>The state's track for each channel, looked up once.</summary>
        public Func<float, Vector3>?[]? Tracks;

        public readonly bool HasEnded => State is { Clip.Loops: false } && Time >= 1;
    }
}
