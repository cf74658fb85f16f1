using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Foliage;

/// <summary>Carries a generated leaf mesh's surface channels on its leaf object.</summary>
public sealed class FoliageLeaves : Component
{
    public LeafSurface? Surface { get; set; }
}
