using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine;

namespace Quillmere.Content.Flora.Plants;

/// <summary>Sapphire gloom: a clutch of pale stalks under round caps that glow blue by their own light.</summary>
public sealed class SapphireGloomFigure : PlantFigure
{
    private static readonly Vector3 Stalk = Palette.Linear(0xD8D2C4);
    private static readonly Vector3 Glow = new(0.18f, 0.42f, 1.3f);

    public override PlantPuzzle Plant => PlantPuzzle.SapphireGloom;

    /// <summary>Rings of the cap's dome from its crown to its rim, and spokes round it.</summary>
    private const int DomeRings = 6;
    private const int Spokes = 18;

    /// <summary>
    /// A cap that shines by its own light has no shading to show its shape, so its light is painted on: palest at the
    /// crown, deepening to the rolled rim, and under it the gills, dim, in ribs that run in to the stalk.
    /// </summary>
    private static void Cap(ShapeBuilder b, float radius)
    {
        var at = new Dictionary<int, Vector3>();
        int Corner(Vector3 position, Vector3 normal, Vector3 colour)
        {
            int index = b.Vertex(position, normal, Vector2.Zero, colour);
            at[index] = position;
            return index;
        }

        var crown = new Vector3(1.4f, 1.3f, 1.15f);
        var rim = new Vector3(0.38f, 0.45f, 0.62f);
        var ring = new int[DomeRings + 2][];
        for (int r = 0; r <= DomeRings + 1; r++)
        {
            // The last ring is the lip, rolled in a little under the dome.
            float t = Math.Min(r, DomeRings) / (float)DomeRings;
            float angle = t * MathF.PI / 2f;
            float across = r > DomeRings ? radius * 0.93f : radius * MathF.Sin(angle);
            float up = r > DomeRings ? -radius * 0.12f : radius * 0.62f * MathF.Cos(angle);
            var colour = Vector3.Lerp(crown, rim, r > DomeRings ? 1f : t * t);
            ring[r] = new int[Spokes];
            for (int k = 0; k < Spokes; k++)
            {
                float turn = MathF.Tau * k / Spokes;
                var outward = new Vector3(MathF.Cos(turn), 0f, MathF.Sin(turn));
                var normal = Vector3.Normalize((outward * MathF.Sin(angle)) + new Vector3(0f, MathF.Cos(angle), 0f));
                ring[r][k] = Corner((outward * across) + new Vector3(0f, up, 0f), normal, colour);
            }
        }

        for (int r = 0; r <= DomeRings; r++)
        {
            for (int k = 0; k < Spokes; k++)
            {
                int n = (k + 1) % Spokes;
                Facing(b, at, ring[r][k], ring[r][n], ring[r + 1][n], ring[r + 1][k], true);
            }
        }

        // The gills: a shallow cone from the lip in to the stalk, ribbed light and dark by turns.
        int centre = Corner(new Vector3(0f, -radius * 0.02f, 0f), -Vector3.UnitY, rim * 0.3f);
        for (int k = 0; k < Spokes; k++)
        {
            int n = (k + 1) % Spokes;
            var shade = rim * (k % 2 == 0 ? 0.22f : 0.4f);
            int a = Corner(at[ring[DomeRings + 1][k]], -Vector3.UnitY, shade);
            int c = Corner(at[ring[DomeRings + 1][n]], -Vector3.UnitY, shade);
            Facing(b, at, centre, a, c, centre, false);
        }
    }

    /// <summary>
    /// Adds a quad (or a triangle, when its last corner repeats its first) turned to face out of the dome, or down
    /// for the gills.
    /// </summary>
    private static void Facing(ShapeBuilder b, Dictionary<int, Vector3> at, int p, int q, int r, int s, bool dome)
    {
        // Across the diagonals, since the crown's quads have two corners at one point.
        var e1 = s == p ? at[q] - at[p] : at[r] - at[p];
        var e2 = s == p ? at[r] - at[p] : at[s] - at[q];
        var centre = (at[p] + at[r]) * 0.5f;
        var outwards = dome ? centre with { Y = MathF.Max(centre.Y, 0f) + 0.001f } : -Vector3.UnitY;
        bool flip = Vector3.Dot(Vector3.Cross(e1, e2), outwards) < 0f;
        if (s == p)
        {
            if (flip)
            {
                b.Triangle(p, r, q);
            }
            else
            {
                b.Triangle(p, q, r);
            }

            return;
        }

        if (flip)
        {
            b.Quad(p, s, r, q);
        }
        else
        {
            b.Quad(p, q, r, s);
        }
    }

    public override IEnumerable<PlantPart> Parts(Rng rng)
    {
        for (int i = 0; i < 6; i++)
        {
            float height = i == 0 ? 0.16f : rng.Range(0.06f, 0.13f);
            float cap = float.Lerp(0.028f, 0.05f, height / 0.16f);
            float angle = i * 67f;
            var outward = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            var at = i == 0 ? Vector3.Zero : outward * 0.04f;
            int phase = i;

            // The outer stalks lean out from the clutch, the shorter the further, so that every cap stands clear.
            float tilt = i == 0 ? rng.Range(-4f, 4f) : float.Lerp(24f, 10f, height / 0.16f) + rng.Range(-3f, 3f);
            var lean = new Vector3(tilt * outward.Z, 0f, -tilt * outward.X);
            yield return new PlantPart("stalk " + i, Shape("stalk", Stalk, b =>
                b.Stem(PlantGeometry.Curve(Vector3.Zero, new Vector3(0.004f, height * 0.5f, 0f), new Vector3(0f, height, 0f), 4), cap * 0.22f, cap * 0.16f, 7)),
                at, lean)
            { SeedlingSize = i < 2 ? 0.3f : 0f, Window = (i * 0.08f, 0.5f + (i * 0.08f)) };

            // The cap is a part of its own so that it can shine and breathe.
            yield return new PlantPart("cap " + i, Shape("cap", Vector3.One, b => Cap(b, cap), 0f),
                at + Vector3.Transform(new Vector3(0f, height, 0f), Engine.Scenes.Rotations.FromEuler(lean)),
                lean with { X = lean.X * 0.5f, Z = lean.Z * 0.5f })
            {
                // A cap opens only on a stalk that has reached its height, since it sits at the stalk's full tip.
                Window = (0.5f + (i * 0.08f), 0.7f + (i * 0.06f)),
                Glow = Glow,
                Pulse = t => 1f + (0.04f * MathF.Sin((MathF.Tau * 2f * t / PlantModels.IdleSeconds) + phase)),
            };
        }
    }
}
