using Quillmere.Game.Core.Collections;

namespace Quillmere.Game.Localisation;

/// <summary>
/// The map from the system's language tag (such as "de" or "zh-Hant") to the text language shown for it; a missing
/// tag reads as English.
/// </summary>
public class SerializableGameTextDictionary : SerializableDictionary<string, TextLanguage>;
