using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.Architecture;

/// <summary>
/// The trim every edge of the buildings gets: skirting and cornices in the rooms, string courses and eaves outside,
/// and the cases round doorways.
/// </summary>
public static class Trims
{
    private const float SkirtingHeight = 0.18f;
    private const float SkirtingDepth = 0.025f;
    private const float CorniceHeight = 0.16f;
    private const float DadoHeight = 0.8f;
    private const float KerbDepth = 0.06f;
    private const float KerbLap = 0.04f;
    private const float WainscotBoard = 0.012f;
    private const float BayWidth = 0.75f;
    private const float PanelMargin = 0.11f;
    private const float Moulding = 0.035f;
    private const float MouldingProud = 0.012f;
    private const float CorniceDepth = 0.09f;
    private const float FriezeDepth = 0.32f;
    private const float CaseWidth = 0.1f;
    private const float Soffit = 0.9f;
    private const float CaseDepth = 0.03f;
    private static readonly Bevel Edge = Bevel.Chamfer(0.008f);

    /// <summary>A skirting board along a lining wall's room face, broken where a doorway reaches the floor.</summary>
    public static Model Skirting(WallLine line, float floorY, IReadOnlyList<Opening> openings)
    {
        var b = Finishes.Builder();
        b.Use(Finishes.Paint, Vector3.One);
        float at = line.From;
        foreach (var o in openings.Where(o => o.Bottom < SkirtingHeight).OrderBy(o => o.At))
        {
            Run(b, line, at, o.From, floorY);
            at = o.To;
        }

        Run(b, line, at, line.To, floorY);
        return b.ToModel("skirting");

        static void Run(ShapeBuilder b, WallLine line, float from, float to, float y)
        {
            if (to - from > 0.02f)
            {
                Along(b, line, from, to, -SkirtingDepth, 0f, y, SkirtingHeight);
                Along(b, line, from, to, -SkirtingDepth - 0.008f, 0f, y + SkirtingHeight - 0.025f, 0.025f);
            }
        }
    }

    /// <summary>
    /// Panelling to dado height along a lining wall's room face: a board in the panelling's colour, raised frames of
    /// moulding in even bays, and a rail along the top, each broken where an opening comes down below the rail.
    /// </summary>
    public static Model Wainscot(WallLine line, float floorY, IReadOnlyList<Opening> openings)
    {
        var b = Finishes.Builder();
        float at = line.From;
        foreach (var o in openings.Where(o => o.Bottom < DadoHeight).OrderBy(o => o.At))
        {
            Bays(b, line, at, o.From, floorY);
            at = o.To;
        }

        Bays(b, line, at, line.To, floorY);
        return b.ToModel("wainscot");

        static void Bays(ShapeBuilder b, WallLine line, float from, float to, float y)
        {
            float length = to - from;
            if (length < 0.1f)
            {
                return;
            }

            b.Use(Finishes.Panelling, Vector3.One);
            Along(b, line, from, to, -WainscotBoard, 0f, y + SkirtingHeight, DadoHeight - SkirtingHeight);
            int bays = Math.Max(1, (int)MathF.Round(length / BayWidth));
            float bay = length / bays, bottom = y + SkirtingHeight + PanelMargin, top = y + DadoHeight - PanelMargin;
            if (bay > (2 * PanelMargin) + 0.1f)
            {
                for (int i = 0; i < bays; i++)
                {
                    float a = from + (i * bay) + PanelMargin, z = from + ((i + 1) * bay) - PanelMargin;
                    float near = -WainscotBoard - MouldingProud;
                    Along(b, line, a, z, near, -WainscotBoard, bottom, Moulding);
                    Along(b, line, a, z, near, -WainscotBoard, top - Moulding, Moulding);
                    Along(b, line, a, a + Moulding, near, -WainscotBoard, bottom, top - bottom);
                    Along(b, line, z - Moulding, z, near, -WainscotBoard, bottom, top - bottom);
                }
            }

            b.Use(Finishes.Paint, Vector3.One);
            Along(b, line, from, to, -WainscotBoard - 0.022f, 0f, y + DadoHeight - 0.02f, 0.045f, bevelled: true);
        }
    }

