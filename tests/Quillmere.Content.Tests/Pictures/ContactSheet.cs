/*
 * Writes two PNG files: a grid of twelve plates, four across and three down, and one plate alone
 * at 920 by 1200. It asserts nothing, so it fails only when drawing or saving throws.
 */
using Quillmere.Content.Pictures;
using SkiaSharp;

namespace Quillmere.Content.Tests.Pictures;

/// <summary>Renders the plates for a person to look at; run on purpose, not with every test run.</summary>
public sealed class ContactSheet
{
    private const string Folder = "/tmp/plates";

    [Fact(Explicit = true)]
    public void Render_all_twelve_plates_and_a_full_page()
    {
        Directory.CreateDirectory(Folder);
        const int w = 460, h = 600;
        var colours = Enum.GetValues<PetalColour>();
        using (var sheet = Surfaces.Render(w * 4, h * 3, c =>
        {
            c.Clear(Palette.Binding);
            for (int i = 0; i < 12; i++)
            {
                // The column is i % 4 and the row i / 4, so i = 6 starts at (926, 606); the
                // 6-pixel inset leaves a 12-pixel gutter between neighbours.
                var area = SKRect.Create((i % 4 * w) + 6, (i / 4 * h) + 6, w - 12, h - 12);
                Plate.Draw(c, area, (PlantPuzzle)(i + 1), colours[i % colours.Length]);
            }
        }))
        {
            Save(sheet, "contact-sheet.png");
        }
        using (var page = Plate.Render(PlantPuzzle.Nightfall, 920, 1200, PetalColour.Violet))
        {
            Save(page, "page.png");
        }
    }

    private static void Save(SKImage image, string name)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(Folder, name), data.ToArray());
    }
}
