/*
 * Builds stair and landing rails as models from plain bars and blocks. Along follows a flight,
 * measuring everything by a fraction t that runs from its foot to its head, while Round repeats a
 * level rail for each chosen edge of a well. Both space the balusters evenly between the ends and
 * leave the ends themselves to the newels.
 */
using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.Architecture;

/// <summary>Turned-looking banisters: a handrail on square balusters with newel posts at its ends.</summary>
public static class Banister
{
    private const float RailHeight = 0.92f;
    private const float Spacing = 0.24f;
    private const float Baluster = 0.035f;
    private const float Newel = 0.11f;
    private static readonly Bevel Edge = Bevel.Chamfer(0.008f);

    /// <summary>A rail up a flight's open side, standing on its treads at the given x (or z for a flight across x).</summary>
    public static Model Along(FlightPlan f, float side)
    {
        var b = Finishes.Builder();
        b.Use(Finishes.Boards, Palette.Mix(Vector3.One, Palette.Ink, 0.3f));
        bool alongZ = f.Toward is Side.North or Side.South;
        // Start is the foot of the flight and end its head, so the two swap for South and West,
        // and t = 0 is at the bottom whichever way the stair climbs.
        float start = alongZ ? (f.Toward == Side.North ? f.MinZ : f.MaxZ) : (f.Toward == Side.East ? f.MinX : f.MaxX);
        float end = alongZ ? (f.Toward == Side.North ? f.MaxZ : f.MinZ) : (f.Toward == Side.East ? f.MaxX : f.MinX);
        // Shifts the rail 0.06 from the side towards the flight's middle: with x from 0 to 1, side
        // 1 gives -0.06 and side 0 gives +0.06.
        float inset = MathF.Sign(alongZ ? f.MinX + f.MaxX - (2f * side) : f.MinZ + f.MaxZ - (2f * side)) * 0.06f;
        Vector3 At(float t, float lift)
        {
            float a = start + ((end - start) * t);
            // Heights go up in whole treads: with 10 steps, t = 0.25 floors to 0.2 and the added
            // step makes 0.3 of the rise. The cap below stops t = 1 from landing a step above the
            // head.
            float tread = MathF.Floor(t * f.Steps) / f.Steps;
            float y = f.FootY + ((f.HeadY - f.FootY) * MathF.Min(1f, tread + (1f / f.Steps))) + lift;
            return alongZ ? new Vector3(side + inset, y, a) : new Vector3(a, y, side + inset);
        }

        // The rail climbs in a straight line, replacing the stepped height. Its extra riser keeps
        // it at least RailHeight above the treads, so balusters differ in length by up to one
        // riser.
        Vector3 Rail(float t) => At(t, 0f) with { Y = f.FootY + ((f.HeadY - f.FootY) * t) + RailHeight + ((f.HeadY - f.FootY) / f.Steps) };
        float length = MathF.Abs(end - start);
        // Rounding down makes gaps no tighter than Spacing: a run of 3 gives 12 gaps of 0.25 and
        // 11 balusters. Runs under two spacings get none.
        int count = (int)(length / Spacing);
        for (int i = 1; i < count; i++)
        {
            float t = i / (float)count;
            var foot = At(t, 0f);
            b.Bar(foot, Rail(t), Baluster, Baluster, Edge);
        }

        b.Bar(Rail(0f), Rail(1f), 0.07f, 0.06f, Bevel.Round(0.02f));
        // At(0) already stands one riser up, on the first tread, so the newel's height is reset to
        // the foot.
        b.Block(At(0f, 0f) with { Y = f.FootY }, new Vector3(Newel, RailHeight + 0.25f, Newel), Edge);
        b.Block(At(1f, 0f) with { Y = f.HeadY }, new Vector3(Newel, RailHeight + 0.1f, Newel), Edge);
        return b.ToModel("banister");
    }

    /// <summary>A level rail along the chosen edges of a stairwell, on the floor at <paramref name="floorY"/>.</summary>
    public static Model Round(Rect well, float floorY, params Side[] edges)
    {
        var b = Finishes.Builder();
        b.Use(Finishes.Boards, Palette.Mix(Vector3.One, Palette.Ink, 0.3f));
        foreach (var edge in edges)
        {
            // These are plan points, so the vector's Y holds world z; North is the MaxZ edge, and
            // the last arm serves West.
            var (from, to) = edge switch
            {
                Side.North => (new Vector2(well.MinX, well.MaxZ), new Vector2(well.MaxX, well.MaxZ)),
                Side.South => (new Vector2(well.MinX, well.MinZ), new Vector2(well.MaxX, well.MinZ)),
                Side.East => (new Vector2(well.MaxX, well.MinZ), new Vector2(well.MaxX, well.MaxZ)),
                _ => (new Vector2(well.MinX, well.MinZ), new Vector2(well.MinX, well.MaxZ)),
            };
            var a = new Vector3(from.X, floorY, from.Y);
            var c = new Vector3(to.X, floorY, to.Y);
            float length = Vector3.Distance(a, c);
            int count = Math.Max(1, (int)(length / Spacing));
            // Skips both ends, where the newels stand, so an edge with a count of 1 has rail and
            // newels only.
            for (int i = 1; i < count; i++)
            {
                var p = Vector3.Lerp(a, c, i / (float)count);
                b.Bar(p, p + new Vector3(0f, RailHeight, 0f), Baluster, Baluster, Edge);
            }

            b.Bar(a + new Vector3(0f, RailHeight, 0f), c + new Vector3(0f, RailHeight, 0f), 0.07f, 0.06f, Bevel.Round(0.02f));
            b.Block(a, new Vector3(Newel, RailHeight + 0.1f, Newel), Edge);
            b.Block(c, new Vector3(Newel, RailHeight + 0.1f, Newel), Edge);
        }

        return b.ToModel("well rail");
    }
}
