using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using SkiaSharp;
using TypeStyle = Quillmere.Content.Pictures.TypeStyle;

namespace Quillmere.Content.Props.Papers;

/// <summary>
/// Letters and notes: a sheet picked up to be examined and read. Its words are the clue's reading text, written on the
/// paper in the player's language and written again when the language changes.
/// </summary>
public static class Papers
{
    public const float SheetWidth = 0.21f;
    public const float SheetDepth = 0.15f;
    public const int PicturePixels = 1024;

    /// <summary>A letter: a clue that is read, not carried; its title and reading text are text ids.</summary>
    public static Prop<PickupInteractable> Letter(ClueConfig clue, string title, string reading) => new("Letter", site =>
    {
        var picture = new Texture2D(PicturePixels, (int)(PicturePixels * SheetDepth / SheetWidth), clue.ClueId);
        site.Holder.AddComponent<WrittenSheet>(w =>
        {
            w.Sheet = picture;
            w.Write = (c, area, texts) => Write(c, area, texts(reading), clue.ClueId.Length);
        });
        var paper = PropMesh.Picture("letter " + clue.ClueId, picture);
        return Pickups.Make(site, Sheet(site.Key.Length), new Vector3(SheetWidth, 0.01f, SheetDepth), title, p =>
        {
            p.ClueConfig = clue;
            p.IsInspectionOnly = true;
            p.ClueTextOverlay = reading;
            p.InteractionNameLocalised = "PROP_LETTER_READ";
            p.ExaminationStartRotation = new Vector3(-90f, 0f, 0f);
            p.CanRotate = true;
            p.PickUpClip = "paper/unfold";
            p.PutDownClip = "paper/put-down";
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

    // The reading text itself, set on the sheet in ink, so the letter held close says what the screen says.
    private static void Write(SKCanvas c, SKRect area, string text, int seed)
    {
        Quillmere.Content.Pictures.Paper.Draw(c, area, seed);
        float margin = area.Width * 0.07f;
        Inkwork.Write(c, new SKRect(margin, margin * 0.8f, area.Width - margin, area.Height - (margin * 0.6f)), text, area.Width / 19f, TypeStyle.Italic);
    }
}
