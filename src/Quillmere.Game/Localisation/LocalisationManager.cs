using System.Text.Json;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Storage;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;

namespace Quillmere.Game.Localisation;

/// <summary>
/// Speaks the game's text language: chooses it at start (the stored choice, else the system's language, else
/// English), loads its collection, answers text and font requests and switches language, refreshing every text
/// object at once.
/// </summary>
public sealed class LocalisationManager : SingletonManager<LocalisationManager>
{
    /// <summary>The resource folder of the language collections.</summary>
    public const string GAME_TEXT_FOLDER = "GameText";

    /// <summary>The stored setting that holds the chosen language's name.</summary>
    public const string LANGUAGE_KEY = "LANGUAGE_KEY";

    /// <summary>The resource of the text configuration.</summary>
    public const string CONFIG_RESOURCE = "GameTextConfig";

    private GameTextConfig _gameTextConfig = new();
    private GameTextCollection? _currentTextCollection;
    private SerializableGameTextDictionary _supportedLanguages = new();

    static LocalisationManager() => GameStatics.Register(() =>
    {
        Resources = null;
        OnGameTextUpdated = null;
    });

    /// <summary>Where the configuration and collections come from; start-up sets it before the manager is made.</summary>
    public static ITextResources? Resources { get; set; }

    /// <summary>Raised by every text object just before it writes its text, with its label when it has one.</summary>
    public static event Action<UiLabel?>? OnGameTextUpdated;

    /// <summary>Languages whose texts lose bold style and extra spacing.</summary>
    public List<TextLanguage> NonBoldingLanguages { get; } = [];

    /// <summary>The language of the loaded collection.</summary>
    public TextLanguage CurrentLanguage { get; private set; }

    public GameTextCollection? CurrentTextCollection => _currentTextCollection;

    /// <summary>The configuration's map from system language tags to text languages.</summary>
    public SerializableGameTextDictionary SupportedLanguages => _supportedLanguages;

    public GameTextConfig Config => _gameTextConfig;

    private Settings Settings => World.Platform.Settings;

    public void Initialise()
    {
        _gameTextConfig = LoadConfig();
        _supportedLanguages = _gameTextConfig.LanguageMap;
        SetDefaultLanguage();
    }

    /// <summary>
    /// Loads the language's collection, or English when it has none, stores what was loaded as the choice, tells
    /// the game and refreshes every text object. Asking for the language already loaded does nothing.
    /// </summary>
    public void SetLanguage(TextLanguage language)
    {
        if (_currentTextCollection is not null && language == CurrentLanguage)
        {
            return;
        }

        var collection = LoadTextForLanguage(language) ?? LoadTextForLanguage(TextLanguage.English);
        if (collection is null)
        {
            D.Error("No English texts could be loaded; every text shows its id");
            collection = new GameTextCollection { Language = TextLanguage.English };
        }

        _currentTextCollection = collection;
        CurrentLanguage = collection.Language;
        Settings.SetString(LANGUAGE_KEY, CurrentLanguage.ToString());
        GameEvents.OnLanguageChanged.Raise();
        D.Log("SetLanguage " + CurrentLanguage);
        UpdateGameTextsInAllScenes();
    }

    /// <summary>The text language the configuration gives the system's language, else English.</summary>
    public TextLanguage GetDeviceLanguage() =>
        _supportedLanguages.TryGetValue(World.Platform.SystemLanguage, out var language) ? language : TextLanguage.English;

    /// <summary>The stored choice when it names a language, else the system's language.</summary>
    public void SetDefaultLanguage()
    {
        var device = GetDeviceLanguage();
        string stored = Settings.GetString(LANGUAGE_KEY, device.ToString());
        SetLanguage(TextLanguages.TryParse(stored, out var language) ? language : device);
    }

