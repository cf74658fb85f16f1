using System.Numerics;
using Quillmere.Engine;
using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>
/// Builds a drawing mark by mark, back to front: each shape drawn in front hides what lies behind it,
/// and every mark's hand wobble comes from the sketch's own seed.
/// </summary>
public sealed class Sketch
{
    private const float WashStray = 1.4f;
    private const float HatchJitter = 0.6f;

    /// <summary>How far past the paper's edge a letter's ink may stray before the text counts as running off it.</summary>
    private const float OffPaper = 1f;

    private readonly List<Mark> _marks = [];
    private readonly Vector2 _registration;

    public Sketch(float width, float height, int seed)
    {
        Size = new SKSize(width, height);
        Random = new Rng(seed);
        // The colourist's washes sit a touch off the ink, the same way across one drawing.
        _registration = new Vector2(Random.Range(-1f, 1f), Random.Range(-1f, 1f)) * WashStray;
    }

    public SKSize Size { get; }

    public Rng Random { get; }

    /// <summary>The part new marks belong to.</summary>
    public MarkRole Role { get; set; } = MarkRole.Line;

    public float Width => Size.Width;

    public float Height => Size.Height;

    public void Pen(Vector2[] points, float width = 1.1f, SKColor? colour = null, Pressure pressure = Pressure.Swell) =>
        Add(new PenStroke(points, width, colour ?? Palette.Ink, pressure, Random.Range(0f, 500f)) { Role = Role });

    public void Pen(Func<float, Vector2> curve, float width = 1.1f, SKColor? colour = null, Pressure pressure = Pressure.Swell, int samples = 24) =>
        Pen(Curves.Sample(curve, samples), width, colour, pressure);

    public void Line(Vector2 a, Vector2 b, float width = 0.8f, SKColor? colour = null, Pressure pressure = Pressure.Even) =>
        Pen(Curves.Sample(t => Vector2.Lerp(a, b, t), Math.Max(2, (int)(Vector2.Distance(a, b) / 6))), width, colour, pressure);

    /// <summary>A wash shaded from light to deep between two points.</summary>
    public void Wash(IReadOnlyList<Vector2> outline, SKColor light, SKColor deep, Vector2 from, Vector2 to, float opacity = 0.85f)
    {
        var stray = new Vector2(Random.Range(-0.5f, 0.5f), Random.Range(-0.5f, 0.5f));
        Add(new Wash(outline, light, deep, from, to, opacity, _registration + stray, Random.Range(0f, 500f)) { Role = Role });
    }

    /// <summary>A solid ground in body colour, laid in order with the ink.</summary>
    public void Fill(IReadOnlyList<Vector2> outline, SKColor colour) => Add(new Fill(outline, colour) { Role = Role });

    /// <summary>Parallel strokes across a shape, kept inside it.</summary>
    public void Hatch(IReadOnlyList<Vector2> outline, float angle, float spacing, float width = 0.5f, SKColor? colour = null)
    {
        var clip = Paths.Polygon(outline);
        var b = clip.Bounds;
        var centre = new Vector2(b.MidX, b.MidY);
        float reach = (MathF.Sqrt((b.Width * b.Width) + (b.Height * b.Height)) / 2) + 2;
        var along = Curves.Dir(angle);
        var across = Curves.Normal(along);
        for (float d = -reach; d <= reach; d += spacing)
        {
            var mid = centre + (across * (d + Random.Range(-HatchJitter, HatchJitter)));
            var a = mid - (along * reach);
            var e = mid + (along * reach);
            Add(new PenStroke(Curves.Sample(t => Vector2.Lerp(a, e, t), 6), width, colour ?? Palette.Ink, Pressure.Even, Random.Range(0f, 500f)) { Role = Role, Clip = clip });
        }
    }

    /// <summary>Dots scattered inside a shape, thicker towards a point.</summary>
    public void Stipple(IReadOnlyList<Vector2> outline, int count, float radius, Vector2 towards, SKColor? colour = null)
    {
        var clip = Paths.Polygon(outline);
        var b = clip.Bounds;
        float reach = MathF.Max(b.Width, b.Height);
        var dots = new List<Vector2>(count);
        var radii = new List<float>(count);
        for (int tries = 0; dots.Count < count && tries < count * 12; tries++)
        {
            var p = new Vector2(Random.Range(b.Left, b.Right), Random.Range(b.Top, b.Bottom));
            float near = 1 - Math.Clamp(Vector2.Distance(p, towards) / reach, 0, 1);
            if (!clip.Contains(p.X, p.Y) || Random.Value() > 0.15f + (0.85f * near * near))
            {
                continue;
            }
            dots.Add(p);
            radii.Add(radius * Random.Range(0.6f, 1.2f));
        }
        if (dots.Count > 0)
        {
            Add(new Stipple([.. dots], [.. radii], colour ?? Palette.Ink) { Role = Role });
        }
    }

    public Lettering Text(string text, Vector2 at, float size, TypeStyle style = TypeStyle.Upright, SKColor? colour = null, SKTextAlign align = SKTextAlign.Left, float tracking = 0)
    {
        var lettering = new Lettering(text, at, size, style, colour ?? Palette.Ink, align, tracking) { Role = MarkRole.Lettering };
        Add(lettering);
        var ink = lettering.Bounds;
        if (ink.Left < -OffPaper || ink.Right > Width + OffPaper || ink.Top < -OffPaper || ink.Bottom > Height + OffPaper)
        {
            PaintedType.Overflowed(text);
        }

        return lettering;
    }

    /// <summary>Lettering set at up to a size, smaller if that is what it takes to fit a width.</summary>
    public Lettering FittedText(string text, Vector2 at, float size, float maxWidth, TypeStyle style = TypeStyle.Upright, SKColor? colour = null, SKTextAlign align = SKTextAlign.Left)
    {
        float width = new Lettering(text, at, size, style, Palette.Ink).Width;
        return Text(text, at, width > maxWidth ? size * maxWidth / width : size, style, colour, align);
    }

    /// <summary>Hides everything drawn so far where this shape, drawn next, will stand in front.</summary>
    public void Occlude(IReadOnlyList<Vector2> outline)
    {
        var front = Paths.Polygon(outline);
        foreach (var mark in _marks)
        {
            mark.HideBehind(front);
        }
    }

    public void Add(Mark mark) => _marks.Add(mark);

    /// <summary>Sets a whole drawing into this one, fitted and centred in an area.</summary>
    public void Place(Drawing drawing, SKRect area)
    {
        float scale = MathF.Min(area.Width / drawing.Size.Width, area.Height / drawing.Size.Height);
        var place = SKMatrix.CreateScaleTranslation(
            scale,
            scale,
            area.MidX - (drawing.Size.Width * scale / 2),
            area.MidY - (drawing.Size.Height * scale / 2)
        );
        foreach (var mark in drawing.Marks)
        {
            Add(new PlacedMark(mark, place, scale));
        }
    }

    public Drawing Build() => new(Size, _marks);
}