    /// <summary>
    /// Panelling from floor to cornice along a panelled room's lining wall: low fielded panels under a dado rail, tall
    /// ones above it up to a frieze rail, each bay framed in raised moulding and each row broken round the openings
    /// that cross it, so that the green reads as joinery and not as paint.
    /// </summary>
    public static Model Panelled(WallLine line, float floorY, float height, IReadOnlyList<Opening> openings)
    {
        var b = Finishes.Builder();
        float frieze = height - CorniceHeight - FriezeDepth;
        Row(b, line, openings, floorY, SkirtingHeight, DadoHeight, BayWidth * 1.2f);
        Row(b, line, openings, floorY, DadoHeight + 0.05f, frieze, BayWidth * 1.2f);
        foreach (var (y, rail) in new[] { (DadoHeight - 0.02f, 0.045f), (frieze, 0.05f) })
        {
            float at = line.From;
            foreach (var o in openings.Where(o => o.Bottom < y + rail && o.Top > y).OrderBy(o => o.At))
            {
                Rail(b, line, at, o.From - CaseWidth, floorY + y, rail);
                at = o.To + CaseWidth;
            }

            Rail(b, line, at, line.To, floorY + y, rail);
        }

        return b.ToModel("panelling");

        static void Rail(ShapeBuilder b, WallLine line, float from, float to, float y, float height)
        {
            if (to - from > 0.05f)
            {
                b.Use(Finishes.Panelling, new Vector3(1.08f));
                Along(b, line, from, to, -0.022f, 0f, y, height, bevelled: true);
            }
        }

        // One row of framed bays between two heights, in the stretches of wall that no opening crosses.
        static void Row(ShapeBuilder b, WallLine line, IReadOnlyList<Opening> openings, float floorY, float low, float high, float width)
        {
            float at = line.From;
            foreach (var o in openings.Where(o => o.Bottom < high && o.Top > low).OrderBy(o => o.At))
            {
                Frames(b, line, at, o.From - CaseWidth, floorY + low, floorY + high, width);
                at = o.To + CaseWidth;
            }

            Frames(b, line, at, line.To, floorY + low, floorY + high, width);
        }
    }

    /// <summary>
    /// Lapped boards over a timber wall's face, from its base up by its height: each a little proud of the one above
    /// and a shade apart in colour, broken round the openings, so that the wall reads as boarding and not as render.
    /// The face is the lining's room face (<paramref name="face"/> 0, boards standing into the room) or the skin's
    /// outer face at a distance out from the line's near side.
    /// </summary>
    public static Model Boarding(WallLine line, float baseY, float height, IReadOnlyList<Opening> openings, float face = 0f)
    {
        const float Board = 0.2f, Lap = 0.014f, Gap = 0.01f;
        var b = Finishes.Builder();
        var rng = new Engine.Rng((int)(line.From * 97f) ^ ((int)(line.Near * 389f) << 8) ^ (int)(baseY * 13f));
        int rows = (int)(height / Board);
        for (int i = 0; i < rows; i++)
        {
            float y0 = i * Board, y1 = y0 + Board - Gap;
            b.Use(Finishes.Timber, new Vector3(rng.Range(0.9f, 1.06f)));
            float near = face > 0f ? face : -Lap, far = face > 0f ? face + Lap : 0f;
            float at = line.From;
            foreach (var o in openings.Where(o => o.Bottom < y1 && o.Top > y0).OrderBy(o => o.At))
            {
                if (o.From - at > 0.05f)
                {
                    Along(b, line, at, o.From, near, far, baseY + y0, y1 - y0);
                }

                at = o.To;
            }

            if (line.To - at > 0.05f)
            {
                Along(b, line, at, line.To, near, far, baseY + y0, y1 - y0);
            }
        }

        return b.ToModel("boarding");
    }

    // Raised moulding round even bays between two distances along a wall and two heights, standing off its face.
    private static void Frames(ShapeBuilder b, WallLine line, float from, float to, float low, float high, float width)
    {
        float length = to - from;
        float bottom = low + PanelMargin, top = high - PanelMargin;
        if (length < (2 * PanelMargin) + 0.1f || top - bottom < 0.1f)
        {
            return;
        }

        int bays = Math.Max(1, (int)MathF.Round(length / width));
        float bay = length / bays;
        b.Use(Finishes.Panelling, new Vector3(0.86f));
        for (int i = 0; i < bays; i++)
        {
            float a = from + (i * bay) + PanelMargin, z = from + ((i + 1) * bay) - PanelMargin;
            Along(b, line, a, z, -MouldingProud, 0f, bottom, Moulding);
            Along(b, line, a, z, -MouldingProud, 0f, top - Moulding, Moulding);
            Along(b, line, a, a + Moulding, -MouldingProud, 0f, bottom, top - bottom);
            Along(b, line, z - Moulding, z, -MouldingProud, 0f, bottom, top - bottom);
        }
    }

