using Quillmere.Game.Core;

namespace Quillmere.Game.Puzzles.WindmillWort;

/// <summary>An object a furnace warms: it keeps the last temperature the furnace gave it and may answer a change.</summary>
public class HeatedItem : GuidComponent
{
    public int CurrentTemperature { get; private set; }

    public void SetTemperature(int temperature)
    {
        CurrentTemperature = temperature;
        OnTemperatureSet();
    }

    /// <summary>Called after every new temperature; most heated objects only keep the value.</summary>
    protected virtual void OnTemperatureSet()
    {
    }
}
