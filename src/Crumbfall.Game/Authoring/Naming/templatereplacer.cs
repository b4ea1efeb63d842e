namespace Crumbfall.Game;

#pragma warning disable CS8981 // Authors know the tool by its lower-case name.

/// <summary>
/// Swaps each child for a fresh copy of the template that it is named after, and marks those that have none.
/// </summary>
public sealed class templatereplacer : Component
{
    public List<SceneObject> templatesToSearchFor = [];
    public List<SceneObject> children = [];

    public void Replace()
    {
        children = [.. Owner.Children];
        foreach (var template in templatesToSearchFor)
        {
            foreach (var child in children.FindAll(child => child.Name.Contains(template.Name)))
            {
                template.Spawn(child.Position, child.Rotation).LocalScale = child.LocalScale;
                child.SetActive(false);
                children.Remove(child);
            }
        }

        foreach (var child in children.Where(child => !child.Has<templatereplacer>()))
            child.Name = $"NOT FOUND {child.Name}";
    }
}
