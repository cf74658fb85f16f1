using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Flow;

namespace Quillmere.Game.Puzzles.HousePuzzles;

/// <summary>A volume across the gatehouse's way in: the player walking in takes in any post that is waiting.</summary>
public sealed class GatehouseEntryZone : Component, ITriggerListener
{
    public void OnTriggerEntered(SceneObject other)
    {
        if (other.Tag == Tags.Player && GatingManager.IsValid)
        {
            GatingManager.Instance!.HideNotification();
        }
    }

    public void OnTriggerExited(SceneObject other)
    {
    }
}
