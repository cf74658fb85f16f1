using System.Numerics;

namespace Quillmere.Game.Tests.Interaction;

/// <summary>Compares points to within a tenth of a millimetre.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}.");
}
