using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>
/// Cards of border flowers: an atlas of four sprays (spires of rose, blue and violet, and a yellow-and-white froth),
/// and the borders themselves, strips of cards along a path's edge.
/// </summary>
public static class FlowerCards
{
    private const int Size = 128;
    private const int Cells = 2;

    private static readonly Vector3[] Blooms = [Palette.FlowerRose, Palette.FlowerBlue, Palette.FlowerViolet, Palette.FlowerYellow];

    public static Texture2D Atlas()
    {
        var t = new Texture2D(Size, Size, "border flowers");
        var rng = new Rng(17);
        int cell = Size / Cells;
        for (int k = 0; k < Cells * Cells; k++)
        {
            int ox = (k % Cells) * cell, oy = (k / Cells) * cell;

            // Leaves low down, then florets climbing a spire (or scattered wide for the froth).
            bool spire = k < 3;
            for (int i = 0; i < 70; i++)
            {
                float h = rng.Value();
                bool leaf = i < 22;
                float fx = leaf ? rng.Range(0.15f, 0.85f) : spire ? 0.5f + rng.Range(-0.14f, 0.14f) * (1.2f - h) : rng.Range(0.12f, 0.88f);
                float fy = leaf ? rng.Range(0.62f, 0.95f) : spire ? 0.08f + (h * 0.6f) : rng.Range(0.15f, 0.7f);
                float r = leaf ? 4.5f : spire ? 3.2f : 2.6f;
                var colour = leaf ? Palette.Mix(Palette.HedgeDark, Palette.TreeLight, rng.Value() * 0.6f)
                    : k == 3 && (i % 3 == 0) ? Palette.FlowerWhite : Tints.Vary(Blooms[k], rng, 0.12f);
                Dot(t, ox + (fx * cell), oy + (fy * cell), r, colour, cell, ox, oy);
            }
        }

        t.MarkChanged();
        return t;
    }

    /// <summary>The atlas cell of one kind of bloom, 0 to 3.</summary>
    public static UvRect Cell(int kind)
    {
        float s = 1f / Cells;
        int cx = kind % Cells, cy = kind / Cells;
        return new UvRect(cx * s, cy * s, (cx + 1) * s, (cy + 1) * s);
    }

    /// <summary>
    /// A border of flowers along a strip from one plan point to another: upright cards of mixed kinds, taller at the
    /// back (the side away from <paramref name="front"/>), standing on the ground.
    /// </summary>
    public static void Border(ShapeBuilder b, Vector2 from, Vector2 to, float depth, Vector2 front, int seed, float perMetre = 9f)
    {
        var rng = new Rng(seed);
        var along = to - from;
        float length = along.Length();
        var side = Vector2.Normalize(front);
        b.Use(Materials.Foliage, Vector3.One);
        int count = (int)(length * depth * perMetre);
        for (int i = 0; i < count; i++)
        {
            float t = rng.Value(), back = rng.Value();
            var p = from + (along * t) - (side * (back * depth));
            float ground = TerrainShape.Height(p.X, p.Y);
            float size = 0.35f + (back * 0.45f) + rng.Range(0f, 0.15f);
            int kind = rng.Range(0, 4);
            var cell = Cell(kind);
            var centre = new Vector3(p.X, ground + (size * 0.5f) - 0.04f, p.Y);
            var normal = Vector3.Normalize(new Vector3(side.X, 1.2f, side.Y));
            float tilt = rng.Range(-0.12f, 0.12f);
            var shade = Vector3.One * rng.Range(0.85f, 1.05f);
            Vector2[] corners = [new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(-1f, 1f)];
            Vector2[] uvs = [new(cell.U0, cell.V1), new(cell.U1, cell.V1), new(cell.U1, cell.V0), new(cell.U0, cell.V0)];
            int first = b.VertexCount;
            for (int k = 0; k < 4; k++)
            {
                var c = corners[k] * (size * 0.5f);
                b.CardCorner(centre, normal, uvs[k], new Vector2(c.X + (c.Y * tilt), c.Y), corners[k].Y < 0f ? shade * 0.75f : shade);
            }

            b.CardQuad(first, first + 1, first + 2, first + 3);
        }
    }

    /// <summary>A mound of flowers and trailing leaves spilling over a pot's rim, about a centre.</summary>
    public static void Posy(ShapeBuilder b, Vector3 centre, float radius, int seed)
    {
        b.Use(Materials.Foliage, Vector3.One);
        b.Cards(seed, new CardCluster(new Vector3(radius, radius * 0.6f, radius), 70, 0.3f, Cell(0), Vector3.One * 0.8f, Vector3.One));
        b.Cards(seed + 1, new CardCluster(new Vector3(radius, radius * 0.5f, radius), 40, 0.26f, Cell(3), Vector3.One * 0.8f, Vector3.One));
    }

    private static void Dot(Texture2D t, float cx, float cy, float r, Vector3 linear, int cell, int ox, int oy)
    {
        var display = Vector3.SquareRoot(Vector3.Clamp(linear / Material.TextureGain, Vector3.Zero, Vector3.One)) * 255f;
        for (int y = (int)(cy - r); y <= (int)(cy + r); y++)
        {
            for (int x = (int)(cx - r); x <= (int)(cx + r); x++)
            {
                // Keep a clear rim round each cell so cards never show a square edge.
                if (x < ox + 1 || y < oy + 1 || x >= ox + cell - 1 || y >= oy + cell - 1)
                {
                    continue;
                }

                float d = MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy)));
                if (d > r)
                {
                    continue;
                }

                int i = ((y * Size) + x) * 4;
                float shade = 0.85f + (0.15f * (1f - (d / r)));
                t.Pixels[i] = (byte)(display.X * shade);
                t.Pixels[i + 1] = (byte)(display.Y * shade);
                t.Pixels[i + 2] = (byte)(display.Z * shade);
                t.Pixels[i + 3] = 255;
            }
        }
    }
}
