/*
 * Places the food's components in the main scene and hands them to the code that fills them with
 * templates, values and effects. Landed food, falling food, crumbs and prop bursts each get a
 * child object of the world to live under.
 */
namespace Crumbfall.Content.Foods;

/// <summary>The food's part of the main scene: the catalogue, the containers and the bursts.</summary>
internal static class Pantry
{
    public static void Build(SceneParts scene)
    {
        Stock(scene.Place<PastryPooler>());
        FoodValues.Fill(scene.Place<ValueSetter>());
        scene.Place<ShredableObjects>(scene.World.AddChild("landed food"));
        scene.Place<FallingObjects>(scene.World.AddChild("falling food"));
        scene.Place<FloorDropper>();
        Crumbs.Build(scene.Place<WorldParticleSystems>(scene.World.AddChild("crumbs")));
        PropBursts.Build(scene.Place<ParticlePooler>(scene.World.AddChild("prop bursts")));
    }

    /// <summary>
    /// The first field takes all the templates, the others one kind each, picked by its FoodBook
    /// keyword. A kind that gets its own field on the pooler needs a line here too.
    /// </summary>
    private static void Stock(PastryPooler pooler)
    {
        pooler.pastries = [.. FoodBook.Templates];
        pooler.cupcakes = FoodBook.Flavours(FoodBook.Cupcake);
        pooler.cakes = FoodBook.Flavours(FoodBook.Cake);
        pooler.donuts = FoodBook.Flavours(FoodBook.Donut);
        pooler.macaroons = FoodBook.Flavours(FoodBook.Macaroon);
        pooler.muffins = FoodBook.Flavours(FoodBook.Muffin);
        pooler.tarts = FoodBook.Flavours(FoodBook.Tart);
        pooler.cookies = FoodBook.Flavours(FoodBook.Cookie);
        pooler.cinnamonRolls = FoodBook.Flavours(FoodBook.CinnamonRoll);
        pooler.crossiants = FoodBook.Flavours(FoodBook.Croissant);
    }
}
