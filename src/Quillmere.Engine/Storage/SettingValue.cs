namespace Quillmere.Engine.Storage;

/// <summary>The kind of value a setting holds.</summary>
internal enum SettingKind
{
    Int,
    Float,
    String,
}

/// <summary>One stored setting.</summary>
internal readonly record struct SettingValue(SettingKind Kind, int Int, float Float, string? Text);
