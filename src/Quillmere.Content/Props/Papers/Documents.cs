using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Kit.Pieces;
using Quillmere.Content.Pictures;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Plants;
using SkiaSharp;

namespace Quillmere.Content.Props.Papers;

/// <summary>
/// Documents whose face is a drawing rather than plain writing: a postcard picked up and turned over, and a chart
/// pinned in a frame on a wall. Both are drawn in the player's language and drawn again when it changes.
/// </summary>
public static class Documents
{
    /// <summary>Draws a document's face, given a lookup from text id to the text shown.</summary>
    public delegate Drawing Face(Func<string, string> texts);

    public const float CardWidth = 0.14f;
    public const float CardDepth = 0.09f;
    public const int CardPixels = 840;
    public const int ChartPixels = 1080;

    /// <summary>A postcard: a view on the front, a message and address on the back; read, not carried.</summary>
    public static Prop<PickupInteractable> Postcard(ClueConfig clue, string name, string reading, Face front, Face back) => new("Postcard", site =>
    {
        var o = site.Holder;
        var frontPicture = Sheet(o, clue.ClueId + " front", CardPixels, CardWidth, CardDepth, front);
        var backPicture = Sheet(o, clue.ClueId + " back", CardPixels, CardWidth, CardDepth, back);
        var card = Pickups.Make(site, Card(site.Key.Length), new Vector3(CardWidth, 0.01f, CardDepth), name, p =>
        {
            p.ClueConfig = clue;
            p.IsInspectionOnly = true;
            p.ClueTextOverlay = reading;
            p.InteractionNameLocalised = "PROP_POSTCARD_READ";
            p.ExaminationStartRotation = new Vector3(-90f, 0f, 0f);
            p.CanRotate = true;
            p.PickUpClip = "paper/unfold";
            p.PutDownClip = "paper/put-down";
        });
        Dress(card, clue.ClueId, frontPicture, backPicture);
        return card;
    });

