/*
 * Checks the foods in FoodBook: how they shatter, what solids they are made of, and how they are
 * named and priced. The first test lays each template in a running game, breaks it and inspects
 * what is there 0.4 seconds later; the second reads the template meshes directly. The last two
 * cover PastryPooler, which turns a placeholder's name into a food, and ValueSetter, which turns a
 * name and a size into a price.
 */
using Crumbfall.Content.Foods;

namespace Crumbfall.Tests.Content.Foods;

public sealed class FoodCatalogueTests
{
    [Fact]
    public void Every_food_is_a_meal_of_reachable_pieces_that_find_their_crumbs()
    {
        using var game = Spar();
        var foods = FoodBook.Templates.Select(template => Picnic.Lay(template.Name, new Vector3(200, 0, 0))).ToList();
        foods.ForEach(food => food.Unit().OnCollision());
        game.Wait(0.4f);

        Assert.All(
            foods,
            food =>
            {
                var pieces = food.Owner.AllBelow<ShatteredPiece>().ToList();
                Assert.InRange(pieces.Count, 40, 120);
                Assert.Equal(pieces.Count, food.shredableObj.rbCount);
                Assert.InRange(FoodBook.Width(food.Owner.Name), 6, 14);
                Assert.InRange(pieces.Sum(piece => piece.value), 30, 80);
                Assert.All(pieces, piece => Assert.True(piece.ps.Exists() && piece.fragmentPs.Exists()));
                Assert.All(pieces, piece => Assert.True(piece.col.Bounds.Min.Y < 0.2f));
                Assert.All(pieces, piece => Assert.Same(food.shredableObj, piece.shredableObj));
                Assert.Empty(food.Owner.AllBelow<Body>());
            }
        );
    }

    [Fact]
    public void The_pieces_of_a_food_add_up_to_the_whole()
    {
        Assert.All(
            FoodBook.Templates,
            template =>
            {
                var food = template.Get<ObjectManager>();
                float[] pieces = [.. food.shredableObj.rbs.Select(piece => Volume(piece.Get<MeshRenderer>()))];
                Assert.True(pieces.Min() > 0, $"{template} has an empty piece.");

                // Overlapping solids are cut a hair apart, which makes each piece a little too large.
                Assert.InRange(pieces.Sum() / Volume(food.rend), 0.97f, 1.25f);
            }
        );

        static float Volume(MeshRenderer renderer)
        {
            var (vertices, indices) = renderer.Mesh!.Data(MeshDetail.Coarse);
            // Each triangle spans a tetrahedron with the origin, whose signed volume is a sixth of
            // the triple product: (1,0,0), (0,1,0), (0,0,1) gives 1/6. Over a closed mesh the
            // parts outside the solid cancel, so the sum does not depend on where the origin lies.
            return indices
                .Select(index => vertices[index].Position)
                .Chunk(3)
                .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
        }
    }

    [Fact]
    public void A_placeholders_name_decides_what_it_can_become()
    {
        using var game = new Playthrough(AtLevel(1));
        foreach (string pastry in FoodBook.Pastries)
            Assert.Equal(3, Draws(pastry).Count(name => name!.Contains(pastry)));
        foreach (string food in FoodBook.Fruit.Concat(FoodBook.Savouries))
            Assert.Equal([$"Shredable {food}"], Draws(food));

        Assert.Equal(3, Draws("Mint Cupcake").Count);
        Assert.Equal(["Shredable Mint Cupcake"], Draws("Mint Cupcake static"));
        Assert.Equal(9, Draws("Large").Count);
        foreach (string unknown in new[] { "static", " static", "soup static", "soup", "homogenous soup" })
            Assert.Null(PastryPooler.self.GetPastry(unknown));
        Assert.Contains("cannot find this pastry: soup", game.Engine.Log.Lines);
        Assert.Contains("Cannot return: homogenous soup", game.Engine.Log.Lines);

        // Repeated draws go into a set, so its count is the number of different foods a name can
        // give. Large has nine to find and so gets 70 draws instead of 20; a name with no food
        // adds null.
        static HashSet<string?> Draws(string name) =>
            [.. Enumerable.Range(0, name == "Large" ? 70 : 20).Select(_ => PastryPooler.self.GetPastry(name)?.Name)];
    }

    [Theory]
    [InlineData("Filled Donut", 5)]
    [InlineData("Doughnut", 7)]
    [InlineData("pineapple", 9)]
    [InlineData("pizza slice", 3)]
    [InlineData("Apple Cake", 100)]
    public void A_food_is_priced_by_its_first_keyword_and_its_size(string name, float expected)
    {
        var table = new ValueSetter();
        (table.donutFilled, table.donutFilledSize, table.donut, table.donutSize) = (10, 60, 7, 30);
        (table.apple, table.appleSize, table.pineapple, table.pineappleSize) = (1, 30, 3, 10);
        (table.pizza, table.pizzaSize, table.pizzaSlice, table.pizzaSliceSize) = (8, 30, 3, 30);
        // Each price is the keyword's value times 30 over its reference size: Filled Donut gives
        // 10 * 30 / 60 = 5 and pineapple 3 * 30 / 10 = 9. Pineapple also contains apple, and pizza
        // slice contains pizza, so the longer keyword has to win; Apple Cake must not end at
        // apple's 1 * 30 / 30 = 1.
        Assert.Equal(expected, table.GetValue(name, 30), 3);
    }
}
