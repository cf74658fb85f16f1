using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Locks;
using Quillmere.Content.Props.Pictures;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Flow;
using DoorLook = Quillmere.Content.Props.Doors.DoorLook;
using KitPalette = Quillmere.Content.Kit.Palette;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The stair hall, where the upper floors' chapter begins: the stairs up the east wall, and beside them the vault's
/// oak door, shut, with five carved plaques set in the wall by it. Celandine's string runs from the hall door to the
/// plaques, and the flags have a worn runner to the foot of the stairs.
/// </summary>
internal static class StairHall
{
    /// <summary>The plaques' panel, along the north wall from the room's west side, near the vault's corner.</summary>
    private const float PanelAt = 3.75f;
    private const float PanelHeight = 1.4f;

    public static void Build(Scene scene, SceneObject area)
    {
        var s = Rooms.StairHall;
        var hall = new Room(area, s);
        var plaques = hall.Hang(StonePlaques.Panel, On.NorthWall(at: PanelAt, height: PanelHeight));
        var leaf = VaultDoor(scene, out var dust);
        StonePlaques.Manager(leaf.Parent!.Object, "house/vault/plaques", leaf.Object, plaques, dust);

        // Clear of the stairs, which run up the east wall to the south end.
        hall.Add(HouseFurniture.Rug(1.3f, 3.2f, KitPalette.Linear(0x3A4A5E), KitPalette.Linear(0x6A5A48), KitPalette.Linear(0xC8B488)),
            Standing.At(2.4f, 2.6f, turned: 90f));
        // A worn runner from the hall door to the foot of the stairs.
        hall.Add(HouseFurniture.Rug(1.1f, 3.2f, KitPalette.Linear(0x3A4A5E), KitPalette.Linear(0x7A4A3A), KitPalette.Linear(0xC8B488)),
            Standing.At(2.5f, Doors.HallToStairHall.Z - s.MinZ, turned: 90f));
        hall.Add(Furniture.Chair, Against.WestWall(at: 4.7f));
        var hallTable = hall.Add(Furniture.HallTable, Against.WestWall(at: 1.6f));
        hallTable.Add(Volumes.Book("STAIRHALL_BOOK", colour: 1), at: (-0.35f, 0.04f), turned: 10f);
        hallTable.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (0.4f, 0.1f));
        hall.Hang(Paintings.Framed(0.8f, 1.0f, "STAIRHALL_PICTURE_NAME", "STAIRHALL_PICTURE_NOTE"), On.WestWall(at: 1.6f, height: 1.95f));
        var table = hall.Add(Furniture.SideTable, Against.SouthWall(at: 1.6f));
        table.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (-0.18f, 0.08f));
        table.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.14f, 0.06f), turned: 25f);

        // From the hall door along the north wall to the plaques, at hand height for someone feeling her way.
        Keepsakes.GuideString(hall.Root, "Guide string",
            new Vector3(s.MinX + 0.03f, s.FloorY, Doors.HallToStairHall.Z + 1.0f),
            new Vector3(s.MinX + 0.03f, s.FloorY, s.MaxZ - 0.03f),
            new Vector3(s.MinX + PanelAt - 1.3f, s.FloorY, s.MaxZ - 0.03f));

        ChapterStart(area);
        area.AddComponent<OpensWithPost>(o => o.DoorKey = "house/" + Doors.HallToStairHall.Name + "/state");
        Storyboard.Shot(scene, "Stair hall plaques", s.MinX + PanelAt, s.FloorY, s.MaxZ - 1.6f, 0f, -4f);
        Storyboard.Shot(scene, "Stair hall vault door", s.MinX + 1.2f, s.FloorY, Doors.StairHallToVault.Z, 90f, 2f);
    }

    /// <summary>The upper floors' chapter starts just inside the only way in.</summary>
    private static void ChapterStart(SceneObject area)
    {
        var start = area.CreateChild("Chapter four");
        var way = Doors.HallToStairHall;
        start.Transform.Position = new Vector3(way.X + 1.2f, Rooms.StairHall.FloorY + 1.5f, way.Z);
        start.AddComponent<BoxCollider>(b => (b.IsTrigger, b.Size) = (true, new Vector3(1.4f, 3f, way.Width + 1.6f)));
        start.AddComponent<ChapterTrigger>(c =>
        {
            c.SerializedGuid = GuidComponent.IdentityFromKey("house/chapter four");
            (c.ChapterConfig, c.ChapterSting) = (ChapterRecords.UpperFloors, "sting/chapter-4");
        });
    }

    /// <summary>
    /// The vault's heavy oak door, iron-strapped, in its stone frame. No trigger works it: the plaques' manager swings
    /// its leaf, and a ground blocker on the leaf keeps the way shut until it has swung.
    /// </summary>
    private static Transform VaultDoor(Scene scene, out ParticleEmitter dust)
    {
        var way = Doors.StairHallToVault;
        var door = scene.CreateObject("Vault door");
        door.Transform.Position = new Vector3(way.X, way.SillY, way.Z);
        door.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        int seed = way.Name.Length;
        PropMesh.Child(door, "Frame", DoorLook.Frame(way.Width, way.Height, 2f * Storeys.Lining, seed)).MaxDistance = DoorLook.Reach;
        var hinge = door.CreateChild("Leaf");
        hinge.Transform.LocalPosition = new Vector3(-way.Width * 0.5f, 0f, 0f);
        PropMesh.Child(hinge, "Leaf look", VaultLeaf(way.Width - 0.01f, way.Height - 0.01f, seed)).MaxDistance = DoorLook.Reach;
        var slab = hinge.CreateChild("Blocker");
        slab.Transform.LocalPosition = new Vector3(way.Width * 0.5f, 0f, 0f);
        slab.AddComponent<GroundBlocker>(b => b.Footprint = GroundBlocker.Rectangle(way.Width + 0.1f, 0.14f));
        slab.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, way.Height * 0.5f, 0f), new Vector3(way.Width, way.Height, 0.08f)));

        // The dust of a door unopened for years, breathed out into the stair hall as it swings.
        var puff = door.CreateChild("Vault dust");
        puff.Transform.LocalPosition = new Vector3(0f, 1.2f, -0.3f);
        dust = puff.AddComponent<ParticleEmitter>(p =>
        {
            p.Material = new Material("vault dust", MaterialKind.Particle);
            (p.Rate, p.Lifetime, p.Speed, p.Spread, p.Radius, p.Drag) = (8f, 3f, 0.3f, 80f, 0.5f, 1.2f);
            (p.StartSize, p.EndSize) = (0.04f, 0.22f);
            (p.StartColor, p.EndColor) = (new Vector4(0.46f, 0.41f, 0.34f, 0.14f), new Vector4(0.5f, 0.46f, 0.4f, 0f));
            p.Stop();
        });
        return hinge.Transform;
    }

    // The house's panelled leaf, made heavier with three iron straps and their studs across both faces.
    private static Model VaultLeaf(float width, float height, int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Add(DoorLook.Leaf(width, height, seed));
        b.Use(Materials.Metal, KitPalette.Mix(KitPalette.Slate, KitPalette.Ink, 0.5f), 0.06f);
        foreach (float y in new[] { 0.35f, height * 0.5f, height - 0.35f })
        {
            foreach (float side in new[] { -1f, 1f })
            {
                float z = side * ((DoorLook.LeafThickness * 0.5f) + 0.006f);
                b.Box(new Vector3(width * 0.42f, y, z), new Vector3(width * 0.8f, 0.07f, 0.012f), Bevel.Chamfer(0.003f));
                for (int i = 0; i < 5; i++)
                {
                    using (b.Place(new Vector3(0.1f + (i * width * 0.18f), y, z + (side * 0.006f)), pitch: side * 90f))
                    {
                        b.Ball(0.013f, 6);
                    }
                }
            }
        }

        return b.ToModel("vault leaf");
    }
}
