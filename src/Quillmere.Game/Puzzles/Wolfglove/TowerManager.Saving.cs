/*
 * Carries the lift's stop through a save and rebuilds the tower from it. A restore runs FromJson,
 * Load, then Initialise, which places the cage at once and sets gate, valves, rider and pressure
 * to suit.
 */
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.Wolfglove;

/// <summary>The lift's saved stop, and the cage set up at it after a restore.</summary>
public sealed partial class TowerManager
{
    public TowerManagerSaveData SaveRecord { get; private set; } = new();

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<TowerManagerSaveData>(json);

    /// <summary>
    /// RaiseLift and LowerLift change FloorIndex before the cage moves, so a save made mid-ride
    /// restores at the destination.
    /// </summary>
    public void Save() => SaveRecord.FloorIndex = FloorIndex;

    public void Load() => FloorIndex = SaveRecord.FloorIndex;

    /// <summary>A chapter start leaves the lift at the ground.</summary>
    public void LoadFromFlag(int chapter, int puzzle)
    {
    }

    public void Initialise()
    {
        if (Lift is { } cage && LiftLocations.Count > 0)
        {
            cage.Transform.Position = LiftLocations[FloorIndex].Position;
        }

        DoorBlocker?.SetActive(true);
        // With one stop TopFloor is 0, so both valves end up ignored.
        if (FloorIndex == TopFloor)
        {
            ValveLeft?.Ignore();
        }

        if (FloorIndex == 0)
        {
            DoorBlocker?.SetActive(false);
            ValveRight?.Ignore();
        }
        else
        {
            // Parenting keeps the player's world placement, so the cage is placed first; otherwise
            // its jump would drag the player along.
            RideWithPlayer(true);
        }

        if (FloorIndex == CorrectFloor && PressureRequirement is { } pressure)
        {
            Saucer?.AddSaucerEnvironmentSetting(pressure, 0);
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>The stop the lift stands at.</summary>
    public sealed class TowerManagerSaveData : SaveData
    {
        public int FloorIndex { get; set; }
    }
}
