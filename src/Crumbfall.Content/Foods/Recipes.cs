/*
 * Lists the foods as recipes, built once when the class is first used. A model is only stored here
 * as a delegate and draws nothing until it is called with a Shape; models that take colours or
 * toppings are wrapped in a lambda that supplies them. Names carry meaning, as kinds are found by
 * the keyword within them, so renaming a food can change its kind. The last number is a height in
 * the model's own units: the Strawberry Cupcake breaks into Chocolate pieces up to 3.5 and Pink
 * ones above, and has to be adjusted when the model's height changes.
 */
using static Crumbfall.Content.Foods.Flavour;

namespace Crumbfall.Content.Foods;

/// <summary>Every food there is. A name that is part of another ("apple", "pizza") has to come before it.</summary>
internal static class Recipes
{
    // csharpier-ignore
    public static IReadOnlyList<Recipe> All { get; } =
    [
        new("Strawberry Cupcake", 60, s => Cups.Cupcake(s, paper: 0x45C8F5, sponge: 0x9A5A38, cream: 0xFF9CC6), Chocolate, Pink, 3.5f),
        new("Mint Cupcake",       60, s => Cups.Cupcake(s, paper: 0xFF7FB2, sponge: 0xFFD678, cream: 0x62E3B4), Sponge, Mint, 3.5f),
        new("Lemon Cupcake",      60, s => Cups.Cupcake(s, paper: 0xA878F5, sponge: 0xF5B355, cream: 0xFFD83D), Sponge, Lemon, 3.5f),

        new("Strawberry Cake", 80, s => Cakes.Layered(s, sponge: 0xFFD678, jam: 0xFF5C8A, icing: 0xFF8DB8, Toppings.Strawberry), Sponge, Pink, 3.6f),
        new("Chocolate Cake",  80, s => Cakes.Layered(s, sponge: 0xA8643C, jam: 0xD92B4B, icing: 0x74391F, Toppings.Cherry), Chocolate, Cream, 3.6f),
        new("Lemon Cake",      80, s => Cakes.Layered(s, sponge: 0xFFE9A8, jam: 0x8F6BF0, icing: 0xFFDD45, Toppings.Blueberries), Sponge, Lemon, 3.6f),

        new("Strawberry Donut", 60, s => Rounds.Donut(s, icing: 0xFF6FAE), Sponge, Pink, 1.6f),
        new("Chocolate Donut",  60, s => Rounds.Donut(s, icing: 0x7A3F28), Sponge, Chocolate, 1.6f),
        new("Blueberry Donut",  60, s => Rounds.Donut(s, icing: 0x55BDF8), Sponge, Blue, 1.6f),

        new("Violet Macaroon", 44, s => Rounds.Macaroon(s, shell: 0xB78AFF), Violet, Violet, 2),
        new("Lemon Macaroon",  44, s => Rounds.Macaroon(s, shell: 0xFFD640), Lemon, Lemon, 2),
        new("Rose Macaroon",   44, s => Rounds.Macaroon(s, shell: 0xFF86B4), Pink, Pink, 2),

        new("Blueberry Muffin", 54, s => Cups.Muffin(s, paper: 0x7FA8FF, sponge: 0xFFD678, bits: 0x4B48B8), Sponge, Violet, 4.4f),
        new("Chocolate Muffin", 54, s => Cups.Muffin(s, paper: 0xFFC94D, sponge: 0xB06C42, bits: 0x4E2412), Chocolate, Crust, 4.4f),
        new("Raspberry Muffin", 54, s => Cups.Muffin(s, paper: 0x5FD6B8, sponge: 0xFFCF80, bits: 0xF0305E), Sponge, Red, 4.4f),

        new("Strawberry Tart", 54, s => Cakes.Tart(s, filling: 0xFFF0C2, Toppings.Strawberry), Crust, Red, 1.1f),
        new("Blueberry Tart",  54, s => Cakes.Tart(s, filling: 0xD2AEFF, Toppings.Blueberries), Crust, Violet, 1.1f),
        new("Lemon Tart",      54, s => Cakes.Tart(s, filling: 0xFFDC2E, Toppings.Meringue), Crust, Lemon, 1.1f),

        new("Chip Cookie",      40, s => Rounds.Cookie(s, dough: 0xFFCB78, chips: [0x74391F]), Sponge, Chocolate, 0.8f),
        new("Chocolate Cookie", 40, s => Rounds.Cookie(s, dough: 0x9C5A36, chips: [0xFFF4E0]), Chocolate, Cream, 0.8f),
        new("Candy Cookie",     40, s => Rounds.Cookie(s, dough: 0xFFDC9A, chips: [0xFF4058, 0x3DB4FF, 0x4FD05A, 0xFF8A1F, 0xA566F5]), Sponge, Pink, 0.8f),

        new("Iced Cinnamon Roll",      60, s => Rolls.CinnamonRoll(s, icing: 0xFFFBF2), Crust, Cream, 2),
        new("Chocolate Cinnamon Roll", 60, s => Rolls.CinnamonRoll(s, icing: 0x6B3320), Crust, Chocolate, 2),
        new("Berry Cinnamon Roll",     60, s => Rolls.CinnamonRoll(s, icing: 0xFF86B4), Crust, Pink, 2),

        new("Butter Crossiant",    50, s => Rolls.Croissant(s, drizzle: null), Sponge, Crust, 1.6f),
        new("Chocolate Crossiant", 50, s => Rolls.Croissant(s, drizzle: 0x6B3320), Crust, Chocolate, 1.6f),
        new("Berry Crossiant",     50, s => Rolls.Croissant(s, drizzle: 0xFF6FAE), Crust, Pink, 1.6f),

        new(FoodBook.Pizza,      80, Savouries.Pizza, Lemon, Red, 0.55f),
        new(FoodBook.PizzaSlice, 40, Savouries.PizzaSlice, Lemon, Red, 0.6f),
        new(FoodBook.HotDog,     54, Savouries.HotDog, Crust, Red, 1.7f),
        new(FoodBook.Waffle,     56, Breakfasts.Waffle, Sponge, Crust, 0.9f),
        new(FoodBook.Pancakes,   70, Breakfasts.Pancakes, Sponge, Crust, 2.6f),

        Fresh(FoodBook.Watermelon, 60, CutFruit.Watermelon, Lime, Red, 0.5f),
        Fresh(FoodBook.Orange,     50, CutFruit.Orange, Lemon, Orange, 1.2f),
        Fresh(FoodBook.Kiwi,       46, CutFruit.Kiwi, Lime, Lime, 1.2f),
        Fresh(FoodBook.Strawberry, 48, WholeFruit.Strawberry, Pink, Red, 2),
        Fresh(FoodBook.Apple,      56, WholeFruit.Apple, Cream, Red, 3),
        Fresh(FoodBook.Pineapple,  64, WholeFruit.Pineapple, Lemon, Orange, 3),
        Fresh(FoodBook.Banana,     40, WholeFruit.Banana, Cream, Lemon, 1.2f),
        Fresh(FoodBook.Cherries,   40, WholeFruit.Cherries, Red, Red, 2),
        Fresh(FoodBook.Grapes,     50, WholeFruit.Grapes, Violet, Violet, 2),
        Fresh(FoodBook.Corn,       46, Vegetables.Corn, Lime, Lemon, 1),
        Fresh(FoodBook.Carrot,     40, Vegetables.Carrot, Orange, Orange, 1),
    ];

    /// <summary>
    /// Makes a recipe for food that is not baked. IsBaked is true unless it is turned off, so a
    /// fruit or vegetable added with a plain new would show pores where it is broken. The arguments
    /// go on in the same order, flavour of the body before that of the top: the apple, with Cream,
    /// Red and 3, gives Cream pieces up to height 3 and Red ones above. Where both flavours are the
    /// same, as for the kiwi, the height makes no difference to them. The model's method can be
    /// passed by name because it takes nothing but the Shape.
    /// </summary>
    private static Recipe Fresh(string name, int pieces, Action<Shape> model, Flavour body, Flavour top, float above) =>
        new(name, pieces, model, body, top, above) { IsBaked = false };
}
