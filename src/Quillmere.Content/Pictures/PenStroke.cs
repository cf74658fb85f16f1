/*
 * Draws an ink line as a filled outline rather than a stroked path, so its width can vary along
 * the way. The constructor measures the distance to each point; Render then walks the points, asks
 * Edges for the two sides at each, and stops part-way when only some of the stroke is wanted.
 * Width is worked out from the whole length, so the part already drawn keeps its shape as amount
 * grows.
 */
using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>A line of ink along a path whose width follows the nib's pressure and a little unsteadiness of hand.</summary>
public sealed class PenStroke : Mark
{
    private const float Unsteadiness = 0.45f;
    private const float WobblePerUnit = 0.06f;
    private const float EndWidth = 0.18f;

    private readonly Vector2[] _points;
    /// <summary>
    /// Distance from the first point to each point, measured along the line, so it starts at 0 and
    /// never decreases.
    /// </summary>
    private readonly float[] _along;
    private readonly float _width;
    private readonly SKColor _colour;
    private readonly Pressure _pressure;
    private readonly float _seed;

    public PenStroke(Vector2[] points, float width, SKColor colour, Pressure pressure, float seed)
    {
        if (points.Length < 2)
        {
            throw new ArgumentException("A stroke needs at least two points.", nameof(points));
        }
        // The array is kept, not copied; changing it later would leave the bounds and distances
        // out of step with the points.
        _points = points;
        _width = width;
        _colour = colour;
        _pressure = pressure;
        _seed = seed;
        Bounds = Around(points, width);
        _along = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
        {
            _along[i] = _along[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public float Length => _along[^1];

    public override SKRect Bounds { get; }

    public override float Effort => MathF.Max(Length, 3);

    protected override void Render(SKCanvas canvas, float amount)
    {
        float total = Length;
        if (total <= 0)
        {
            return;
        }
        float end = total * amount;
        var left = new List<Vector2>(_points.Length + 1);
        var right = new List<Vector2>(_points.Length + 1);
        for (int i = 0; i < _points.Length; i++)
        {
            var (l, r) = Edges(i, total);
            // With points at 0, 10 and 20 and an amount of 0.75, end is 15, so the loop stops at i
            // = 2 with f = 0.5, halfway along the last outline segment. For an amount above zero,
            // i is at least 1 here because the first distance is 0.
            if (_along[i] >= end)
            {
                // Stop on the whole stroke's own outline, so the part drawn never strays outside it.
                float span = _along[i] - _along[i - 1];
                float f = span <= 0 ? 0 : (end - _along[i - 1]) / span;
                var (pl, pr) = Edges(i - 1, total);
                left.Add(Vector2.Lerp(pl, l, f));
                right.Add(Vector2.Lerp(pr, r, f));
                break;
            }
            left.Add(l);
            right.Add(r);
        }
        if (left.Count < 2)
        {
            return;
        }

        // Going out along the left and back along the right makes one ring for the fill.
        right.Reverse();
        left.AddRange(right);
        using var path = Paths.Polygon(left);
        using var paint = new SKPaint { Color = _colour, IsAntialias = true, Style = SKPaintStyle.Fill };
        canvas.DrawPath(path, paint);
    }

    private (Vector2 Left, Vector2 Right) Edges(int i, float total)
    {
        // Takes the direction from the neighbours on both sides, or from the single neighbour at
        // either end.
        var n = Curves.Normal(_points[Math.Min(i + 1, _points.Length - 1)] - _points[Math.Max(i - 1, 0)]);
        float half = HalfWidth(_along[i], total);
        return (_points[i] + (n * half), _points[i] - (n * half));
    }

    internal static SKRect Around(ReadOnlySpan<Vector2> points, float margin)
    {
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        foreach (var p in points)
        {
            left = MathF.Min(left, p.X);
            top = MathF.Min(top, p.Y);
            right = MathF.Max(right, p.X);
            bottom = MathF.Max(bottom, p.Y);
        }
        return new SKRect(left - margin, top - margin, right + margin, bottom + margin);
    }

    private float HalfWidth(float s, float total) => 0.5f * _width * Profile(s / total) * Hand(s);

    /// <summary>
    /// Width factor at fraction t of the stroke. Taper falls from 1 to 0.18, Even goes from 0.85 at
    /// the ends to 1 in the middle, and the default swells from 0.18 to 1 and back. The Max calls
    /// matter because a sine rounded just below zero would make Pow return NaN.
    /// </summary>
    private float Profile(float t) =>
        _pressure switch
        {
            Pressure.Taper => EndWidth + ((1 - EndWidth) * MathF.Pow(MathF.Max(0, 1 - t), 0.8f)),
            Pressure.Even => 0.85f + (0.15f * MathF.Sin(MathF.PI * t)),
            _ => EndWidth + ((1 - EndWidth) * MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * t)), 0.6f)),
        };

    /// <summary>
    /// Noise of 0.5 leaves the width unchanged: 1 - 0.225 + 0.225 = 1.
    /// </summary>
    private float Hand(float s) => 1 - (Unsteadiness * 0.5f) + (Unsteadiness * Noise.At(_seed + (s * WobblePerUnit)));
}
