using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>
/// An interface element's box: its place relative to its anchors and the anchors themselves, in shares of the parent's
/// box; it turns and scales through its object's transform. What the interface transform track writes to.
/// </summary>
public interface IUiTransformTarget
{
    Transform Transform { get; }

    /// <summary>Offset of the pivot from the anchors; z lifts the element towards the viewer.</summary>
    Vector3 AnchoredPosition { get; set; }

    Vector2 AnchorMin { get; set; }

    Vector2 AnchorMax { get; set; }
}
