/*
 * Compares vectors by distance and rotations by angle, each with an inclusive tolerance.
 */
namespace Silkmere.Testing;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// A depth of 0 on both sides leaves the distance unchanged, so the 3D comparison serves here
    /// too.
    /// </summary>
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.2f) => Assert.True(
        expected.AngleTo(actual) <= degrees, $"Expected {expected.EulerAngles}, found {actual.EulerAngles}.");
}
