using System.Numerics;
using Quillmere.Content.Pictures;
using SkiaSharp;

namespace Quillmere.Content.Estate.Gatehouse;

/// <summary>
/// A board of the sowing labels Celandine kept, one for each spring from 1886: the same neat hand each year, but
/// lettered larger as her sight went, until the last fills its label edge to edge.
/// </summary>
internal static class LabelBoard
{
    public const float Width = 320;
    public const float Height = 240;
    public const float Aspect = Height / Width;

    /// <summary>The labels' texts, oldest first.</summary>
    public static readonly string[] Labels = ["OFFICE_LABEL_1", "OFFICE_LABEL_2", "OFFICE_LABEL_3", "OFFICE_LABEL_4", "OFFICE_LABEL_5", "OFFICE_LABEL_6"];

    private const float FirstSize = 6.5f;
    private const float Growth = 1.32f;
    private static readonly SKColor Cork = new(0xB8, 0x94, 0x68);
    private static readonly SKColor Card = new(0xF4, 0xEA, 0xD0);

    public static Drawing Draw(Func<string, string> texts)
    {
        var s = new Sketch(Width, Height, 7_411);
        s.Fill(Box(0, 0, Width, Height), Cork);
        s.Stipple(Box(0, 0, Width, Height), 900, 0.7f, new Vector2(Width / 2, Height / 2), new SKColor(0x8A, 0x68, 0x44));
        float size = FirstSize;
        for (int i = 0; i < Labels.Length; i++)
        {
            // Two columns of three, oldest at the top left; each label tilts a little as it was pinned.
            float x = 20 + ((i / 3) * 150), y = 16 + ((i % 3) * 74);
            var label = Box(x, y, x + 132, y + 60);
            s.Fill(label, Card);
            s.Pen([.. label, label[0]], 0.5f, Palette.Grey, Pressure.Even);
            s.FittedText(texts(Labels[i]), new Vector2(x + 66, y + 30 + (size * 0.35f)), size, 124, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
            s.Fill(Box(x + 62, y + 3, x + 70, y + 9), new SKColor(0x9A, 0x7A, 0x3A));
            size *= Growth;
        }

        return s.Build();
    }

    private static Vector2[] Box(float left, float top, float right, float bottom) =>
        [new(left, top), new(right, top), new(right, bottom), new(left, bottom)];
}
