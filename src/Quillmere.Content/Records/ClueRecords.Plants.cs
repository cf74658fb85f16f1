/*
 * Declares the clues that PlantRecords hands out to its plants, each made once through Plant,
 * which gives Make the plant category. They stand in the order the plants list them, in runs of
 * three to seven. A clue reaches All and Find only through the plant that lists it, so one
 * declared here and left out there cannot be found by its id. These initialisers must not read
 * PlantRecords, whose own set-up reads them: the two would wait on each other and one could see
 * nulls.
 */
using Quillmere.Game.Plants;

namespace Quillmere.Content.Records;

/// <summary>The plant clues: the documents that, two or three together, tell how a plant is grown.</summary>
public static partial class ClueRecords
{
    /// <summary>
    /// The id does double duty: it is stored as ClueId and also builds the name's text id, so
    /// changing it breaks both the match in Find and the link to the text. The place only goes
    /// through RecordText.Place.
    /// </summary>
    public static ClueConfig PostcardSicily { get; } = Plant("PostcardSicily", "office");

    public static ClueConfig EuropeanWildflowers { get; } = Plant("EuropeanWildflowers", "office");

    public static ClueConfig TemperatureChart { get; } = Plant("TemperatureChart", "conservatory");

    /// <summary>
    /// Fulguria's run starts here and ends at Photographs; its puzzle clue, FlameChart, is made by
    /// Puzzle instead and listed apart.
    /// </summary>
    public static ClueConfig FlashlampManual { get; } = Plant("FlashlampManual", "studio");

    public static ClueConfig FlashPowderBottle { get; } = Plant("FlashPowderBottle", "studio");

    public static ClueConfig FolkloreBook { get; } = Plant("FolkloreBook", "drawing_room");

    public static ClueConfig LetterFromFarmer { get; } = Plant("LetterFromFarmer", "flower_room");

    public static ClueConfig Photographs { get; } = Plant("Photographs", "studio");

    /// <summary>
    /// The longest run, seven clues for the phoenix, spread over five places from the drawing room
    /// to the kitchen yard.
    /// </summary>
    public static ClueConfig DartmoorHistory { get; } = Plant("DartmoorHistory", "drawing_room");

    public static ClueConfig DartmoorTravelPoster { get; } = Plant("DartmoorTravelPoster", "hall");

    public static ClueConfig Poem { get; } = Plant("Poem", "flower_room");

    public static ClueConfig Pyrophiles { get; } = Plant("Pyrophiles", "kitchen");

    public static ClueConfig CookingBook { get; } = Plant("CookingBook", "kitchen");

    public static ClueConfig SeedLog { get; } = Plant("SeedLog", "kitchen");

    public static ClueConfig SmokingBook { get; } = Plant("SmokingBook", "kitchen_yard");

    /// <summary>
    /// Sugar sweet's five, shared between the orangery and the cider house.
    /// </summary>
    public static ClueConfig Chloroplasts { get; } = Plant("Chloroplasts", "orangery");

    public static ClueConfig MicroscopeReadings { get; } = Plant("MicroscopeReadings", "orangery");

    public static ClueConfig OrchardLedger { get; } = Plant("OrchardLedger", "cider_house");

    public static ClueConfig ApplePlate { get; } = Plant("ApplePlate", "cider_house");

    public static ClueConfig PressNotice { get; } = Plant("PressNotice", "cider_house");

    public static ClueConfig AlpineJournal { get; } = Plant("AlpineJournal", "tower");

    public static ClueConfig BarometerCard { get; } = Plant("BarometerCard", "tower");

    /// <summary>
    /// The one clue of Wolfglove's four that lies outside the tower.
    /// </summary>
    public static ClueConfig WindRose { get; } = Plant("WindRose", "orchard");

    public static ClueConfig TowerPlan { get; } = Plant("TowerPlan", "tower");

    /// <summary>
    /// From here to the slide catalogue the places belong to the fourth chapter's floor plans.
    /// </summary>
    public static ClueConfig FungusMonograph { get; } = Plant("FungusMonograph", "library");

    public static ClueConfig MasonsBill { get; } = Plant("MasonsBill", "vault");

    public static ClueConfig TreeDoctorsNote { get; } = Plant("TreeDoctorsNote", "library");

    public static ClueConfig NursesDiary { get; } = Plant("NursesDiary", "nursery");

    public static ClueConfig SongBook { get; } = Plant("SongBook", "nursery");

    public static ClueConfig Sampler { get; } = Plant("Sampler", "nursery");

    public static ClueConfig SpecimenLabel { get; } = Plant("SpecimenLabel", "bathroom");

    public static ClueConfig SpaGuide { get; } = Plant("SpaGuide", "bathroom");

    public static ClueConfig WaterAnalysis { get; } = Plant("WaterAnalysis", "bathroom");

    /// <summary>
    /// Kept in the linen room, as is LaundryBook, the puzzle clue of the same plant.
    /// </summary>
    public static ClueConfig PlumbersNote { get; } = Plant("PlumbersNote", "linen_room");

    public static ClueConfig MothHuntersNotes { get; } = Plant("MothHuntersNotes", "attic");

    public static ClueConfig DuskSketchbook { get; } = Plant("DuskSketchbook", "attic");

    public static ClueConfig SlideCatalogue { get; } = Plant("SlideCatalogue", "attic");

    /// <summary>
    /// The last three plants' clues start here, all in places on the fifth chapter's grounds plan.
    /// </summary>
    public static ClueConfig BirdWatchersLog { get; } = Plant("BirdWatchersLog", "bird_garden");

    public static ClueConfig PetalChart { get; } = Plant("PetalChart", "garden_shed");

    public static ClueConfig FertiliserAlmanac { get; } = Plant("FertiliserAlmanac", "garden_shed");

    public static ClueConfig PottersCatalogue { get; } = Plant("PottersCatalogue", "garden_shed");

    public static ClueConfig FeederSketch { get; } = Plant("FeederSketch", "bird_garden");

    public static ClueConfig MillersLetter { get; } = Plant("MillersLetter", "boathouse");

    public static ClueConfig MillDrawing { get; } = Plant("MillDrawing", "boathouse");

    public static ClueConfig MetronomeLeaflet { get; } = Plant("MetronomeLeaflet", "boathouse");

    public static ClueConfig DanceCards { get; } = Plant("DanceCards", "boathouse");

    public static ClueConfig CollectorsJournal { get; } = Plant("CollectorsJournal", "grotto");

    public static ClueConfig BeetlePlate { get; } = Plant("BeetlePlate", "grotto");

    public static ClueConfig MorsePoster { get; } = Plant("MorsePoster", "grotto");
}
