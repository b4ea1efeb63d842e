namespace Crumbfall.Game;

/// <summary>Gives one of an object's angles a random value.</summary>
public sealed class RotationRandomizer : Component
{
    public static RotationRandomizer self;

    public void RandomizeLocalRotation(SceneObject g, Vector2 range, char axis)
    {
        if (axis is not ('x' or 'y' or 'z'))
            return;
        var angles = g.LocalAngles;
        angles[axis - 'x'] = Chance.Range(range.X, range.Y);
        g.LocalAngles = angles;
    }

    /// <summary>In spite of its name, this too sets a local angle.</summary>
    public void RandomizeWorldRotation(SceneObject g, Vector2 range, char axis) =>
        RandomizeLocalRotation(g, range, axis);

    protected override void OnCreate() => self = this;
}
