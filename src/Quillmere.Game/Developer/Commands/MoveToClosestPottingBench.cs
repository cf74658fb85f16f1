using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Animators;

namespace Quillmere.Game.Developer.Commands;

/// <summary>Walks the player to the walkable ground nearest the potting bench nearest the player.</summary>
public sealed class MoveToClosestPottingBench : PathMover
{
    /// <summary>How much further than the bench itself the ground may lie.</summary>
    public const float ExtraSearch = 2f;

    protected override AnimationCurve MakeCurve() => PlayerAim.Straight();

    protected override (Vector3 Destination, float Radius)? FindDestination(Vector3 player)
    {
        if (PottingBenches.Nearest(World, player) is not { } bench)
        {
            return null;
        }

        var at = bench.Transform.Position;
        return (at, Vector3.Distance(player, at) + ExtraSearch);
    }

    protected override void ReportNoPath() => Log.Info("COULDN'T CALCULATE PATH", this);

    protected override float RotationInput(float angle) => PlayerAim.InputStrength(angle, InputStrength);

    protected override float MovementInput(float distance) => InputStrength.Evaluate(distance);
}
