using System.Numerics;

namespace Quillmere.Engine.Navigation;

/// <summary>One triangle of built ground, in the space of the ground it belongs to, with its links to its neighbours.</summary>
internal sealed class NavTriangle
{
    public NavTriangle(GroundMesh mesh, int id, Vector3 a, Vector3 b, Vector3 c, int area, GroundPlane plane)
    {
        Mesh = mesh;
        Id = id;
        A = a;
        B = b;
        C = c;
        Area = area;
        Plane = plane;
        MinX = MathF.Min(a.X, MathF.Min(b.X, c.X));
        MaxX = MathF.Max(a.X, MathF.Max(b.X, c.X));
        MinZ = MathF.Min(a.Z, MathF.Min(b.Z, c.Z));
        MaxZ = MathF.Max(a.Z, MathF.Max(b.Z, c.Z));
    }

    public GroundMesh Mesh { get; }

    /// <summary>Unique and increasing within its mesh: ties in searches go to the lower id, so answers never vary.</summary>
    public int Id { get; }

    public Vector3 A { get; }

    public Vector3 B { get; }

    public Vector3 C { get; }

    public int Area { get; }

    public GroundPlane Plane { get; }

    public float MinX { get; }

    public float MaxX { get; }

    public float MinZ { get; }

    public float MaxZ { get; }

    /// <summary>Set when its tile is rebuilt; links to it are dropped.</summary>
    public bool Dead { get; set; }

    public List<NavLink> Links { get; } = [];

    public Vector3 Centre => (A + B + C) / 3f;

    /// <summary>Corner i in plan (x, z); corners are wound counter-clockwise seen from above.</summary>
    public Vector2 Plan(int i) => i switch { 0 => new(A.X, A.Z), 1 => new(B.X, B.Z), _ => new(C.X, C.Z) };

    public Vector3 Corner(int i) => i switch { 0 => A, 1 => B, _ => C };

    public bool ContainsPlan(Vector2 p, float tolerance = 1e-5f)
    {
        for (int i = 0; i < 3; i++)
        {
            var a = Plan(i);
            var b = Plan((i + 1) % 3);
            var edge = b - a;
            if (GroundGeometry.Cross(edge, p - a) < -tolerance * edge.Length())
            {
                return false;
            }
        }

        return true;
    }

    public Vector3 OnSurface(Vector2 p) => new(p.X, Plane.HeightAt(p), p.Y);
}

/// <summary>A way from one triangle into another across part of edge <see cref="Edge"/> (from corner Edge to Edge + 1).</summary>
internal readonly record struct NavLink(NavTriangle To, int Edge, Vector3 Start, Vector3 End);
