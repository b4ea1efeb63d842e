namespace Crumbfall.Game;

/// <summary>What is left to do on a piece of scenery.</summary>
public sealed class EnvironmentToDo : Component
{
    public string todo = "";
}
