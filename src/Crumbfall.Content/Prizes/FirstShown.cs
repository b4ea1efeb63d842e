namespace Crumbfall.Content.Prizes;

/// <summary>Puts off building something until its object is first shown, which in most rounds is never.</summary>
internal sealed class FirstShown(Action<SceneObject> build) : Component
{
    /// <summary>Adds a hidden object that will be built in this way.</summary>
    public static SceneObject Under(SceneObject parent, string name, Action<SceneObject> build) =>
        parent.AddChild(name).Hidden().Add(new FirstShown(build)).Owner;

    protected override void OnCreate() => build(Owner);
}
