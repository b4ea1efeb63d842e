/*
 * Prices food by its name and scale. ObjectManager.AssignValues fetches the table from the food's
 * parent and hands it to each BreakableObject, which calls GetValue with its own name and world
 * scale. The unit keeps half of the result and splits that among its pieces.
 */
namespace Crumbfall.Game;

/// <summary>What each kind of food is worth at a reference size.</summary>
public sealed class ValueSetter : Component
{
    /// <summary>
    /// Returned as it is, without regard to size.
    /// </summary>
    private const float ValueOfAnythingElse = 100;

    public static ValueSetter self;

    // csharpier-ignore
    public float
        macaroon, macaroonSize, donutFilled, donutFilledSize, donut, donutSize, cookie, cookieSize,
        muffin, muffinSize, cupcake, cupcakeSize, bacon, baconSize, waffle, waffleSize, butter, butterSize,
        corn, cornSize, hotDog, hotDogSize, pizzaSlice, pizzaSliceSize, pizza, pizzaSize, apple, appleSize,
        banana, bananaSize, carrot, carrotSize, cherry, cherrySize, chili, chiliSize, grape, grapeSize,
        kiwi, kiwiSize, orange, orangeSize, pepper, pepperSize, pineapple, pineappleSize,
        strawberry, strawberrySize, tomato, tomatoSize, watermelon, watermelonSize, pancake, pancakeSize;

    /// <summary>The value of the first kind that the name mentions, in proportion to the size.</summary>
    public float GetValue(string name, float size)
    {
        // Matching is case-sensitive, so "Donut" is found but "donut" is not. Keywords must keep
        // the capitals used in the object names.
        bool isDonut = Has("Donut") || Has("Doughnut");
        // The order matters where keywords overlap, since the first match wins: a filled donut
        // must come before a plain one and a pizza slice before a pizza. Apple instead rules out
        // "pine", so that a pineapple gets past it to its own row.
        ReadOnlySpan<(bool Matches, float Value, float Size)> kinds =
        [
            (Has("Macaroon"), macaroon, macaroonSize),
            (isDonut && Has("Filled"), donutFilled, donutFilledSize),
            (isDonut, donut, donutSize),
            (Has("Cookie"), cookie, cookieSize),
            (Has("Muffin"), muffin, muffinSize),
            (Has("Cupcake"), cupcake, cupcakeSize),
            (Has("bacon"), bacon, baconSize),
            (Has("waffle"), waffle, waffleSize),
            (Has("butter"), butter, butterSize),
            (Has("corn"), corn, cornSize),
            (Has("hot dog"), hotDog, hotDogSize),
            (Has("pizza") && Has("slice"), pizzaSlice, pizzaSliceSize),
            (Has("pizza"), pizza, pizzaSize),
            (Has("apple") && !Has("pine"), apple, appleSize),
            (Has("banana"), banana, bananaSize),
            (Has("carrot"), carrot, carrotSize),
            (Has("cherry"), cherry, cherrySize),
            (Has("chili"), chili, chiliSize),
            (Has("grapes"), grape, grapeSize),
            (Has("kiwi"), kiwi, kiwiSize),
            (Has("orange"), orange, orangeSize),
            (Has("pepper"), pepper, pepperSize),
            (Has("pineapple"), pineapple, pineappleSize),
            (Has("strawberry"), strawberry, strawberrySize),
            (Has("tomato"), tomato, tomatoSize),
            (Has("watermelon"), watermelon, watermelonSize),
            (Has("pancake"), pancake, pancakeSize),
        ];
        foreach (var kind in kinds)
        {
            // With a value of 200 at size 2, a food of size 3 is worth 200 * (3 / 2) = 300.
            // BreakableObject halves that to 150, so each of 10 pieces carries 15.
            if (kind.Matches)
                return kind.Value * (size / kind.Size);
        }
        return ValueOfAnythingElse;

        bool Has(string keyword) => name.Contains(keyword);
    }

    protected override void OnCreate() => self = this;
}
