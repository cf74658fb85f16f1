using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Architecture;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Scale;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.Scale;
using DoorLeaf = Quillmere.Content.Props.Doors.DoorPlan;
using DoorLeaves = Quillmere.Content.Props.Doors.Doors;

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
        var hinge = PriestHole.Build(room, out var hole);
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
            _ => OrchardPainting.Build()), r => new Spot(new Vector3(r.MinX + PriestHole.At, r.FloorY + 2.55f, r.MinZ + PriestHole.Depth + 0.01f), 0f));

        PriestHole.Wainscot(room.Root);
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
}
