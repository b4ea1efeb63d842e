namespace Crumbfall.Game;

/// <summary>
/// Makes a breakable unit of a model whose first child is the whole mesh and whose others are its pieces.
/// </summary>
public sealed class BreakableObjectSetUp : AuthoringTool
{
    public const float UnitScale = 30;

    // A touch smaller, so that a rough shell does not flicker against a smooth one around the same shape.
    private const float NoisyUnitScale = 29.95f;

    public List<Body> rbs = [];

    /// <summary>If empty, the one on the scene's object tagged "optimizer" is taken.</summary>
    public OptimizationManager? Optimizer;

    public override void Apply()
    {
        var optimizer = Optimizer ??= FindOptimizer();
        var whole = Owner.Children[0];
        List<SceneObject> pieces = [.. Owner.Children.Skip(1)];

        var solid = Owner.AddChild(BreakableObject.SolidName);
        optimizer.optimizeMeshRenderer = true;
        optimizer.OptimizeObject(whole);
        whole.SetParent(solid);

        var shattered = Owner.AddChild(BreakableObject.ShatteredName);
        shattered.SetActive(false);
        pieces.ForEach(piece => MakePiece(piece, shattered));
        optimizer.optimizeMeshRenderer = true;
        optimizer.OptimizeObjects(pieces);

        (Owner.Tag, Owner.Layer) = (Tags.BreakableObject, Layers.Breakable);
        var trigger = Owner.Add(new BoxCollider { IsTrigger = true, Size = whole.Get<MeshRenderer>().Bounds.Size });
        var unit = Owner.Add(
            new BreakableObject
            {
                solid = solid,
                shattered = shattered,
                col = trigger,
            }
        );

        Owner.LocalScale = new Vector3(Owner.Name.Contains("Noisy") ? NoisyUnitScale : UnitScale);
        solid.Position = shattered.Position = Vector3.Zero;
        BreakableObjectPivotReset.CentreOnMesh(unit);

        Owner.Add(new BreakableObjectHandler { solid = solid, shattered = shattered });
        Owner.AddChild("Particle Systems").Add<ParticleSystemSetUp>();
        Remove();
    }

    private static OptimizationManager FindOptimizer() =>
        App
            .Scenes.Root.SelfAndDescendants()
            .First(node => node.Tag == OptimizationManager.Tag)
            .Get<OptimizationManager>();

    /// <summary>Renames a piece that the author has to see to: an empty one, or one of several materials.</summary>
    private static void FlagIfOdd(SceneObject piece)
    {
        if (IsEmptyPiece(piece))
            piece.Name = "DELETE ME";
        if (piece.AllBelow<MeshRenderer>().Count() is > 1 and var materials)
            piece.Name = $"!{materials}";
    }

    private void MakePiece(SceneObject piece, SceneObject shattered)
    {
        piece.SetParent(shattered);
        (piece.Tag, piece.Layer) = (Tags.ShatteredPiece, Layers.Piece);
        var body = piece.Add(new Body { IsKinematic = true, UsesGravity = false });
        rbs.Add(body);

        piece.Find<Collider>()?.Remove();
        var box = piece.Add(new BoxCollider { IsTrigger = true });
        if (piece.Find<MeshRenderer>()?.Mesh is { } mesh)
            (box.Center, box.Size) = (mesh.Bounds.Center, mesh.Bounds.Size);

        piece.Add(
            new ShatteredPiece
            {
                rb = body,
                col = box,
                startPosition = piece.LocalPosition,
                startRotation = piece.LocalAngles,
                startScale = piece.LocalScale,
            }
        );
        FlagIfOdd(piece);
    }
}
