using System.Globalization;
using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>
/// Celandine's chart of the fire mountain's vents: her heading and note of how she read them, a hand-drawn section of
/// the mountain from the west with each vent marked where it breaks the slope and its ground heat lettered beside it,
/// the heat of the air at the rim, and her remark and initials at the foot. The hotter the vent, the nearer the top.
/// </summary>
public static class VentChart
{
    public const float Width = 360;
    public const float Height = 350;

    private const float Left = 16;
    private const float Right = Width - 16;
    private const float Foot = 272;
    private const float Rise = 140;
    private const float Margin = 24;

    // The pen's letters run a little wider than the type they are measured by.
    private const float Measure = Width - (2 * Margin) - 24;

    /// <summary>The vents as Celandine charted them: each name's text id, its place on the section and its reading.</summary>
    public static IReadOnlyList<Vent> MountainVents { get; } =
    [
        new("CLUE_TEMPERATURECHART_CINDERSTEPS", 0.12f, 30),
        new("CLUE_TEMPERATURECHART_BELLOWS", 0.25f, 40),
        new("CLUE_TEMPERATURECHART_WIDOWSBREATH", 0.37f, 60),
        new("CLUE_TEMPERATURECHART_CHIMNEY", 0.48f, 70),
        new("CLUE_TEMPERATURECHART_KETTLE", 0.59f, 80),
    ];

    /// <summary>One vent on the chart: its name, where it sits on the section (0 at the west foot, 1 at the east) and its heat.</summary>
    public readonly record struct Vent(string Name, float Along, int Degrees);

    /// <summary>
    /// The chart's words in the reader's language: heading, how the readings were taken, the air's heat, her closing
    /// remark, and the letters of the west and east ends of the section.
    /// </summary>
    public sealed record Words(string Title, string Caption, string Air, string Remark, string West, string East);

    /// <summary>The section's height at a place along it, 0 at the foot and 1 at the summit: a long climb from the west, a short steep fall to the east.</summary>
    public static float HeightAt(float along) =>
        MathF.Pow(MathF.Max(MathF.Sin(MathF.PI * MathF.Pow(Math.Clamp(along, 0f, 1f), 1.35f)), 0f), 1.6f);

    /// <summary>How a reading is lettered on the chart.</summary>
    public static string Reading(int degrees) => degrees.ToString(CultureInfo.InvariantCulture) + " °C";

    /// <param name="words">The chart's own lines.</param>
    /// <param name="vents">The vents, their names in the reader's language, each lettered at its place with its reading.</param>
    public static Drawing Build(Words words, IReadOnlyList<Vent> vents)
    {
        var s = new Sketch(Width, Height, 7_301);
        s.FittedText(words.Title, new Vector2(Width / 2, 26), 12, Width - (2 * Margin), TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        s.Line(new Vector2(Width * 0.3f, 34), new Vector2(Width * 0.7f, 34), 0.5f, Palette.Ink, Pressure.Swell);
        float y = Writing.Set(s, words.Caption, new Vector2(Margin, 50), 7.5f, Measure, TypeStyle.Italic, Palette.Ink);

        DrawSection(s, words, vents);

        // Under the section: the air's heat at the rim, set off by a rule, and her remark and initials.
        y = MathF.Max(y, Foot + 20);
        s.Line(new Vector2(Margin, y), new Vector2(Width - Margin, y), 0.4f, Palette.Grey, Pressure.Even);
        y = Writing.Set(s, words.Air, new Vector2(Margin, y + 16), 9, Measure, TypeStyle.Bold, Palette.RedInk);
        Writing.Set(s, words.Remark, new Vector2(Margin, y + 8), 8.5f, Measure, TypeStyle.Italic, Palette.Ink, 1.35f);

        s.Wash(Postcard.Box(2, 2, Width - 2, Height - 2), Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.15f), new Vector2(0, 0), new Vector2(Width, Height), 0.5f);
        return s.Build();
    }

    private static Vector2 Ground(float along) => new(Left + (along * (Right - Left)), Foot - (HeightAt(along) * Rise));

    private static void DrawSection(Sketch s, Words words, IReadOnlyList<Vent> vents)
    {
        var profile = Curves.Sample(Ground, 48);
        s.Pen(profile, 1.1f);
        s.Line(new Vector2(Left, Foot), new Vector2(Right, Foot), 0.5f, Palette.Grey, Pressure.Even);
        s.Text(words.West, new Vector2(Left + 2, Foot + 11), 7, TypeStyle.Upright, Palette.Grey);
        s.Text(words.East, new Vector2(Right - 2, Foot + 11), 7, TypeStyle.Upright, Palette.Grey, SKTextAlign.Right);

        // Neighbouring vents lie close together on the climb, so every other label stands higher on a longer lead.
        for (int i = 0; i < vents.Count; i++)
        {
            var vent = vents[i];
            var at = Ground(vent.Along);
            s.Pen(t => at + new Vector2(MathF.Sin(t * 6) * 2, -4 - (t * 10)), 0.6f, Palette.Grey);
            s.Pen(t => at + new Vector2(MathF.Cos(t * MathF.Tau) * 2.5f, MathF.Sin(t * MathF.Tau) * 2.5f), 0.9f, Palette.RedInk, samples: 10);
            float lead = i % 2 == 0 ? 22 : 50;
            s.Line(at + new Vector2(0, -16), at + new Vector2(0, -lead + 6), 0.35f, Palette.Grey, Pressure.Even);
            float labelY = at.Y - lead;
            s.Text(Reading(vent.Degrees), new Vector2(at.X, labelY), 10, TypeStyle.Bold, Palette.RedInk, SKTextAlign.Center);
            s.FittedText(vent.Name, new Vector2(at.X, labelY - 11), 7, 78, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        }

        s.Wash([.. profile, new(Right, Foot), new(Left, Foot)], Palette.Mix(Palette.Earth, Palette.Paper, 0.5f), Palette.Mix(Palette.Earth, Palette.Ink, 0.2f), new Vector2(0, Foot - Rise), new Vector2(0, Foot), 0.5f);
    }
}
