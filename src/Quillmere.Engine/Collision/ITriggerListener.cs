using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Collision;

/// <summary>
/// Implemented by components on a trigger collider's object to hear trigger bodies come and go. The object given is
/// the body's, so that a listener can keep to the player by its tag.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(SceneObject other);

    void OnTriggerExited(SceneObject other);
}
