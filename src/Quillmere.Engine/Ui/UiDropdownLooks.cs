using Quillmere.Engine.Text;
using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>How a dropdown's open list is drawn.</summary>
public sealed record UiDropdownLooks
{
    public SKColor Background { get; init; } = new(0xFB, 0xF4, 0xE0);

    public SKColor Border { get; init; } = new(0x3A, 0x2A, 0x1E, 0xB0);

    public SKColor Highlight { get; init; } = new(0xE6, 0xD5, 0xAE);

    /// <summary>Mark beside the option that is chosen.</summary>
    public SKColor Mark { get; init; } = new(0x8E, 0x3A, 0x2C);

    public TextStyle Text { get; init; } = TextStyle.Body;

    /// <summary>Height of each option; zero takes the dropdown's own height.</summary>
    public float RowHeight { get; init; }

    public float Padding { get; init; } = 12f;

    public float CornerRadius { get; init; } = 4f;
}
