namespace Crumbfall.Game;

/// <summary>Keeps the first object that carries it across scene loads, and destroys every later one.</summary>
public sealed class OnlyOneInstance : Component
{
    public static bool created;

    protected override void OnCreate()
    {
        if (created)
        {
            Owner.Destroy();
            return;
        }
        created = true;
        App.Scenes.KeepAcrossLoads(Owner);
    }
}
