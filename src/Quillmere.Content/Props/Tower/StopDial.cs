using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Puzzles.Wolfglove;

namespace Quillmere.Content.Props.Tower;

/// <summary>The lift's stop dial: its needle follows the cage up the shaft, pointing at the stop it passes.</summary>
public sealed class StopDial : Component
{
    /// <summary>The needle's sweep, clockwise from the first stop at lower left to the last at lower right.</summary>
    public const float Sweep = 240f;

    public SceneObject? Needle { get; set; }

    public TowerManager? Tower { get; set; }

    /// <summary>How far up the shaft the cage stands, 0 at the ground stop and 1 at the top.</summary>
    public float Share
    {
        get
        {
            if (Tower is not { Lift: { } cage, LiftLocations.Count: > 1 } tower)
            {
                return 0f;
            }

            float bottom = tower.LiftLocations[0].Position.Y, top = tower.LiftLocations[^1].Position.Y;
            return Math.Clamp((cage.Transform.Position.Y - bottom) / (top - bottom), 0f, 1f);
        }
    }

    protected override void OnLateFrame()
    {
        if (Needle is { } needle)
        {
            needle.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, ((Sweep * 0.5f) - (Sweep * Share)) * MathF.PI / 180f);
        }
    }
}
