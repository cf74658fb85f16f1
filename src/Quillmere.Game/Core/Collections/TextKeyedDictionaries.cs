namespace Quillmere.Game.Core.Collections;

/// <summary>A map from text to text; a missing key reads as nothing.</summary>
public class SerializableDictionary_string_string : SerializableDictionary<string, string?>;

/// <summary>A map from text to a decimal; a missing key reads as 0.</summary>
public class SerializableDictionary_string_float : SerializableDictionary<string, float>;

/// <summary>A map from text to a whole number; a missing key reads as 0.</summary>
public class SerializableDictionary_string_int : SerializableDictionary<string, int>;

/// <summary>A map from text to a flag; a missing key reads as false.</summary>
public class SerializableDictionary_string_bool : SerializableDictionary<string, bool>;
