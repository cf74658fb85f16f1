/*
 * Splits a planar outline into triangles by ear clipping, working on a ring of linked corners.
 * Winding is unified first, then every corner is classified before any is tested as an ear, since
 * the test reads the other corners' reflex flags. Each clipped ear yields one triangle and relinks
 * its two neighbours, which are then classified and tested again.
 */
using System.Numerics;

namespace Quillmere.Game.Core.Maths;

/// <summary>Cuts a simple planar outline of three or more corners into triangles by clipping ears.</summary>
public static class Triangulation
{
    /// <summary>
    /// The triangles of the outline seen along <paramref name="normal"/>; the outline may be reversed in place first.
    /// Each triangle is (ear, its previous corner, its next corner).
    /// </summary>
    public static List<Triangle> TriangulateConcavePolygon(List<Vector3> points, Vector3 normal)
    {
        // Convexity is read from the sign of the orientation, so it depends on the direction the
        // outline runs in.
        MathUtility.UnifyWindingOrder(points, normal);
        var triangles = new List<Triangle>();
        if (points.Count < 3)
        {
            return triangles;
        }

        if (points.Count == 3)
        {
            triangles.Add(new Triangle(points[0], points[1], points[2]));
            return triangles;
        }

        var corners = points.Select(p => new Vertex(p)).ToList();
        for (int i = 0; i < corners.Count; i++)
        {
            corners[i].PrevVertex = corners[MathUtility.ClampListIndex(i - 1, corners.Count)];
            corners[i].NextVertex = corners[MathUtility.ClampListIndex(i + 1, corners.Count)];
        }

        foreach (var corner in corners)
        {
            Classify(corner, normal);
        }

        var ears = new List<Vertex>();
        foreach (var corner in corners)
        {
            AddIfEar(corner, corners, ears, normal);
        }

        // Five corners take two passes, leaving three for the last triangle: three triangles in
        // all.
        while (corners.Count > 3 && ears.Count > 0)
        {
            var ear = ears[0];
            var prev = ear.PrevVertex!;
            var next = ear.NextVertex!;
            triangles.Add(new Triangle(ear, prev, next));
            ears.RemoveAt(0);
            corners.Remove(ear);
            prev.NextVertex = next;
            next.PrevVertex = prev;
            // Clipping changes the angle only at these two corners; both are reclassified before
            // either is tested.
            Classify(prev, normal);
            Classify(next, normal);
            // Taken out first so that a neighbour which is still an ear is not listed twice.
            ears.Remove(prev);
            ears.Remove(next);
            AddIfEar(prev, corners, ears, normal);
            AddIfEar(next, corners, ears, normal);
        }

        var first = corners[0];
        triangles.Add(new Triangle(first, first.PrevVertex!, first.NextVertex!));
        return triangles;
    }

    private static void Classify(Vertex corner, Vector3 normal)
    {
        var a = corner.PrevVertex!.GetPos2D_XZ(normal);
        var b = corner.GetPos2D_XZ(normal);
        var c = corner.NextVertex!.GetPos2D_XZ(normal);
        // A straight corner has orientation 0 and counts as reflex, so it is never clipped as an
        // ear.
        corner.IsConvex = MathUtility.Orientation(a, b, c) > 0f;
        corner.IsReflex = !corner.IsConvex;
    }

    private static void AddIfEar(Vertex corner, List<Vertex> corners, List<Vertex> ears, Vector3 normal)
    {
        if (corner.IsReflex)
        {
            return;
        }

        var a = corner.PrevVertex!.GetPos2D_XZ(normal);
        var b = corner.GetPos2D_XZ(normal);
        var c = corner.NextVertex!.GetPos2D_XZ(normal);
        // Testing reflex corners is enough: if a simple outline has any corner inside this
        // triangle, a reflex one is inside too.
        foreach (var other in corners)
        {
            if (other.IsReflex && MathUtility.IsPointInTriangle(a, b, c, other.GetPos2D_XZ(normal)))
            {
                return;
            }
        }

        ears.Add(corner);
    }
}
