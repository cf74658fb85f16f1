/*
 * Gives LookCommand a scene-set object to aim at, read once as the command is entered.
 */
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Developer.Commands;

/// <summary>Looks at an object of the scene.</summary>
public sealed class LookAtTarget : LookCommand
{
    [SceneReference]
    public SceneObject? Target { get; set; }

    public override string Summary => Target is null ? "Set target!" : "Look at " + Target.Name;

    /// <summary>
    /// While this is null the command never continues, so its block waits here.
    /// </summary>
    protected override SceneObject? FindTarget() => Target;
}
