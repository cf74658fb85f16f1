/*
 * Paints a watercolour patch whose irregularities are settled once, in the constructor, and then
 * only replayed. The constructor shifts and roughens the outline, then scatters the blooms across
 * the resulting bounds, so the shape has to exist first. Render stacks gradient body, blooms,
 * grain and darker edge in a separate layer, and the layer is blended onto the page when it is
 * restored. The seed drives the outline, the blooms and the grain, so equal inputs give the same
 * wash at each redraw.
 */
using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>
/// A translucent watercolour wash laid a little off the ink line: shaded from a light to a deep tone,
/// pooled darker at its edges, granular, and blotched where the water dried unevenly.
/// </summary>
public sealed class Wash : Mark
{
    private const float EdgeWidth = 2.4f;
    private const float EdgeBlur = 1.1f;
    private const float EdgeStrength = 0.55f;
    private const float GrainFrequency = 0.45f;
    private const float GrainStrength = 0.22f;
    private const int Blooms = 6;

    private readonly SKPath _shape;
    private readonly SKColor _light;
    private readonly SKColor _deep;
    private readonly Vector2 _from;
    private readonly Vector2 _to;
    private readonly float _opacity;
    private readonly float _seed;
    private readonly (Vector2 Centre, float Radius, bool Dark)[] _blooms;

    public Wash(
        IReadOnlyList<Vector2> outline,
        SKColor light,
        SKColor deep,
        Vector2 from,
        Vector2 to,
        float opacity,
        Vector2 offset,
        float seed
    )
    {
        _light = light;
        _deep = deep;
        // The gradient's ends move by the same offset as the outline, so the shading keeps its
        // place within the shape.
        _from = from + offset;
        _to = to + offset;
        _opacity = opacity;
        _seed = seed;
        _shape = Outline(outline, offset, seed);
        var b = _shape.Bounds;
        // The geometric mean of the sides sets the bloom scale: a 40 by 90 shape gives 60, and a
        // hash of 0.5 then makes a radius of 60 * 0.23 = 13.8.
        float size = MathF.Sqrt(b.Width * b.Height);
        _blooms = new (Vector2, float, bool)[Blooms];
        for (int i = 0; i < Blooms; i++)
        {
            // Each bloom uses three hash slots of its own, i * 3 to i * 3 + 2, for x, y and
            // radius. The seed is truncated here, so 12.1 and 12.9 scatter blooms alike though
            // their outlines differ.
            var c = new Vector2(
                b.Left + (b.Width * Noise.Hash((int)seed, i * 3)),
                b.Top + (b.Height * Noise.Hash((int)seed, (i * 3) + 1))
            );
            // Blooms 0 and 3 are light and the other four dark.
            _blooms[i] = (c, size * (0.12f + (0.22f * Noise.Hash((int)seed, (i * 3) + 2))), i % 3 != 0);
        }
    }

    public override bool IsWash => true;

    /// <summary>
    /// Grows with the shape's linear size, not its area: 40 by 90 gives 6 + 0.25 * 60 = 21.
    /// </summary>
    public override float Effort => 6 + (0.25f * MathF.Sqrt(_shape.Bounds.Width * _shape.Bounds.Height));

    public override SKRect Bounds
    {
        get
        {
            var b = _shape.Bounds;
            // SKRect is a struct, so this widens a copy by 4.8 on each side and leaves the path's
            // own bounds alone.
            b.Inflate(EdgeWidth * 2, EdgeWidth * 2);
            return b;
        }
    }

    protected override void Render(SKCanvas canvas, float amount)
    {
        var bounds = Bounds;

        // The whole wash is composed apart and then multiplied onto the page, so ink beneath stays dark.
        using var layer = new SKPaint { BlendMode = SKBlendMode.Multiply, Color = SKColors.White.WithAlpha((byte)(255 * _opacity * amount)) };
        // The layer's alpha carries the progress, so the wash fades in whole instead of spreading:
        // opacity 0.85 at amount 0.5 gives 108 of 255.
        canvas.SaveLayer(bounds, layer);

        using (var body = new SKPaint { IsAntialias = true })
        {
            using var shade = SKShader.CreateLinearGradient(
                new SKPoint(_from.X, _from.Y),
                new SKPoint(_to.X, _to.Y),
                [_light, _deep],
                SKShaderTileMode.Clamp
            );
            body.Shader = shade;
            canvas.DrawPath(_shape, body);
        }

        // The clip keeps blooms from spilling over the outline and cuts off the outer half of the
        // edge stroke, so the pooled pigment lies inside the shape.
        canvas.Save();
        canvas.ClipPath(_shape, antialias: true);
        using (var bloom = new SKPaint { IsAntialias = true })
        {
            foreach (var (centre, radius, dark) in _blooms)
            {
                var tone = dark ? Palette.Fade(_deep, 0.22f) : Palette.Fade(_light, 0.35f);
                // Fading to the same colour at zero alpha leaves the bloom without a hard rim.
                using var spot = SKShader.CreateRadialGradient(
                    new SKPoint(centre.X, centre.Y),
                    radius,
                    [tone, tone.WithAlpha(0)],
                    SKShaderTileMode.Clamp
                );
                bloom.Shader = spot;
                canvas.DrawCircle(centre.X, centre.Y, radius, bloom);
            }
        }
        using (var grain = new SKPaint { BlendMode = SKBlendMode.Multiply })
        {
            using var noise = SKShader.CreatePerlinNoiseTurbulence(GrainFrequency, GrainFrequency, 2, _seed);
            // Coverage becomes 0.88 times the noise's red less 0.22: red of 0.25 or below leaves
            // no fleck, and 0.5 gives 0.22.
            using var tone = GrainTone(_deep);
            grain.Shader = noise;
            grain.ColorFilter = tone;
            canvas.DrawPath(_shape, grain);
        }
        using (var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = EdgeWidth })
        {
            edge.Color = Palette.Fade(Palette.Deepen(_deep, 0.25f), EdgeStrength);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, EdgeBlur);
            edge.MaskFilter = blur;
            canvas.DrawPath(_shape, edge);
        }
        // The first restore drops the clip; the second closes the layer and multiplies it onto the
        // page.
        canvas.Restore();
        canvas.Restore();
    }

    /// <summary>Turns noise into flecks of pigment: the tone's colour, with the noise as its coverage.</summary>
    private static SKColorFilter GrainTone(SKColor tone) =>
        SKColorFilter.CreateColorMatrix(
            [
                0, 0, 0, 0, tone.Red / 255f,
                0, 0, 0, 0, tone.Green / 255f,
                0, 0, 0, 0, tone.Blue / 255f,
                GrainStrength * 4, 0, 0, 0, -GrainStrength,
            ]
        );

    private static SKPath Outline(IReadOnlyList<Vector2> outline, Vector2 offset, float seed)
    {
        // The brush strays a little from the drawn line, more on long edges than short ones.
        var moved = new Vector2[outline.Count];
        for (int i = 0; i < outline.Count; i++)
        {
            var p = outline[i] + offset;
            // Noise is sampled by position, with the seed added to x for one axis and to y for the
            // other so the two shifts differ. Taking off 0.5 lets points move either way: a sample
            // of 0.9 shifts by 0.4 * 2.2 = 0.88.
            float dx = Noise.At((p.X * 0.07f) + seed, p.Y * 0.07f) - 0.5f;
            float dy = Noise.At(p.X * 0.07f, (p.Y * 0.07f) + seed) - 0.5f;
            moved[i] = p + (new Vector2(dx, dy) * 2.2f);
        }
        return Paths.Polygon(moved);
    }
}
