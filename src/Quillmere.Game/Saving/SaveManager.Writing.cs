using Quillmere.Game.Core;

namespace Quillmere.Game.Saving;

public sealed partial class SaveManager
{
    /// <summary>True when a save would be written: saving is switched on and this is not the ending scene.</summary>
    public static bool IsSavingAllowed => IS_SAVING_ENABLED && Managers.Find<IGameSession>() is not { IsEndingScene: true };

    /// <summary>Writes every saved component's record; refused silently while saving is not allowed.</summary>
    public void SaveGame()
    {
        if (!IsSavingAllowed)
        {
            return;
        }

        var file = new SaveFile
        {
            DateTimeLastModified = World.Platform.UtcNow.ToFileTimeUtc(),
            SaveItems = CollectRecords(),
            MaxChapterReached = _currentSaveFile is null ? 0 : Math.Max(_currentSaveFile.MaxChapterReached, CurrentChapter()),
        };

        // A write that fails keeps the old file and its time; the next attempt comes at the next interval.
        if (Store.Write(file, World.Platform.UtcNow))
        {
            _currentSaveFile = file;
        }

        _secondsSinceLastSaved = 0f;
    }

    public void AutoSave()
    {
        if (_isAutoSaveEnabled)
        {
            SaveGame();
        }
    }

    /// <summary>Empties the file's records for a new game, keeping the highest chapter reached.</summary>
    public void ClearSaveData()
    {
        if (_currentSaveFile is null)
        {
            return;
        }

        var cleared = new SaveFile
        {
            DateTimeLastModified = World.Platform.UtcNow.ToFileTimeUtc(),
            SaveItems = [],
            MaxChapterReached = _currentSaveFile.MaxChapterReached,
        };

        // The new game starts empty even if the disk keeps the old records until the next save.
        if (!Store.Write(cleared, World.Platform.UtcNow))
        {
            cleared.DateTimeLastModified = _currentSaveFile.DateTimeLastModified;
        }

        _currentSaveFile = cleared;
    }

    /// <summary>
    /// Replaces the file in memory with one read from text, also for the save manager of the scenes loaded next; the
    /// disk is untouched until the next save.
    /// </summary>
    public void LoadFromJson(string json)
    {
        var file = SaveFileStore.Parse(json);
        if (file is null)
        {
            D.Warn("The save given could not be read; the current one stays.");
            return;
        }

        _currentSaveFile = file;
        _carriedSaveFile = file;
    }

    /// <summary>Fills in the highest chapter of a file that has none.</summary>
    public void SetCurrentChapter(int chapter)
    {
        if (_currentSaveFile is { MaxChapterReached: < 0 })
        {
            _currentSaveFile.MaxChapterReached = chapter;
        }
    }

    protected override void OnFrame()
    {
        if (!IsSavingAllowed)
        {
            return;
        }

        _secondsSinceLastSaved += Time.DeltaTime;
        if (_secondsSinceLastSaved > SaveInterval && _isAutoSaveEnabled)
        {
            SaveGame();
        }
    }

    private static int CurrentChapter() => Managers.Find<IChapterProgress>()?.CurrentChapterNumber ?? int.MinValue;

    private List<SaveDataWrapper?> CollectRecords()
    {
        var records = new List<SaveDataWrapper?>(_saveItems.Count);
        foreach (var item in _saveItems)
        {
            string id = item.GetSaveFileGuid();
            try
            {
                item.Save();
                records.Add(new SaveDataWrapper { Id = id, SaveData = item.ToJson() });
            }
            catch (Exception ex)
            {
                // Rather than lose the component's progress, keep what the file last held for it.
                World.ReportFault(ex, item);
                records.AddRange(_currentSaveFile?.SaveItems?.Where(w => w?.Id == id) ?? []);
            }
        }

        return records;
    }
}
