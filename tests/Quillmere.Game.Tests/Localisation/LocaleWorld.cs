/*
 * Sets up the world that the localisation tests run in, without touching shipped texts. The
 * constructor fills a dictionary with JSON and hands it to LocalisationManager.Resources, so tests
 * can edit Resources later and the next read sees the change. The usual order is to adjust
 * resources or settings, call StartManager, add labels with Label and then call Step.
 */
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Storage;
using Quillmere.Engine.Text;
using Quillmere.Engine.Ui;
using Quillmere.Game.Localisation;

namespace Quillmere.Game.Tests.Localisation;

/// <summary>
/// A world on a machine whose system language a test chooses, with text resources held in memory: the English,
/// French and Hebrew collections and a config with one font slot, unless a test replaces them.
/// </summary>
internal sealed class LocaleWorld : IDisposable
{
    /// <summary>
    /// The config built in the constructor repeats this value as a literal, so the two must be
    /// changed together.
    /// </summary>
    public const string SlotGuid = "00000000-0000-0000-0000-00000000a11e";

    /// <summary>
    /// A fresh guid in the name keeps the settings of one instance away from those of another.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-locale-" + Guid.NewGuid().ToString("N"));

    public LocaleWorld(string systemLanguage = "en")
    {
        Platform = new LanguagePlatform(new DataFolder(_folder), systemLanguage);
        // Both scenes are empty; tests load them by name and fill them. With RethrowFaults set, an
        // exception in a component reaches the test.
        World = new World(Platform, new SceneCatalog().Add("Hall", _ => { }).Add("Study", _ => { })) { RethrowFaults = true };
        // Korean is mapped here, but no Korean collection is added below. Tests rely on that gap
        // to exercise the fallback to English.
        Resources["GameTextConfig"] = """
            {
              "languageMap": { "en": "English", "fr": "French", "he": "Hebrew", "ko": "Korean" },
              "defaultFont": { "families": ["Default Serif"] },
              "fontMapping": [ { "name": "Title", "guid": "00000000-0000-0000-0000-00000000a11e", "font": { "families": ["Slot Face"] } } ]
            }
            """;
        Resources["GameText/English"] = Collection("English", false, ("door", "The door"), ("greeting", "Good morning"));
        Resources["GameText/French"] = Collection("French", false, ("door", "La porte"), ("greeting", "Bonjour"));
        Resources["GameText/Hebrew"] = Collection("Hebrew", true, ("door", "הדלת"), ("greeting", "בוקר טוב"));
        // This is a static property, so the most recently built LocaleWorld supplies the texts to
        // every manager and static load.
        LocalisationManager.Resources = new MemoryResources(Resources);
    }

    public Dictionary<string, string> Resources { get; } = [];

    public LanguagePlatform Platform { get; }

    public World World { get; }

    public Settings Settings => Platform.Settings;

    public static string Collection(string language, bool rightToLeft, params (string Id, string Text)[] texts)
    {
        // Ids and texts go into the JSON unescaped; one containing a quote, a backslash or a line
        // break would make the collection unreadable.
        var contents = string.Join(",", texts.Select(t => $$"""{ "id": "{{t.Id}}", "text": "{{t.Text}}" }"""));
        string rtl = rightToLeft ? "true" : "false";
        return $$"""{ "language": "{{language}}", "rightToLeft": {{rtl}}, "textContents": [{{contents}}] }""";
    }

    public LocalisationManager StartManager() =>
        World.CreateObject("localisation").AddComponent<LocalisationManager>();

    /// <summary>A label with a text object on it, in the active scene or under a parent.</summary>
    public GameText Label(string textId, TextAlignment alignment = TextAlignment.Left, UiVerticalAlignment vertical = UiVerticalAlignment.Top, Action<GameText>? configure = null, SceneObject? parent = null)
    {
        var o = parent is null ? World.CreateObject("label " + textId) : World.CreateObject("label " + textId, parent);
        // The label is added before the text object, so it is already there when GameText is set
        // up.
        var label = o.AddComponent<UiLabel>();
        label.Style = label.Style with { Alignment = alignment };
        label.VerticalAlignment = vertical;
        // The id is set first, so configure can still override it.
        return o.AddComponent<GameText>(t =>
        {
            t.TextId = textId;
            configure?.Invoke(t);
        });
    }

    public void Step()
    {
        World.Step(1f / 60f);
        World.EndFrame();
    }

    public void Dispose()
    {
        // The folder may never have been created, and deleting a missing one throws.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>A headless machine whose system language a test sets.</summary>
    public sealed class LanguagePlatform(DataFolder data, string language) : Platform(data)
    {
        public override string SystemLanguage => language;
    }

    private sealed class MemoryResources(Dictionary<string, string> files) : ITextResources
    {
        /// <summary>
        /// A missing path gives null rather than an exception, which is how tests present a
        /// language without texts.
        /// </summary>
        public string? Read(string path) => files.GetValueOrDefault(path);
    }
}
