using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Architecture;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Scale;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.Scale;
using DoorLeaf = Quillmere.Content.Props.Doors.DoorPlan;
using DoorLeaves = Quillmere.Content.Props.Doors.Doors;
using KeyProps = Quillmere.Content.Props.Keys.Keys;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The painting room behind the kitchen, where Celandine painted what the larder sent her: the cook's scale on the
/// sideboard with the still life of its three birds above it, the larder book and the weights on the tables, her
/// painting of the orchard, and, in the panelled press beside the sideboard, the priest hole the scale's answer opens,
/// with the wolfglove's seeds and the study's key inside.
/// </summary>
internal static class PaintingRoom
{
    private const float SideboardAt = 3.6f;
    private const float PressAt = 5.6f;

    /// <summary>
    /// The panelled breast round the priest hole, floor to ceiling so that it reads as part of the house rather than a
    /// cupboard: its width, depth and height.
    /// </summary>
    private static readonly Vector3 Press = new(1.5f, 0.62f, Rooms.PaintingRoom.Height - 0.02f);

    private const float WainscotHeight = 1.05f;

    /// <summary>How far the wainscot stands off the plaster, clear of the skirting.</summary>
    private const float WainscotOff = 0.035f;

    private const float HoleWidth = 0.7f;
    private const float HoleSill = 0.3f;
    private const float HoleHeight = 1.5f;
    private const float Board = 0.05f;

    public sealed record Built(DoorItem Door, ScaleItem Scale, SceneObject PriestHole);

    public static Built Build(Scene scene)
    {
        var way = Doors.KitchenToPaintingRoom;
        var door = DoorLeaves.Build(scene.CreateObject("Painting room door"), "house/" + way.Name, new DoorLeaf(new Vector3(way.X, way.SillY, way.Z), 90f)
        {
            Width = way.Width,
            Height = way.Height,
            Wall = 2f * Storeys.Lining,
            Swing = -95f,
            Key = KeyRecords.PaintingRoom,
            ChapterFlag = 4,
        });

        var room = new Room(ShellAreas.Of(scene, Rooms.PaintingRoom.Name), Rooms.PaintingRoom);
        var hinge = PriestHole(room, out var hole);
        var sideboard = room.Add(Furniture.Sideboard, Against.SouthWall(at: SideboardAt));
        var scale = sideboard.Add(KitchenScale.Opening(hinge), at: (0f, 0f));
        // The scale fills the sideboard: nothing else is set down there.
        sideboard.Top.GetComponent<InteractiveSurface>()?.Ignore();
        room.Hang(Documents.Chart(ClueRecords.StillLife, "CLUE_STILLLIFE_NAME", "CLUE_STILLLIFE_TEXT", 0.96f, LarderPapers.StillLifeHeight / LarderPapers.StillLifeWidth,
            _ => LarderPapers.StillLife()), On.SouthWall(at: SideboardAt, height: 2.4f));

        // The weights the cook left, on a table by the window; the heaviest went back to the cider house.
        var weights = room.Add(Furniture.SideTable, Against.SouthWall(at: SideboardAt - 1.6f));
        float x = -0.2f;
        foreach (int pounds in KitchenScale.Weights.Where(p => p != 12))
        {
            weights.Add(KitchenScale.Weight(pounds), at: (x, 0.04f * (pounds % 2 == 0 ? 1 : -1)));
            x += 0.13f;
        }

        var reading = room.Add(Furniture.SideTable, Standing.At(SideboardAt, 2.6f, turned: 180f));
        reading.Add(ClueBook.Open(ClueRecords.LarderBook, "CLUE_LARDERBOOK_NAME", "CLUE_LARDERBOOK_TEXT",
        [
            texts => LarderPapers.LarderPage(texts("CLUE_LARDERBOOK_HEADING"), texts, texts("CLUE_LARDERBOOK_FOOTER")),
        ]), at: (0.15f, 0.03f), turned: 8f);
        reading.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (-0.22f, 0.13f), turned: -20f);
        room.Add(Furniture.Chair, Standing.At(SideboardAt + 0.2f, 3.3f, turned: 170f));

        // Her orchard hangs on the breast's face, over the hidden door.
        room.Hang(Documents.Chart(ClueRecords.PaintingOrchard, "CLUE_PAINTINGORCHARD_NAME", "CLUE_PAINTINGORCHARD_TEXT", 0.9f, OrchardPainting.Height / OrchardPainting.Width,
            _ => OrchardPainting.Build()), r => new Spot(new Vector3(r.MinX + PressAt, r.FloorY + 2.55f, r.MinZ + Press.Y + 0.01f), 0f));

        Wainscot(room.Root);
        Easel(room.Root, new Vector3(Rooms.PaintingRoom.MaxX - 2.2f, Rooms.PaintingRoom.FloorY, Rooms.PaintingRoom.MaxZ - 1.6f), 215f);

