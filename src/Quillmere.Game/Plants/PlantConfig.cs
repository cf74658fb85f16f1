using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Plants;

/// <summary>Content record of one plant: its names, texts, drawings, clues, sounds and growth requirements.</summary>
public sealed class PlantConfig
{
    /// <summary>The twelve plants in story order; the number keys the plant's progress and a pot's saved plant.</summary>
    public enum PlantPuzzle
    {
        Default = 0,
        WindmillWort = 1,
        Fulguria = 2,
        PhoenixOfTheForest = 3,
        SugarSweet = 4,
        Wolfglove = 5,
        SapphireGloom = 6,
        CradleFern = 7,
        WaterDandelion = 8,
        Nightfall = 9,
        SpringdanceShrub = 10,
        PulseWeed = 11,
        GreenDweller = 12,
    }

    public string CommonNameLocalised { get; init; } = "";

    public string LatinNameLocalised { get; init; } = "";

    public Texture2D? PlantDrawing { get; init; }

    public Texture2D? PlantDrawingSeed { get; init; }

    public string PlantBioLocalised { get; init; } = "";

    /// <summary>Interaction label of the seed drawer that holds this plant's seeds.</summary>
    public string AddSeedLabel { get; init; } = "";

    /// <summary>The printed label on the seed packet and the seed drawer.</summary>
    public Material? PlantLabelMaterial { get; init; }

    /// <summary>Closing description shown when the plant's page is solved.</summary>
    public string FinalTextLocalised { get; init; } = "";

    /// <summary>The plant object a pot makes for this plant.</summary>
    public Template? PlantTemplate { get; init; }

    public PlantPuzzle Puzzle { get; init; }

    /// <summary>Achievement posted when the plant grows adult.</summary>
    public string AchievementId { get; init; } = "";

    public string SeedPacketLocation { get; init; } = "";

    /// <summary>The clues the player must assign to the plant's page.</summary>
    public List<ClueConfig> Clues { get; init; } = [];

    /// <summary>The clues of the plant's puzzle, shown on research pages.</summary>
    public List<ClueConfig> PuzzleClues { get; init; } = [];

    // Sound events are named; the sound front end posts them.

    /// <summary>Played when the plant starts growing adult for the first time.</summary>
    public string? PlantStartGrowingEvent { get; init; }

    /// <summary>Played instead when the plant has grown before.</summary>
    public string? PlantRepeatGrowthEvent { get; init; }

    public string? PlantGrownEvent { get; init; }

    /// <summary>Authored with the plant; nothing plays it.</summary>
    public string? SeedPotEvent { get; init; }

    public string? ShootGrowEvent { get; init; }

    /// <summary>Played when the seed shakes instead of sprouting.</summary>
    public string? SeedNoSproutEvent { get; init; }

    /// <summary>Watering the potted seed sprouts it at once; otherwise the seed shakes and stays a seed.</summary>
    public bool GrowsIntoShootInstantly { get; init; } = true;

    /// <summary>Every pair must be in the environment under the pot, with an equal amount, for the plant to grow adult.</summary>
    public PlantRequirementDictionary AdultGrowthRequirements { get; init; } = new();

    /// <summary>The growth check runs only while the plant is a seedling.</summary>
    public bool RequiresSeedlingForGrowth { get; init; }

    public override string ToString() => Puzzle.ToString();
}
