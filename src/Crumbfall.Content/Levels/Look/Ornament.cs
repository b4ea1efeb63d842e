namespace Crumbfall.Content.Levels;

/// <summary>A piece of scenery, modelled once for each theme in which it appears.</summary>
/// <param name="material">What flies when a creature runs it down.</param>
internal sealed class Ornament(
    string name,
    Action<Shape, Theme> model,
    float width,
    float height,
    PropMaterial material = PropMaterial.Rock
)
{
    private readonly Dictionary<Theme, Mesh> meshes = [];

    public PropMaterial Material => material;

    /// <summary>The part of it that creatures run into: of a tree, only the trunk.</summary>
    public Vector3 Core => new(MathF.Min(width, 2.4f), height, MathF.Min(width, 2.4f));

    public SceneObject Create(Theme theme)
    {
        if (!meshes.TryGetValue(theme, out var mesh))
        {
            var bounds = Bounds.Around(Directions.Up * height / 2, new Vector3(width, height, width));
            meshes[theme] = mesh = Shape.Mesh(name, shape => Model(shape, theme), bounds);
        }
        var look = new SceneObject(name);
        look.Add(new MeshRenderer { Mesh = mesh });
        return look;
    }

    private void Model(Shape shape, Theme theme)
    {
        shape.Gloss = 0.05f;
        shape.Fineness = shape.Detail == MeshDetail.Fine ? 1 : 0.72f;
        model(shape, theme);
    }
}
