namespace Crumbfall.Content.Foods;

/// <summary>The foods, by the names that a wave's placeholders call them. A pastry comes in a random flavour.</summary>
public static class FoodBook
{
    public const string Cupcake = "Cupcake";
    public const string Cake = "Cake";
    public const string Donut = "Donut";
    public const string Macaroon = "Macaroon";
    public const string Muffin = "Muffin";
    public const string Tart = "Tart";
    public const string Cookie = "Cookie";
    public const string CinnamonRoll = "Cinnamon";
    public const string Croissant = "Crossiant";

    /// <summary>A donut, a cinnamon roll or a croissant.</summary>
    public const string Large = "Large";

    public const string Pizza = "pizza";
    public const string PizzaSlice = "pizza slice";
    public const string HotDog = "hot dog";
    public const string Waffle = "waffle";
    public const string Pancakes = "pancakes";
    public const string Corn = "corn";
    public const string Carrot = "carrot";

    public const string Watermelon = "watermelon";
    public const string Orange = "orange";
    public const string Kiwi = "kiwi";
    public const string Strawberry = "strawberry";
    public const string Apple = "apple";
    public const string Pineapple = "pineapple";
    public const string Banana = "banana";
    public const string Cherries = "cherry";
    public const string Grapes = "grapes";

    private static readonly Lazy<SceneObject[]> Baked = new(() => new Bakery().Bake(Recipes.All));

    public static IReadOnlyList<string> Pastries { get; } =
    [Cupcake, Cake, Donut, Macaroon, Muffin, Tart, Cookie, CinnamonRoll, Croissant];

    public static IReadOnlyList<string> Fruit { get; } =
    [Watermelon, Orange, Kiwi, Strawberry, Apple, Pineapple, Banana, Cherries, Grapes];

    public static IReadOnlyList<string> Savouries { get; } =
    [Pizza, PizzaSlice, HotDog, Waffle, Pancakes, Corn, Carrot];

    /// <summary>One for each food and flavour, made once and shared by every scene.</summary>
    public static IReadOnlyList<SceneObject> Templates => Baked.Value;

    public static void Prepare() => _ = Baked.Value;

    /// <summary>How much room a food of natural size needs, whichever way it is turned.</summary>
    public static float Width(string name)
    {
        var size = Template(name == Large ? Croissant : name).Get<ObjectManager>().rend.LocalBounds.Size;
        return MathF.Max(size.X, size.Z);
    }

    /// <summary>Stands for a food in a wave.</summary>
    public static SceneObject Placeholder(string name, Vector3 at, float size = 1) =>
        new(name) { LocalPosition = at, LocalScale = new Vector3(size * Wave.PlaceholderScale) };

    /// <summary>A food that lies ready to eat from the moment it enters the scene.</summary>
    public static SceneObject CreateAtRest(string name)
    {
        var template = Template(name);
        var food = template.Copy();
        food.Name = template.Name;
        food.Get<ObjectManager>().isEnabledAtStart = true;
        return food;
    }

    /// <summary>A food's unbroken shape, for decoration.</summary>
    public static Mesh Whole(string name) => Template(name).Get<ObjectManager>().rend.Mesh!;

    internal static List<SceneObject> Flavours(string pastry) =>
        [.. Templates.Where(food => food.Name.Contains(pastry))];

    private static SceneObject Template(string name) =>
        Templates.FirstOrDefault(food => food.Name.Contains(name))
        ?? throw new ArgumentException($"There is no food called '{name}'.");
}
