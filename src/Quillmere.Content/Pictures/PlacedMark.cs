using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>A mark of one drawing set into another at a place and scale, so figures join a page's inking.</summary>
public sealed class PlacedMark : Mark
{
    private readonly Mark _inner;
    private readonly SKMatrix _place;
    private readonly float _scale;

    public PlacedMark(Mark inner, SKMatrix place, float scale)
    {
        _inner = inner;
        _place = place;
        _scale = scale;
        Role = inner.Role;
    }

    public override bool IsWash => _inner.IsWash;

    public override SKRect Bounds => _place.MapRect(_inner.Bounds);

    public override float Effort => _inner.Effort * _scale;

    protected override void Render(SKCanvas canvas, float amount)
    {
        canvas.Save();
        canvas.Concat(in _place);
        _inner.Draw(canvas, amount);
        canvas.Restore();
    }
}
