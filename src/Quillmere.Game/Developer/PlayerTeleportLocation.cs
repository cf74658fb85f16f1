using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Player;

namespace Quillmere.Game.Developer;

/// <summary>
/// A place the player can be moved to at once: its object's name, position and rotation. Scripted tests and the
/// developer panel's teleport buttons use it.
/// </summary>
public sealed class PlayerTeleportLocation : Component
{
    /// <summary>Puts the object tagged as the player at the marker, facing as the marker faces.</summary>
    public void TeleportPlayer()
    {
        var player = World.Scenes.Loaded.Prepend(World.Scenes.KeepAlive)
            .SelectMany(s => s.Roots).SelectMany(r => r.SelfAndDescendants())
            .FirstOrDefault(o => o.ActiveInHierarchy && o.Tag == Tags.Player);
        if (player is null)
        {
            Log.Error("There is no player to teleport.", this);
            return;
        }

        player.Transform.Position = Transform.Position;
        player.Transform.Rotation = Transform.Rotation;

        // The view keeps its own angles and would turn the player straight back; it takes them from the new facing.
        player.GetComponent<PlayerCameraManager>()?.Initialise();
    }
}
