using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>An element that paints something, tinted by a colour that controls change to show their state.</summary>
public abstract class UiGraphic : UiElement
{
    private SKColor _colour = SKColors.White;
    private bool _catchesPointer;

    /// <summary>Multiplies what the graphic paints; white leaves it as it is.</summary>
    public SKColor Colour { get => _colour; set => Set(ref _colour, value); }

    /// <summary>When set, the pointer stops here and does not reach what lies underneath.</summary>
    public bool CatchesPointer { get => _catchesPointer; set => Set(ref _catchesPointer, value); }

    /// <summary>A paint that applies the tint and the groups' alpha to whatever is drawn with it.</summary>
    protected SKPaint TintPaint(float alpha)
    {
        var paint = new SKPaint { IsAntialias = true };
        byte a = (byte)Math.Clamp(_colour.Alpha * alpha, 0, 255);
        paint.Color = SKColors.White.WithAlpha(a);
        if (_colour.Red != 255 || _colour.Green != 255 || _colour.Blue != 255)
        {
            paint.ColorFilter = SKColorFilter.CreateBlendMode(_colour.WithAlpha(255), SKBlendMode.Modulate);
        }

        return paint;
    }
}
