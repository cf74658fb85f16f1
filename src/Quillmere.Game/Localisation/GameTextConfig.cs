namespace Quillmere.Game.Localisation;

/// <summary>
/// How texts are set: which text language each system language gets, the default font and the named font slots
/// that text objects refer to by id.
/// </summary>
public sealed class GameTextConfig
{
    /// <summary>The name of the slot a reset config starts with.</summary>
    public const string NormalSlotName = "Normal";

    /// <summary>System language tags and the text language each gets, in the order a reset config holds them.</summary>
    private static readonly (string Tag, TextLanguage Language)[] _defaultLanguages =
    [
        ("en", TextLanguage.English),
        ("es", TextLanguage.Spanish),
        ("zh-Hans", TextLanguage.ChineseSimplified),
        ("zh-Hant", TextLanguage.ChineseTraditional),
        ("nl", TextLanguage.Dutch),
        ("fr", TextLanguage.French),
        ("de", TextLanguage.German),
        ("it", TextLanguage.Italian),
        ("ko", TextLanguage.Korean),
        ("ja", TextLanguage.Japanese),
        ("ru", TextLanguage.Russian),
        ("sv", TextLanguage.Swedish),
        ("tr", TextLanguage.Turkish),
        ("th", TextLanguage.Thai),
        ("pt", TextLanguage.Portuguese),
        ("ar", TextLanguage.Arabic),
        ("he", TextLanguage.Hebrew),
    ];

    public SerializableGameTextDictionary LanguageMap { get; set; } = new();

    public string Version { get; set; } = "1.0";

    public GameFont? DefaultFont { get; set; }

    public List<FontMapping> FontMapping { get; } = [];

    /// <summary>The font of the first slot with this id, even a slot without one; an unknown id gives the default font.</summary>
    public GameFont? GetFont(string fontTypeGUID)
    {
        var slot = FontMapping.Find(m => m.Guid == fontTypeGUID);
        return slot is null ? DefaultFont : slot.Font;
    }

    public static SerializableGameTextDictionary GetDefaultLanguageMapping()
    {
        var map = new SerializableGameTextDictionary();
        foreach (var (tag, language) in _defaultLanguages)
        {
            map.Add(tag, language);
        }

        return map;
    }

    /// <summary>Puts back the default language map and a single empty "Normal" slot.</summary>
    public void Reset()
    {
        LanguageMap = GetDefaultLanguageMapping();
        FontMapping.Clear();
        FontMapping.Add(new FontMapping(NormalSlotName, null));
    }
}
