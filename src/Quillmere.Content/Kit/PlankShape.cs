using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Content.Kit;

/// <summary>How boards are laid: their width and thickness, the gap between them, and how long each piece may run. A class, so that <c>new()</c> keeps the defaults.</summary>
/// <param name="MinLength">With <paramref name="MaxLength"/>, cuts each row into pieces with staggered joints; 0 runs boards the whole length.</param>
/// <param name="Variation">How far (a fraction) each board's colour strays from the builder's.</param>
public sealed record PlankLayout(
    float Width = 0.14f,
    float Thickness = 0.022f,
    float Gap = 0.003f,
    float MinLength = 0f,
    float MaxLength = 0f,
    float Variation = 0.07f,
    float Bevel = 0.003f);

/// <summary>Rows of slightly uneven boards: table tops, floorboards, shelves and crate sides.</summary>
public static class PlankShape
{
    // Boards sit a hair proud or shy of each other; more and the top reads as broken.
    private const float HeightJitter = 0.0008f;

    /// <summary>
    /// Boards covering <paramref name="area"/> (x across the boards, y along them, as world z) centred on the origin,
    /// from y = 0 up to the layout's thickness. The last board in a row is ripped to fit.
    /// </summary>
    public static void Planks(this ShapeBuilder b, int seed, Vector2 area, PlankLayout layout)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(layout.Width);
        var rng = new Rng(seed);
        var baseColour = b.Colour;
        // Pieces shorter than a board is wide read as offcuts, and would take forever to fill a long row.
        float shortest = MathF.Max(layout.MinLength, layout.Width);
        float longest = MathF.Max(layout.MaxLength, shortest);
        int rows = Math.Max(1, (int)MathF.Ceiling((area.X - 0.001f) / layout.Width));
        float x = -area.X * 0.5f;
        for (int row = 0; row < rows; row++)
        {
            float width = MathF.Min(layout.Width, (area.X * 0.5f) - x);
            float z = -area.Y * 0.5f;
            float end = area.Y * 0.5f;
            bool cut = layout.MaxLength > 0f;
            // The first piece of each row is cut short by a random amount, which staggers the joints.
            float length = cut ? rng.Range(shortest, longest) * rng.Range(0.3f, 1f) : area.Y;
            while (z < end - 0.001f)
            {
                length = MathF.Min(length, end - z);
                var size = new Vector3(width - layout.Gap, layout.Thickness + rng.Range(-HeightJitter, HeightJitter), length - (cut ? layout.Gap : 0f));
                // A small turn, kept inside the gap so that neighbours never overlap.
                float yaw = rng.Range(-1f, 1f) * MathF.Atan2(layout.Gap * 0.4f, MathF.Max(length, 0.01f)) * 180f / MathF.PI;
                b.Colour = Tints.Vary(baseColour, rng, layout.Variation);
                using (b.Place(new Vector3(x + (width * 0.5f), 0f, z + (length * 0.5f)), yaw))
                {
                    b.Block(Vector3.Zero, size, Bevel.Round(layout.Bevel, 2));
                }

                z += length;
                length = cut ? rng.Range(shortest, longest) : area.Y;
            }

            x += width;
        }

        b.Colour = baseColour;
    }
}
