using System.Text.Json;
using Quillmere.Engine;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;

namespace Quillmere.Game.Saving;

/// <summary>
/// The save system: one file of records, one per saved component, written when asked and on a timer while saving
/// is allowed, and put back into the same components once the scenes of a game have loaded.
/// </summary>
public sealed partial class SaveManager : SingletonManager<SaveManager>
{
    public const string SAVE_FILES_FOLDER = "SaveFiles";
    public const string SAVE_FILE_NAME = "Quillmere_SaveFile.save";

    /// <summary>Game seconds between autosaves.</summary>
    public const float DefaultSaveInterval = 120f;

    /// <summary>The plant manager's identity, whose record holds the chapter that older files did not keep.</summary>
    public const string PlantManagerIdentity = "21224e25-790e-4959-a067-097873b3a94d";

    private static string? _persistentDataPath;

    private readonly Subscriptions _events = new();
    private List<ISaveItem> _saveItems = [];
    private List<GuidComponent> _guidComponents = [];
    private SaveFile? _currentSaveFile;

    // Handed over by a prepared save just before a load, for the save manager the loaded scenes bring.
    private static SaveFile? _carriedSaveFile;

    /// <summary>This manager took over a save handed over in memory, which it restores whether or not a file is on disk.</summary>
    private bool _restoresCarriedSave;
    private SaveFileStore? _store;
    private float _secondsSinceLastSaved;
    private bool _isAutoSaveEnabled;

    static SaveManager() => GameStatics.Register(ResetStatics);

    /// <summary>Saving is allowed; the game flow and the player's activity switch it.</summary>
    public static bool IS_SAVING_ENABLED { get; set; }

    /// <summary>True from a restore until play starts: components do not replay their effects meanwhile.</summary>
    public static bool IS_LOADING_SAVEFILE { get; set; }

    /// <summary>Apply a chapter start instead of the file at the next restore.</summary>
    public static bool LoadFromFlagEnabled { get; set; }

    public static int ChapterLoadFlag { get; set; }

    public static int LoadPlantPuzzleFlag { get; set; }

    /// <summary>The full path of the save folder; each read also logs it.</summary>
    public static string SaveFolderPath
    {
        get
        {
            var path = _persistentDataPath ?? "";
            Log.Info(path);
            return path;
        }
    }

    public float SaveInterval { get; set; } = DefaultSaveInterval;

    /// <summary>The saved components found at the last restore.</summary>
    public IReadOnlyList<ISaveItem> SaveItems => _saveItems;

    private SaveFileStore Store => _store ??= new SaveFileStore(World.Platform.Data);

    public bool HasSaveFile() => Store.Exists;

    /// <summary>The highest chapter the file records; 0 when there is no file.</summary>
    public int GetMaxChapter() => _currentSaveFile?.MaxChapterReached ?? 0;

    /// <summary>For a file that kept no highest chapter, takes the one in the plant manager's record.</summary>
    public void RetrieveMaxChapter()
    {
        if (_currentSaveFile is not { MaxChapterReached: < 0 } file)
        {
            return;
        }

        foreach (var wrapper in file.SaveItems ?? [])
        {
            if (wrapper?.Id == PlantManagerIdentity && ReadCurrentChapter(wrapper.SaveData) is int chapter)
            {
                file.MaxChapterReached = chapter;
            }
        }
    }

    /// <summary>When the file was last written, in local time; the smallest date when there is no file.</summary>
    public DateTime GetLastModifiedDate()
    {
        long stamp = _currentSaveFile?.DateTimeLastModified ?? 0;
        try
        {
            return stamp > 0 ? DateTime.FromFileTime(stamp) : DateTime.MinValue;
        }
        catch (ArgumentOutOfRangeException)
        {
            return DateTime.MinValue;
        }
    }

    /// <summary>The identity-carrying component found at the last restore whose identity text is exactly this.</summary>
    public GuidComponent? GetSaveItemByGuid(string id) =>
        _guidComponents.FirstOrDefault(c => string.Equals(c.GetSerializableGuid(), id, StringComparison.Ordinal));

    protected override void OnCreate()
    {
        base.OnCreate();
        _isAutoSaveEnabled = true;
        _persistentDataPath = World.Platform.Data.Resolve(SAVE_FILES_FOLDER);
        Store.EnsureFolder();
        // A save handed over just before a load is the one the next scenes restore, though each scene has its own manager.
        _restoresCarriedSave = _carriedSaveFile is not null;
        _currentSaveFile = _carriedSaveFile ?? Store.Read();
        _carriedSaveFile = null;
        _events.Add(GameEvents.OnAllScenesLoaded, OnAllScenesLoaded);
        _events.Add(GameEvents.OnGameStarted, OnGameStarted);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _events.Clear();
    }

    private static int? ReadCurrentChapter(string? record)
    {
        try
        {
            using var json = JsonDocument.Parse(record ?? "");
            return json.RootElement.ValueKind == JsonValueKind.Object
                && json.RootElement.TryGetProperty("currentChapter", out var chapter)
                && chapter.TryGetInt32(out int value) ? value : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void ResetStatics()
    {
        _carriedSaveFile = null;
        IS_SAVING_ENABLED = false;
        IS_LOADING_SAVEFILE = false;
        LoadFromFlagEnabled = false;
        ChapterLoadFlag = 0;
        LoadPlantPuzzleFlag = 0;
        _persistentDataPath = null;
    }

    private void Guard(Action action, object item)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            World.ReportFault(ex, item);
        }
    }
}
