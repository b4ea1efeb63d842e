/*
 * Tests the authoring tools that turn a plain food model into a breakable one. Model builds a
 * whole mesh with pieces stacked above it, and Unit runs BreakableObjectSetUp on that to give a
 * BreakableObject with its pieces. The other tools then name the pieces, set their physics and
 * value, or gather several units into one food. Except in the first test, the tools are called
 * directly and no engine runs.
 */
using Crumbfall.Content.Effects;

namespace Crumbfall.Tests.Game.Authoring;

public sealed class FoodToolTests
{
    [Theory]
    [InlineData("log", 30)]
    [InlineData("Noisy log", 29.95f)]
    public void Enabling_the_tool_makes_a_unit_around_its_mesh_and_flags_odd_pieces(string name, float scale)
    {
        using var game = new BareEngine();
        var optimizer = game.Root.AddChild("tools");
        // The tool is given no Optimizer here, so it has to find this one by its tag.
        optimizer.Tag = "optimizer";
        optimizer.Add(new OptimizationManager { turnOffCastShadows = true });

        var model = game.Root.AddChild(Model(name, "Wood2", "Wood3", "Leaves"));
        model.Children[0].LocalPosition = Vector3.One;
        // Child 0 is the whole mesh, so this is the second piece. Without a mesh it gets the name
        // "DELETE ME".
        model.Children[2].Get<MeshRenderer>().Mesh = null;
        // A second renderer on the third piece is what turns its name into "!2".
        model.Children[3].Add<MeshRenderer>();
        // Adding the component to a live scene is enough to run it; it then removes itself.
        model.Add<BreakableObjectSetUp>();

        var unit = model.Get<BreakableObject>();
        Assert.Equal(["Solid", "Shattered", "Particle Systems"], model.Children.Select(child => child.Name));
        Assert.Equal(["piece", "DELETE ME", "!2"], unit.shattered.Children.Select(piece => piece.Name));
        Assert.Equal(scale, model.LocalScale.X);
        Assert.True(unit.WholeMesh.Position.Length() < 0.001f);
        // The whole mesh stood at (1, 1, 1) and is moved to the origin. The pieces shift by -1
        // with it, and the scale multiplies that to -30 or -29.95.
        Assert.Equal(-scale, unit.shattered.Children[0].Position.X, 0.001f);
        Assert.False(model.Has<BreakableObjectSetUp>() || unit.WholeMesh.Get<MeshRenderer>().CastsShadows);
        Assert.Empty(game.Engine.Log.Errors);
    }

    [Fact]
    public void Pieces_are_named_by_height_or_material_and_wood_and_bush_take_their_own_physics()
    {
        var unit = Unit("prop", "Wood2", "Leaves", "Stone");
        unit.Add(
                new CakeSetUp
                {
                    breadSegment1 = (0, 1),
                    breadSegment2 = (2, 3),
                    breadKeyword = "bread",
                    icingKeyword = "icing",
                }
            )
            .SetUp();
        // The pieces lie at heights 0, 1 and 2. A segment includes its lower end but not its upper
        // one, so 1 falls between (0, 1) and (2, 3) and becomes icing.
        Assert.Equal(["bread", "icing", "bread"], Pieces().Select(piece => piece.Owner.Name));
        unit.Add(
                new DoughnutSetup
                {
                    everythingAboveThisYIsIcing = 1,
                    icingKeyword = "glaze",
                    otherKeyword = "dough",
                }
            )
            .SetUp();
        // The limit itself still counts as dough: height 1 is not above 1, but 2 is.
        Assert.Equal(["dough", "dough", "glaze"], Pieces().Select(piece => piece.Owner.Name));
        unit.Add<Namer>().Apply();
        // Stone has no name of its own in the Namer, so that piece keeps "glaze" from the step
        // before.
        Assert.Equal(["wood 2", "bush", "glaze"], Pieces().Select(piece => piece.Owner.Name));

        var holder = new SceneObject("props");
        holder.AddChild(unit);
        holder.Add(new PhysicsSetter { yForce_wood = (1, 2), yForce_bush = (3, 4) }).Apply();
        // Only the upper ends of the ranges are compared. The "glaze" piece is neither wood nor
        // bush and stays at 0.
        Assert.Equal([2, 4, 0], Pieces().Select(piece => piece.yForce.Max));

        IEnumerable<ShatteredPiece> Pieces() => unit.AllBelow<ShatteredPiece>();
    }

