namespace Kessa.Tests;

/// <summary>Assertions that allow for rounding.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value; the limit
    /// allows about half a degree.
    /// </summary>
    public static void Equal(Quaternion expected, Quaternion actual) => Assert.True(
        Math.Abs(Quaternion.Dot(expected, actual)) > 0.99999f,
        $"Expected {expected.EulerAngles}, found {actual.EulerAngles}.");
}
