/*
 * Exercises components that lay out, rename or swap the objects below one scene object, and
 * compares names, positions and materials afterwards. The xunit runner builds a new instance of
 * the class for each case, so no case sees another's engine or tool. A test sets up the children
 * first and adds the component last, because adding it can already do the work; Replace or a Step
 * follows where it does not.
 */
namespace Crumbfall.Tests.Game.Authoring;

public sealed class LayoutToolTests : IDisposable
{
    private readonly BareEngine game = new();
    private readonly SceneObject tool;

    public LayoutToolTests() => tool = game.Root.AddChild("tool");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At 100 degrees the ring holds three items: the first at 100, the others 120 apart, a third
    /// of the circle. At 90 the fourth comes full circle and reads 0. Zero and anything over 360
    /// lay nothing.
    /// </summary>
    [Theory]
    [InlineData(90, new[] { 90, 180, 270, 0 })]
    [InlineData(100, new[] { 100, 220, 340 })]
    [InlineData(0, new int[0])]
    [InlineData(361, new int[0])]
    public void A_ring_is_laid_every_so_many_degrees_and_the_tool_goes(int degrees, int[] bearings)
    {
        tool.AddChild("pivot").AddChild("item", Directions.Forward * 5);
        tool.Add(new Circleize { degrees = degrees });

        var items = tool.Children.Where(child => child.Name == "item");
        Assert.Equal(bearings, items.Select(item => (int)MathF.Round(Rotations.Look(item.Position).ToEuler().Y)));
        Assert.False(tool.Has<Circleize>());
    }

    [Fact]
    public void A_row_stands_while_its_builder_is_enabled()
    {
        var builder = tool.Add(
            new ProceduralRowBuilder
            {
                row = new("bun"),
                templateParent = tool,
                sizeRange = [1, 1],
                spaceRange = [4, 5],
                scaleRange = [2, 2],
            }
        );
        // Exact positions can be expected only because the ranges leave no choice: the 8 between
        // copies is a space of 4 at a scale of 2.
        Assert.Equal([new(0, 3, -8), new(0, 3, 0), new(0, 3, 8)], builder.rows.Select(copy => copy.Position));

        builder.Enabled = false;
        Assert.Empty(tool.Children);
        Assert.Equal(Vector3.One, tool.LocalScale);
    }

    [Fact]
    public void Points_are_chained_by_nearness_as_far_as_the_first_gap_that_is_too_wide()
    {
        var points = tool.Add(new MeshPoints { points = [At(0), At(20), At(10), At(500), At(510)] });
        points.GetNextPoint(At(0));
        // From 0 the nearest point is 10, then 20. The gap of 480 to the next one ends the chain,
        // so 510 is left out although it lies close to 500. The starting point is not listed
        // either.
        Assert.Equal([At(10), At(20)], points.orderedPoints);

        static Vector3 At(float x) => new(x, 0, 0);
    }

    [Theory]
    [InlineData("kiwi (3)", false, "kiwi")]
    [InlineData("kiwi static", false, "kiwi static")]
    [InlineData("kiwi static", true, "kiwi")]
    [InlineData("homogenous kiwi", true, "homogenous kiwi")]
    [InlineData("Falling Plate (2)", true, "Falling Plate")]
    [InlineData("Bitten Pink Donut", false, "Chocolate Donut")]
    public void Placeholder_names_are_repaired_against_the_catalogue(string name, bool inGroup, string repaired)
    {
        var parent = inGroup ? tool.AddChild("group").Add<Group>().Owner : tool;
        var placeholder = parent.AddChild(name);
        // The null entry is there to show that a gap in the catalogue does not stop the repair.
        tool.Add(new NameChecker { pastries = [null, new("apple"), new("kiwi")] });
        Assert.Equal(repaired, placeholder.Name);
    }

    [Fact]
    public void Children_are_swapped_for_their_templates_and_strays_are_marked()
    {
        var old = tool.AddChild("rock (2)", Vector3.One);
        var stray = tool.AddChild("twig");
        tool.Add(new templatereplacer { templatesToSearchFor = [new("rock")] }).Replace();

        Assert.False(old.IsActive);
        Assert.Equal(Vector3.One, game.Root.Child("rock" + SceneObject.CopySuffix).Position);
        Assert.Equal("NOT FOUND twig", stray.Name);
    }

    [Fact]
    public void A_copied_material_is_traded_for_the_last_shared_one_whose_name_fits()
    {
        List<Material> shared = [new("wood", 0), new("dark wood", 0), new("stone", 0)];
        string[] worn = ["dark wood (Instance) (Instance)", "wood (Instance)", "glass"];
        foreach (string name in worn)
            tool.AddChild(name).Add(new MeshRenderer { Material = new(name, 0) });
        tool.Add(new MaterialReverter { loadedMaterials = shared });
        game.Step();

        // Both "wood" and "dark wood" fit the first name, and the later of the two in the list
        // wins. No shared name fits "glass", which ends up with the plain material.
        Assert.Equal([shared[1], shared[0], Material.Plain], tool.AllBelow<Renderer>().Select(part => part.Material));
    }
}
