using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Developer.Commands;

/// <summary>
/// Walks the player to the walkable ground nearest an object, easing in and out; its inputs are divided by the time
/// scale, so a sped-up test turns and walks no further a frame than a normal one.
/// </summary>
public sealed class MoveToTarget : PathMover
{
    /// <summary>How far from the target the ground may lie.</summary>
    public const float GroundSearch = 3f;

    [SceneReference]
    public SceneObject? Target { get; set; }

    public override string Summary => Target is null ? "" : "Moves player to " + Target.Name;

    protected override AnimationCurve MakeCurve() => PlayerAim.EaseInOut();

    protected override (Vector3 Destination, float Radius)? FindDestination(Vector3 player) =>
        Target is null ? null : (Target.Transform.Position, GroundSearch);

    protected override void ReportNoPath() => Log.Error("COULDN'T CALCULATE PLAYER PATH! Have you baked the Nav Mesh?", this);

    protected override float RotationInput(float angle) => Scaled(PlayerAim.InputStrength(angle, InputStrength));

    protected override float MovementInput(float distance) => Scaled(InputStrength.Evaluate(distance));

    // A stopped clock is an authoring error: no input at all, so the block waits rather than rushing on.
    private float Scaled(float input) => Time.TimeScale > 0f ? input / Time.TimeScale : 0f;
}
