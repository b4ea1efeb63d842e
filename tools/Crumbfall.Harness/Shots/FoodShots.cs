/*
 * Shows the foods in two ways: laid out at rest on a studio lawn, and dropped into a sparring
 * round. Sheet puts one page of the food templates in a grid and treats each food, either not at
 * all or with EatHalf, while ServePlate lays a plate, foods and candies by hand. InARound releases
 * the same wave for each of its pictures and leaves the rest to the action it is given.
 */
using Crumbfall.Content.Foods;
using Crumbfall.Content.Shapes;

namespace Crumbfall.Harness.Shots;

/// <summary>Every food, whole and half eaten, and what falls in with it.</summary>
internal sealed class FoodShots : IShotList
{
    private const int Columns = 5;
    private const int Rows = 3;
    /// <summary>
    /// Three sheets of 5 by 3 hold 45 foods. Templates past the 45th would appear in no picture, so
    /// a longer FoodBook needs another sheet.
    /// </summary>
    private const int Sheets = 3;
    private const float Spacing = 13;

    private static readonly Mesh Lawn = Shape.Mesh(
        "lawn",
        s => s.Box(Directions.Down, new(200, 2, 200), 0.2f, 0x93D957)
    );

    public IEnumerable<Shot> Shots =>
        [
            .. Enumerable.Range(0, Sheets).Select(sheet => Sheet($"food-whole-{sheet + 1}", sheet, _ => { })),
            .. Enumerable.Range(0, Sheets).Select(sheet => Sheet($"food-eaten-{sheet + 1}", sheet, EatHalf)),
            OnTheLawn("food-plate", ServePlate),
            InARound("food-shadows", game => game.Wait(0.8f)),
            InARound("food-falling", game => game.Wait(1.42f)),
            InARound("food-landing", game => game.Wait(1.7f)),
            InARound("food-bite", BiteTheCake),
            InARound("food-prop-bursts", BurstProps),
        ];

    /// <summary>Drops a wave around the player, and then plays on.</summary>
    private static Shot InARound(string name, Action<Playthrough> play) =>
        Shot.OfGame(
            name,
            game =>
            {
                game.StartSparring();
                var plate = Plates.Create(6);
                plate.LocalPosition = new Vector3(-4, 0, -11);
                Picnic
                    .WaveOf(
                        FoodBook.Placeholder(FoodBook.Cake, new Vector3(0, 0, 13)),
                        FoodBook.Placeholder(FoodBook.HotDog, new Vector3(-11, 0, 2)),
                        FoodBook.Placeholder(FoodBook.Donut, new Vector3(10, 0, -3)),
                        plate
                    )
                    .Release();
                // The wave is released by now, so waits in the action count from the release: 0.8
                // seconds shows the shadows, 1.42 the fall and 1.7 the landing.
                play(game);
            },
            AtLevel(1)
        );

    private static void BurstProps(Playthrough game)
    {
        foreach (var material in Enum.GetValues<PropMaterial>())
        {
            // Steps of 72 degrees spread five materials evenly round a circle of radius 11; a
            // value of 5 would land on the place of 0. OnCollision is called directly, so each
            // prop bursts without being hit.
            Props
                .MakeOneShot(new SceneObject("prop"), material, Vector3.One)
                .Spawn(Sketch.Bearing((int)material * 72, 0) * 11, Quaternion.Identity)
                .Get<BreakableObject>()
                .OnCollision();
        }
        game.Wait(0.3f);
    }

    private static void BiteTheCake(Playthrough game)
    {
        // Lets the wave land first. The cake was dropped at Z 13, so the walk ends about 2 units
        // short of its middle, and letting go of the finger ends the steering.
        game.Wait(2);
        game.WalkUntil(() => PlayerMovement.self.Owner.Position.Z > 11);
        game.Finger.Release();
        game.Wait(0.15f);
    }

    private static Shot OnTheLawn(string name, Action<SceneObject> lay) =>
        Shot.InStudio(
            name,
            root =>
            {
                root.AddChild("lawn").Add(new MeshRenderer { Mesh = Lawn });
                root.Add<WorldParticleSystems>();
                lay(root);
            },
            eye: new(0, 102, -92),
            target: Directions.Up * 2,
            seconds: 0.6f,
            fieldOfView: 16.5f
        ) with
        {
            Size = (1900, 1100),
        };

    private static Shot Sheet(string name, int sheet, Action<BreakableObject> treat) =>
        OnTheLawn(
            name,
            root =>
            {
                foreach (
                    var (i, template) in FoodBook.Templates.Skip(sheet * Columns * Rows).Take(Columns * Rows).Index()
                )
                {
                    var food = root.AddChild(FoodBook.CreateAtRest(template.Name));
                    // The index starts again at 0 on each sheet. Whole division gives the row: 0
                    // goes to (-26, 0, 15.6), and 7, the third of the second row, to the origin.
                    food.LocalPosition = new Vector3(i % Columns - 2, 0, (1 - i / Columns) * 1.2f) * Spacing;
                    // Single throws unless the food holds exactly one breakable unit.
                    var unit = food.AllBelow<BreakableObject>().Single();
                    unit.Owner.LocalAngles = Directions.Up * 25;
                    unit.After(0, () => treat(unit));
                }
            }
        );

    /// <summary>
    /// Breaks the food, and then hides the two fifths of its pieces nearest to a point beside it,
    /// measured on the ground without height. The division is whole, so 12 pieces lose 4.
    /// </summary>
    private static void EatHalf(BreakableObject unit)
    {
        unit.OnCollision();
        var mouth = unit.Owner.Position + new Vector3(-3, 0, -4);
        foreach (
            var piece in unit
                .rbs.OrderBy(piece => Vector2.Distance(piece.Position.XZ(), mouth.XZ()))
                .Take(unit.rbs.Count * 2 / 5)
        )
            piece.SetActive(false);
    }

    private static void ServePlate(SceneObject root)
    {
        var plate = root.AddChild(Plates.Create(11));
        plate.Get<FallingObject>().isEnabledAtStart = true;
        foreach (var (i, name) in new[] { FoodBook.Macaroon, FoodBook.Cookie, FoodBook.Cupcake }.Index())
            root.AddChild(FoodBook.CreateAtRest(name)).LocalPosition = Sketch.Bearing(i * 120, 0) * 4.6f;
        // Five candies in a line to the left, at Z -14 to 14, with the golden one in the middle.
        for (int i = 0; i < 5; i++)
            root.AddChild(Candies.Create(golden: i == 2)).LocalPosition = new Vector3(-20, 0, (i - 2) * 7);
    }
}