    /// <summary>
    /// The iron kerb a glass roof sits on, closing the band between a lining wall's head and the eaves, so the wall
    /// meets the glazing in one dark line rather than showing the skin's bare top.
    /// </summary>
    public static Model Kerb(WallLine line, float wallTop, float eavesY)
    {
        var b = Finishes.Builder();
        b.Use(Finishes.Iron, Vector3.One);
        float height = MathF.Max(eavesY - wallTop, 0f) + KerbLap;
        Along(b, line, line.From, line.To, -KerbDepth, 0.05f, wallTop - KerbLap, height + KerbLap, bevelled: true);
        return b.ToModel("kerb");
    }

    /// <summary>A stepped cornice where a lining wall meets the ceiling.</summary>
    public static Model Cornice(WallLine line, float ceilingY)
    {
        var b = Finishes.Builder();
        b.Use(Finishes.Ceiling, Vector3.One);
        Along(b, line, line.From, line.To, -CorniceDepth * 0.45f, 0f, ceilingY - CorniceHeight, CorniceHeight);
        Along(b, line, line.From, line.To, -CorniceDepth, 0f, ceilingY - (CorniceHeight * 0.45f), CorniceHeight * 0.45f);
        return b.ToModel("cornice");
    }

    /// <summary>A projecting band of trim stone along a wall line's outer face.</summary>
    public static Model Course(WallLine line, float y, float height)
    {
        var b = Finishes.Builder();
        b.Use(Finishes.Trim, Vector3.One);
        Along(b, line, line.From, line.To, 0f, 1f, y, height, whole: true);
        return b.ToModel("course");
    }

    /// <summary>A painted fascia and soffit round the eaves under a roof's edge.</summary>
    public static Model Eaves(Rect roof, float eavesY)
    {
        var b = Finishes.Builder();
        b.Use(Finishes.Paint, Vector3.One);
        const float T = 0.05f, H = 0.22f;
        b.Box(new Vector3(roof.Centre.X, eavesY - (H / 2f), roof.MinZ + (T / 2f)), new Vector3(roof.Width, H, T), Edge);
        b.Box(new Vector3(roof.Centre.X, eavesY - (H / 2f), roof.MaxZ - (T / 2f)), new Vector3(roof.Width, H, T), Edge);
        b.Box(new Vector3(roof.MinX + (T / 2f), eavesY - (H / 2f), roof.Centre.Y), new Vector3(T, H, roof.Depth), Edge);
        b.Box(new Vector3(roof.MaxX - (T / 2f), eavesY - (H / 2f), roof.Centre.Y), new Vector3(T, H, roof.Depth), Edge);
        // The soffit closes only the overhang, so that a glass roof still shows the sky.
        var inner = roof.Grow(-Soffit);
        foreach (var strip in roof.Without([inner]))
        {
            b.Slab(strip.Outline, eavesY - H, eavesY - H + 0.02f);
        }

        return b.ToModel("eaves");
    }

    /// <summary>
    /// Quoins up each corner of a building's outline, long and short stones in turn, standing a little proud of the
    /// skin from <paramref name="bottom"/> to <paramref name="top"/>.
    /// </summary>
    public static Model Quoins(Rect outline, float skin, float bottom, float top)
    {
        const float Course = 0.34f, Long = 0.8f, Short = 0.45f, Proud = 0.035f;
        var b = Finishes.Builder();
        b.Use(Finishes.Trim, Vector3.One);
        var o = outline.Grow(skin + Proud);
        int n = (int)((top - bottom) / Course);
        foreach (var (x, z, sx, sz) in new[] { (o.MinX, o.MinZ, 1f, 1f), (o.MaxX, o.MinZ, -1f, 1f), (o.MaxX, o.MaxZ, -1f, -1f), (o.MinX, o.MaxZ, 1f, -1f) })
        {
            for (int i = 0; i < n; i++)
            {
                float y = bottom + (i * Course);
                float ax = i % 2 == 0 ? Long : Short, az = i % 2 == 0 ? Short : Long;
                b.Box(new Vector3(x + (sx * ax / 2f), y + (Course / 2f), z + (sz * Proud)), new Vector3(ax, Course - 0.025f, Proud * 2f));
                b.Box(new Vector3(x + (sx * Proud), y + (Course / 2f), z + (sz * az / 2f)), new Vector3(Proud * 2f, Course - 0.025f, az));
            }
        }

        return b.ToModel("quoins");
    }

