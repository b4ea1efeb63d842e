using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Foods;

/// <summary>Makes food templates from recipes, with the authoring tools.</summary>
internal sealed class Bakery
{
    /// <summary>The ten characters that are dropped from the name of whatever squished the player.</summary>
    public const string NamePrefix = "Shredable ";

    // The tools blow a unit up thirtyfold, and the meshes are modelled at their size in the arena.
    private const float ModelScale = 1 / BreakableObjectSetUp.UnitScale;
    private const float PieceScale = 0.96f;
    private const float BreakReach = 0.9f;
    private const float ShadeReach = 1.3f;

    // Well inside the outline of a round food, so that what looks like a near miss is one.
    private const float SquishReach = 0.72f;

    private static readonly Material[] PaletteTints =
    [
        Material.Plain,
        new("warm food", 0xFFF3E2),
        new("rosy food", 0xFFEEF2),
        new("cool food", 0xECF5FF),
        new("dusky food", 0xF4ECFF),
    ];

    private readonly SceneObject bench = new("bakery");
    private readonly OptimizationManager optimizer;
    private readonly PastryTemplateWizard wizard;

    public Bakery()
    {
        FoodValues.Fill(bench.Add<ValueSetter>());
        optimizer = bench.Add<OptimizationManager>();
        wizard = bench.Add(
            new PastryTemplateWizard
            {
                controler = FoodMotions.Falling,
                fallClip = FoodMotions.Fall,
                shadows = [.. Enumerable.Repeat(Falls.Shadow, 10)],
            }
        );
    }

    public SceneObject[] Bake(IReadOnlyList<Recipe> recipes)
    {
        CutFood[] cuts = [.. recipes.AsParallel().AsOrdered().Select(recipe => new CutFood(recipe))];
        return [.. recipes.Zip(cuts, Bake)];
    }

    private static SceneObject AddMesh(SceneObject unit, string name, Mesh mesh, Vector3 at, float scale)
    {
        var part = unit.AddChild(name, at * ModelScale);
        part.LocalScale = new Vector3(scale * ModelScale);
        part.Add(new MeshRenderer { Mesh = mesh });
        return part;
    }

    /// <summary>Each piece is a little shrunk, turned and pushed out, so that a broken food shows its cracks.</summary>
    private static void AddPieces(SceneObject unit, CutFood cut)
    {
        var random = new Random(cut.Pieces.Count);
        foreach (var (mesh, centre) in cut.Pieces.Zip(cut.Layout.Centres))
            AddMesh(unit, "piece", mesh, centre * V(1.04f, 1, 1.04f), PieceScale).LocalAngles = V(
                Tilt(),
                Tilt(),
                Tilt()
            );

        float Tilt() => random.Between(-4.5f, 4.5f);
    }

    /// <summary>
    /// Lets a piece be eaten from the floor, however high it sits. High ones are the easier to reach, so that they go
    /// before what holds them up.
    /// </summary>
    private static void ReachDown(ShatteredPiece piece)
    {
        float height = piece.Owner.Position.Y;
        var margin = V(1, 0, 1) * height * 0.1f;
        var bounds = piece.col.LocalBounds;
        Fit(piece.col, new Bounds((bounds.Min - margin) with { Y = -height / PieceScale }, bounds.Max + margin));
    }

    private static void Fit(BoxCollider box, Bounds bounds) => (box.Center, box.Size) = (bounds.Center, bounds.Size);

    private static Bounds Narrowed(Bounds body, float reach, float scale) =>
        Bounds.Around(body.Center * scale, body.Size * V(reach, 1, reach) * scale);

    private SceneObject Bake(Recipe recipe, CutFood cut)
    {
        wizard.template = new SceneObject(NamePrefix + recipe.Name);
        var unit = MakeUnit(wizard.template.AddChild(recipe.Name), cut);
        var food = bench.AddChild(wizard.DoMagic()).Get<ObjectManager>();
        food.SetUp();
        food.AssignValues();
        food.RemoveRbs();
        food.instantFallClip = FoodMotions.Appear;
        food.colorPaletteMaterials = [.. PaletteTints];
        Crumbs.Link(unit, recipe);

        food.shredableObj.Owner.Layer = Layers.KillZone;
        Fit(food.shredableObj.deathCollider, Narrowed(cut.Layout.Body, SquishReach, 1));
        Falls.FitShadow(food.sprite, cut.Layout.Body.Size.XZ());
        return food.Owner;
    }

    private BreakableObject MakeUnit(SceneObject model, CutFood cut)
    {
        AddMesh(model, "whole", cut.Whole, Vector3.Zero, 1);
        AddPieces(model, cut);
        model.Add(new BreakableObjectSetUp { Optimizer = optimizer }).Apply();

        var unit = model.Get<BreakableObject>();
        unit.Get<BreakableObjectHandler>().Remove();
        Fit(unit.Get<BoxCollider>(), Narrowed(cut.Layout.Body, BreakReach, ModelScale));
        foreach (var piece in unit.shattered.Children)
            ReachDown(piece.Get<ShatteredPiece>());

        unit.solid.Add(new ContactShadow { Size = cut.Layout.Body.Size.XZ() * ShadeReach * ModelScale });
        unit.solid.Add(new Animator(FoodMotions.Landing));
        unit.shattered.Add(new Animator(FoodMotions.Cracking));
        unit.shattered.Add<RenderGroup>();
        return unit;
    }
}
