/*
 * Builds the plant records once, when the class is first set up, by passing each plant's seed
 * place, clues and needs through Make. Make derives the text ids, sound events, label and
 * achievement from the plant's enum name, so the declarations hold only what differs. Static
 * initialisers run in the order written, so All must stay below the plants it lists, or it would
 * hold nulls. ClueRecords.All walks that list to gather the clues, which makes the order here the
 * order of the clues too.
 */
using Quillmere.Game.Achievements;
using Quillmere.Game.Plants;
using static Quillmere.Content.Records.ClueRecords;
using R = Quillmere.Content.Records.RequirementRecords;

namespace Quillmere.Content.Records;

/// <summary>
/// The twelve plants of the herbarium, in story order: their texts, clues, sounds and what each needs to grow adult.
/// Every one grows adult only from a seedling; the phoenix alone stays a seed when watered, until heat cracks it.
/// </summary>
public static partial class PlantRecords
{
    /// <summary>
    /// The need pairs a requirement with an amount, here 60 for heat. This plant is also in
    /// Colourable, which is kept by hand, so a plant whose petals take colour must be added there
    /// as well.
    /// </summary>
    public static PlantConfig WindmillWort { get; } = Make(PlantPuzzle.WindmillWort, "office",
        [PostcardSicily, EuropeanWildflowers, TemperatureChart], [], (R.Heat, 60));

    public static PlantConfig Fulguria { get; } = Make(PlantPuzzle.Fulguria, "studio",
        [FlashlampManual, FlashPowderBottle, FolkloreBook, LetterFromFarmer, Photographs], [FlameChart], (R.Flash, 0));

    /// <summary>
    /// The one plant Make treats differently: its GrowsIntoShootInstantly comes out false.
    /// </summary>
    public static PlantConfig PhoenixOfTheForest { get; } = Make(PlantPuzzle.PhoenixOfTheForest, "kitchen",
        [DartmoorHistory, DartmoorTravelPoster, Poem, Pyrophiles, CookingBook, SeedLog, SmokingBook], [], (R.OakSmoke, 0));

    public static PlantConfig SugarSweet { get; } = Make(PlantPuzzle.SugarSweet, "cider_house",
        [Chloroplasts, MicroscopeReadings, OrchardLedger, ApplePlate, PressNotice], [], (R.Sugar, 27));

    /// <summary>
    /// Two needs, so two entries go into the requirement dictionary. The seed place is also among
    /// the third chapter's ground floor places, and the two spellings must agree to give the same
    /// text.
    /// </summary>
    public static PlantConfig Wolfglove { get; } = Make(PlantPuzzle.Wolfglove, "priest_hole",
        [AlpineJournal, BarometerCard, WindRose, TowerPlan], [StillLife, LarderBook], (R.Pressure, 0), (R.WindSpeed, 0));

    public static PlantConfig SapphireGloom { get; } = Make(PlantPuzzle.SapphireGloom, "vault",
        [FungusMonograph, MasonsBill, TreeDoctorsNote], [StudyVerse], (R.Lichen, 0));

    public static PlantConfig CradleFern { get; } = Make(PlantPuzzle.CradleFern, "nursery",
        [NursesDiary, SongBook, Sampler], [], (R.Lullaby, 0));

    /// <summary>
    /// Water temperature carries an amount of 25 while rust carries 0; both are stored as given.
    /// </summary>
    public static PlantConfig WaterDandelion { get; } = Make(PlantPuzzle.WaterDandelion, "bathroom",
        [SpecimenLabel, SpaGuide, WaterAnalysis, PlumbersNote], [LaundryBook], (R.WaterTemperature, 25), (R.Rust, 0));

    public static PlantConfig Nightfall { get; } = Make(PlantPuzzle.Nightfall, "attic",
        [MothHuntersNotes, DuskSketchbook, SlideCatalogue], [], (R.Dusk, 0));

    /// <summary>
    /// Another of the colourable plants, with Nightfall above it.
    /// </summary>
    public static PlantConfig SpringdanceShrub { get; } = Make(PlantPuzzle.SpringdanceShrub, "bird_garden",
        [BirdWatchersLog, PetalChart, FertiliserAlmanac, PottersCatalogue, FeederSketch], [], (R.Robin, 0));

