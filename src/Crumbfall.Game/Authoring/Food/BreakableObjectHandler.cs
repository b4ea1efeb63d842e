namespace Crumbfall.Game;

/// <summary>Lets an author flip a unit between its whole and its broken look.</summary>
public sealed class BreakableObjectHandler : Component
{
    public SceneObject solid;
    public SceneObject shattered;

    /// <summary>1 if the next peek shows the pieces, otherwise -1.</summary>
    public int i = 1;

    public void Peek()
    {
        shattered.SetActive(i == 1);
        solid.SetActive(i != 1);
        i = -i;
    }
}
