/*
 * Turns a caller's Random into one-in-N chances and even picks from lists.
 */
namespace Crumbfall.Harness.Monkeys;

internal static class Dice
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
