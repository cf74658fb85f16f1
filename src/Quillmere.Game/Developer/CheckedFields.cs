namespace Quillmere.Game.Developer;

/// <summary>Marks a scene field that the scene must set: the runner's check reports it when it is left empty.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SceneReferenceAttribute : Attribute;

/// <summary>Marks a text field that names a sound event, so the check can look it up in the sound library.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SoundEventNameAttribute : Attribute;

/// <summary>Marks a text field that holds a text id, so the check can look it up in the English texts.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class TextIdAttribute : Attribute;
