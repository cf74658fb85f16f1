using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Collision;

/// <summary>
/// Marks an object that enters trigger volumes: a point, or a sphere of <see cref="Radius"/>, at its position.
/// Only objects with a body enter volumes, so scenery never sets one off.
/// </summary>
public sealed class TriggerBody : Component
{
    public float Radius { get; set; }

    /// <summary>Where the volumes were last compared with this body; a step from there sweeps the volumes between.</summary>
    internal Vector3? LastPosition { get; set; }

    internal List<Collider> Inside { get; } = [];

    /// <summary>Puts the body somewhere at once: it leaves the volumes it was in and enters those it lands in, not those between.</summary>
    public void Teleport(Vector3 position)
    {
        Transform.Position = position;
        World.Physics.Triggers.Evaluate(this, sweep: false);
    }

    protected internal override void OnEnabled() => World.Physics.Triggers.Add(this);

    protected internal override void OnDisabled() => World.Physics.Triggers.Remove(this);
}
