using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>The state a control shows.</summary>
public enum UiState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

/// <summary>The tint a control gives its graphic in each state.</summary>
public sealed record UiLooks(SKColor Normal, SKColor Highlighted, SKColor Pressed, SKColor Selected, SKColor Disabled)
{
    /// <summary>Leaves the graphic as drawn, darkening it a little under the pointer and more when pressed.</summary>
    public static UiLooks Plain { get; } = new(
        SKColors.White,
        new SKColor(0xF0, 0xEA, 0xDC),
        new SKColor(0xD8, 0xCC, 0xB4),
        new SKColor(0xF0, 0xEA, 0xDC),
        new SKColor(0xFF, 0xFF, 0xFF, 0x80));

    public SKColor For(UiState state) => state switch
    {
        UiState.Highlighted => Highlighted,
        UiState.Pressed => Pressed,
        UiState.Selected => Selected,
        UiState.Disabled => Disabled,
        _ => Normal,
    };
}
