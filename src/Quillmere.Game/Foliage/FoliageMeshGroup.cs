using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Foliage;

/// <summary>The leaf objects generated for one configuration, one per partition (index = partition number).</summary>
public sealed class FoliageMeshGroup
{
    public SceneObject?[] FoliageMeshes { get; set; } = [];
}
