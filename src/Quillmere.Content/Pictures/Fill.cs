using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>A shape laid solid in body colour, in order with the ink, for grounds that lettering sits on.</summary>
public sealed class Fill : Mark
{
    private readonly SKPath _shape;
    private readonly SKColor _colour;

    public Fill(IReadOnlyList<Vector2> outline, SKColor colour)
    {
        _shape = Paths.Polygon(outline);
        _colour = colour;
    }

    public override SKRect Bounds => _shape.Bounds;

    public override float Effort => 4 + (0.2f * MathF.Sqrt(_shape.Bounds.Width * _shape.Bounds.Height));

    protected override void Render(SKCanvas canvas, float amount)
    {
        using var paint = new SKPaint { Color = Palette.Fade(_colour, amount), IsAntialias = true };
        canvas.DrawPath(_shape, paint);
    }
}
