/*
 * Measures the straight-line distance between two vectors, which must be strictly below the
 * tolerance, so a tolerance of zero fails even for equal vectors.
 */
using System.Numerics;

namespace Quillmere.Building.Tests;

/// <summary>Vector comparisons with a tolerance.</summary>
internal static class Close
{
    public static void To(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    public static void To(Vector2 expected, Vector2 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector2.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