    /// <summary>A doorway's stone surround on the outer face: pilasters either side and a corniced head over them.</summary>
    public static Model Surround(DoorPlan d, float face)
    {
        const float Pilaster = 0.32f, Proud = 0.12f, Frieze = 0.38f, CorniceProud = 0.22f;
        var b = Finishes.Builder();
        b.Use(Finishes.Trim, Vector3.One);
        float half = d.Width / 2f;
        float at = d.InWallAlongX ? d.X : d.Z, line = d.InWallAlongX ? d.Z : d.X;
        float sign = d.Toward is Side.North or Side.East ? 1f : -1f;
        float top = d.SillY + d.Height + 0.12f;
        foreach (float side in new[] { -1f, 1f })
        {
            Piece(at + (side * (half + 0.14f + (Pilaster / 2f))), Pilaster, Proud, d.SillY, top - d.SillY);
        }

        float span = d.Width + (2f * (Pilaster + 0.14f));
        Piece(at, span, Proud, top, Frieze);
        Piece(at, span + 0.2f, CorniceProud, top + Frieze, 0.12f);
        Piece(at, span + 0.32f, CorniceProud + 0.06f, top + Frieze + 0.12f, 0.1f);
        return b.ToModel("surround");

        void Piece(float along, float width, float proud, float y, float height)
        {
            float c = line + (sign * (face + (proud / 2f)));
            var centre = d.InWallAlongX ? new Vector3(along, y + (height / 2f), c) : new Vector3(c, y + (height / 2f), along);
            var size = d.InWallAlongX ? new Vector3(width, height, proud) : new Vector3(proud, height, width);
            b.Box(centre, size, Edge);
        }
    }

    /// <summary>An architrave round a doorway on the face a distance from its grid line (negative on its own side).</summary>
    public static Model DoorCase(DoorPlan d, float face)
    {
        var b = Finishes.Builder();
        b.Use(Finishes.Paint, Vector3.One);
        float half = d.Width / 2f;
        float bottom = d.SillY, top = d.SillY + d.Height;
        float at = d.InWallAlongX ? d.X : d.Z;
        float line = d.InWallAlongX ? d.Z : d.X;
        float sign = d.Toward is Side.North or Side.East ? 1f : -1f;
        float c = line + (sign * face) + (MathF.Sign(face) * sign * CaseDepth / 2f);
        Piece(at - half - (CaseWidth / 2f), bottom, CaseWidth, d.Height + CaseWidth);
        Piece(at + half + (CaseWidth / 2f), bottom, CaseWidth, d.Height + CaseWidth);
        Piece(at, top, d.Width + (2f * CaseWidth), CaseWidth);
        return b.ToModel("door case");

        void Piece(float along, float y, float width, float height)
        {
            var centre = d.InWallAlongX ? new Vector3(along, y + (height / 2f), c) : new Vector3(c, y + (height / 2f), along);
            var size = d.InWallAlongX ? new Vector3(width, height, CaseDepth) : new Vector3(CaseDepth, height, width);
            b.Box(centre, size, Edge);
        }
    }

    /// <summary>
    /// A box lying along a wall line between two distances, from a depth across it (0 at the near face, negative into
    /// the room in front of it) to another, from <paramref name="y"/> up by its height.
    /// </summary>
    internal static void Along(ShapeBuilder b, WallLine line, float from, float to, float across0, float across1, float y, float height, bool whole = false, bool bevelled = false)
    {
        float sign = MathF.Sign(line.Far - line.Near);
        float c0 = whole ? line.Near : line.Near + (sign * across0);
        float c1 = whole ? line.Far : line.Near + (sign * across1);
        float mid = (c0 + c1) / 2f, depth = MathF.Abs(c1 - c0);
        float alongMid = (from + to) / 2f, length = to - from;
        var centre = line.AlongX ? new Vector3(alongMid, y + (height / 2f), mid) : new Vector3(mid, y + (height / 2f), alongMid);
        var size = line.AlongX ? new Vector3(length, height, depth) : new Vector3(depth, height, length);
        b.Box(centre, size, bevelled ? Edge : Bevel.None);
    }
}
