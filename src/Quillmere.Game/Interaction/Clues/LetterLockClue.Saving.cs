using Quillmere.Game.Saving;

namespace Quillmere.Game.Interaction.Clues;

/// <summary>The lock's saved state: whether it has been opened. The wheels and the door keep records of their own.</summary>
public sealed partial class LetterLockClue : ISaveItem
{
    /// <summary>Chapter starts after this chapter find the lock open…</summary>
    public const int OpenedAfterChapter = 3;

    /// <summary>…and so do those that count more plant puzzles solved than this.</summary>
    public const int OpenedAfterPuzzle = 5;

    public LetterLockSaveData SaveRecord { get; private set; } = new();

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<LetterLockSaveData>(json);

    public void Save() => SaveRecord.HasOpenedLock = _hasOpenedLock;

    public void Load() => _hasOpenedLock = SaveRecord.HasOpenedLock;

    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (chapter > OpenedAfterChapter || puzzle > OpenedAfterPuzzle)
        {
            _hasOpenedLock = true;
        }
    }

    public void Initialise()
    {
        if (_hasOpenedLock)
        {
            // The door keeps a record of its own; an opened lock never leaves it locked behind it.
            FreeDoor();
            ItemDetectionManager.Instance?.RemoveInteractable(this);
        }
        else
        {
            ApplyLetters();
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>A letter lock's saved state.</summary>
    public sealed class LetterLockSaveData : SaveData
    {
        public bool HasOpenedLock { get; set; }
    }
}
