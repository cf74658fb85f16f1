using System.Numerics;

namespace Quillmere.Content.Tests.Kit;

/// <summary>Compares vectors component by component within a tolerance.</summary>
public sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    public int GetHashCode(Vector3 v) => 0;
}

/// <summary>Compares 2D vectors within a small tolerance.</summary>
public sealed class Vector2Comparer : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= 1e-5f;

    public int GetHashCode(Vector2 v) => 0;
}
