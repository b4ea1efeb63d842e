/*
 * Fills a ValueSetter with a pair for each food, its value and its size, in one run of
 * assignments. Fill states the points that a unit should bring, and Worth turns them into the
 * entry to store, so the doubling is kept in one place.
 */
namespace Crumbfall.Content.Foods;

/// <summary>
/// What the foods are worth. A unit gets half of its entry, and a pastry without an entry comes to 50.
/// </summary>
internal static class FoodValues
{
    public static void Fill(ValueSetter table)
    {
        (table.cookie, table.cookieSize) = Worth(35);
        (table.macaroon, table.macaroonSize) = Worth(40);
        (table.muffin, table.muffinSize) = Worth(50);
        (table.cupcake, table.cupcakeSize) = Worth(55);
        (table.donut, table.donutSize) = Worth(55);
        (table.pizza, table.pizzaSize) = Worth(75);
        (table.pizzaSlice, table.pizzaSliceSize) = Worth(35);
        (table.hotDog, table.hotDogSize) = Worth(50);
        (table.waffle, table.waffleSize) = Worth(50);
        (table.pancake, table.pancakeSize) = Worth(65);
        (table.corn, table.cornSize) = Worth(40);
        (table.carrot, table.carrotSize) = Worth(35);
        (table.watermelon, table.watermelonSize) = Worth(55);
        (table.orange, table.orangeSize) = Worth(45);
        (table.kiwi, table.kiwiSize) = Worth(40);
        (table.strawberry, table.strawberrySize) = Worth(45);
        (table.apple, table.appleSize) = Worth(50);
        (table.pineapple, table.pineappleSize) = Worth(60);
        (table.banana, table.bananaSize) = Worth(35);
        (table.cherry, table.cherrySize) = Worth(35);
        (table.grape, table.grapeSize) = Worth(45);
    }

    /// <summary>
    /// Doubles the points because a unit is paid half of its entry: Worth(35) stores 70, and a unit
    /// brings 35. The size is the same UnitScale for each food.
    /// </summary>
    private static (float Value, float Size) Worth(float points) => (points * 2, BreakableObjectSetUp.UnitScale);
}
