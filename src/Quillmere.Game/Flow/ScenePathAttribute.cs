namespace Quillmere.Game.Flow;

/// <summary>Marks a text field or property that holds a scene path, for authoring tools; it changes nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ScenePathAttribute : Attribute;
