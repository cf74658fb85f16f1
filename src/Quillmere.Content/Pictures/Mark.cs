using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>
/// One stroke, wash or word of a drawing. It can be drawn part-way, so a picture appears as if inked in,
/// and it hides behind the shapes that were drawn in front of it.
/// </summary>
public abstract class Mark
{
    private readonly List<SKPath> _hiddenBy = [];

    public MarkRole Role { get; init; }

    /// <summary>Washes are laid after all the ink, as a colourist works over a finished drawing.</summary>
    public virtual bool IsWash => false;

    /// <summary>How long the pen lingers on this mark, in drawing units, to pace the inking.</summary>
    public abstract float Effort { get; }

    /// <summary>An area the mark must stay inside, for hatching that fills a shape.</summary>
    public SKPath? Clip { get; init; }

    /// <summary>Where the mark can put ink, in its drawing's units.</summary>
    public abstract SKRect Bounds { get; }

    internal void HideBehind(SKPath front)
    {
        // Most shapes in front lie nowhere near a given mark; clipping by them would only cost time.
        if (front.Bounds.IntersectsWith(Bounds))
        {
            _hiddenBy.Add(front);
        }
    }

    /// <summary>Draws the first <paramref name="amount"/> (0 to 1) of the mark.</summary>
    public void Draw(SKCanvas canvas, float amount)
    {
        if (amount <= 0)
        {
            return;
        }

        canvas.Save();
        if (Clip is not null)
        {
            canvas.ClipPath(Clip, SKClipOperation.Intersect, antialias: true);
        }
        foreach (var front in _hiddenBy)
        {
            canvas.ClipPath(front, SKClipOperation.Difference, antialias: true);
        }
        Render(canvas, MathF.Min(amount, 1));
        canvas.Restore();
    }

    protected abstract void Render(SKCanvas canvas, float amount);
}
