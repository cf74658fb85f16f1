using System.Numerics;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.HousePuzzles;

/// <summary>The vault's saved state: whether it is open, and the plaques of the attempt under way.</summary>
public sealed partial class StonePlaquesManager : ISaveItem
{
    /// <summary>Chapter starts counting more plant puzzles solved than this find the vault open.</summary>
    public const int OpenedAfterPuzzle = 5;

    public StonePlaquesSaveData SaveRecord { get; private set; } = new();

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<StonePlaquesSaveData>(json);

    public void Save()
    {
        SaveRecord.HasOpenedSecretVault = HasOpenedSecretDoor;
        SaveRecord.PlaqueTypes = [.. _stonePlaques.Select(p => (int)p)];
    }

    public void Load()
    {
        HasOpenedSecretDoor = SaveRecord.HasOpenedSecretVault;
        _stonePlaques.Clear();
        _stonePlaques.AddRange(SaveRecord.PlaqueTypes.Where(p => Enum.IsDefined((PlaqueType)p)).Select(p => (PlaqueType)p));
    }

    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (puzzle > OpenedAfterPuzzle)
        {
            HasOpenedSecretDoor = true;
            _stonePlaques.Clear();
            _stonePlaques.AddRange(CorrectPlaqueOrder);
        }
    }

    /// <summary>An open vault's door is turned open at once, from the pose the scene gave it.</summary>
    public void Initialise()
    {
        if (HasOpenedSecretDoor && SecretDoor.Door is { IsDestroyed: false } leaf)
        {
            leaf.Transform.LocalEulerAngles = new Vector3(0f, _closedYaw + SecretDoor.OpenDoorAngle, 0f);
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>Whether the vault is open, and the plaques pushed in this attempt as their numbers, in order.</summary>
    public sealed class StonePlaquesSaveData : SaveData
    {
        public bool HasOpenedSecretVault { get; set; }

        public List<int> PlaqueTypes { get; set; } = [];
    }
}
