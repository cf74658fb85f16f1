using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.PulseWeed;
using SkiaSharp;

namespace Quillmere.Content.Props.Phonograph;

/// <summary>
/// The phonograph's records, each in its round pasteboard box with the dance's name on the lid; the box goes in the
/// phonograph's cradle and the wax inside goes on the mandrel.
/// </summary>
public static class Records
{
    public const float BoxRadius = 0.038f;
    public const float BoxHeight = 0.11f;
    private const int LabelPixels = 256;

    /// <param name="title">Text id of the dance's name, lettered on the lid.</param>
    /// <param name="track">The record's music.</param>
    /// <param name="seconds">How long the record plays.</param>
    public static Prop<PhonographRecordItem> Of(PhonographRecordItem.RecordType type, string title, string track, float seconds) =>
        new("record", site => Build(site, type, title, track, seconds));

    public static PhonographRecordItem Build(PropSite site, PhonographRecordItem.RecordType type, string title, string track, float seconds)
    {
        var label = new Texture2D(LabelPixels, LabelPixels, "record label " + title);
        site.Holder.AddComponent<Papers.WrittenSheet>(w =>
        {
            w.Sheet = label;
            w.Write = (c, area, texts) => Lid(c, area, texts(title), (int)type);
        });
        var pickup = Pickups.Make(site, Box(site.Key.Length + (int)type), new Vector3(BoxRadius * 2f, BoxHeight, BoxRadius * 2f), title, p =>
        {
            p.PickupType = PickupType.Record;
            p.Types = [PickupSlot.SlotType.RecordSlot];
            (p.PickUpClip, p.PutDownClip) = ("item/pick-up", "item/put-down");
            p.ExaminationStartRotation = new Vector3(-60f, 0f, 0f);
        }, PropMesh.Picture("record lid " + title, label));
        return pickup.Object.AddComponent<PhonographRecordItem>(r => (r.Type, r.Track, r.Duration) = (type, track, seconds));
    }

    // A pasteboard drum, its lid a shade darker, and the label pasted on the lid's top.
    private static Model Box(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Paper, Palette.Linear(0x9A7A52), 0.1f);
        b.Cylinder(BoxRadius, BoxHeight - 0.012f, Bevel.Chamfer(0.002f), 20);
        b.Use(Materials.Paper, Palette.Linear(0x6E5036), 0.08f);
        using (b.Place(new Vector3(0f, BoxHeight - 0.022f, 0f)))
        {
            b.Cylinder(BoxRadius + 0.002f, 0.022f, Bevel.Chamfer(0.002f), 20);
        }

        float r = BoxRadius * 0.92f, y = BoxHeight + 0.0005f;
        var rim = new Vector3[20];
        for (int i = 0; i < rim.Length; i++)
        {
            float a = -i * MathF.Tau / rim.Length;
            rim[i] = new Vector3(MathF.Cos(a) * r, y, MathF.Sin(a) * r);
        }

        b.Use(Materials.Paper, Vector3.One);
        b.Face(rim, Vector3.UnitY, p => new Vector2((p.X / (2f * r)) + 0.5f, 0.5f - (p.Z / (2f * r))));
        return b.ToModel("record box");
    }

    private static void Lid(SKCanvas c, SKRect area, string name, int seed)
    {
        Quillmere.Content.Pictures.Paper.Draw(c, area, 900 + seed);
        using var ink = new SKPaint { Color = Quillmere.Content.Pictures.Palette.Ink, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = area.Width * 0.012f };
        c.DrawCircle(area.MidX, area.MidY, area.Width * 0.44f, ink);
        c.DrawCircle(area.MidX, area.MidY, area.Width * 0.4f, ink);
        Papers.Inkwork.Write(c, new SKRect(area.Width * 0.14f, area.Height * 0.36f, area.Width * 0.86f, area.Height * 0.66f), name, area.Width / 8.5f, Quillmere.Content.Pictures.TypeStyle.Bold);
    }
}
