using System.Numerics;
using Quillmere.Building.Data;
using Quillmere.Building.Geometry;

namespace Quillmere.Building.Parts;

/// <summary>The outlines of a rounded wall's pieces.</summary>
public sealed partial class RoundedWall
{
    /// <summary>Above this the two sides' normals agree, so the sides run in the same sense rather than facing each other.</summary>
    private const float SameSense = 0.9f;

    /// <summary>
    /// Four-point outlines of the arc's pieces between the two short sides, adding the padding blocks to the wall's
    /// segments on the way. The arc turns each piece about the circle's centre, a radius beyond the start side.
    /// </summary>
    private List<List<Vector2>> CreateArc(RoundedWallData data, Edge edgeA, Edge edgeB)
    {
        float p = data.RoundedWallPadding;
        var dir = BuildingMath.Normalise(edgeB.MidPoint - edgeA.MidPoint);
        var (s, t) = (edgeA, edgeB);
        if (data.RoundOutwards)
        {
            dir = -dir;
            (s, t) = (edgeB, edgeA);
        }

        var nS = BuildingMath.Normalise(Vector3.Cross(s.GetDirection(), BuildingMath.Up));
        var nT = BuildingMath.Normalise(Vector3.Cross(t.GetDirection(), BuildingMath.Up));
        Edge padS, padT;
        if (Vector3.Dot(nS, nT) <= SameSense)
        {
            padS = Line(s.Vertex1.Position, s.Vertex1.Position + (p * dir));
            padT = Line(t.Vertex2.Position, t.Vertex2.Position - (p * dir));
            s = Line(s.Vertex2.Position, s.Vertex2.Position + (p * dir));
            t = Line(t.Vertex1.Position, t.Vertex1.Position - (p * dir));
        }
        else
        {
            padS = Shift(s, p * Vector3.Cross(s.GetDirection(), BuildingMath.Up));
            padT = Shift(t, p * Vector3.Cross(t.GetDirection(), BuildingMath.Up));
        }

        if (data.AddPaddingBlocks)
        {
            _wallSegments.Add(CreatePaddingBlock("PaddingBlockA", data.WallData, s, padS));
            _wallSegments.Add(CreatePaddingBlock("PaddingBlockB", data.WallData, t, padT));
            (s, t) = (padS, padT);
        }

        float r = Vector3.Distance(t.MidPoint, s.MidPoint) / 2f;
        float l = s.Length;
        var e = s.Vertex1.Position + (dir * (r + (l / 2f)));
        var f = s.Vertex2.Position + (dir * (r - (l / 2f)));
        int step = 360 / (2 * data.AmountOfWalls);
        int count = (180 / step) - 1;
        var down = -BuildingMath.Up;
        var arc = new List<Edge>();
        for (int k = 1; k <= count; k++)
        {
            float theta = k * step;
            arc.Add(Line(e + BuildingMath.Rotate(s.Vertex1.Position - e, down, theta), f + BuildingMath.Rotate(s.Vertex2.Position - f, down, theta)));
        }

        var outlines = new List<List<Vector2>>();
        var current = s;
        foreach (var edge in arc)
        {
            outlines.Add(Quad(current, edge));
            current = edge;
        }

        t.Flip();
        outlines.Add(Quad(current, t));
        return outlines;

        Edge Line(Vector3 a, Vector3 b) => new(a, b, Vector3.Zero, World.Random);

        Edge Shift(Edge edge, Vector3 by) => Line(edge.Vertex1.Position + by, edge.Vertex2.Position + by);

        static List<Vector2> Quad(Edge from, Edge to) => [from.GetAPoint(), to.GetAPoint(), from.GetBPoint(), to.GetBPoint()];
    }
}
