using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>
/// A plant's full plate: ruled border, plate number, the grown plant, numbered figures of its seed,
/// a detail and its seedling, and its Latin name, on the page's own paper.
/// </summary>
public static class Plate
{
    public const float Width = 460;
    public const float Height = 600;

    /// <summary>Text id of the plate's number, with "{0}" for the number in Roman figures.</summary>
    public const string NumberText = "PLATE_NUMBER";

    private const float OuterRule = 16;
    private const float InnerRule = 21;
    private const int PaperSeedBase = 3_900;

    /// <summary>Where the grown plant and the three figures sit on the page, in page units.</summary>
    public static readonly SKRect PlantArea = new(56, 40, 404, 528);
    public static readonly SKRect SeedArea = new(36, 466, 112, 536);
    public static readonly SKRect DetailArea = new(338, 438, 428, 528);
    public static readonly SKRect SeedlingArea = new(336, 46, 432, 166);

    /// <summary>
    /// The plate's drawing, its number in the words <paramref name="texts"/> gives for a text id (the current language's
    /// when none is given); without <paramref name="figureNumbers"/> the small "fig." captions are left off, for a
    /// plate shown too small to read them.
    /// </summary>
    public static Drawing Build(PlantPuzzle plant, PetalColour petals = PetalColour.White, bool figureNumbers = true, Func<string, string>? texts = null)
    {
        var s = Ruled(plant, texts);
        s.Place(Botanicals.Adult(plant, petals), PlantArea);
        s.Place(Botanicals.Seed(plant), SeedArea);
        s.Place(Botanicals.Detail(plant, petals), DetailArea);
        s.Place(Botanicals.Seedling(plant), SeedlingArea);
        if (figureNumbers)
        {
            s.Text(Texts.CurrentText.Filled(Texts.CurrentText.Of("PLATE_FIGURE"), "1"), new Vector2(SeedArea.MidX, SeedArea.Bottom + 12), 11, TypeStyle.Italic, align: SKTextAlign.Center);
            s.Text(Texts.CurrentText.Filled(Texts.CurrentText.Of("PLATE_FIGURE"), "2"), new Vector2(DetailArea.MidX, DetailArea.Bottom + 20), 11, TypeStyle.Italic, align: SKTextAlign.Center);
            s.Text(Texts.CurrentText.Filled(Texts.CurrentText.Of("PLATE_FIGURE"), "3"), new Vector2(SeedlingArea.MidX, SeedlingArea.Bottom + 6), 11, TypeStyle.Italic, align: SKTextAlign.Center);
        }

        s.FittedText(LatinNames.Of(plant), new Vector2(Width / 2, Height - 38), 20, DetailArea.Left - SeedArea.Right - 20, TypeStyle.Italic, align: SKTextAlign.Center);
        return s.Build();
    }

    /// <summary>
    /// How many of the plate's first marks are its ruled border and number, which a page holds ready before the
    /// plant is drawn.
    /// </summary>
    public static int RulingMarks(PlantPuzzle plant) => Ruled(plant, id => id).Build().Marks.Count;

    /// <summary>The plate's number as the words give it, such as "Plate IV".</summary>
    public static string Number(PlantPuzzle plant, Func<string, string>? texts = null) =>
        (texts ?? PaintedType.Text)(NumberText).Replace("{0}", Roman.Of((int)plant), StringComparison.Ordinal);

    private static Sketch Ruled(PlantPuzzle plant, Func<string, string>? texts)
    {
        var s = new Sketch(Width, Height, 5_000 + (int)plant);
        Rules(s);
        s.Text(Number(plant, texts), new Vector2(42, 52), 15, TypeStyle.Italic);
        return s;
    }

    /// <summary>Lays the plate's paper and draws the plate, fitted into an area, inked up to a progress.</summary>
    public static void Draw(SKCanvas canvas, SKRect area, PlantPuzzle plant, PetalColour petals = PetalColour.White, float progress = 1, bool figureNumbers = true, Func<string, string>? texts = null)
    {
        float scale = MathF.Min(area.Width / Width, area.Height / Height);
        var page = SKRect.Create(area.MidX - (Width * scale / 2), area.MidY - (Height * scale / 2), Width * scale, Height * scale);
        canvas.Save();
        canvas.Translate(page.Left, page.Top);
        canvas.Scale(scale);
        Paper.Draw(canvas, new SKRect(0, 0, Width, Height), PaperSeedBase + (int)plant);
        Build(plant, petals, figureNumbers, texts).Draw(canvas, progress);
        canvas.Restore();
    }

    public static SKImage Render(PlantPuzzle plant, int width, int height, PetalColour petals = PetalColour.White, float progress = 1, Func<string, string>? texts = null) =>
        Surfaces.Render(width, height, c => Draw(c, new SKRect(0, 0, width, height), plant, petals, progress, texts: texts));

    private static void Rules(Sketch s)
    {
        foreach (var (inset, width) in new[] { (OuterRule, 0.9f), (InnerRule, 0.5f) })
        {
            var a = new Vector2(inset, inset);
            var b = new Vector2(Width - inset, inset);
            var c = new Vector2(Width - inset, Height - inset);
            var d = new Vector2(inset, Height - inset);
            s.Line(a, b, width);
            s.Line(b, c, width);
            s.Line(c, d, width);
            s.Line(d, a, width);
        }
    }
}
