using System.Numerics;
using System.Runtime.CompilerServices;
using Quillmere.Engine.Graphics;

namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>
/// Brightens or dims lights between two intensities, unclamped. A light's colour carries its intensity, so the colour
/// it had when a track first touched it counts as its colour at intensity 1.
/// </summary>
public sealed class AnimationComponentPointLight : AnimationComponentSceneObjectTarget<PointLight>
{
    private static readonly ConditionalWeakTable<PointLight, StrongBox<Vector3>> UnitColours = new();

    public float Min { get; set; }

    public float Max { get; set; }

    public override void UpdateTarget(int index, float value, int targetsSkipped)
    {
        var light = Targets[index]!;
        var unit = UnitColours.GetValue(light, static l => new StrongBox<Vector3>(l.Color));
        light.Color = unit.Value * (Min + ((Max - Min) * value));
    }
}
