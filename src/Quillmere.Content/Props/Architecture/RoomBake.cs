using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Props.Architecture;

/// <summary>
/// Bakes a room's light once its furnishing stands in it: the shell's meshes and everything placed under the room's
/// object together, so that a table is lit by the window it stands by and darkens the floor beneath it.
/// </summary>
public sealed class RoomBake : Component
{
    /// <summary>The room's own merged meshes: floor, ceiling, linings and trim.</summary>
    public List<MeshRenderer> Shell { get; } = [];

    public List<RoomLight.Window> Windows { get; } = [];

    protected override void OnStart()
    {
        var renderers = new List<MeshRenderer>(Shell);
        var shell = Shell.ToHashSet();
        foreach (var r in Object.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (!shell.Contains(r))
            {
                renderers.Add(r);
            }
        }

        RoomLight.Bake(World.Graphics, renderers, Windows, World.Graphics.Environment.SunDirection);
    }
}