    /// <summary>
    /// The collection at "GameText/" and the language's name, when the build has it and it is of that language;
    /// a damaged one is logged and counts as missing.
    /// </summary>
    public static GameTextCollection? LoadTextForLanguage(TextLanguage language)
    {
        string path = GAME_TEXT_FOLDER + "/" + language;
        string? json = Resources?.Read(path);
        if (json is null)
        {
            return null;
        }

        try
        {
            var collection = GameTextJson.ReadCollection(json);
            return collection.Language == language ? collection : null;
        }
        catch (JsonException ex)
        {
            D.Error("Texts at", path, "could not be read:", ex.Message);
            return null;
        }
    }

    public string GetText(string id) => GetText(id, _currentTextCollection);

    /// <summary>The text of the id in the collection; without one the id itself.</summary>
    public string GetText(string id, GameTextCollection? collection) => collection?.GetText(id) ?? id;

    /// <summary>
    /// The font for a slot id in a collection (the current one when none is given): the collection's override, else
    /// the slot's font; no slot id gives the default font.
    /// </summary>
    public GameFont? GetFont(string? fontTypeGUID, GameTextCollection? textCollection = null)
    {
        if (string.IsNullOrEmpty(fontTypeGUID))
        {
            return _gameTextConfig.DefaultFont;
        }

        return (textCollection ?? _currentTextCollection)?.GetFont(fontTypeGUID) ?? _gameTextConfig.GetFont(fontTypeGUID);
    }

    public bool AllowBolding() => _currentTextCollection is null || !NonBoldingLanguages.Contains(_currentTextCollection.Language);

    public void SetRightToLeft(bool useRTL)
    {
        if (_currentTextCollection is not null)
        {
            _currentTextCollection.RightToLeft = useRTL;
        }
    }

    public bool IsCurrentLanguageRightToLeft() => _currentTextCollection?.RightToLeft ?? false;

    /// <summary>Refreshes every text object of the scene, those on inactive objects too; without one, the active scene.</summary>
    public void UpdateGameTextsInScene(Scene? scene = null)
    {
        scene ??= World.Scenes.ActiveScene;
        if (scene is null)
        {
            return;
        }

        foreach (var root in scene.Roots.ToArray())
        {
            foreach (var text in root.GetComponentsInChildren<GameText>(includeInactive: true))
            {
                text.RefreshTextData(true);
                text.UpdateDisplayText();
            }
        }
    }

    /// <summary>Refreshes the text objects of every loaded scene and of the objects kept across scenes.</summary>
    public void UpdateGameTextsInAllScenes()
    {
        UpdateGameTextsInScene(World.Scenes.KeepAlive);
        foreach (var scene in World.Scenes.Loaded.ToArray())
        {
            UpdateGameTextsInScene(scene);
        }
    }

    internal static void RaiseGameTextUpdated(UiLabel? label) => OnGameTextUpdated?.Invoke(label);

    protected override void OnCreate()
    {
        base.OnCreate();
        Initialise();
#if !KESTRANE_RELEASE
        AddLanguageButtons();
#endif
    }

#if !KESTRANE_RELEASE
    /// <summary>With a developer panel, one button in its languages tab for each language of the map, in map order.</summary>
    private void AddLanguageButtons()
    {
        if (Developer.Panel.DeveloperPanel.Instance is not { } panel)
        {
            return;
        }

        var container = panel.LanguagesTabController?.Container;
        panel.AddText("Languages", container);
        foreach (var language in _supportedLanguages.Values.Distinct())
        {
            if (panel.AddButton(language.ToString(), container) is { } button)
            {
                button.Clicked += () => SetLanguage(language);
            }
        }
    }
#endif

    private static GameTextConfig LoadConfig()
    {
        string? json = Resources?.Read(CONFIG_RESOURCE);
        if (json is not null)
        {
            try
            {
                return GameTextJson.ReadConfig(json);
            }
            catch (JsonException ex)
            {
                D.Error("The text configuration could not be read:", ex.Message);
            }
        }
        else
        {
            D.Error("The build has no text configuration", CONFIG_RESOURCE);
        }

        var config = new GameTextConfig();
        config.Reset();
        return config;
    }
}
