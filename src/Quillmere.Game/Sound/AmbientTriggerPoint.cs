using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Sound;

/// <summary>A small trigger volume at a doorway that tells the inside/outside switches when the player crosses it.</summary>
public sealed class AmbientTriggerPoint : Component, ITriggerListener
{
    public void OnTriggerEntered(SceneObject other)
    {
        if (other.Tag == Tags.Player)
        {
            AmbientZoneManager.OnAmbientZoneTriggered.Raise(this);
        }
    }

    public void OnTriggerExited(SceneObject other)
    {
    }
}
