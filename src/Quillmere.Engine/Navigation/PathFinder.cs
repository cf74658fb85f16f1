using System.Numerics;

namespace Quillmere.Engine.Navigation;

/// <summary>Finds a way over linked triangles (A* from edge to edge) and pulls it tight into corner points.</summary>
internal static class PathFinder
{
    /// <summary>Corner points from start to end in the triangles' own space; none when the end cannot be reached.</summary>
    public static List<Vector3>? Find(NavTriangle startTriangle, Vector3 start, NavTriangle endTriangle, Vector3 end, int areaMask)
    {
        if (startTriangle == endTriangle)
        {
            return [start, end];
        }

        var cost = new Dictionary<NavTriangle, float> { [startTriangle] = 0f };
        var entry = new Dictionary<NavTriangle, Vector3> { [startTriangle] = start };
        var cameBy = new Dictionary<NavTriangle, (NavTriangle From, NavLink Link)>();
        var closed = new HashSet<NavTriangle>();
        var open = new PriorityQueue<NavTriangle, (float, int)>();
        open.Enqueue(startTriangle, (Vector3.Distance(start, end), startTriangle.Id));
        bool found = false;
        while (open.TryDequeue(out var t, out _))
        {
            if (t == endTriangle)
            {
                found = true;
                break;
            }

            if (!closed.Add(t))
            {
                continue;
            }

            foreach (var link in t.Links)
            {
                var u = link.To;
                if (u.Dead || (u.Area & areaMask) == 0 || closed.Contains(u))
                {
                    continue;
                }

                var middle = (link.Start + link.End) * 0.5f;
                float g = cost[t] + Vector3.Distance(entry[t], middle);
                if (!cost.TryGetValue(u, out float known) || g < known)
                {
                    cost[u] = g;
                    entry[u] = middle;
                    cameBy[u] = (t, link);
                    open.Enqueue(u, (g + Vector3.Distance(middle, end), u.Id));
                }
            }
        }

        if (!found)
        {
            return null;
        }

        var links = new List<NavLink>();
        for (var t = endTriangle; t != startTriangle; t = cameBy[t].From)
        {
            links.Add(cameBy[t].Link);
        }

        links.Reverse();
        return Funnel(start, end, links);
    }

    /// <summary>
    /// Pulls the way tight: a funnel from the last corner widens and narrows through each link, and a corner is
    /// added where one side would cross the other.
    /// </summary>
    private static List<Vector3> Funnel(Vector3 start, Vector3 end, List<NavLink> links)
    {
        // Leaving a counter-clockwise triangle across edge Start→End, the End lies on the walker's left.
        var lefts = new List<Vector3> { start };
        var rights = new List<Vector3> { start };
        foreach (var link in links)
        {
            lefts.Add(link.End);
            rights.Add(link.Start);
        }

        lefts.Add(end);
        rights.Add(end);

        var path = new List<Vector3> { start };
        var apex = start;
        var left = start;
        var right = start;
        int apexIndex = 0;
        int leftIndex = 0;
        int rightIndex = 0;
        for (int i = 1; i < lefts.Count; i++)
        {
            var newLeft = lefts[i];
            var newRight = rights[i];

            if (Turn(apex, right, newRight) >= 0f)
            {
                if (Same(apex, right) || Turn(apex, left, newRight) < 0f)
                {
                    right = newRight;
                    rightIndex = i;
                }
                else
                {
                    Corner(left, leftIndex);
                    continue;
                }
            }

            if (Turn(apex, left, newLeft) <= 0f)
            {
                if (Same(apex, left) || Turn(apex, right, newLeft) > 0f)
                {
                    left = newLeft;
                    leftIndex = i;
                }
                else
                {
                    Corner(right, rightIndex);
                    continue;
                }
            }

            continue;

            void Corner(Vector3 point, int index)
            {
                if (!Same(path[^1], point))
                {
                    path.Add(point);
                }

                apex = left = right = point;
                apexIndex = leftIndex = rightIndex = index;
                i = apexIndex;
            }
        }

        if (!Same(path[^1], end))
        {
            path.Add(end);
        }

        return path;
    }

    /// <summary>Positive when c lies to the left of the line from a through b, seen from above.</summary>
    private static float Turn(Vector3 a, Vector3 b, Vector3 c) =>
        GroundGeometry.Cross(new Vector2(b.X - a.X, b.Z - a.Z), new Vector2(c.X - a.X, c.Z - a.Z));

    private static bool Same(Vector3 a, Vector3 b) => MathF.Abs(a.X - b.X) < 1e-4f && MathF.Abs(a.Z - b.Z) < 1e-4f;
}
