using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Gloom;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Volumes;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using SkiaSharp;

namespace Quillmere.Content.Estate.Ending;

/// <summary>
/// What the library holds a year on: Vessa's letter and the printed book on a table by the east windows, and the
/// reading stand Celandine had made for it by the south window, with her glass beside it. The book opens on its
/// stand at its title page.
/// </summary>
internal static class LibraryYearLater
{
    /// <summary>The table along the east wall, this far from the room's south end.</summary>
    private const float TableAt = 4.2f;

    /// <summary>The stand, from the room's south-west corner.</summary>
    private static readonly Vector2 StandAt = new(9.4f, 1.3f);

    private const float StandHeight = 1.02f;
    private const float StandTilt = 18f;
    private static readonly Vector3 BookSize = new(0.3f, 0.06f, 0.4f);
    private static readonly Vector3 Binding = Palette.Linear(0x203830);
    private static readonly Vector3 Oak = Palette.Linear(0x6E4E30);

    private static readonly ClueConfig LetterVessa = new() { ClueId = "LetterVessa", Category = ClueConfig.ClueCategory.NarrativeClue };

    public static EndingManager Furnish(Scene scene, SceneObject area)
    {
        // Named for the year on, so that its things are never taken for the main game's own when the save is read.
        var p = Rooms.Library with { Name = "Library a year later" };
        var room = new Room(area, p);
        Doorways.Hang(scene, Doors.GalleryToLibrary, Doorways.IntoNext, locked: true, building: "library a year later");

        // Her books are back on their shelves along the north wall and down the west either side of the door, and
        // the clock is wound again.
        foreach (float at in new[] { 1.6f, 4.1f, 6.6f, 9.1f })
        {
            room.Add(LibraryFurniture.Bookcase(2.3f, 3.1f, 5), Against.NorthWall(at: at));
        }

        foreach (float at in new[] { 1.5f, 3.9f, 6.3f, 8.7f })
        {
            room.Add(LibraryFurniture.Bookcase(2.3f, 3.1f, 5), Against.WestWall(at: at));
        }

        room.Add(HouseFurniture.LongcaseClock, Against.NorthWall(at: 11.6f));

        var table = room.Add(Furniture.HallTable, Against.EastWall(at: TableAt));
        var letter = table.Add(Papers.Letter(LetterVessa, "LETTER_VESSA_NAME", "LETTER_VESSA_TEXT"), at: (0.3f, 0.06f), turned: -8f);
        var book = table.Add(Book(), at: (-0.28f, 0.02f), turned: 4f);
        var dismiss = table.Top.CreateChild("Letter put by");
        dismiss.Transform.LocalPosition = new Vector3(0.48f, 0.01f, -0.1f);

        var stand = room.Add(ReadingStand(), Standing.At(StandAt.X, StandAt.Y, turned: 0f));
        book.Slots = [stand];
        var look = stand.Object.CreateChild("Looked at");
        look.Transform.LocalPosition = new Vector3(0f, StandHeight + 0.05f, 0f);
        var beside = room.Add(Furniture.SideTable, Standing.At(StandAt.X + 0.9f, StandAt.Y - 0.6f, turned: 0f));
        beside.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.05f, 0.02f), turned: 30f);

        // A robin from the bird garden has come in by the open window and sits by her glass, singing.
        var perch = beside.Top.CreateChild("Robin's place");
        perch.Transform.LocalPosition = new Vector3(-0.14f, 0f, 0.1f);
        var robin = BackGarden.BirdGardenRobins.Sitting(room.Root, "in the library a year later", perch.Transform.Position, 200f, sing: true);
        room.Add(Furniture.Chair, Standing.At(StandAt.X - 1.2f, StandAt.Y + 0.4f, turned: 110f));

        // Where she stands to read, a small rug on the boards before the stand.
        room.Add(HouseFurniture.Rug(1.8f, 1.2f, Palette.Linear(0x5A2E28), Palette.Linear(0xB89A6A), Palette.Linear(0x2E4A3E)), Standing.At(StandAt.X - 0.2f, StandAt.Y + 1.4f));

        AirZones.Room(room.Root, "house", p);
        Storyboard.Shot(scene, "The library a year later", EndingScene.Standing.X, p.FloorY, EndingScene.Standing.Z, EndingScene.Facing, 8f);
        return room.Root.AddComponent<EndingManager>(e =>
        {
            (e.HerbariumPickup, e.LetterVessa, e.BookStandSlot) = (book, letter, stand);
            (e.LetterDismissPosition, e.BookStandLookAtPosition) = (dismiss.Transform, look.Transform);
            e.PlaceHerbarium = "book/first-open";
            e.SittingRobins = [robin];
        });
    }

    // The printed book: green cloth boards and a gilt title, the front board hinged at the spine so that it opens flat.
    private static Prop<PickupInteractable> Book() => new("Herbarium", site =>
    {
        var title = new Texture2D(512, 680, "title page");
        site.Holder.AddComponent<WrittenSheet>(w =>
        {
            w.Sheet = title;
            w.Write = (c, area, texts) => TitlePage(c, area, texts("HERBARIUM_ENDING_NAME"), texts("HERBARIUM_ENDING_AUTHOR"));
        });
        var pickup = Pickups.Make(site, Block(site.Key.Length), BookSize, "HERBARIUM_ENDING_NAME", b =>
        {
            b.PickupType = PickupType.Herbarium;
            (b.PickUpClip, b.PutDownClip) = ("book/close", "paper/put-down");
            (b.PlaceTime, b.PlacementCurve) = (1.6f, AnimationCurve.Constant(0f, 1f, 0f));
            b.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("herbarium"));
        });
        PropMesh.Child(site.Holder, "Title page", TitleLeaf(), PropMesh.Picture("title page", title));

        // The front board turns about the spine's edge, at the book's west side.
        var hinge = site.Part("Front board", new Vector3(-BookSize.X * 0.5f, BookSize.Y, 0f));
        PropMesh.Child(hinge, "Board look", Board(site.Key.Length));
        var animator = hinge.AddComponent<Animator>();
        animator.AddState("Closed", new AnimationClip("Closed", 0f, s => s.Object.Transform.LocalEulerAngles = Vector3.Zero));
        animator.AddState("Open", new AnimationClip("Open", 1.6f, s =>
        {
            float t = s.Normalised * s.Normalised * (3f - (2f * s.Normalised));
            s.Object.Transform.LocalEulerAngles = new Vector3(0f, 0f, 178f * t);
        }));
        animator.AddTransition("Closed", "Open").When(HerbariumEndingItem.IsOpenFlag);
        site.Holder.AddComponent<HerbariumEndingItem>(h => h.HerbariumAnimator = animator);
        return pickup;
    });

    private static Model Block(int seed)
    {
        var b = new ShapeBuilder(seed);
        float w = BookSize.X, d = BookSize.Z, h = BookSize.Y;
        b.Use(Materials.Plain, Binding, 0.1f);
        b.Box(new Vector3(0f, 0.004f, 0f), new Vector3(w, 0.008f, d), Bevel.Round(0.003f));
        b.Box(new Vector3((-w * 0.5f) + 0.008f, h * 0.5f, 0f), new Vector3(0.016f, h, d), Bevel.Round(0.006f));
        b.Use(Materials.Paper, Kit.Palette.Paper * 0.92f, 0.05f);
        b.Box(new Vector3(0.004f, h * 0.5f, 0f), new Vector3(w - 0.02f, h - 0.014f, d - 0.014f));
        return b.ToModel("herbarium block");
    }

    // The front board, drawn from its hinge: green cloth, a gilt rule round its edge and a gilt panel for the title.
    private static Model Board(int seed)
    {
        var b = new ShapeBuilder(seed);
        float w = BookSize.X, d = BookSize.Z;
        b.Use(Materials.Plain, Binding, 0.1f);
        b.Box(new Vector3(w * 0.5f, -0.004f, 0f), new Vector3(w, 0.008f, d), Bevel.Round(0.003f));
        b.Use(Materials.Metal, Kit.Palette.Brass, 0.02f);
        foreach (float z in new[] { -d * 0.42f, d * 0.42f })
        {
            b.Box(new Vector3(w * 0.5f, 0.0005f, z), new Vector3(w * 0.84f, 0.001f, 0.004f));
        }

        b.Box(new Vector3(w * 0.5f, 0.0005f, d * 0.12f), new Vector3(w * 0.5f, 0.001f, 0.05f));
        return b.ToModel("herbarium board");
    }

    // The first leaf under the board, face up, which the title page is printed on.
    private static Model TitleLeaf()
    {
        var b = new ShapeBuilder(3);
        b.Use(Materials.Paper, Vector3.One);
        float x = (BookSize.X * 0.5f) - 0.014f, z = (BookSize.Z * 0.5f) - 0.01f, y = BookSize.Y - 0.0065f;
        b.Face([new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z)], Vector3.UnitY,
            q => new Vector2((q.X / (2f * x)) + 0.5f, 0.5f - (q.Z / (2f * z))));
        return b.ToModel("title leaf");
    }

    private static void TitlePage(SKCanvas c, SKRect area, string title, string byline)
    {
        Pictures.Paper.Draw(c, area, 1_892);
        Inkwork.Write(c, new SKRect(area.Width * 0.12f, area.Height * 0.3f, area.Width * 0.88f, area.Height * 0.5f), title, area.Width / 11f, Pictures.TypeStyle.Bold);
        using var rule = new SKPaint { Color = Pictures.Palette.Ink, IsAntialias = true, StrokeWidth = 2f };
        c.DrawLine(area.Width * 0.3f, area.Height * 0.52f, area.Width * 0.7f, area.Height * 0.52f, rule);
        Inkwork.Write(c, new SKRect(area.Width * 0.14f, area.Height * 0.56f, area.Width * 0.86f, area.Height * 0.8f), byline, area.Width / 20f, Pictures.TypeStyle.Italic);
    }

    // Celandine's reading stand: a turned oak column on a cross foot, and a sloping desk with a lip for the book to rest on.
    private static Prop<PickupSlot> ReadingStand() => new("Reading stand", site =>
    {
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Wood, Oak, 0.15f);
        b.Box(new Vector3(0f, 0.03f, 0f), new Vector3(0.56f, 0.06f, 0.09f), Bevel.Round(0.01f));
        b.Box(new Vector3(0f, 0.03f, 0f), new Vector3(0.09f, 0.06f, 0.5f), Bevel.Round(0.01f));
        using (b.Place(new Vector3(0f, 0.06f, 0f)))
        {
            b.Lathe(Profile.Of(0.06f, 0f, 0.06f, 0.04f, 0.035f, 0.08f, 0.03f, 0.45f, 0.045f, 0.5f, 0.028f, 0.56f, 0.028f, 0.86f, 0.05f, 0.9f, 0.05f, 0.93f), 16);
        }

        using (b.Place(new Vector3(0f, StandHeight - 0.04f, 0f), pitch: -StandTilt))
        {
            b.Box(new Vector3(0f, 0.01f, 0f), new Vector3(0.46f, 0.02f, 0.36f), Bevel.Round(0.006f));
            b.Box(new Vector3(0f, 0.04f, -0.19f), new Vector3(0.46f, 0.05f, 0.02f), Bevel.Round(0.006f));
        }

        PropMesh.Child(site.Holder, "Reading stand look", b.ToModel("reading stand"));
        site.Holder.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, (StandHeight - 0.1f) * 0.5f, 0f), new Vector3(0.4f, StandHeight - 0.1f, 0.4f)));
        var top = site.Part("Desk", new Vector3(0f, StandHeight - 0.02f, 0f));
        top.Transform.LocalEulerAngles = new Vector3(-StandTilt, 0f, 0f);
        top.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, 0.02f, 0f), new Vector3(0.46f, 0.04f, 0.36f)));
        return top.AddComponent<PickupSlot>(s =>
        {
            s.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("desk"));
            s.InteractionNameLocalised = "BOOK_STAND_PLACE";
        });
    });
}