        // Her string, from the kitchen door along the south wall to the scale.
        var p = Rooms.PaintingRoom;
        Keepsakes.GuideString(room.Root, "Guide string",
            new Vector3(p.MinX + 0.03f, p.FloorY, way.Z - 0.7f),
            new Vector3(p.MinX + 0.03f, p.FloorY, p.MinZ + 0.03f),
            new Vector3(p.MinX + SideboardAt - 0.7f, p.FloorY, p.MinZ + 0.03f));
        Storyboard.Shot(scene, "Painting room from the door", p.MinX + 0.8f, p.FloorY, way.Z, 140f, 6f);
        Storyboard.Shot(scene, "Painting room scale", p.MinX + SideboardAt + 0.6f, p.FloorY, p.MinZ + 1.9f, 190f, 14f);
        return new Built(door, scale, hole);
    }

    /// <summary>
    /// A panelled press against the south wall with the hidden door in its face, hinged at its east edge so that it
    /// swings out into the room; inside, a shelf with the seeds and the key. Returns the hinge the scale swings.
    /// </summary>
    private static SceneObject PriestHole(Room room, out SceneObject hole)
    {
        var plan = Rooms.PaintingRoom;
        hole = room.Root.CreateChild("Priest hole");
        hole.Transform.Position = new Vector3(plan.MinX + PressAt, plan.FloorY, plan.MinZ);
        PropMesh.Child(hole, "Press look", PressLook());
        float front = Press.Y;
        float side = (Press.X - HoleWidth) * 0.5f;
        foreach (var (centre, size) in new[]
        {
            (new Vector3(-(Press.X - side) * 0.5f, Press.Z * 0.5f, front * 0.5f), new Vector3(side, Press.Z, front)),
            (new Vector3((Press.X - side) * 0.5f, Press.Z * 0.5f, front * 0.5f), new Vector3(side, Press.Z, front)),
            (new Vector3(0f, HoleSill * 0.5f, front * 0.5f), new Vector3(HoleWidth, HoleSill, front)),
            (new Vector3(0f, (HoleSill + HoleHeight + Press.Z) * 0.5f, front * 0.5f), new Vector3(HoleWidth, Press.Z - HoleSill - HoleHeight, front)),
        })
        {
            var solid = hole.CreateChild("Press side");
            solid.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (centre, size));
        }

        var hinge = hole.CreateChild("Priest hole hinge");
        hinge.Transform.LocalPosition = new Vector3(HoleWidth * 0.5f, HoleSill, front);
        var leaf = hinge.CreateChild("Priest hole door");
        var b = new ShapeBuilder(31);
        b.Use(Materials.Wood, Palette.Panelling, 0.06f);
        using (b.Place(new Vector3(-HoleWidth * 0.5f, 0f, -0.012f)))
        {
            b.Panel(HoleWidth - 0.01f, HoleHeight - 0.01f, PanelStyle.Raised);
        }

        b.Box(new Vector3(-HoleWidth * 0.5f, WainscotHeight + 0.02f - HoleSill, 0.02f), new Vector3(HoleWidth - 0.01f, 0.04f, 0.05f), Bevel.Round(0.012f));

        PropMesh.Show(leaf, b.ToModel("priest hole door"));
        leaf.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(-HoleWidth * 0.5f, HoleHeight * 0.5f, -0.015f), new Vector3(HoleWidth, HoleHeight, 0.03f)));

        // What the hole keeps, on its shelf a hand's depth in from the door.
        var keeps = new Room(hole, plan with { Name = "PriestHole" });
        var shelf = hole.Transform.Position + new Vector3(0f, HoleSill + 0.55f, front * 0.55f);
        keeps.Add(SeedPackets.Packet(PlantRecords.Wolfglove), _ => new Spot(shelf + new Vector3(0.14f, 0f, 0f), 170f));
        keeps.Add(KeyProps.Lying(KeyRecords.Study), _ => new Spot(shelf + new Vector3(-0.16f, 0f, 0.02f), 200f));
        return hinge;
    }

    /// <summary>Panelling to dado height along the south wall either side of the press, so that the press reads as part of it.</summary>
    private static void Wainscot(SceneObject parent)
    {
        var plan = Rooms.PaintingRoom;
        var b = new ShapeBuilder(32);
        b.Use(Materials.Wood, Palette.Panelling, 0.06f);
        const float height = WainscotHeight, panel = 0.78f;
        float pressFrom = plan.MinX + PressAt - (Press.X * 0.5f), pressTo = plan.MinX + PressAt + (Press.X * 0.5f);
        foreach (var (from, to) in new[] { (plan.MinX, pressFrom), (pressTo, plan.MaxX) })
        {
            int count = Math.Max(1, (int)MathF.Round((to - from) / panel));
            float width = (to - from) / count;
            for (int i = 0; i < count; i++)
            {
                using (b.Place(new Vector3(from + ((i + 0.5f) * width), plan.FloorY, plan.MinZ + WainscotOff)))
                {
                    b.Panel(width, height, PanelStyle.Raised);
                }
            }

            b.Box(new Vector3((from + to) * 0.5f, plan.FloorY + height + 0.02f, plan.MinZ + WainscotOff + 0.02f), new Vector3(to - from, 0.04f, 0.06f), Bevel.Round(0.012f));
        }

        PropMesh.Child(parent, "Wainscot", b.ToModel("painting room wainscot"));
    }

    /// <summary>Her easel by the north window, with the orchard picture she was copying still on it, half done.</summary>
    private static void Easel(SceneObject parent, Vector3 foot, float yaw)
    {
        var o = parent.CreateChild("Easel");
        o.Transform.Position = foot;
        o.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        var b = new ShapeBuilder(33);
        b.Use(Materials.Wood, Palette.Bench, 0.05f);
        b.Bar(new Vector3(-0.32f, 0f, 0.1f), new Vector3(-0.12f, 1.75f, 0f), 0.035f, 0.035f, Bevel.Chamfer(0.006f));
        b.Bar(new Vector3(0.32f, 0f, 0.1f), new Vector3(0.12f, 1.75f, 0f), 0.035f, 0.035f, Bevel.Chamfer(0.006f));
        b.Bar(new Vector3(0f, 0f, -0.55f), new Vector3(0f, 1.6f, -0.02f), 0.035f, 0.035f, Bevel.Chamfer(0.006f));
        b.Box(new Vector3(0f, 0.78f, 0.1f), new Vector3(0.7f, 0.04f, 0.07f), Bevel.Chamfer(0.006f));
        b.Use(Materials.Plain, Palette.Paper * 0.9f);
        b.Box(new Vector3(0f, 1.2f, 0.1f), new Vector3(0.76f, 0.58f, 0.02f));
        b.Use(Materials.Paper, Vector3.One);
        const float w = 0.72f, h = 0.54f;
        b.Face([new(w * 0.5f, 0.93f, 0.125f), new(-w * 0.5f, 0.93f, 0.125f), new(-w * 0.5f, 0.93f + h, 0.125f), new(w * 0.5f, 0.93f + h, 0.125f)], Vector3.UnitZ,
            p => new Vector2(0.5f - (p.X / w), 1f - ((p.Y - 0.93f) / h)));
        var canvas = PropPicture.Draw("easel canvas", 384, 288, (c, area) => Pictures.Clues.OrchardPainting.Unfinished().Draw(c, area));
        PropMesh.Show(o, b.ToModel("easel"), PropMesh.Picture("easel canvas", canvas));
    }

    // The press in the room's panelling: a moulded carcass, dark inside, a shelf across the hole, and raised panels on
    // its face round the opening that the door fills.
    private static Model PressLook()
    {
        var b = new ShapeBuilder(30);
        float front = Press.Y, w = Press.X, h = Press.Z;
        b.Use(Materials.Wood, Palette.Panelling, 0.06f);
        b.Box(new Vector3(-(w - Board) * 0.5f, h * 0.5f, front * 0.5f), new Vector3(Board, h, front));
        b.Box(new Vector3((w - Board) * 0.5f, h * 0.5f, front * 0.5f), new Vector3(Board, h, front));
        b.Box(new Vector3(0f, h - (Board * 0.5f), front * 0.5f), new Vector3(w + 0.06f, Board, front + 0.06f), Bevel.Chamfer(0.01f));
        float side = (w - HoleWidth) * 0.5f;
        foreach (float across in new[] { -1f, 1f })
        {
            using (b.Place(new Vector3(across * (HoleWidth + side) * 0.5f, 0f, front)))
            {
                b.Panel(side, h - Board, PanelStyle.Raised);
            }
        }

        using (b.Place(new Vector3(0f, 0f, front)))
        {
            b.Panel(HoleWidth, HoleSill, PanelStyle.Recessed);
        }

        using (b.Place(new Vector3(0f, HoleSill + HoleHeight, front)))
        {
            b.Panel(HoleWidth, h - Board - HoleSill - HoleHeight, PanelStyle.Recessed);
        }

        // The wainscot's rail carries on across the breast either side of the door, so its edges are lost in the joinery.
        foreach (float across in new[] { -1f, 1f })
        {
            b.Box(new Vector3(across * (HoleWidth + side) * 0.5f, WainscotHeight + 0.02f, front + 0.02f), new Vector3(side + 0.02f, 0.04f, 0.05f), Bevel.Round(0.012f));
        }

        b.Use(Materials.Plain, Palette.Linear(0x1A1410));
        b.Box(new Vector3(0f, HoleSill + (HoleHeight * 0.5f), 0.02f), new Vector3(HoleWidth, HoleHeight, 0.02f));
        b.Box(new Vector3(0f, HoleSill - 0.01f, front * 0.5f), new Vector3(HoleWidth, 0.02f, front));
        b.Use(Materials.Wood, Palette.Linear(0x5A4030), 0.05f);
        b.Box(new Vector3(0f, HoleSill + 0.54f, front * 0.5f), new Vector3(HoleWidth, 0.03f, front - 0.04f));
        return b.ToModel("priest hole press");
    }
}
