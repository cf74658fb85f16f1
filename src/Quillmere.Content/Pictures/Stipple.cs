/*
 * Draws a batch of ink dots as one mark, pairing each centre with the radius at the same index and
 * revealing them in array order as the amount grows.
 */
using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>Dots of ink laid one by one, for texture and soft shade.</summary>
public sealed class Stipple : Mark
{
    private readonly Vector2[] _dots;
    private readonly float[] _radii;
    private readonly SKColor _colour;

    public Stipple(Vector2[] dots, float[] radii, SKColor colour)
    {
        _dots = dots;
        _radii = radii;
        _colour = colour;
        // The largest radius decides the margin; Max throws on an empty array, hence the zero.
        Bounds = PenStroke.Around(dots, radii.Length == 0 ? 0 : radii.Max());
    }

    public override SKRect Bounds { get; }

    public override float Effort => _dots.Length * 1.5f;

    protected override void Render(SKCanvas canvas, float amount)
    {
        // Rounds up, so 10 dots at 0.25 show 3; an amount above 1 would index past the arrays.
        int count = (int)MathF.Ceiling(_dots.Length * amount);
        using var paint = new SKPaint { Color = _colour, IsAntialias = true };
        for (int i = 0; i < count; i++)
        {
            canvas.DrawCircle(_dots[i].X, _dots[i].Y, _radii[i], paint);
        }
    }
}
