using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.CiderPress;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Scale;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Puzzles.SugarSweet;

namespace Quillmere.Content.Estate.WalledGarden;

/// <summary>
/// The cider house inside the garden's west end: the press against the west wall with its notice pinned in the corner by it
/// and its saucer under the spout, the third potting bench along the north wall, and on the long table by the
/// south window Tobrin's orchard ledger, the sugar sweet's seeds, her reading glass, the plate of apples above it, a
/// decoy she kept, and the twelve-pound weight the kitchen lent and never had back.
/// </summary>
internal static class CiderHouse
{
    private const float PressAt = 3.4f;
    private const float BenchAt = 4.6f;
    private const float TableAt = 3.2f;

    private static readonly Vector3 CaskOak = Palette.Linear(0x7A5634);

    public sealed record Furnished(CiderPressItem Press);

    public static Furnished Furnish(SceneObject area)
    {
        var p = Rooms.CiderHouse;
        var room = new Room(area, p);

        // The press stands out from the west wall facing the door, so that it is the first thing seen coming in.
        var press = room.Add(CiderPress.Writing(RequirementRecords.Sugar), Standing.At(0.85f, PressAt, turned: 90f));
        room.Hang(Documents.Chart(ClueRecords.PressNotice, "CLUE_PRESSNOTICE_NAME", "CLUE_PRESSNOTICE_TEXT", 0.3f, OrchardPapers.NoticeHeight / OrchardPapers.NoticeWidth,
            texts => OrchardPapers.Notice(texts("CLUE_PRESSNOTICE_TITLE"), texts("CLUE_PRESSNOTICE_TEXT"))), On.NorthWall(at: 0.75f, height: 1.5f));

        room.Add(PottingBench.Named("cider house"), Against.NorthWall(at: BenchAt));

        var table = room.Add(Furniture.HallTable, Against.SouthWall(at: TableAt));
        table.Add(ClueBook.Open(ClueRecords.OrchardLedger, "CLUE_ORCHARDLEDGER_NAME", "CLUE_ORCHARDLEDGER_TEXT",
        [
            texts => OrchardPapers.Ledger(texts("CLUE_ORCHARDLEDGER_TITLE"),
                [texts("CLUE_ORCHARDLEDGER_VARIETY"), texts("CLUE_ORCHARDLEDGER_ROW"), texts("CLUE_ORCHARDLEDGER_TREES"), texts("CLUE_ORCHARDLEDGER_SUGAR")],
                [.. AppleVariety.All.Select((v, i) => new OrchardPapers.LedgerLine(texts(v.Name), (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 3, v.Sugar))],
                texts("CLUE_ORCHARDLEDGER_NOTE")),
            texts => OrchardPapers.Page(texts("CIDER_LEDGER_PRESSINGS"), texts("CIDER_LEDGER_PRESSINGS_TEXT")),
        ]), at: (-0.35f, 0.02f), turned: 4f);
        table.Add(SeedPackets.Packet(PlantRecords.SugarSweet), at: (0.12f, 0.1f), turned: -18f);
        table.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.08f, -0.12f), turned: 60f);
        table.Add(KitchenScale.Weight(12), at: (0.5f, 0.05f));
        room.Hang(Documents.Chart(ClueRecords.ApplePlate, "CLUE_APPLEPLATE_NAME", "CLUE_APPLEPLATE_TEXT", 0.62f, OrchardPapers.PlateHeight / OrchardPapers.PlateWidth,
            texts => OrchardPapers.ApplePlate(texts("CLUE_APPLEPLATE_TITLE"), [.. AppleVariety.All.Select(v => texts(v.Name))])), On.SouthWall(at: TableAt, height: 1.6f));

        // The pintail sits on a stool by the door, where she could see it from the press.
        var stool = room.Add(Furniture.SideTable, Against.EastWall(at: 1.3f));
        stool.Add(Decoys.Duck(ClueRecords.DuckPintail, "CLUE_DUCKPINTAIL_NAME", "CLUE_DUCKPINTAIL_TEXT",
            Palette.Linear(0x9A9890), Palette.Linear(0x5A3E2C), Palette.Linear(0x4A4E56)), at: (-0.16f, 0.02f), turned: 190f);
        room.Add(Furniture.Chair, Standing.At(2.3f, 1.6f, turned: 160f));

