using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>
/// A hand-drawn section of the fire mountain, each vent marked on its flank with its name and the ground heat read
/// there. The section's heights are only the mountain's: the readings are the lettered numbers.
/// </summary>
public static class VentChart
{
    public const float Width = 360;
    public const float Height = 260;

    /// <summary>The vents as Celandine charted them: each name's text id, its place on the section and its reading.</summary>
    public static IReadOnlyList<Vent> MountainVents { get; } =
    [
        new("CLUE_TEMPERATURECHART_CINDERSTEPS", 0.16f, 30),
        new("CLUE_TEMPERATURECHART_BELLOWS", 0.34f, 40),
        new("CLUE_TEMPERATURECHART_WIDOWSBREATH", 0.5f, 60),
        new("CLUE_TEMPERATURECHART_CHIMNEY", 0.66f, 70),
        new("CLUE_TEMPERATURECHART_KETTLE", 0.79f, 80),
    ];

    /// <summary>One vent on the chart: its name, where it sits on the section (0 at the west foot, 1 at the east) and its heat.</summary>
    public readonly record struct Vent(string Name, float Along, int Degrees);

    /// <param name="title">The heading across the top.</param>
    /// <param name="vents">The vents, their names in the reader's language, each lettered at its place with its reading.</param>
    public static Drawing Build(string title, IReadOnlyList<Vent> vents)
    {
        var s = new Sketch(Width, Height, 7_301);
        s.FittedText(title, new Vector2(Width / 2, 22), 10, Width - 40, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);

        // The section of the mountain: a long climb from the west, a short steep fall to the east.
        float foot = Height - 36, left = 16, right = Width - 16;
        Vector2 Ground(float x) => new(left + (x * (right - left)), foot - (MathF.Pow(MathF.Max(MathF.Sin(MathF.PI * MathF.Pow(x, 1.35f)), 0f), 1.6f) * 150));
        var profile = Curves.Sample(Ground, 40);
        s.Pen(profile, 1.1f);
        s.Line(new Vector2(left, foot), new Vector2(right, foot), 0.5f, Palette.Grey, Pressure.Even);

        foreach (var vent in vents)
        {
            var at = Ground(vent.Along);
            s.Pen(t => at + new Vector2(MathF.Sin(t * 6) * 2, -6 - (t * 14)), 0.6f, Palette.Grey);
            s.Pen(t => at + new Vector2(MathF.Cos(t * MathF.Tau) * 2.5f, MathF.Sin(t * MathF.Tau) * 2.5f), 0.9f, Palette.RedInk, samples: 10);
            float labelY = at.Y - 26;
            s.Text(vent.Degrees.ToString(System.Globalization.CultureInfo.InvariantCulture) + "°", new Vector2(at.X, labelY), 11, TypeStyle.Bold, Palette.RedInk, SKTextAlign.Center);
            s.FittedText(vent.Name, new Vector2(at.X, labelY - 12), 7, 64, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        }

        s.Wash([.. profile, new(right, foot), new(left, foot)], Palette.Mix(Palette.Earth, Palette.Paper, 0.5f), Palette.Mix(Palette.Earth, Palette.Ink, 0.2f), new Vector2(0, foot - 150), new Vector2(0, foot), 0.5f);
        s.Wash(Postcard.Box(2, 2, Width - 2, Height - 2), Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.15f), new Vector2(0, 0), new Vector2(Width, Height), 0.5f);
        return s.Build();
    }
}