    /// <summary>A chart in a thin frame, hung flat on a wall and looked at close; width in metres, height from the drawing.</summary>
    /// <remarks>Without a clue it is only looked at, as a trace of the house's story. The prompt says what it is, for
    /// a poster or a mount of photographs is no chart.</remarks>
    public static Prop<ClueInteractable> Chart(ClueConfig? clue, string name, string reading, float width, float aspect, Face face, string prompt = "PROP_CHART_READ") => new("Chart", site =>
    {
        float height = width * aspect;
        string id = clue?.ClueId ?? name;
        var picture = Sheet(site.Holder, id, ChartPixels, width, height, face);
        var b = new ShapeBuilder(site.Key.Length);
        b.PictureFrame(width, height);
        PropMesh.Show(site.Part("Chart look", Vector3.Zero), b.ToModel("chart"), PropMesh.Picture("chart " + id, picture));
        var viewing = site.Part("Viewing", new Vector3(0f, 0f, 0.75f), 180f);
        site.Holder.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, 0f, 0.02f), new Vector3(width, height, 0.04f)));
        return site.Holder.AddComponent<ClueInteractable>(c =>
        {
            c.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("chart"));
            c.ClueConfig = clue;
            c.ClueNameLocalised = name;
            c.ClueOverlayText = reading;
            c.InteractionNameLocalised = prompt;
            c.InspectionTransform = viewing.Transform;
        });
    });

    /// <summary>A loose sheet whose face is a drawing, such as a tradesman's note with his sketch: picked up, turned and read.</summary>
    public static Prop<PickupInteractable> Note(ClueConfig clue, string name, string reading, float width, float aspect, Face face) =>
        FlatSheet("Note", clue, name, reading, width, width * aspect, face);

    public const float BottleHeight = 0.16f;

    /// <summary>A small corked bottle whose label is the document: picked up, turned and read, not carried off.</summary>
    public static Prop<PickupInteractable> Bottle(ClueConfig clue, string name, string reading, Vector3 glass, Face label) => new("Bottle", site =>
    {
        // The label's band runs a little over a third of the way round the body, a little wider than it is tall.
        var picture = Sheet(site.Holder, clue.ClueId + " label", CardPixels / 2, 0.38f, 0.27f, label);
        var b = new ShapeBuilder(site.Key.Length);
        b.Bottle(BottleHeight, glass);

        // What it holds, filling it to the shoulder: thin glass alone hardly shows on a table or in the hand.
        b.Use(Materials.Plain, Kit.Palette.Linear(0xA8A298), 0.12f);
        using (b.Place(new Vector3(0f, BottleHeight * 0.03f, 0f)))
        {
            b.Cylinder(BottleHeight * 0.175f, BottleHeight * 0.5f, Bevel.Round(0.003f), 16);
        }
        return Pickups.Make(site, b.ToModel("bottle"), new Vector3(0.07f, BottleHeight, 0.07f), name, p =>
        {
            p.ClueConfig = clue;
            p.IsInspectionOnly = true;
            p.ClueTextOverlay = reading;
            p.InteractionNameLocalised = "PROP_BOTTLE_READ";
            p.ExamineRotationAxis = PickupInteractable.RotationAxis.Up;
            p.CanRotate = true;
            p.PickUpClip = "item/pick-up";
            p.PutDownClip = "item/put-down";
        }, PropMesh.Picture("bottle label " + clue.ClueId, picture));
    });

    /// <summary>
    /// A loose sheet with a layout of its own, such as a bill or a note with a sketch on it, lying flat to be picked
    /// up and read; width and depth in metres.
    /// </summary>
    public static Prop<PickupInteractable> Loose(ClueConfig clue, string name, string reading, float width, float depth, Face face) =>
        FlatSheet("Loose sheet", clue, name, reading, width, depth, face);

    // A sheet of paper lying flat, its face the picture and its edge the paper's own thickness.
    private static Prop<PickupInteractable> FlatSheet(string kind, ClueConfig clue, string name, string reading, float width, float depth, Face face) => new(kind, site =>
    {
        string look = kind.ToLowerInvariant();
        var picture = Sheet(site.Holder, clue.ClueId + " " + look, CardPixels, width, depth, face);
        var b = new ShapeBuilder(site.Key.Length);
        float x = width * 0.5f, z = depth * 0.5f, y = 0.002f;
        b.Use(Materials.Paper, Vector3.One);
        b.Face([new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z)], Vector3.UnitY, p => new Vector2((p.X / width) + 0.5f, 0.5f - (p.Z / depth)));
        b.Use(Materials.Plain, Kit.Palette.Paper * 0.85f);
        b.Box(new Vector3(0f, y * 0.5f, 0f), new Vector3(width, y * 0.9f, depth));
        return Pickups.Make(site, b.ToModel(look), new Vector3(width, 0.01f, depth), name, p =>
        {
            p.ClueConfig = clue;
            p.IsInspectionOnly = true;
            p.ClueTextOverlay = reading;
            p.InteractionNameLocalised = "PROP_LETTER_READ";
            p.ExaminationStartRotation = new Vector3(-90f, 0f, 0f);
            p.CanRotate = true;
            p.PickUpClip = "paper/unfold";
            p.PutDownClip = "paper/put-down";
        }, PropMesh.Picture(look + " " + clue.ClueId, picture));
    });

    private static Texture2D Sheet(Engine.Scenes.SceneObject o, string name, int pixels, float width, float height, Face face)
    {
        var picture = new Texture2D(pixels, (int)(pixels * height / width), name);
        o.AddComponent<WrittenSheet>(w =>
        {
            w.Sheet = picture;
            w.Write = (c, area, texts) =>
            {
                Paper.Draw(c, area, name.Length);
                face(texts).Draw(c, area);
            };
        });
        return picture;
    }

    // The card's look is a plain edge; its two faces are put on afterwards, each with its own picture.
    private static Model Card(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Plain, Kit.Palette.Paper * 0.85f);
        b.Box(new Vector3(0f, 0.001f, 0f), new Vector3(CardWidth, 0.0018f, CardDepth));
        return b.ToModel("postcard edge");
    }

    private static void Dress(PickupInteractable card, string name, Texture2D front, Texture2D back)
    {
        float x = CardWidth * 0.5f, z = CardDepth * 0.5f, y = 0.0021f;
        var up = new ShapeBuilder(1);
        up.Use(Materials.Paper, Vector3.One);
        up.Face([new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z)], Vector3.UnitY, p => new Vector2((p.X / CardWidth) + 0.5f, 0.5f - (p.Z / CardDepth)));
        PropMesh.Child(card.Object, "Front", up.ToModel("postcard front"), PropMesh.Picture("postcard front " + name, front));
        // The back reads the right way up when the card is turned over about its long edge.
        var down = new ShapeBuilder(2);
        down.Use(Materials.Paper, Vector3.One);
        down.Face([new(x, -0.0001f, -z), new(x, -0.0001f, z), new(-x, -0.0001f, z), new(-x, -0.0001f, -z)], -Vector3.UnitY, p => new Vector2((p.X / CardWidth) + 0.5f, 0.5f + (p.Z / CardDepth)));
        PropMesh.Child(card.Object, "Back", down.ToModel("postcard back"), PropMesh.Picture("postcard back " + name, back));
    }
}
