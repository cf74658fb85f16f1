/*
 * Builds the world that the plant tests run in. The constructor makes the colours and chapters,
 * then hands them to a PlantManager and, if wanted, a ClueManager, all living in one HeadlessHost
 * that Dispose releases. Plants come from templates, so their scene objects are built only when a
 * seed is spawned into a pot. The pot helpers take a pot through soil, seed, water and saucer in
 * that order, and Fertiliser supplies pH values that fit the colour bands.
 */
using Quillmere.Engine;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Ranges;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Tests.Plants;

/// <summary>
/// A small estate to test the plant model on: five chapters of twelve plants, each with two page clues and one
/// puzzle clue, the petal colours and fertilisers of the house, and helpers for pots and saucers.
/// </summary>
public sealed class Garden : IDisposable
{
    /// <summary>The plants of each chapter, by number.</summary>
    public static readonly int[][] ChapterPlants = [[1], [2, 3], [4, 5], [6, 7, 8, 9], [10, 11, 12]];

    /// <summary>
    /// The tune callback runs once for each plant while its config is being made, so it must pick
    /// out the plants it wants by their puzzle value. Without a data folder there is no save
    /// manager and Saves stays null.
    /// </summary>
    public Garden(bool withClueManager = true, Action<PlantConfig.PlantPuzzle, PlantTuning>? tune = null, string? dataFolder = null)
    {
        Host = new HeadlessHost(dataFolder: dataFolder);
        if (dataFolder is not null)
        {
            // The save manager is created before the plant and clue managers, so it is already in
            // the world when they are added.
            Saves = World.CreateObject("saves").AddComponent<SaveManager>();
        }

        World.RethrowFaults = true;
        Colours = MakeColours();
        foreach (var (number, plants) in ChapterPlants.Select((p, i) => (i + 1, p)))
        {
            // The plant numbers are cast straight to PlantPuzzle, so ChapterPlants has to stay in
            // step with that enum's values.
            Chapters.Add(new ChapterConfig { Number = number, AvailablePlants = [.. plants.Select(n => MakePlant((PlantConfig.PlantPuzzle)n, tune))] });
        }

        // The manager gets the same list object that Chapters exposes, already filled with all
        // five chapters.
        Plants = World.CreateObject("plants").AddComponent<PlantManager>(m => m.Chapters = Chapters);
        if (withClueManager)
        {
            Clues = World.CreateObject("clues").AddComponent<ClueManager>(m => m.NarrativeClues = [Narrative]);
        }
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public List<ChapterConfig> Chapters { get; } = [];

    public PlantManager Plants { get; }

    public ClueManager? Clues { get; }

    /// <summary>The save manager of a garden made on a data folder.</summary>
    public SaveManager? Saves { get; }

    public Dictionary<ColourConfig.ColorType, ColourConfig> Colours { get; }

    public PlantRequirementConfig Heat { get; } = new() { RequirementName = "heat" };

    public PlantRequirementConfig Smoke { get; } = new() { RequirementName = "smoke" };

    public ClueConfig Narrative { get; } = new() { ClueId = "Duck", Category = ClueConfig.ClueCategory.NarrativeClue };

    /// <summary>
    /// The null-forgiving operator hides a failed lookup, so a puzzle that no chapter contains
    /// gives null here and fails only where the test uses it.
    /// </summary>
    public PlantConfig this[PlantConfig.PlantPuzzle puzzle] => Plants.GetPlantConfig(puzzle)!;

    public PlantConfig this[int puzzle] => this[(PlantConfig.PlantPuzzle)puzzle];

    /// <summary>
    /// Chapters are numbered from 1 and the list from 0, so 0 or 6 throws an out-of-range
    /// exception.
    /// </summary>
    public ChapterConfig Chapter(int number) => Chapters[number - 1];

    /// <summary>A pot of the given kind on its pickup, not yet on a saucer.</summary>
    public PotItem Pot(PotItem.PotType type = PotItem.PotType.Terracotta, string key = "pot")
    {
        var pot = World.CreateObject(key);
        pot.AddComponent<Game.Interaction.PickupInteractable>(p =>
        {
            p.PickupType = Game.Interaction.PickupType.Pot;
            p.SerializedGuid = Game.Core.GuidComponent.IdentityFromKey(key + ".pickup");
        });
        return pot.AddComponent<PotItem>(p =>
        {
            p.Type = type;
            p.SerializedGuid = Game.Core.GuidComponent.IdentityFromKey(key);
            p.EmptyPotLabel = "pot.empty";
            p.SoilPotLabel = "pot.soil";
            p.SeedPotLabel = "seed of {0}";
            p.SeedlingPotLabel = "young {0}";
        });
    }

    public SaucerItem Saucer() => World.CreateObject("saucer").AddComponent<SaucerItem>();

    /// <summary>A pot with the plant potted and watered, standing on a new saucer.</summary>
    public (PotItem Pot, SaucerItem Saucer) PlantedOnSaucer(PlantConfig.PlantPuzzle puzzle, bool water = true)
    {
        var pot = PottedSeed(puzzle, water);
        var saucer = Saucer();
        pot.PlaceOnSaucer(saucer);
        return (pot, saucer);
    }

    /// <summary>
    /// Potting needs soil first and a spawned seed second, and watering comes last because it turns
    /// the seed into a seedling under the default tuning. With water set to false the plant is
    /// still a seed, which lets a test fertilise it or put it on a saucer at that stage.
    /// </summary>
    public PotItem PottedSeed(PlantConfig.PlantPuzzle puzzle, bool water = true, PotItem.PotType type = PotItem.PotType.Terracotta)
    {
        var pot = Pot(type);
        pot.ScoopInSoil();
        pot.SpawnSeed(this[puzzle]);
        pot.PotSeed(this[puzzle]);
        if (water)
        {
            pot.WaterPot();
        }

        return pot;
    }

    /// <summary>A fertiliser whose pH in each kind of pot is its own value plus the pot's shift, as the house has them.</summary>
    public static FertilizerConfig Fertiliser(FertilizerConfig.FertilizerType type) => new()
    {
        Type = type,
        PhValues = [.. PotShifts.Select(s => new FertilizerConfig.PotPH(s.Key, FertiliserValues[type] + s.Value))],
    };

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Base pH before the pot's shift. Sulfur in obsidian gives 4.5 - 1 = 3.5, the lowest sum, and
    /// wood ash in limestone gives 9 + 1 = 10, the highest. A type missing from this table makes
    /// Fertiliser throw.
    /// </summary>
    private static readonly Dictionary<FertilizerConfig.FertilizerType, float> FertiliserValues = new()
    {
        [FertilizerConfig.FertilizerType.Sulfur] = 4.5f,
        [FertilizerConfig.FertilizerType.Peat] = 5f,
        [FertilizerConfig.FertilizerType.Coffee] = 6f,
        [FertilizerConfig.FertilizerType.Manure] = 6.5f,
        [FertilizerConfig.FertilizerType.Guano] = 7f,
        [FertilizerConfig.FertilizerType.Seaweed] = 7.5f,
        [FertilizerConfig.FertilizerType.BoneMeal] = 8f,
        [FertilizerConfig.FertilizerType.WoodAsh] = 9f,
    };

    /// <summary>
    /// Shifts and base values are all multiples of a half, so their sums never land in the narrow
    /// gaps between colour bands, such as 3.7 to 3.8. Keep that in mind when adding a value.
    /// </summary>
    private static readonly Dictionary<PotItem.PotType, float> PotShifts = new()
    {
        [PotItem.PotType.Obsidian] = -1f,
        [PotItem.PotType.Granite] = -0.5f,
        [PotItem.PotType.Terracotta] = 0f,
        [PotItem.PotType.SandStone] = 0f,
        [PotItem.PotType.Marble] = 0.5f,
        [PotItem.PotType.LimeStone] = 1f,
    };

    private static Dictionary<ColourConfig.ColorType, ColourConfig> MakeColours()
    {
        // The label keeps its placeholder for the plant's name. Red becomes "red {0}", which gives
        // "red plant10", and the seedling label of the pot turns that into "young red plant10".
        ColourConfig Band(ColourConfig.ColorType type, float min, float max) =>
            new() { Type = type, Range = new MinMaxFloat(min, max), ColouredPlantLabel = type.ToString().ToLowerInvariant() + " {0}" };
        return new()
        {
            [ColourConfig.ColorType.Red] = Band(ColourConfig.ColorType.Red, 3f, 3.7f),
            [ColourConfig.ColorType.Pink] = Band(ColourConfig.ColorType.Pink, 3.8f, 5.2f),
            [ColourConfig.ColorType.Purple] = Band(ColourConfig.ColorType.Purple, 5.3f, 6.7f),
            [ColourConfig.ColorType.Violet] = Band(ColourConfig.ColorType.Violet, 6.8f, 7.7f),
            [ColourConfig.ColorType.Blue] = Band(ColourConfig.ColorType.Blue, 7.8f, 10f),
            [ColourConfig.ColorType.White] = new() { Type = ColourConfig.ColorType.White, Range = new MinMaxFloat(-1f, -1f), ColouredPlantLabel = "white {0}" },
        };
    }

    private PlantConfig MakePlant(PlantConfig.PlantPuzzle puzzle, Action<PlantConfig.PlantPuzzle, PlantTuning>? tune)
    {
        var tuning = new PlantTuning();
        // The default of heat 60 goes in before the callback runs, so a test can add to it, change
        // it or replace the whole dictionary.
        tuning.Requirements[Heat] = 60;
        tune?.Invoke(puzzle, tuning);
        int n = (int)puzzle;
        // The template's lambda needs the config that is still being constructed. It captures the
        // variable, not its present null, and reads it when a plant is built, after the assignment
        // below has finished.
        PlantConfig? config = null;
        config = new PlantConfig
        {
            Puzzle = puzzle,
            CommonNameLocalised = "plant" + n,
            Clues = [Clue(n + "a"), Clue(n + "b")],
            PuzzleClues = [new ClueConfig { ClueId = n + "p", Category = ClueConfig.ClueCategory.PuzzleClue }],
            AdultGrowthRequirements = tuning.Requirements,
            RequiresSeedlingForGrowth = tuning.RequiresSeedling,
            GrowsIntoShootInstantly = tuning.SproutsWhenWatered,
            PlantTemplate = new Template("plant" + n, root => BuildPlant(root, () => config!)),
        };
        return config;
    }

    private void BuildPlant(SceneObject root, Func<PlantConfig> config)
    {
        var seed = root.CreateChild("seed");
        var flower = root.CreateChild("flower").AddComponent<Animator>();
        // Each plant gets a new list of colours, so a test may add a band to one plant without
        // touching the others, though the ColourConfig objects themselves are shared. White serves
        // as the neutral colour a plant has before any pH colours it.
        root.AddComponent<Plant>(p =>
        {
            p.PlantConfig = config();
            p.Seed = seed;
            p.Flower = flower;
            p.AnimationDuration = GrowthSeconds;
            p.CanChangeColour = true;
            p.AllColours = [.. Colours.Values];
            p.NeutralColour = Colours[ColourConfig.ColorType.White];
        });
    }

    /// <summary>
    /// Tests advance the host by slightly more than this to see growth finish.
    /// </summary>
    public const float GrowthSeconds = 2f;

    private static ClueConfig Clue(string id) => new() { ClueId = id, Category = ClueConfig.ClueCategory.PlantClue };

    /// <summary>What a test may change about a plant before the estate is made.</summary>
    public sealed class PlantTuning
    {
        /// <summary>
        /// Empty here, but MakePlant adds heat 60 before a test sees it, so a plant without
        /// requirements needs a new dictionary.
        /// </summary>
        public PlantRequirementDictionary Requirements { get; set; } = new();

        public bool RequiresSeedling { get; set; } = true;

        public bool SproutsWhenWatered { get; set; } = true;
    }
}
