using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Effects;

/// <summary>
/// Volumetric lighting for the camera it sits on: shafts of sunlight streaming from the sun through gaps between
/// what stands against the sky. Switched on and off by the graphics settings.
/// </summary>
public sealed class VolumetricLight : Component
{
    private readonly ShaderEffect _effect = new(LightShaftShader.Name, LightShaftShader.Fragment) { Enabled = false };
    private Camera? _camera;

    /// <summary>Brightness of the shafts where the sky shows fully round the sun.</summary>
    public float Strength { get; set; } = 0.55f;

    /// <summary>Linear colour of the light in the shafts.</summary>
    public Vector3 Color { get; set; } = new(1f, 0.82f, 0.55f);

    /// <summary>How far towards the sun each pixel gathers light, as a fraction of the way.</summary>
    public float Reach { get; set; } = 0.75f;

    /// <summary>Steps each pixel takes towards the sun, at most <see cref="Options.VolumetricLightSamples.Most"/>; the effects setting chooses it.</summary>
    public int Samples { get; set; } = Options.VolumetricLightSamples.Default;

    public ShaderEffect Effect => _effect;

    protected override void OnCreate()
    {
        _camera = Object.GetComponent<Camera>();
        if (_camera is not null)
        {
            _camera.PostProcessing ??= new PostProcessing();
            _camera.PostProcessing.Effects.Add(_effect);
        }
    }

    protected override void OnEnabled() => _effect.Enabled = true;

    protected override void OnDisabled() => _effect.Enabled = false;

    protected override void OnDestroyed() => _camera?.PostProcessing?.Effects.Remove(_effect);

    protected override void OnLateFrame()
    {
        if (_camera is null)
        {
            return;
        }

        // The sun is a direction, so it projects as a point at infinity; behind the camera there are no shafts.
        var sun = World.Graphics.Environment.SunDirection;
        var clip = Vector4.Transform(new Vector4(sun, 0), _camera.ViewMatrix * _camera.ProjectionMatrix);
        bool ahead = clip.W > 1e-4f;
        var at = ahead ? new Vector2(clip.X / clip.W, clip.Y / clip.W) * 0.5f + new Vector2(0.5f) : Vector2.Zero;
        var values = _effect.Values;
        values.SetVector("_SunScreen", new Vector4(at, ahead ? 1 : 0, 0));
        values.SetFloat("_ShaftStrength", Strength);
        values.SetFloat("_ShaftReach", Reach);
        values.SetFloat("_ShaftSamples", Math.Clamp(Samples, 1, Options.VolumetricLightSamples.Most));
        values.SetColor("_ShaftColor", new Vector4(Color, 1));
    }
}
