using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Records;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using KeyProps = Quillmere.Content.Props.Keys.Keys;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The painting room's priest hole: a panelled breast against the south wall, floor to ceiling so that it reads as
/// part of the house rather than a cupboard, with the wainscot run up to it either side and a jib door in its face that
/// the scale swings. Inside, on a shelf, the wolfglove's seeds and the study's key.
/// </summary>
internal static class PriestHole
{
    /// <summary>Where the breast's middle stands along the south wall, from its west end.</summary>
    public const float At = 5.6f;

    /// <summary>How far the breast stands out from the wall.</summary>
    public const float Depth = 0.62f;

    private const float Width = 1.5f;
    private const float WainscotHeight = 1.05f;

    /// <summary>How far the wainscot stands off the plaster, clear of the skirting.</summary>
    private const float WainscotOff = 0.035f;

    private const float HoleWidth = 0.7f;
    private const float HoleSill = 0.3f;
    private const float HoleHeight = 1.5f;
    private const float Board = 0.05f;

    private static readonly Vector3 Press = new(Width, Depth, Rooms.PaintingRoom.Height - 0.02f);

    /// <summary>The panelling is flat and upright, so baked light needs fewer of its vertices than a room's floor.</summary>
    private const float PanelCell = 0.3f;

    /// <summary>
    /// A panelled press against the south wall with the hidden door in its face, hinged at its east edge so that it
    /// swings out into the room; inside, a shelf with the seeds and the key. Returns the hinge the scale swings.
    /// </summary>
    public static SceneObject Build(Room room, out SceneObject hole)
    {
        var plan = Rooms.PaintingRoom;
        hole = room.Root.CreateChild("Priest hole");
        hole.Transform.Position = new Vector3(plan.MinX + At, plan.FloorY, plan.MinZ);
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
        var b = new ShapeBuilder(31) { Cell = PanelCell };
        b.Use(Materials.Wood, Palette.Panelling, 0.06f);
        using (b.Place(new Vector3(-HoleWidth * 0.5f, 0f, -0.012f)))
        {
            Field(b, HoleWidth - 0.01f, HoleHeight - 0.01f);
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
    public static void Wainscot(SceneObject parent)
    {
        var plan = Rooms.PaintingRoom;
        var b = new ShapeBuilder(32) { Cell = PanelCell };
        b.Use(Materials.Wood, Palette.Panelling, 0.06f);
        const float height = WainscotHeight, panel = 0.78f;
        float pressFrom = plan.MinX + At - (Press.X * 0.5f), pressTo = plan.MinX + At + (Press.X * 0.5f);
        foreach (var (from, to) in new[] { (plan.MinX, pressFrom), (pressTo, plan.MaxX) })
        {
            int count = Math.Max(1, (int)MathF.Round((to - from) / panel));
            float width = (to - from) / count;
            for (int i = 0; i < count; i++)
            {
                using (b.Place(new Vector3(from + ((i + 0.5f) * width), plan.FloorY, plan.MinZ + WainscotOff)))
                {
                    Field(b, width, height);
                }
            }

            b.Box(new Vector3((from + to) * 0.5f, plan.FloorY + height + 0.02f, plan.MinZ + WainscotOff + 0.02f), new Vector3(to - from, 0.04f, 0.06f), Bevel.Round(0.012f));
        }

        PropMesh.Child(parent, "Wainscot", b.ToModel("painting room wainscot"));
    }

    // The press in the room's panelling: a moulded carcass, dark inside, a shelf across the hole, and raised panels on
    // its face round the opening that the door fills.
    private static Model PressLook()
    {
        var b = new ShapeBuilder(30) { Cell = PanelCell };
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
                Field(b, side, h - Board);
            }
        }

        using (b.Place(new Vector3(0f, 0f, front)))
        {
            Field(b, HoleWidth, HoleSill);
        }

        using (b.Place(new Vector3(0f, HoleSill + HoleHeight, front)))
        {
            Field(b, HoleWidth, h - Board - HoleSill - HoleHeight);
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

    /// <summary>
    /// A plain panel for a long run of wainscot: a board with a chamfered field standing off it, on the x-y plane from
    /// y 0 up and facing +z. It costs a few dozen triangles where a moulded panel costs thousands, and a whole wall
    /// of them is in view at once.
    /// </summary>
    private static void Field(ShapeBuilder b, float width, float height)
    {
        const float frame = 0.07f, board = 0.014f, raise = 0.012f;
        b.Box(new Vector3(0f, height * 0.5f, board * 0.5f), new Vector3(width - 0.004f, height - 0.004f, board), Bevel.Chamfer(0.003f));
        var field = new Vector3(width - (2f * frame), height - (2.3f * frame), raise * 2f);
        if (field.X > 0.04f && field.Y > 0.04f)
        {
            b.Box(new Vector3(0f, (height * 0.5f) + (frame * 0.15f), board), field, Bevel.Chamfer(MathF.Min(0.02f, MathF.Min(field.X, field.Y) * 0.2f)));
        }
    }
}
