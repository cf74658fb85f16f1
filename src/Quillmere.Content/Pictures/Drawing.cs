using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>
/// A finished picture as the list of marks that make it, ink first and washes last, drawn in its own units.
/// Drawn at a progress from 0 to 1 it shows the marks inked so far, so a page can appear as if being drawn.
/// </summary>
public sealed class Drawing
{
    /// <summary>
    /// The share of a drawing's progress its washes take. Washes are quick to lay beside the ink, and left to their
    /// own effort they would flood in over the last moment of a reveal.
    /// </summary>
    private const float WashShare = 0.3f;

    /// <summary>The least of the washes' share that each wash takes to soak in, so that they spread into one another.</summary>
    private const float WashSoak = 0.4f;

    private readonly Mark[] _marks;
    private readonly float[] _effort;
    private readonly float[] _startEffort;
    private readonly float _totalEffort;

    public Drawing(SKSize size, IEnumerable<Mark> marks)
    {
        Size = size;
        var all = marks.ToList();
        _marks = [.. all.Where(m => !m.IsWash), .. all.Where(m => m.IsWash)];
        float ink = _marks.Where(m => !m.IsWash).Sum(m => m.Effort);
        float washes = _marks.Where(m => m.IsWash).Sum(m => m.Effort);
        float washWeight = ink > 0 && washes > 0 ? WashShare / (1 - WashShare) * ink / washes : 1;
        _effort = [.. _marks.Select(m => m.IsWash ? m.Effort * washWeight : m.Effort)];
        _startEffort = new float[_marks.Length];
        float sum = 0;
        for (int i = 0; i < _marks.Length; i++)
        {
            _startEffort[i] = sum;
            sum += _effort[i];
        }
        _totalEffort = sum;

        // Each wash begins a little sooner and soaks in for longer than its own effort, yet is done by the end.
        float share = washes > 0 ? sum - ink : 0;
        for (int i = 0; i < _marks.Length; i++)
        {
            if (_marks[i].IsWash)
            {
                _startEffort[i] = ink + ((_startEffort[i] - ink) * (1 - WashSoak));
                _effort[i] = MathF.Max(_effort[i], share * WashSoak);
            }
        }
    }

    /// <summary>The drawing's own width and height; it is drawn from (0, 0).</summary>
    public SKSize Size { get; }

    public IReadOnlyList<Mark> Marks => _marks;

    /// <summary>The same drawing with only some of its marks, for masks and recolouring.</summary>
    public Drawing Where(Func<Mark, bool> keep) => new(Size, _marks.Where(keep));

    /// <summary>Draws in the drawing's own units at the canvas's current transform.</summary>
    public void Draw(SKCanvas canvas, float progress = 1)
    {
        if (progress <= 0 || _marks.Length == 0)
        {
            return;
        }
        float reached = Math.Clamp(progress, 0, 1) * _totalEffort;
        for (int i = 0; i < _marks.Length; i++)
        {
            float into = reached - _startEffort[i];
            if (into <= 0)
            {
                break;
            }
            _marks[i].Draw(canvas, progress >= 1 ? 1 : into / _effort[i]);
        }
    }

    /// <summary>Draws scaled uniformly to fit and centred in an area of the canvas.</summary>
    public void Draw(SKCanvas canvas, SKRect area, float progress = 1)
    {
        float scale = MathF.Min(area.Width / Size.Width, area.Height / Size.Height);
        canvas.Save();
        canvas.Translate(
            area.MidX - (Size.Width * scale / 2),
            area.MidY - (Size.Height * scale / 2)
        );
        canvas.Scale(scale);
        Draw(canvas, progress);
        canvas.Restore();
    }

    /// <summary>Records the drawing, so a host can replay it at any scale.</summary>
    public SKPicture Record(float progress = 1)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, Size.Width, Size.Height));
        Draw(canvas, progress);
        return recorder.EndRecording();
    }

    /// <summary>Renders at a pixel size, fitted and centred, over a background (transparent by default).</summary>
    public SKImage Render(int width, int height, float progress = 1, SKColor background = default)
    {
        using var surface = Surfaces.Create(width, height);
        surface.Canvas.Clear(background);
        Draw(surface.Canvas, new SKRect(0, 0, width, height), progress);
        return surface.Snapshot();
    }
}
