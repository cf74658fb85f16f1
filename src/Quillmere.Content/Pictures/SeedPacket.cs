using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>The front of a brown paper seed packet: a flap, a ruled panel, the plant's name and its small portrait.</summary>
public static class SeedPacket
{
    public const float Width = 160;
    public const float Height = 230;

    /// <summary>Text id of the printer's line over the name.</summary>
    public const string HeadingText = "SEEDS_PACKET_HEADING";

    private const float FlapDepth = 28;

    private static readonly SKColor Kraft = new(0xC8, 0xA8, 0x78);

    /// <param name="heading">The printer's line over the name, in the reader's language (<see cref="HeadingText"/>).</param>
    /// <param name="title">The plant's common name, as lettered on the packet.</param>
    public static Drawing Build(PlantPuzzle plant, string heading, string title)
    {
        var s = new Sketch(Width, Height, 6_400 + (int)plant);
        var body = (Vector2[])[new(2, FlapDepth), new(Width - 2, FlapDepth), new(Width - 2, Height - 2), new(2, Height - 2)];
        var flap = (Vector2[])[new(2, FlapDepth), new(10, 4), new(Width - 10, 4), new(Width - 2, FlapDepth)];
        s.Pen([.. flap, flap[0]], 0.9f);
        s.Pen([.. body, body[0]], 1.1f);
        var panel = new SKRect(14, FlapDepth + 14, Width - 14, Height - 14);
        var panelOutline = (Vector2[])[new(panel.Left, panel.Top), new(panel.Right, panel.Top), new(panel.Right, panel.Bottom), new(panel.Left, panel.Bottom)];
        s.Occlude(panelOutline);
        s.Pen([.. panelOutline, panelOutline[0]], 0.7f, Palette.RedInk, Pressure.Even);
        s.Text(heading, new Vector2(Width / 2, panel.Top + 16), 9, TypeStyle.Upright, Palette.RedInk, SKTextAlign.Center, 0.2f);
        s.FittedText(title, new Vector2(Width / 2, panel.Top + 36), 17, panel.Width - 12, align: SKTextAlign.Center);
        s.Place(Botanicals.Adult(plant), new SKRect(panel.Left + 8, panel.Top + 44, panel.Right - 8, panel.Bottom - 26));
        s.FittedText(LatinNames.Of(plant), new Vector2(Width / 2, panel.Bottom - 10), 9.5f, panel.Width - 12, TypeStyle.Italic, align: SKTextAlign.Center);
        s.Wash(panelOutline, Palette.Paper, Palette.Mix(Palette.Paper, Kraft, 0.25f), new Vector2(0, panel.Top), new Vector2(0, panel.Bottom), 0.9f);
        s.Wash(flap, Palette.Mix(Kraft, Palette.Paper, 0.2f), Kraft, new Vector2(0, 4), new Vector2(0, FlapDepth), 0.85f);
        s.Wash(body, Kraft, Palette.Deepen(Kraft, 0.12f), new Vector2(0, FlapDepth), new Vector2(Width, Height), 0.85f);
        return s.Build();
    }
}
