/*
 * Compares vectors by the distance between them, which must be strictly below the tolerance.
 */
namespace Crumbfall.Tests.Fixtures;

internal static class Asserts
{
    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, but got {actual}.");
}
