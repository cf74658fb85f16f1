using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Foliage;

/// <summary>A marker some baked scenery carries beside its foliage; it holds one stored value and does nothing.</summary>
public sealed class LightmapCallbacks : Component
{
    /// <summary>Kept with the scene; nothing reads it.</summary>
    public float OriginalLodBias { get; set; }
}
