using System.Numerics;
using Quillmere.Building.Geometry;

namespace Quillmere.Building.Shapes;

/// <summary>The piers and the curve of the arch.</summary>
public sealed partial class ArchMesh
{
    /// <summary>
    /// A pier between the wall's end and the opening's jamb, up to the springing line, with the triangles that reach
    /// from the springing line to the opening's top at the wall's end. Returns the jamb's edge at the springing line.
    /// </summary>
    private Edge CreateArchSide(Edge outer, Edge inner, float springing, Vector3 front, Vector3 back)
    {
        CreateVerticalFaceFlipped(
            NewEdge(inner.Vertex1.Position, inner.Vertex2.Position, BuildingMath.Down),
            NewEdge(outer.Vertex1.Position, outer.Vertex2.Position, BuildingMath.Down),
            BuildingMath.Down);

        var (i1, i2) = (Raise(inner.Vertex1, springing), Raise(inner.Vertex2, springing));
        var innerTop = NewEdge(i1, i2);
        Edges.Add(innerTop);
        CreateVerticalFace(inner, innerTop, inner.GetNormal());

        var (o1, o2) = (Raise(outer.Vertex1, springing), Raise(outer.Vertex2, springing));
        var outerTop = NewEdge(o1, o2);
        CreateVerticalFaceFlipped(outer, outerTop, outer.GetNormal());
        Edges.Add(outerTop);

        var frontInner = NewEdge(inner.Vertex1, i1);
        var frontOuter = NewEdge(outer.Vertex1, o1);
        Edges.AddRange([frontInner, frontOuter]);
        CreateVerticalFace(frontInner, frontOuter, front);

        var backInner = NewEdge(inner.Vertex2, i2);
        var backOuter = NewEdge(outer.Vertex2, o2);
        Edges.AddRange([backInner, backOuter]);
        CreateVerticalFace(backOuter, backInner, back);

        float top = inner.Vertex1.Position.Y + Arch.WallOpeningTopHeight;
        var c1 = new Vertex(new Vector3(outer.Vertex1.Position.X, top, outer.Vertex1.Position.Z));
        var c2 = new Vertex(new Vector3(outer.Vertex2.Position.X, top, outer.Vertex2.Position.Z));

        var frontSpan = NewEdge(i1, o1);
        Edges.Add(frontSpan);
        frontSpan.Flip();
        CreateTriangleFace(frontSpan, c1, front);
        var backSpan = NewEdge(i2, o2);
        Edges.Add(backSpan);
        CreateTriangleFace(backSpan, c2, back);
        return innerTop;
    }

    /// <summary>
    /// The arch's edges between the two springing edges, turned about the circle's centre on each face, and the
    /// underside faces between them. Turns the right springing edge to run from the A face to the B face.
    /// </summary>
    private List<Edge> CreateArc(Edge edgeA, Edge edgeB)
    {
        edgeB.Flip();
        var w = BuildingMath.Normalise(edgeB.MidPoint - edgeA.MidPoint);
        float rho = Vector3.Distance(edgeB.MidPoint, edgeA.MidPoint) / 2f;
        var axis = -BuildingMath.Normalise(Vector3.Cross(w, BuildingMath.Up));

        int divisions = Arch.ArchDivisions;
        int step = 360 / (2 * divisions);
        int count = (180 / step) - 1;
        float normalStep = 180f / (divisions & ~1);
        float normalAngle = normalStep;

        var arc = new List<Edge>();
        for (int i = 0; i < count; i++)
        {
            float angle = step * (i + 1);
            var p1 = Turn(edgeA.Vertex1.Position, angle);
            var p2 = Turn(edgeA.Vertex2.Position, angle);
            var normal = BuildingMath.Normalise(BuildingMath.Rotate(edgeA.GetNormal(), axis, normalAngle));
            arc.Add(NewEdge(p1, p2, normal));

            // An odd count holds the normal once at the crown, so the two halves stay mirror images.
            if (divisions % 2 == 0 || i + 1 != (divisions - 1) / 2)
            {
                normalAngle += normalStep;
            }
        }

        if (Arch.ScaleArch && arc.Count > 0)
        {
            float tallest = arc.Max(e => e.Vertex1.Position.Y - edgeA.Vertex1.Position.Y);
            float scale = Arch.ArchHeight / tallest;
            arc = arc.Select(e => NewEdge(
                Stretch(e.Vertex1.Position, edgeA.Vertex1.Position.Y),
                Stretch(e.Vertex2.Position, edgeA.Vertex2.Position.Y),
                BuildingMath.Down)).ToList();

            Vector3 Stretch(Vector3 p, float from) => p with { Y = from + (scale * (p.Y - from)) };
        }

        var previous = edgeA;
        foreach (var e in arc.Append(edgeB))
        {
            CreateVerticalFace(previous, e, BuildingMath.Normalise(previous.GetNormal() + e.GetNormal()));
            previous = e;
        }

        return arc;

        Vector3 Turn(Vector3 p, float degrees)
        {
            var centre = p + (w * rho);
            return centre + BuildingMath.Rotate(p - centre, axis, degrees);
        }
    }

    private static Vertex Raise(Vertex v, float height) => new(v.Position + new Vector3(0f, height, 0f), v.Normal);
}
