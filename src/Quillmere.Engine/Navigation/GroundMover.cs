using System.Numerics;

namespace Quillmere.Engine.Navigation;

/// <summary>Walks a plan displacement across linked triangles of one ground, stopping where the ground ends.</summary>
internal static class GroundMover
{
    private const float Tolerance = 1e-5f;

    /// <summary>The end of a walk: where it stopped, and, when an edge stopped it, that edge and the part not walked.</summary>
    public readonly record struct Walked(NavTriangle Triangle, Vector2 Point, Vector2 Remaining, int BlockedEdge);

    /// <summary>Goes from <paramref name="point"/> in <paramref name="triangle"/> by <paramref name="move"/> until it arrives or meets an edge with no way on.</summary>
    public static Walked Walk(NavTriangle triangle, Vector2 point, Vector2 move, int areaMask)
    {
        for (int crossings = 0; crossings < 256; crossings++)
        {
            var target = point + move;
            if (move.LengthSquared() < Tolerance * Tolerance || triangle.ContainsPlan(target))
            {
                return new Walked(triangle, target, Vector2.Zero, -1);
            }

            if (!Exit(triangle, point, move, out int edge, out float s))
            {
                return new Walked(triangle, point, Vector2.Zero, -1);
            }

            var exit = point + move * s;
            var rest = move * (1f - s);
            var next = LinkAt(triangle, edge, exit, areaMask);
            if (next is null)
            {
                return new Walked(triangle, exit, rest, edge);
            }

            triangle = next;
            point = exit;
            move = rest;
        }

        return new Walked(triangle, point, Vector2.Zero, -1);
    }

    /// <summary>What is left of a blocked move once it is turned to run along the edge, and a point just inside the edge.</summary>
    public static (Vector2 Point, Vector2 Slide) SlideAlong(NavTriangle triangle, int edge, Vector2 point, Vector2 remaining)
    {
        var a = triangle.Plan(edge);
        var b = triangle.Plan((edge + 1) % 3);
        var along = Vector2.Normalize(b - a);
        var inward = new Vector2(-along.Y, along.X);
        var slide = along * Vector2.Dot(remaining, along);
        return (point + inward * 1e-4f, slide);
    }

    /// <summary>The edge through which a move leaves the triangle, and the share of the move made by then.</summary>
    private static bool Exit(NavTriangle t, Vector2 p, Vector2 d, out int edge, out float share)
    {
        edge = -1;
        share = float.PositiveInfinity;
        for (int i = 0; i < 3; i++)
        {
            var a = t.Plan(i);
            var b = t.Plan((i + 1) % 3);
            var e = b - a;

            // Interior is on the left of each edge; only moves heading out through it count.
            float towards = GroundGeometry.Cross(e, d);
            if (towards >= 0f)
            {
                continue;
            }

            float s = Math.Clamp(GroundGeometry.Cross(e, p - a) / -towards, 0f, 1f);
            if (s < share)
            {
                share = s;
                edge = i;
            }
        }

        return edge >= 0;
    }

    private static NavTriangle? LinkAt(NavTriangle t, int edge, Vector2 point, int areaMask)
    {
        const float slack = 1e-3f;
        foreach (var link in t.Links)
        {
            if (link.Edge != edge || link.To.Dead || (link.To.Area & areaMask) == 0)
            {
                continue;
            }

            var a = new Vector2(link.Start.X, link.Start.Z);
            var b = new Vector2(link.End.X, link.End.Z);
            var ab = b - a;
            float u = Vector2.Dot(point - a, ab) / ab.LengthSquared();
            if (u >= -slack && u <= 1f + slack)
            {
                return link.To;
            }
        }

        return null;
    }
}
