namespace Crumbfall.Game;

/// <summary>Gives its object, and any others, one random angle whenever it is enabled.</summary>
public sealed class RandomRotation : Component
{
    public Vector3 axis;

    /// <summary>The lowest and the highest angle.</summary>
    public List<float> range = [0, 360];
    public List<SceneObject> otherTransformsToRotate = [];

    protected override void OnEnable()
    {
        var angles = axis * Chance.Range(range[0], range[1]);
        Owner.LocalAngles = angles;
        foreach (var other in otherTransformsToRotate)
            other.LocalAngles = angles;
    }
}