    public static PlantConfig PulseWeed { get; } = Make(PlantPuzzle.PulseWeed, "boathouse",
        [MillersLetter, MillDrawing, MetronomeLeaflet, DanceCards], [], (R.Hornpipe, 0));

    public static PlantConfig GreenDweller { get; } = Make(PlantPuzzle.GreenDweller, "grotto",
        [CollectorsJournal, BeetlePlate, MorsePoster], [], (R.Signal, 0));

    /// <summary>In story order, which is the order of their numbers.</summary>
    public static IReadOnlyList<PlantConfig> All { get; } =
    [
        WindmillWort, Fulguria, PhoenixOfTheForest, SugarSweet, Wolfglove, SapphireGloom,
        CradleFern, WaterDandelion, Nightfall, SpringdanceShrub, PulseWeed, GreenDweller,
    ];

    /// <summary>The plants whose petals take their colour from the soil's pH.</summary>
    public static IReadOnlyList<PlantPuzzle> Colourable { get; } =
        [PlantPuzzle.WindmillWort, PlantPuzzle.Nightfall, PlantPuzzle.SpringdanceShrub];

    /// <summary>The record of that plant, or none for Default.</summary>
    public static PlantConfig? Of(PlantPuzzle plant) => All.FirstOrDefault(p => p.Puzzle == plant);

    /// <summary>The name the sounds and the growth music know a plant by, such as "windmill-wort".</summary>
    public static string Slug(PlantPuzzle plant) =>
        string.Concat(plant.ToString().Select((c, i) => char.IsUpper(c) && i > 0 ? "-" + char.ToLowerInvariant(c) : char.ToLowerInvariant(c).ToString()));

    /// <summary>
    /// Clues and puzzle clues stay in separate lists because the record keeps them apart;
    /// ClueRecords.All joins them again, plant clues first. At least one need should be given, as
    /// with none the requirements are left empty.
    /// </summary>
    private static PlantConfig Make(
        PlantPuzzle plant, string seedPlace, List<ClueConfig> clues, List<ClueConfig> puzzleClues,
        params (PlantRequirementConfig Requirement, int Amount)[] needs)
    {
        // The enum name goes unchanged into every text id, so renaming a plant's enum member moves
        // all its texts, its sounds and its label at once.
        string name = plant.ToString();
        // Slug puts a hyphen before each capital but the first and lowers the letters, so
        // PhoenixOfTheForest gives "growth/phoenix-of-the-forest". The repeat and grown events add
        // "-again" and "-grown" to that.
        string growth = "growth/" + Slug(plant);
        var requirements = new PlantRequirementDictionary();
        foreach (var (requirement, amount) in needs)
        {
            requirements.Add(requirement, amount);
        }

        return new PlantConfig
        {
            Puzzle = plant,
            CommonNameLocalised = RecordText.Id("PLANT", name, "NAME"),
            LatinNameLocalised = RecordText.Id("PLANT", name, "LATIN"),
            PlantBioLocalised = RecordText.Id("PLANT", name, "BIO"),
            FinalTextLocalised = RecordText.Id("PLANT", name, "FINAL"),
            AddSeedLabel = RecordText.Id("PLANT", name, "ADDSEED"),
            // The label is lettered when a bench or packet first shows it.
            PlantLabelMaterial = new Quillmere.Engine.Graphics.Material("label " + Slug(plant)) { Wrap = 0.8f },
            SeedPacketLocation = RecordText.Place(seedPlace),
            AchievementId = AchievementRecords.PlantId(plant),
            Clues = clues,
            PuzzleClues = puzzleClues,
            PlantStartGrowingEvent = growth,
            PlantRepeatGrowthEvent = growth + "-again",
            PlantGrownEvent = growth + "-grown",
            SeedPotEvent = "pot/sow",
            ShootGrowEvent = "plant/shoot",
            SeedNoSproutEvent = "plant/no-sprout",
            GrowsIntoShootInstantly = plant != PlantPuzzle.PhoenixOfTheForest,
            AdultGrowthRequirements = requirements,
            RequiresSeedlingForGrowth = true,
            PlantTemplate = TemplateFor(plant),
        };
    }
}
