using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Effects;

/// <summary>
/// A round zone of its own haze: inside <see cref="EndTransitionZone"/> its fog holds fully, out to
/// <see cref="StartTransitionZone"/> it blends back to the defaults, beyond that the defaults hold.
/// </summary>
public sealed class FogZone : Component
{

    public float DefaultFogStartValue { get; set; }

    public float DefaultFogEndValue { get; set; }

    public Vector4 DefaultFogColor { get; set; }

    public float FogStartValue { get; set; }

    public float FogEndValue { get; set; }

    public Vector4 FogColor { get; set; }

    /// <summary>Radius inside which the zone's fog holds fully.</summary>
    public float EndTransitionZone { get; set; }

    /// <summary>Radius at which the blend begins; larger than <see cref="EndTransitionZone"/>.</summary>
    public float StartTransitionZone { get; set; }

    /// <summary>How far towards the defaults the fog is at a distance from the zone: 0 inside, 1 beyond.</summary>
    public float BlendAt(float distance)
    {
        if (distance < EndTransitionZone)
        {
            return 0;
        }

        if (distance >= StartTransitionZone)
        {
            return 1;
        }

        return Math.Clamp((distance - EndTransitionZone) / (StartTransitionZone - EndTransitionZone), 0, 1);
    }

    protected override void OnFrame()
    {
        if (PlayerTracker.Player is not { } player)
        {
            return;
        }

        float t = BlendAt(Vector3.Distance(player.GetPlayerPosition(), Transform.Position));
        var env = World.Graphics.Environment;
        env.FogStart = FogStartValue + (t * (DefaultFogStartValue - FogStartValue));
        env.FogEnd = FogEndValue + (t * (DefaultFogEndValue - FogEndValue));
        var colour = Vector4.Lerp(FogColor, DefaultFogColor, t);
        env.FogColor = new Vector3(colour.X, colour.Y, colour.Z);
    }
}
