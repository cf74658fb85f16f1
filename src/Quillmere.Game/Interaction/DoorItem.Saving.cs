using Quillmere.Game.Core;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Interaction;

/// <summary>A door's saved state, and the state chapter starts give it.</summary>
public partial class DoorItem
{
    /// <summary>Chapter starts at or past this plant puzzle's number open the door; 0: never.</summary>
    public int PuzzleFlag { get; set; }

    /// <summary>Chapter starts at or past this chapter open the door; 0: never.</summary>
    public int ChapterFlag { get; set; }

    public DoorSaveData SaveRecord { get; private set; } = new();

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<DoorSaveData>(json);

    /// <summary>Saves the state the door is moving to, so that a door saved mid-swing restores at rest.</summary>
    public void Save() => SaveRecord.DoorState = CurrentDoorState switch
    {
        DoorState.OpeningDoor => DoorState.Open,
        DoorState.ClosingDoor => DoorState.Closed,
        var state => state,
    };

    /// <summary>Takes the saved state; <see cref="Initialise"/> applies it.</summary>
    public void Load() => CurrentDoorState = SaveRecord.DoorState;

    public void LoadFromFlag(int chapter, int puzzle) =>
        CurrentDoorState = (PuzzleFlag > 0 && puzzle >= PuzzleFlag) || (ChapterFlag > 0 && chapter >= ChapterFlag)
            ? DoorState.Open
            : StartDoorState;

    /// <summary>Applies the restored state: a locked key door whose key was found meanwhile takes it, and the leaves turn at once.</summary>
    public void Initialise()
    {
        if (CurrentDoorState == DoorState.Locked && RequiresKey && KeyConfig is not null
            && Managers.Find<IFoundKeys>()?.FoundKeys.Contains(KeyConfig) == true)
        {
            CurrentDoorState = DoorState.LockedWithKey;
        }

        SetState(CurrentDoorState);
        if (CurrentDoorState == DoorState.Open)
        {
            OpenInstantly();
        }
        else
        {
            CloseInstantly();
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>A door's saved state, as its number.</summary>
    public sealed class DoorSaveData : SaveData
    {
        public DoorState DoorState { get; set; }
    }
}
