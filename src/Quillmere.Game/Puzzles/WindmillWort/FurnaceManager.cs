using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.WindmillWort;

/// <summary>
/// A furnace set in steps by two valves. Each new temperature goes to its thermometer, to a sound parameter as a share
/// of the range, and to every heated object it feeds, in order.
/// </summary>
public sealed partial class FurnaceManager : GuidComponent, ISaveItem
{
    public const int DefaultStartTemperature = 25;
    public const int DefaultMinTemperature = 0;
    public const int DefaultMaxTemperature = 80;
    public const int DefaultTemperatureInterval = 5;

    public List<HeatedItem> HeatedItems { get; set; } = [];

    public int StartTemperature { get; set; } = DefaultStartTemperature;

    public int MinTemperature { get; set; } = DefaultMinTemperature;

    public int MaxTemperature { get; set; } = DefaultMaxTemperature;

    public int TemperatureInterval { get; set; } = DefaultTemperatureInterval;

    public MeterItem? Thermometer { get; set; }

    /// <summary>The global sound parameter that follows the heat: 0 at the lowest setting, 1 at the highest.</summary>
    public string? TemperatureParameter { get; set; }

    /// <summary>The valve that raises the heat.</summary>
    public TriggerInteractable? ValveLeft { get; set; }

    /// <summary>The valve that lowers the heat.</summary>
    public TriggerInteractable? ValveRight { get; set; }

    public PlantConfig.PlantPuzzle PuzzleType { get; set; } = PlantConfig.PlantPuzzle.WindmillWort;

    public int CurrentTemperature { get; private set; }

    public void IncreaseTemperature()
    {
        if (CurrentTemperature == MaxTemperature)
        {
            return;
        }

        CurrentTemperature += TemperatureInterval;
        ValveRight?.StopIgnore();
        if (CurrentTemperature == MaxTemperature)
        {
            ValveLeft?.Ignore();
        }

        UpdateHeatedItems();
    }

    public void DecreaseTemperature()
    {
        if (CurrentTemperature == MinTemperature)
        {
            return;
        }

        CurrentTemperature -= TemperatureInterval;
        ValveLeft?.StopIgnore();
        if (CurrentTemperature == MinTemperature)
        {
            ValveRight?.Ignore();
        }

        UpdateHeatedItems();
    }

    public void UpdateHeatedItems()
    {
        Thermometer?.SetValue(CurrentTemperature);
        if (MaxTemperature != MinTemperature)
        {
            World.Sound.SetParameter(TemperatureParameter, (float)(CurrentTemperature - MinTemperature) / (MaxTemperature - MinTemperature));
        }

        foreach (var item in HeatedItems)
        {
            item.SetTemperature(CurrentTemperature);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CurrentTemperature = StartTemperature;
    }
}
