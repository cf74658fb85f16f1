using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.Scale;

/// <summary>The scale's saved flags: whether the painting room and the priest hole have been opened.</summary>
public sealed partial class ScaleItem
{
    public ScaleSaveData SaveRecord { get; private set; } = new();

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<ScaleSaveData>(json);

    public void Save()
    {
        SaveRecord.HasOpenedSecretDoor = HasOpenedSecretDoor;
        SaveRecord.HasOpenedPaintingRoomDoor = HasOpenedPaintingRoomDoor;
    }

    public void Load()
    {
        HasOpenedSecretDoor = SaveRecord.HasOpenedSecretDoor;
        HasOpenedPaintingRoomDoor = SaveRecord.HasOpenedPaintingRoomDoor;
    }

    /// <summary>From the chapter that starts with five plants solved, the priest hole stands open.</summary>
    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (puzzle > (int)PlantConfig.PlantPuzzle.SugarSweet)
        {
            HasOpenedSecretDoor = true;
        }
    }

    public void Initialise()
    {
        if (HasOpenedSecretDoor && SecretDoorPivot is { } hinge)
        {
            var e = hinge.Transform.EulerAngles;
            hinge.Transform.EulerAngles = e with { Y = e.Y + 90f };
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>Whether the painting room and the priest hole have been opened.</summary>
    public sealed class ScaleSaveData : SaveData
    {
        public bool HasOpenedSecretDoor { get; set; }

        public bool HasOpenedPaintingRoomDoor { get; set; }
    }
}
