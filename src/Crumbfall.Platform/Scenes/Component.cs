namespace Crumbfall.Platform.Scenes;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. Nothing runs on it until its object is active in the
/// scene; an exception in any callback is logged and the frame goes on.
/// </summary>
public abstract partial class Component
{
    private bool enabled = true;
    private bool created;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null)
                Refresh();
        }
    }

    internal bool HadFirstFrame { get; set; }

    /// <summary>The frame loop's lists in which this component stands at present.</summary>
    internal Callback Listed { get; set; }

    /// <summary>Another component of the same object; an error if there is none.</summary>
    public T Get<T>()
        where T : class => Owner.Get<T>();

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        Destroy();
        Owner.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Once, when the object is first active in the scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnPhysicsStep"/> and <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Late in each frame, when the rules have run: the turn of animators, particles and layout.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collider other) { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>The object, or one above it, was switched off, whether or not this component was enabled.</summary>
    private protected virtual void OnDeactivate() { }

    /// <summary>Brings the component in line with its own switch and its object's activity.</summary>
    internal void Refresh()
    {
        if (!created && !IsDestroyed && Owner.IsActiveInScene)
        {
            created = true;
            Raise(Callback.Create);
        }

        bool shouldRun = enabled && !IsDestroyed && Owner.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Engine.Current.Loop.Enlist(this);
        Raise(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void Deactivated()
    {
        StopRoutines();
        OnDeactivate();
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        Raise(Callback.Destroy);
        CancelAll();
        StopRoutines();
    }

    /// <summary>A field-by-field copy that has not lived yet.</summary>
    internal Component CloneFor(SceneObject owner)
    {
        var clone = (Component)MemberwiseClone();
        clone.Owner = owner;
        clone.created = clone.IsRunning = clone.IsDestroyed = clone.HadFirstFrame = false;
        clone.Listed = Callback.None;
        clone.scheduled = null;
        return clone;
    }

    internal void Raise(Callback callback, Collider? other = null)
    {
        if (!created)
            return;
        try
        {
            Dispatch(callback, other!);
        }
        catch (Exception error)
        {
            Log.Error(this, error);
        }
    }

    private void Dispatch(Callback callback, Collider other)
    {
        // csharpier-ignore
        switch (callback)
        {
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.FirstFrame: OnFirstFrame(); break;
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.Animate: OnAnimate(); break;
            case Callback.TriggerEnter: OnTriggerEnter(other); break;
            case Callback.TriggerExit: OnTriggerExit(other); break;
            case Callback.CollisionEnter: OnCollisionEnter(other); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.AppPause: OnAppPause(true); break;
            case Callback.AppResume: OnAppPause(false); break;
            case Callback.AppQuit: OnAppQuit(); break;
        }
    }
}
