using Quillmere.Game.Core;
using Quillmere.Game.Saving;

namespace Quillmere.Content.Props.Keys;

/// <summary>Something lying in a room that is taken once: it goes when taken and stays gone when a save is restored.</summary>
public sealed class TakenOnce : GuidComponent, ISaveItem
{
    private TakenSaveData _record = new();

    public bool IsTaken { get; private set; }

    public void Take()
    {
        IsTaken = true;
        Object.SetActive(false);
    }

    public string ToJson() => SaveJson.Write(_record);

    public void FromJson(string json) => _record = SaveJson.Read<TakenSaveData>(json);

    public void Save() => _record.IsTaken = IsTaken;

    public void Load() => IsTaken = _record.IsTaken;

    public void LoadFromFlag(int chapter, int puzzle)
    {
    }

    public void Initialise()
    {
        if (IsTaken)
        {
            Object.SetActive(false);
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>Whether it has been taken.</summary>
    public sealed class TakenSaveData : SaveData
    {
        public bool IsTaken { get; set; }
    }
}
