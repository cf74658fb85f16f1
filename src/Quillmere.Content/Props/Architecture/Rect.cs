using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.Architecture;

/// <summary>A rectangle on the plan (x east, z north), and the tiles that cover it round holes.</summary>
public readonly record struct Rect(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public float Width => MaxX - MinX;

    public float Depth => MaxZ - MinZ;

    public Vector2 Centre => new((MinX + MaxX) / 2f, (MinZ + MaxZ) / 2f);

    public List<Vector2> Outline => [new(MinX, MinZ), new(MaxX, MinZ), new(MaxX, MaxZ), new(MinX, MaxZ)];

    public static Rect Of(RoomPlan room) => new(room.MinX, room.MinZ, room.MaxX, room.MaxZ);

    public static Rect Around(IEnumerable<Vector2> points)
    {
        var p = points.ToList();
        return new Rect(p.Min(v => v.X), p.Min(v => v.Y), p.Max(v => v.X), p.Max(v => v.Y));
    }

    public Rect Grow(float by) => new(MinX - by, MinZ - by, MaxX + by, MaxZ + by);

    public bool Contains(Vector2 p) => p.X >= MinX && p.X <= MaxX && p.Y >= MinZ && p.Y <= MaxZ;

    public bool Overlaps(Rect o) => MinX < o.MaxX && MaxX > o.MinX && MinZ < o.MaxZ && MaxZ > o.MinZ;

    /// <summary>
    /// Tiles covering the rectangle less the holes: the rectangle is cut along every hole's edges, the cells inside a
    /// hole are dropped, and cells in a row that touch are joined again.
    /// </summary>
    public IEnumerable<Rect> Without(IReadOnlyList<Rect> holes)
    {
        var cut = holes.Where(Overlaps).ToList();
        if (cut.Count == 0)
        {
            yield return this;
            yield break;
        }

        var xs = Cuts(MinX, MaxX, cut.SelectMany(h => new[] { h.MinX, h.MaxX }));
        var zs = Cuts(MinZ, MaxZ, cut.SelectMany(h => new[] { h.MinZ, h.MaxZ }));
        for (int j = 0; j + 1 < zs.Count; j++)
        {
            float? start = null;
            for (int i = 0; i + 1 < xs.Count; i++)
            {
                var cell = new Rect(xs[i], zs[j], xs[i + 1], zs[j + 1]);
                bool open = cut.Any(h => h.Overlaps(cell));
                if (!open)
                {
                    start ??= xs[i];
                }

                if ((open || i + 2 == xs.Count) && start is { } s)
                {
                    yield return new Rect(s, zs[j], open ? xs[i] : xs[i + 1], zs[j + 1]);
                    start = null;
                }
            }
        }
    }

    private static List<float> Cuts(float min, float max, IEnumerable<float> at) =>
        [.. at.Where(v => v > min && v < max).Append(min).Append(max).Distinct().Order()];
}
