using Quillmere.Engine;
using Quillmere.Game.Core;

namespace Quillmere.Game.Saving;

public sealed partial class SaveManager
{
    /// <summary>Puts every record of the current file into the component with the same identity, in file order.</summary>
    public void LoadSaveFile()
    {
        var wrappers = _currentSaveFile?.SaveItems ?? [];
        foreach (var item in _saveItems)
        {
            string id = item.GetSaveFileGuid();
            foreach (var wrapper in wrappers)
            {
                if (wrapper is { SaveData: { } record } && string.Equals(wrapper.Id, id, StringComparison.Ordinal) && TryFromJson(item, record))
                {
                    Guard(item.Load, item);
                }
            }
        }
    }

    /// <summary>Sets every component to the state the chosen chapter start implies, then clears the chapter-start flags.</summary>
    public void LoadFromFlag()
    {
        foreach (var item in _saveItems)
        {
            Guard(() => item.LoadFromFlag(ChapterLoadFlag, LoadPlantPuzzleFlag), item);
        }

        ClearChapterStartFlags();
    }

    public void InitialiseComponents()
    {
        foreach (var item in _saveItems)
        {
            Guard(item.Initialise, item);
        }
    }

    /// <summary>Applies a chapter start to the game being played, without loading; the file stays as it is.</summary>
    public void LoadFromFlagInGame(int chapter, int puzzle)
    {
        IS_LOADING_SAVEFILE = true;
        foreach (var item in _saveItems)
        {
            Guard(() => item.LoadFromFlag(chapter, puzzle), item);
        }

        InitialiseComponents();
        Managers.Find<IScreenStack>()?.HideAllScreens();
        Managers.Find<IGameSession>()?.ResumeToGame();
        ClearChapterStartFlags();
    }

    private static void ClearChapterStartFlags()
    {
        LoadFromFlagEnabled = false;
        ChapterLoadFlag = -1;
        LoadPlantPuzzleFlag = -1;
    }

    private void OnAllScenesLoaded()
    {
        IS_LOADING_SAVEFILE = true;
        _saveItems = World.FindAll<ISaveItem>();
        _guidComponents = World.FindAll<GuidComponent>();
        if (LoadFromFlagEnabled)
        {
            LoadFromFlag();
        }
        else if (HasSaveFile() || _restoresCarriedSave)
        {
            LoadSaveFile();
        }

        InitialiseComponents();
    }

    private void OnGameStarted() => IS_LOADING_SAVEFILE = false;

    // A record that does not read leaves its component in its scene state.
    private static bool TryFromJson(ISaveItem item, string record)
    {
        try
        {
            item.FromJson(record);
            return true;
        }
        catch (Exception ex)
        {
            Log.Warning($"The saved record of {item.GetSaveFileGuid()} could not be read, so it keeps its scene state: {ex.Message}", item);
            return false;
        }
    }
}
