using Quillmere.Game.Core;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Tests.Sound;

/// <summary>Stands in for the game-state manager: the scene's music and whether this is the ending.</summary>
public sealed class SceneKeeper : SingletonManager<SceneKeeper>, ISceneMusic, IGameSession
{
    public string? BackgroundMusicEvent { get; set; }

    public bool IsEndingScene { get; set; }

    public void ResumeToGame()
    {
    }
}

/// <summary>Stands in for the plant manager: which plants have been grown adult.</summary>
public sealed class PlantKeeper : SingletonManager<PlantKeeper>, IPlantGrowthHistory
{
    public HashSet<PlantConfig> Grown { get; } = [];

    public bool HasGrownPlant(PlantConfig plant) => Grown.Contains(plant);
}
