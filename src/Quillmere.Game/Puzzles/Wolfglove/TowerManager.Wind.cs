using Quillmere.Game.Plants;

namespace Quillmere.Game.Puzzles.Wolfglove;

/// <summary>The tower's wind: the share of open shutters, and the gust the wolfglove needs.</summary>
public sealed partial class TowerManager
{
    public List<TowerFloor> TowerFloors { get; set; } = [];

    /// <summary>Written while every storey shows its pattern.</summary>
    public PlantRequirementConfig? WindSpeedRequirement { get; set; }

    public AnemometerItem? Anemometer { get; set; }

    /// <summary>The global sound parameter that follows the share of open shutters.</summary>
    public string? TowerWindSpeed { get; set; }

    /// <summary>The share of open shutters, from 0 to 1, as last worked out.</summary>
    public float WindShare { get; private set; }

    /// <summary>Works the wind out again; each shutter calls it as it comes to rest.</summary>
    public void OnWindowChanged()
    {
        int open = TowerFloors.Sum(f => f.OpenCount);
        WindShare = TowerFloors.Count == 0 ? 0f : open / (2f * TowerFloors.Count);
        World.Sound.SetParameter(TowerWindSpeed, WindShare);
        Anemometer?.SetSpeed(WindShare);
        if (WindSpeedRequirement is not { } wind)
        {
            return;
        }

        if (TowerFloors.All(f => f.IsCorrect))
        {
            Saucer?.AddSaucerEnvironmentSetting(wind, 0);
        }
        else
        {
            Saucer?.RemoveSaucerEnvironmentSetting(wind);
        }
    }
}
