using Quillmere.Game.Plants;
using static Quillmere.Game.Plants.ChapterConfig.Map;

namespace Quillmere.Content.Records;

/// <summary>
/// The five chapters of the story, each with the plants it opens and the floor plans of the places it reaches. The map
/// pictures are drawn by the book, which knows each chapter by its number.
/// </summary>
public static class ChapterRecords
{
    public static ChapterConfig Gatehouse { get; } = Make(1, [PlantRecords.WindmillWort],
        (MapType.Grounds, ["porch", "office", "conservatory"]));

    public static ChapterConfig House { get; } = Make(2, [PlantRecords.Fulguria, PlantRecords.PhoenixOfTheForest],
        (MapType.Grounds, ["drive", "terrace", "kitchen_yard"]),
        (MapType.GroundFloor, ["hall", "drawing_room", "flower_room", "studio", "kitchen", "painting_room"]));

    public static ChapterConfig WalledGarden { get; } = Make(3, [PlantRecords.SugarSweet, PlantRecords.Wolfglove],
        (MapType.Grounds, ["cider_house", "orchard", "tower", "orangery"]),
        (MapType.GroundFloor, ["painting_room", "priest_hole"]));

    public static ChapterConfig UpperFloors { get; } = Make(4,
        [PlantRecords.SapphireGloom, PlantRecords.CradleFern, PlantRecords.WaterDandelion, PlantRecords.Nightfall],
        (MapType.GroundFloor, ["stair_hall", "vault"]),
        (MapType.FirstFloor, ["library", "study", "bathroom", "linen_room"]),
        (MapType.SecondFloor, ["nursery", "attic"]));

    public static ChapterConfig Mere { get; } = Make(5, [PlantRecords.SpringdanceShrub, PlantRecords.PulseWeed, PlantRecords.GreenDweller],
        (MapType.Grounds, ["garden_shed", "bird_garden", "boathouse", "fountain", "grotto"]));

    public static IReadOnlyList<ChapterConfig> All { get; } = [Gatehouse, House, WalledGarden, UpperFloors, Mere];

    /// <summary>The chapter of that number, or none.</summary>
    public static ChapterConfig? Of(int number) => All.FirstOrDefault(c => c.Number == number);

    /// <summary>The chapter whose plants include that one, or none.</summary>
    public static ChapterConfig? Holding(PlantConfig plant) => All.FirstOrDefault(c => c.AvailablePlants.Contains(plant));

    private static ChapterConfig Make(int number, PlantConfig[] plants, params (MapType Type, string[] Places)[] maps)
    {
        string name = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return new ChapterConfig
        {
            Number = number,
            TitleLocalised = RecordText.Id("CHAPTER", name, "TITLE"),
            ClueTitle = RecordText.Id("CHAPTER", name, "CLUES"),
            IndexPageTitle = RecordText.Id("CHAPTER", name, "INDEX"),
            AvailablePlants = plants,
            Maps = [.. maps.Select(m => new ChapterConfig.Map { Type = m.Type, GroundsAvailableLocations = [.. m.Places.Select(RecordText.Place)] })],
        };
    }
}
