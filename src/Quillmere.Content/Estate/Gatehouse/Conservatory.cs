using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Furnace;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Pots;
using Quillmere.Content.Props.Shelves;
using Quillmere.Content.Records;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.WindmillWort;
using Ink = Quillmere.Content.Pictures.Palette;

namespace Quillmere.Content.Estate.Gatehouse;

/// <summary>
/// The south-facing conservatory: the furnace against the north wall with its vent and saucer before it, Celandine's
/// chart of the mountain's vents by the east window, and the smog that fills the west end and hides the door out to
/// the south porch until the windmill wort flowers.
/// </summary>
internal static class Conservatory
{
    private const float FurnaceAt = 3.55f;
    private const float VentOut = 1.0f;
    private const float SmogEdge = 26.3f;
    private const float SmogHeight = 2.8f;

    /// <summary>How near the smog the player may walk: far enough that its veil stays between them and the door.</summary>
    private const float SmogKeepOff = 0.7f;

    public sealed record Furnished(DoorItem SecondDoor, Smog.Cloud Smog, SceneObject Blocker);

    public static Furnished Furnish(SceneObject area)
    {
        var p = Rooms.Conservatory;
        var room = new Room(area, p);
        var vent = room.Add(Vent.Over(PlantRecords.WindmillWort, RequirementRecords.Heat), Standing.At(FurnaceAt, p.Depth - (FurnaceLook.StoveSize.Z + 0.05f) - VentOut, turned: 180f));
        room.Add(Furnace.Feeding(vent), Standing.At(FurnaceAt, p.Depth - (FurnaceLook.StoveSize.Z * 0.5f) - 0.05f, turned: 180f));
        room.Hang(Documents.Chart(ClueRecords.TemperatureChart, "CLUE_TEMPERATURECHART_NAME", "CLUE_TEMPERATURECHART_TEXT", 0.56f, VentChart.Height / VentChart.Width, texts =>
            VentChart.Build(ChartWords(texts), [.. VentChart.MountainVents.Select(v => v with { Name = texts(v.Name) })])), On.EastWall(at: 2.72f));

        // Her seed pans wait along the sunny south windows, empty since the spring she left.
        var staging = room.Add(Furniture.HallTable, Against.SouthWall(at: 5.4f));
        for (int i = 0; i < 4; i++)
        {
            staging.Add(FlowerPots.Pot(Game.Plants.PotItem.PotType.Terracotta), at: (-0.5f + (i * 0.3f), 0.02f + (0.08f * (i % 2))), turned: i * 50f);
        }

        // Spare pots stacked under the staging and by the furnace, where the warmth dries them.
        room.Add(Shelves.PotStack(6, 0.08f), Standing.At(4.75f, 0.35f));
        room.Add(Shelves.PotStack(3, 0.06f), Standing.At(6.0f, 0.32f, turned: 30f));
        room.Add(Shelves.PotStack(4, 0.1f), Standing.At(FurnaceAt + 1.05f, p.Depth - 0.35f));

        // The smog's box runs across the room west of its edge; its veil stands at the edge, facing the way in.
        float depth = (-SmogEdge - p.MinX) * 2f;
        var smogHolder = room.Root.CreateChild("Smog");
        smogHolder.Transform.Position = new Vector3(-SmogEdge, p.FloorY, (p.MinZ + p.MaxZ) * 0.5f);
        smogHolder.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        var smog = Smog.Build(new PropSite(smogHolder, "gatehouse/conservatory/smog"), new Vector3(p.Depth, SmogHeight, depth));

        float kept = -SmogEdge + SmogKeepOff - p.MinX;
        var blocker = room.Root.CreateChild("Smog blocker");
        blocker.Transform.Position = new Vector3(p.MinX + (kept * 0.5f), p.FloorY, (p.MinZ + p.MaxZ) * 0.5f);
        blocker.AddComponent<GroundBlocker>(b => b.Footprint = GroundBlocker.Rectangle(kept, p.Depth + 0.2f));

        var door = Doorways.Hang(area.Scene!, Doors.SecondDoor, Doorways.IntoThis, locked: true, puzzleFlag: 1);
        return new Furnished(door, smog, blocker);
    }

    public static VentChart.Words ChartWords(Func<string, string> texts) => new(
        texts("CLUE_TEMPERATURECHART_TITLE"), texts("CLUE_TEMPERATURECHART_CAPTION"), texts("CLUE_TEMPERATURECHART_AIR"), texts("CLUE_TEMPERATURECHART_REMARK"),
        texts("COMPASS_WEST"), texts("COMPASS_EAST"));
}
