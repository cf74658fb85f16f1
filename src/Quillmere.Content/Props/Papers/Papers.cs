using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using SkiaSharp;
using PictureInk = Quillmere.Content.Pictures.Palette;

namespace Quillmere.Content.Props.Papers;

/// <summary>
/// Letters and notes: a folded sheet written in a hand of ink lines, picked up to be examined and read. What it says
/// is the clue's reading text, which the examine screen sets in the player's language and redraws when it changes.
/// </summary>
public static class Papers
{
    public const float SheetWidth = 0.21f;
    public const float SheetDepth = 0.15f;
    public const int PicturePixels = 512;

    /// <summary>A letter: a clue that is read, not carried; its title and reading text are text ids.</summary>
    public static Prop<PickupInteractable> Letter(ClueConfig clue, string title, string reading) => new("Letter", site =>
    {
        var picture = PropPicture.Draw(clue.ClueId, PicturePixels, (int)(PicturePixels * SheetDepth / SheetWidth), (c, area) => Write(c, area, clue.ClueId.Length));
        var paper = PropMesh.Picture("letter " + clue.ClueId, picture);
        return Pickups.Make(site, Sheet(site.Key.Length), new Vector3(SheetWidth, 0.01f, SheetDepth), title, p =>
        {
            p.ClueConfig = clue;
            p.IsInspectionOnly = true;
            p.ClueTextOverlay = reading;
            p.InteractionNameLocalised = "PROP_LETTER_READ";
            p.ExaminationStartRotation = new Vector3(-90f, 0f, 0f);
            p.CanRotate = true;
        }, paper);
    });

    private static Model Sheet(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Paper, Vector3.One);
        float x = SheetWidth * 0.5f, z = SheetDepth * 0.5f, y = 0.002f;
        b.Face([new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z)], Vector3.UnitY,
            p => new Vector2((p.X / SheetWidth) + 0.5f, 0.5f - (p.Z / SheetDepth)));
        b.Use(Materials.Plain, Palette.Paper * 0.85f);
        b.Box(new Vector3(0f, y * 0.5f, 0f), new Vector3(SheetWidth, y * 0.9f, SheetDepth));
        return b.ToModel("letter");
    }

    // A heading, a salutation and lines of a running hand: the sheet reads as a letter, the screen gives its words.
    private static void Write(SKCanvas c, SKRect area, int seed)
    {
        Quillmere.Content.Pictures.Paper.Draw(c, area, seed);
        var rng = new Engine.Rng(seed);
        using var ink = new SKPaint { Color = PictureInk.Ink.WithAlpha(200), IsAntialias = true, IsStroke = true, StrokeWidth = area.Height / 160f, StrokeCap = SKStrokeCap.Round };
        float left = area.Width * 0.1f, right = area.Width * 0.9f, line = area.Height / 14f;
        for (int row = 2; row < 12; row++)
        {
            float y = area.Top + (row * line) + (line * 0.6f);
            float start = row == 2 ? left : left + (row == 3 ? area.Width * 0.06f : 0f);
            float end = row == 11 ? left + ((right - left) * 0.45f) : right - rng.Range(0f, area.Width * 0.08f);
            using var builder = new SKPathBuilder();
            builder.MoveTo(start, y);
            for (float x = start; x < end; x += line * 0.35f)
            {
                builder.LineTo(x + (line * 0.18f), y - (line * rng.Range(0.12f, 0.4f)));
                builder.LineTo(x + (line * 0.35f), y + (line * rng.Range(-0.04f, 0.06f)));
            }

            using var path = builder.Detach();
            c.DrawPath(path, ink);
        }
    }
}