        // Her string from the door round the press's front to the bench, and along to the table.
        float y = p.FloorY;
        Keepsakes.GuideString(room.Root, "Guide string",
            new Vector3(p.MaxX - 0.03f, y, Doors.CiderHouseDoor.Z + 0.75f),
            new Vector3(p.MaxX - 0.03f, y, p.MaxZ - 0.03f),
            new Vector3(p.MinX + BenchAt + 0.2f, y, p.MaxZ - 0.03f));
        Keepsakes.GuideString(room.Root, "Guide string to the table",
            new Vector3(p.MaxX - 0.03f, y, Doors.CiderHouseDoor.Z - 0.75f),
            new Vector3(p.MaxX - 0.03f, y, p.MinZ + 2.2f),
            new Vector3(p.MaxX - 0.03f, y, p.MinZ + 0.03f),
            new Vector3(p.MinX + TableAt + 0.9f, y, p.MinZ + 0.03f));

        // Last year's casks along the south wall west of the table, side by side on a pair of stillage beams.
        var stillage = room.Root.CreateChild("Casks");
        stillage.Transform.Position = new Vector3(p.MinX + 0.4f, p.FloorY, p.MinZ + 0.4f);
        PropMesh.Show(stillage, Casks(3));
        stillage.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0.66f, 0.38f, 0f), new Vector3(2.05f, 0.76f, 0.6f)));
        var feet = stillage.CreateChild("Casks' footing");
        feet.Transform.LocalPosition = new Vector3(0.66f, 0f, 0f);
        feet.AddComponent<GroundBlocker>(g => g.Footprint = GroundBlocker.Rectangle(2.1f, 0.7f));

        AirZones.Zone(room.Root, "cider-house", p.MinX, p.MinZ, p.MaxX, p.MaxZ, p.FloorY);
        Storyboard.Shot(area.Scene!, "Cider press", p.MinX + 3.4f, p.FloorY, p.MinZ + PressAt - 0.4f, 285f, 12f);
        Storyboard.Shot(area.Scene!, "Cider house table", p.MinX + TableAt + 0.2f, p.FloorY, p.MinZ + 2f, 180f, 18f);
        return new Furnished(press);
    }

    // Oak casks lying on their sides with their heads to the wall, hooped in iron, chocked on two beams; bungs up.
    private static Model Casks(int count)
    {
        var b = new ShapeBuilder(count);
        const float length = 0.62f, belly = 0.27f, head = 0.22f, spacing = 0.66f, half = length * 0.5f;
        b.Use(Materials.Wood, CaskOak * 0.8f, 0.15f);
        foreach (float z in new[] { -0.18f, 0.18f })
        {
            b.Box(new Vector3((count - 1) * spacing * 0.5f, 0.05f, z), new Vector3((count * spacing) + 0.1f, 0.1f, 0.08f));
        }

        for (int i = 0; i < count; i++)
        {
            var middle = new Vector3(i * spacing, 0.1f + belly, 0f);
            b.Use(Materials.Wood, CaskOak, 0.25f);
            using (b.Place(middle, pitch: 90f))
            {
                b.Lathe(Profile.Of(0f, -half, head, -half, belly * 0.96f, -half * 0.4f, belly, 0f, belly * 0.96f, half * 0.4f, head, half, 0f, half), 18);
            }

            b.Use(Materials.Metal, Palette.Linear(0x2E2A28), 0.05f);
            foreach (float t in new[] { 0.1f, 0.3f, 0.7f, 0.9f })
            {
                float r = head + ((belly - head) * MathF.Sin(t * MathF.PI)) + 0.004f, y = ((t - 0.5f) * length) - 0.012f;
                using (b.Place(middle, pitch: 90f))
                {
                    b.Lathe(Profile.Of(r - 0.004f, y, r, y, r, y + 0.025f, r - 0.004f, y + 0.025f), 18);
                }
            }

            b.Use(Materials.Wood, CaskOak * 0.5f, 0.1f);
            b.Box(middle + new Vector3(0f, belly, 0f), new Vector3(0.03f, 0.012f, 0.03f));
        }

        return b.ToModel("casks");
    }
}
