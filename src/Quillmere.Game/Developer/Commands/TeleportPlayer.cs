using Quillmere.Engine;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Developer.Commands;

/// <summary>Moves the player at once onto the teleport marker of the given name, and goes on in the same frame.</summary>
public sealed class TeleportPlayer : ScriptCommand
{
    /// <summary>The name of the marker's object.</summary>
    public string TeleportLocation { get; set; } = "";

    public override string Summary => "Teleport to " + TeleportLocation;

    protected override void Enter()
    {
        var marker = World.FindAll<PlayerTeleportLocation>().Find(m => string.Equals(m.Object.Name, TeleportLocation, StringComparison.Ordinal));
        if (marker is null)
        {
            // A block must not go on as if the player stood where the next steps expect.
            Log.Error($"There is no teleport marker named \"{TeleportLocation}\".", this);
            return;
        }

        marker.TeleportPlayer();
        Continue();
    }
}
