using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Options;

namespace Quillmere.Game.Effects;

/// <summary>
/// A box of thicker haze, such as a misty hollow, whose fog thickens along the way from a start point to an end
/// point. While volumetric lighting is on, the volume leaves the haze at its defaults.
/// </summary>
public sealed class FogVolume : Component
{
    private readonly Subscriptions _subscriptions = new();

    public Vector4 FogColor { get; set; } = Vector4.One;

    public float FogDensity { get; set; } = 0.05f;

    public Vector4 DefaultFogColor { get; set; }

    public float DefaultFogDensity { get; set; } = 0.008f;

    /// <summary>Shapes the density along the way from start to end.</summary>
    public AnimationCurve DensityCurve { get; set; } = AnimationCurve.Linear(0, 0, 1, 1);

    /// <summary>Where the blend follows the player, in the volume's own space.</summary>
    public Bounds TransitionBounds { get; set; } = UnitBox;

    /// <summary>Where the full fog holds, in the volume's own space.</summary>
    public Bounds FogBounds { get; set; } = UnitBox;

    public Transform? StartPosition { get; set; }

    public Transform? EndPosition { get; set; }

    public float Radius { get; set; } = 1;

    private static Bounds UnitBox => new(new Vector3(-0.5f), new Vector3(0.5f));

    private static bool VolumetricsOn => GraphicsManager.IsValid && GraphicsManager.Instance!.Volumetrics;

    /// <summary>0 on the start sphere, 1 on the end sphere, in between by the distances to the two; undefined inside both.</summary>
    public float GetWeightAtPosition(Vector3 p)
    {
        float a = MathF.Max(Vector3.Distance(p, StartPosition!.Position) - Radius, 0);
        float b = MathF.Max(Vector3.Distance(p, EndPosition!.Position) - Radius, 0);
        return a / (a + b);
    }

    protected override void OnEnabled()
    {
        _subscriptions.Add(GameEvents.OnVolumetricsChanged, OnVolumetricsChanged);
        _subscriptions.Add(GameEvents.OnLoadingScreenHidden, OnVolumetricsChanged);
    }

    protected override void OnDisabled() => _subscriptions.Clear();

    protected override void OnFrame()
    {
        if (VolumetricsOn || PlayerTracker.Player is not { } player)
        {
            return;
        }

        var at = player.GetPlayerPosition();
        if (!TransitionBounds.Contains(Transform.InverseTransformPoint(at)))
        {
            return;
        }

        float w = GetWeightAtPosition(at);
        var env = World.Graphics.Environment;
        var colour = DefaultFogColor + (Math.Clamp(w, 0, 1) * (FogColor - DefaultFogColor));
        env.FogColor = new Vector3(colour.X, colour.Y, colour.Z);
        env.FogDensity = DefaultFogDensity + (Math.Clamp(DensityCurve.Evaluate(w), 0, 1) * (FogDensity - DefaultFogDensity));
    }

    private void OnVolumetricsChanged()
    {
        if (PlayerTracker.Player is not { } player)
        {
            return;
        }

        var local = Transform.InverseTransformPoint(player.GetPlayerPosition());
        if (!FogBounds.Contains(local) && !TransitionBounds.Contains(local))
        {
            return;
        }

        bool volumetrics = VolumetricsOn;
        var colour = volumetrics ? DefaultFogColor : FogColor;
        var env = World.Graphics.Environment;
        env.FogColor = new Vector3(colour.X, colour.Y, colour.Z);
        env.FogDensity = volumetrics ? DefaultFogDensity : FogDensity;
    }
}
