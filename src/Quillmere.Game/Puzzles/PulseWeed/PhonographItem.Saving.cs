using Quillmere.Game.Interaction;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.PulseWeed;

/// <summary>Whether the phonograph plays, and which record is on it. A restored phonograph plays its record through again.</summary>
public sealed partial class PhonographItem
{
    public PhonographSaveData SaveRecord { get; private set; } = new();

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<PhonographSaveData>(json);

    public void Save()
    {
        SaveRecord.IsTurnedOn = IsTurnedOn;
        SaveRecord.CurrentRecord = CurrentRecord?.Type ?? PhonographRecordItem.RecordType.Default;
    }

    public void Load()
    {
        IsTurnedOn = SaveRecord.IsTurnedOn;
        CurrentRecord = AllRecords.FirstOrDefault(r => r.Type == SaveRecord.CurrentRecord && r.Type != PhonographRecordItem.RecordType.Default);
    }

    /// <summary>Past the pulse weed, the right record is found playing.</summary>
    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (puzzle > 10)
        {
            IsTurnedOn = true;
            CurrentRecord = AllRecords.FirstOrDefault(r => r.Type == CorrectRecord);
        }
    }

    /// <summary>The saucer is not given the beat again: a plant grown to it is saved grown.</summary>
    public void Initialise()
    {
        if (!IsTurnedOn)
        {
            return;
        }

        if (CurrentRecord is { } record)
        {
            RecordCylinder?.SetActive(true);
            record.Pickup?.Ignore();
        }

        if (RecordCylinder is { } cylinder && RecordSlotInserted is { } inserted)
        {
            cylinder.Transform.Position = inserted.Position;
        }

        if (CurrentRecord is { } playing)
        {
            MusicNoteParticles?.Play();
            InteractionSounds.PlayAt(this, playing.Track);
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>The crank's state and the record on the phonograph, Default for none.</summary>
    public sealed class PhonographSaveData : SaveData
    {
        public bool IsTurnedOn { get; set; }

        public PhonographRecordItem.RecordType CurrentRecord { get; set; }
    }
}
