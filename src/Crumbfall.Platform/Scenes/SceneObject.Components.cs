namespace Crumbfall.Platform.Scenes;

public sealed partial class SceneObject
{
    // Replaced, never changed, so that a callback may add or remove components while they are being walked.
    private Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component and returns it. On an active object it is created within the call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components = [.. components, component];
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a type; an error if there is none.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool Has<T>()
        where T : class => Find<T>() is not null;

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a type on this object and below it, in tree order, active or not.</summary>
    public IEnumerable<T> AllBelow<T>()
        where T : class => SelfAndDescendants().SelectMany(node => node.components).OfType<T>();

    internal void Detach(Component component) => components = Array.FindAll(components, other => other != component);

    internal void Raise(Callback callback, Collider? other = null)
    {
        foreach (var component in components)
        {
            if (!component.IsDestroyed)
                component.Raise(callback, other);
        }
    }
}
