using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.SmokePit;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The kitchen yard out of the kitchen's back door: across the path from the door the smoke pit, with the saucer on
/// its plinth in the smoke and the tagged wood store behind it, and the smoke-house book on the bench against the house.
/// </summary>
internal static class KitchenYard
{
    /// <summary>The yard's open ground north of the kitchen, as far as its far wall.</summary>
    public static readonly RoomPlan Plan = Grid.Open("KitchenYard", 6.4f, Doors.KitchenYardDoor.Z + Storeys.Skin + 0.2f, 15f, 45.4f, EstateGround.Front, 0f);

    /// <summary>The pit stands off the path, north-east of where the chapter's start puts the player, its wood store behind it.</summary>
    private const float PitX = 11.6f;
    private const float PitZ = 42.4f;

    public static SmokePitParts Furnish(Scene scene)
    {
        // Out of doors, so drawn with the grounds rather than in a room's area.
        var yard = new Room(scene, Plan);
        var pit = yard.Add(SmokePit.For(PlantRecords.PhoenixOfTheForest, RequirementRecords.OakSmoke), Standing.At(PitX - Plan.MinX, PitZ - Plan.MinZ, turned: 180f));

        AirZones.Zone(yard.Root, "kitchen-yard", Plan.MinX, Plan.MinZ, Plan.MaxX, Plan.MaxZ, Plan.FloorY);
        var bench = yard.Add(Furniture.HallTable, Against.SouthWall(at: 6.9f));
        bench.Add(ClueBook.Open(ClueRecords.SmokingBook, "CLUE_SMOKINGBOOK_NAME", "CLUE_SMOKINGBOOK_TEXT",
        [
            texts => PrintedPage.Build(texts("CLUE_SMOKINGBOOK_TITLE"), texts("CLUE_SMOKINGBOOK_PAGE1"), HouseCuts.LogEnds, 12, 7_531),
            texts => PrintedPage.Build(texts("CLUE_SMOKINGBOOK_TITLE"), texts("CLUE_SMOKINGBOOK_PAGE2"), null, 13, 7_532),
        ]), at: (-0.2f, 0.02f), turned: -4f);
        return pit;
    }
}
