using Quillmere.Game.Plants;

namespace Quillmere.Game.Sound;

/// <summary>The scene's own music as the sound front end needs it: offered by the game-state manager of each scene.</summary>
public interface ISceneMusic
{
    /// <summary>The sound event of the music that starts with play.</summary>
    string? BackgroundMusicEvent { get; }
}

/// <summary>The plants' progress as the sound front end needs it: offered by the plant manager.</summary>
public interface IPlantGrowthHistory
{
    /// <summary>True once the plant has been grown adult in this game.</summary>
    bool HasGrownPlant(PlantConfig plant);
}