    /// <summary>
    /// Shadow sprites are named after their index, so the expected text tells which was picked.
    /// "Filled Donut" and "Big Donut" differ, and "pizza" matches nothing and gets no sprite.
    /// </summary>
    [Theory]
    [InlineData("Big Cupcake", "0")]
    [InlineData("Filled Donut", "0")]
    [InlineData("Big Donut", "1")]
    [InlineData("Big Cake", "4")]
    [InlineData("Cinnamon", "9")]
    [InlineData("pizza", null)]
    public void The_wizard_gathers_both_units_pieces_and_picks_a_shadow_by_name(string name, string? shadow)
    {
        var model = new SceneObject(name);
        model.AddChild(Unit("top", "a", "b"));
        model.AddChild(Unit("bottom", "c"));
        var wizard = new PastryTemplateWizard
        {
            template = model,
            controler = new(new AnimatorState("fall", new AnimationClip(1))),
            shadows = [.. Enumerable.Range(0, 10).Select(index => SoftSprites.Radial($"{index}", _ => 1))],
        };

        var food = wizard.DoMagic().Get<ObjectManager>();
        Assert.Equal(
            shadow,
            food.Owner.Child("Animate This Object/shadow sprite/sprite").Get<SpriteRenderer>().Sprite?.Name
        );
        // Two pieces from the top and one from the bottom make three, each worth 1.
        Assert.Equal([1, 1, 1], food.shredableObj.rbs.Select(piece => piece.Get<ShatteredPiece>().value));
        // There is one trigger per unit, and both start switched off.
        Assert.Equal([false, false], food.shredableObj.cols.Select(trigger => trigger.Enabled));
        Assert.Equal($"{name} Particle Systems", model.Children[0].Children[2].Name);
    }

    [Fact]
    public void A_food_is_listed_afresh_without_its_deleted_pieces_and_given_one_value()
    {
        var model = new SceneObject("food");
        var food = model.Add<ShredableObject>();
        var top = model.AddChild(Unit("top", "a", "b")).Get<BreakableObject>();
        model.AddChild(Unit("bottom", "c"));
        top.Owner.Add<RbToObjectList>().Apply();
        // The piece is destroyed at once, while the lists still hold it. RigidbodyRemover has to
        // run after this to drop the dead entry.
        top.rbs[1].DestroyNow();

        model.Add<RigidbodyRemover>().Apply();
        model.Add(new ShatterePieceValueAssign { value = 7 }).AssignValue();

        Assert.Single(top.rbs);
        // One piece is left in the top unit and one in the bottom, and both get the value 7.
        Assert.Equal([7, 7], food.rbs.Select(piece => piece.Get<ShatteredPiece>().value));
    }

    [Fact]
    public void Each_placeholder_takes_the_name_and_the_mesh_of_its_food()
    {
        var model = new SceneObject("cake");
        model.AddChild(Unit("top", "a"));
        var food = new SceneObject("Shredable Pink Cake");
        food.Add(new ObjectManager { shredableObj = model.Add<ShredableObject>() });
        var shelf = new SceneObject("shelf");
        var look = shelf.AddChild("blank").Add<MeshRenderer>();
        shelf.AddChild("spare");

        // Foods and placeholders are paired by position. "spare" has no partner and keeps its
        // name, while the first takes the food's name without "Shredable".
        shelf.Add(new MassNamer { objs = [food] }).Rename();

        Assert.Equal(["Pink Cake", "spare"], shelf.Children.Select(child => child.Name));
        Assert.Same(ParticleMeshes.Leaf, look.Mesh);
    }

    /// <summary>A whole mesh, and a piece of each material, one above the other.</summary>
    private static SceneObject Model(string name, params string[] materials)
    {
        var model = new SceneObject(name);
        model.AddChild("whole").Add(new MeshRenderer { Mesh = ParticleMeshes.Leaf });
        // The index serves as the height, so the first material lies at 0, the second at 1 and so
        // on; the naming tests rely on this.
        foreach (var (height, material) in materials.Index())
        {
            model
                .AddChild("piece", Directions.Up * height)
                .Add(new MeshRenderer { Mesh = ParticleMeshes.Leaf, Material = new(material, Color.White) });
        }
        return model;
    }

    private static SceneObject Unit(string name, params string[] materials)
    {
        var unit = Model(name, materials);
        // The optimizer is passed in and Apply is called by hand, since the unit is not in a
        // running scene where the tool could find one or start itself.
        unit.Add(new BreakableObjectSetUp { Optimizer = new OptimizationManager() }).Apply();
        return unit;
    }
}
