namespace Crumbfall.Content.Foods;

/// <summary>What a prop is made of, and so what it bursts into.</summary>
public enum PropMaterial
{
    Rock,
    Grass,
    Flower,
    Wood,
    Bush,
}

/// <summary>Makes scenery that bursts when a creature runs into it.</summary>
public static class Props
{
    /// <summary>A breakable unit that holds <paramref name="look"/> and stands on the floor.</summary>
    /// <param name="variant">The colours of the burst: 1 for meadows and beaches, 2 for lava, 3 for ice.</param>
    public static SceneObject MakeOneShot(SceneObject look, PropMaterial material, Vector3 size, int variant = 1)
    {
        var unit = new SceneObject(look.Name) { Tag = Tags.BreakableObject, Layer = Layers.Breakable };
        var solid = unit.AddChild(BreakableObject.SolidName);
        solid.AddChild(look);
        unit.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = Directions.Up * size.Y / 2,
                Size = size,
            }
        );
        unit.Add(
            new BreakableObject
            {
                solid = solid,
                shattered = unit.AddChild(BreakableObject.ShatteredName),
                isOneShot = true,
                particleType = material.ToString().ToLowerInvariant(),
                particleIndex = variant,
                usesExtraParticles = true,
            }
        );
        return unit;
    }
}
