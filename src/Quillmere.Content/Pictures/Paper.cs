/*
 * Paints an aged sheet into a rectangle as a stack of layers: flat fill, three noise layers,
 * foxing spots, then darkened edges. Both Render overloads pass a Draw call to Surfaces.Render,
 * and the shorter Draw forwards to the one that takes mottle. One Rng built from the seed supplies
 * first the noise seed and then the spots, so changing the order or number of its draws changes
 * the sheet a seed gives.
 */
using Quillmere.Engine;
using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>
/// Aged rag paper: mottled, with fibres laid along the sheet, a few foxing spots and edges browned by
/// handling. The same seed always gives the same sheet; sizes are in drawing units.
/// </summary>
public static class Paper
{
    private const float MottleFrequency = 0.006f;
    private const float MottleStrength = 0.16f;
    /// <summary>
    /// Frequencies are per drawing unit, so a fibre runs about 1 / 0.035 = 29 units along x but
    /// only 1 / 0.4 = 2.5 units across, which stretches the turbulence into horizontal streaks.
    /// </summary>
    private const float FibreAlong = 0.035f;
    private const float FibreAcross = 0.4f;
    private const float FibreStrength = 0.04f;
    private const float GrainFrequency = 0.9f;
    private const float GrainStrength = 0.05f;
    private const float EdgeDepth = 0.07f;
    private const float EdgeStrength = 0.3f;
    private const float FoxingPerMillion = 26f;

    private static readonly SKColor Brown = new(0x8A, 0x62, 0x38);

    /// <summary>Lays a sheet of paper over an area of the canvas.</summary>
    public static void Draw(SKCanvas canvas, SKRect area, int seed) => Draw(canvas, area, seed, MottleStrength);

    /// <summary>Lays a sheet of paper, its clouding as strong as asked, over an area of the canvas.</summary>
    public static void Draw(SKCanvas canvas, SKRect area, int seed, float mottle)
    {
        var random = new Rng(seed);
        float noiseSeed = random.Range(0f, 1000f);

        canvas.Save();
        canvas.ClipRect(area);
        using (var fill = new SKPaint { Color = Palette.Paper })
        {
            canvas.DrawRect(area, fill);
        }

        // Moves the noise origin to the area's corner, so a seed gives the same pattern wherever
        // the area lies on the canvas.
        var place = SKMatrix.CreateTranslation(area.Left, area.Top);
        Noise(canvas, area, SKShader.CreatePerlinNoiseFractalNoise(MottleFrequency, MottleFrequency, 3, noiseSeed), mottle, place);
        Noise(canvas, area, SKShader.CreatePerlinNoiseTurbulence(FibreAlong, FibreAcross, 2, noiseSeed + 1), FibreStrength, place);
        Noise(canvas, area, SKShader.CreatePerlinNoiseFractalNoise(GrainFrequency, GrainFrequency, 1, noiseSeed + 2), GrainStrength, place);
        Foxing(canvas, area, random);
        Edges(canvas, area);
        canvas.Restore();
    }

    /// <summary>A sheet of paper as an image of the given size.</summary>
    public static SKImage Render(int width, int height, int seed) =>
        Surfaces.Render(width, height, c => Draw(c, new SKRect(0, 0, width, height), seed));

    /// <summary>A sheet of paper, its clouding as strong as asked, as an image of the given size.</summary>
    public static SKImage Render(int width, int height, int seed, float mottle) =>
        Surfaces.Render(width, height, c => Draw(c, new SKRect(0, 0, width, height), seed, mottle));

    /// <summary>
    /// Multiplies one brown layer over the area, using the noise only as a mask. It disposes the
    /// shader passed in, so a caller must not use that shader afterwards.
    /// </summary>
    private static void Noise(SKCanvas canvas, SKRect area, SKShader noise, float strength, SKMatrix place)
    {
        using var paint = new SKPaint { BlendMode = SKBlendMode.Multiply };
        using var placed = noise.WithLocalMatrix(place);
        noise.Dispose();
        // The matrix discards the noise's own colour: each pixel becomes Brown with alpha 2.5 *
        // strength * red - 0.6 * strength. At strength 0.16 a red of 0.5 gives 0.2 - 0.096 =
        // 0.104, while a red below 0.24 clamps to clear and leaves bare patches between the
        // clouds.
        using var tone = SKColorFilter.CreateColorMatrix(
            [
                0, 0, 0, 0, Brown.Red / 255f,
                0, 0, 0, 0, Brown.Green / 255f,
                0, 0, 0, 0, Brown.Blue / 255f,
                strength * 2.5f, 0, 0, 0, -strength * 0.6f,
            ]
        );
        paint.Shader = placed;
        paint.ColorFilter = tone;
        canvas.DrawRect(area, paint);
    }

    private static void Foxing(SKCanvas canvas, SKRect area, Rng random)
    {
        // The + 1 gives even a tiny area one cluster; 900 by 1200 units gives 28 + 1 = 29.
        int count = (int)(area.Width * area.Height / 1e6f * FoxingPerMillion) + 1;
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < count; i++)
        {
            // Spots gather where damp got in: near the edges, in small clusters.
            float u = random.Value(), v = random.Value();
            if (random.Value() < 0.6f)
            {
                // Pulls about six clusters in ten into the outer 18% at the left or right, while v
                // stays spread over the full height.
                u = random.Value() < 0.5f ? u * 0.18f : 1 - (u * 0.18f);
            }
            float x = area.Left + (u * area.Width), y = area.Top + (v * area.Height);
            int specks = random.Range(1, 5);
            for (int k = 0; k < specks; k++)
            {
                float r = random.Range(0.8f, 5f) * MathF.Max(1, area.Width / 900f);
                float px = x + random.Range(-10f, 10f), py = y + random.Range(-10f, 10f);
                var tone = Palette.Fade(Palette.Foxing, random.Range(0.08f, 0.22f));
                using var spot = SKShader.CreateRadialGradient(
                    new SKPoint(px, py),
                    r,
                    [tone, Palette.Fade(tone, 0.6f), tone.WithAlpha(0)],
                    [0, 0.6f, 1],
                    SKShaderTileMode.Clamp
                );
                paint.Shader = spot;
                canvas.DrawCircle(px, py, r, paint);
            }
        }
    }

    private static void Edges(SKCanvas canvas, SKRect area)
    {
        float depth = MathF.Min(area.Width, area.Height) * EdgeDepth;
        var dark = Palette.Fade(Brown, EdgeStrength);
        var clear = dark.WithAlpha(0);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Multiply };
        void Band(SKPoint from, SKPoint to, SKRect rect)
        {
            using var band = SKShader.CreateLinearGradient(from, to, [dark, Palette.Fade(dark, 0.3f), clear], [0, 0.35f, 1], SKShaderTileMode.Clamp);
            paint.Shader = band;
            canvas.DrawRect(rect, paint);
        }
        // Each gradient runs inwards from its edge by depth; the coordinate left at 0 has no
        // effect, since the colour changes along one axis only. Bands overlap in the corners,
        // which are darkened twice.
        Band(new(area.Left, 0), new(area.Left + depth, 0), new SKRect(area.Left, area.Top, area.Left + depth, area.Bottom));
        Band(new(area.Right, 0), new(area.Right - depth, 0), new SKRect(area.Right - depth, area.Top, area.Right, area.Bottom));
        Band(new(0, area.Top), new(0, area.Top + depth), new SKRect(area.Left, area.Top, area.Right, area.Top + depth));
        Band(new(0, area.Bottom), new(0, area.Bottom - depth), new SKRect(area.Left, area.Bottom - depth, area.Right, area.Bottom));
    }
}
