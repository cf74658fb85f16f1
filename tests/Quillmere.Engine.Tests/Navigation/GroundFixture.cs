using System.Numerics;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Tests.Navigation;

/// <summary>Lays out walkable ground for a test, with outlines given straight in world coordinates.</summary>
internal static class GroundFixture
{
    public const int Grass = 16;
    public const int Wood = 32;
    public const int Carpet = 64;

    public static WalkablePatch Floor(HeadlessHost host, string name, float minX, float minZ, float maxX, float maxZ, float y, int area = Wood) =>
        Patch(host, name, [new(minX, y, minZ), new(maxX, y, minZ), new(maxX, y, maxZ), new(minX, y, maxZ)], area);

    public static WalkablePatch Patch(HeadlessHost host, string name, Vector3[] outline, int area = Wood)
    {
        var o = host.World.CreateObject(name);
        return o.AddComponent<WalkablePatch>(p => (p.Outline, p.Area) = (outline, area));
    }

    /// <summary>A flight running north along z from <paramref name="fromZ"/> at <paramref name="bottom"/> to <paramref name="toZ"/> at <paramref name="top"/>.</summary>
    public static WalkablePatch Stair(HeadlessHost host, float minX, float maxX, float fromZ, float toZ, float bottom, float top) =>
        Patch(host, "stair", [new(minX, bottom, fromZ), new(maxX, bottom, fromZ), new(maxX, top, toZ), new(minX, top, toZ)]);

    public static GroundBlocker Blocker(HeadlessHost host, string name, float minX, float minZ, float maxX, float maxZ, float y = 0f)
    {
        var o = host.World.CreateObject(name);
        o.Transform.Position = new Vector3((minX + maxX) / 2, y, (minZ + maxZ) / 2);
        return o.AddComponent<GroundBlocker>(b => b.Footprint = GroundBlocker.Rectangle(maxX - minX, maxZ - minZ));
    }

    /// <summary>A hall of 10 by 10 with a flight up its middle to a gallery along its north side, 3 m up.</summary>
    public static void HallWithGallery(HeadlessHost host)
    {
        Floor(host, "hall", 0, 0, 10, 10, 0);
        Stair(host, 4, 6, 2, 8, 0, 3);
        Floor(host, "gallery", 0, 8, 10, 10, 3, Carpet);
    }

    /// <summary>Total length of a path.</summary>
    public static float Length(IReadOnlyList<Vector3> path) => path.Zip(path.Skip(1), Vector3.Distance).Sum();

    /// <summary>Points every few centimetres along a path.</summary>
    public static IEnumerable<Vector3> Samples(IReadOnlyList<Vector3> path)
    {
        for (int i = 0; i + 1 < path.Count; i++)
        {
            int n = Math.Max(1, (int)(Vector3.Distance(path[i], path[i + 1]) / 0.05f));
            for (int k = 0; k <= n; k++)
            {
                yield return Vector3.Lerp(path[i], path[i + 1], k / (float)n);
            }
        }
    }
}
