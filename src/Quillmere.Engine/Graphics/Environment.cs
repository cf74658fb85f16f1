using System.Numerics;

namespace Quillmere.Engine.Graphics;

/// <summary>How haze thickens with distance.</summary>
public enum FogMode
{
    /// <summary>1 − e^(−density × (distance − start)): the blue haze of the grounds.</summary>
    Exponential,

    /// <summary>From none at <see cref="Environment.FogStart"/> to full at <see cref="Environment.FogEnd"/>.</summary>
    Linear,
}

/// <summary>
/// The light and air of the world: sun, sky and ground light, haze, exposure, the sky picture, and the global shader
/// values and keywords every shader sees. Defaults are the garden's late afternoon.
/// </summary>
public sealed class Environment
{
    private readonly HashSet<string> _keywords = new(StringComparer.Ordinal);
    private Vector3 _sunDirection = Vector3.Normalize(new Vector3(-0.85f, 0.37f, 0.37f));

    /// <summary>Direction towards the sun; about 22° high looks best.</summary>
    public Vector3 SunDirection
    {
        get => _sunDirection;
        set => _sunDirection = value.LengthSquared() > 1e-12f ? Vector3.Normalize(value) : Vector3.UnitY;
    }

    /// <summary>Linear sunlight, warm and stronger than white.</summary>
    public Vector3 SunColor { get; set; } = new(2.75f, 1.82f, 0.88f);

    /// <summary>Light from the sky for surfaces with no bake.</summary>
    public Vector3 SkyAmbient { get; set; } = new(0.52f, 0.66f, 0.9f);

    public Vector3 GroundAmbient { get; set; } = new(0.42f, 0.37f, 0.27f);

    public Vector3 FogColor { get; set; } = new(0.56f, 0.68f, 0.76f);

    public FogMode FogMode { get; set; } = FogMode.Exponential;

    public float FogDensity { get; set; } = 0.0015f;

    /// <summary>Distance before which there is no haze.</summary>
    public float FogStart { get; set; } = 8;

    public float FogEnd { get; set; } = 300;

    /// <summary>Multiplies all light before the tone curve.</summary>
    public float Exposure { get; set; } = 1;

    /// <summary>
    /// The painted sky: left to right once round the horizon starting north (+z) and turning east, top row the
    /// zenith, bottom row the horizon. When null, a blend of <see cref="SkyZenith"/> and <see cref="SkyHorizon"/>.
    /// </summary>
    public Texture? SkyTexture { get; set; }

    /// <summary>Display colour of the sky overhead, used when there is no sky texture.</summary>
    public Vector3 SkyZenith { get; set; } = new(0x6A / 255f, 0x9E / 255f, 0xC6 / 255f);

    public Vector3 SkyHorizon { get; set; } = new(0xFB / 255f, 0xDC / 255f, 0xA8 / 255f);

    /// <summary>Values every shader and effect can read by name.</summary>
    public ShaderValues Globals { get; } = new();

    public IReadOnlySet<string> Keywords => _keywords;

    public void EnableKeyword(string keyword) => _keywords.Add(keyword);

    public void DisableKeyword(string keyword) => _keywords.Remove(keyword);

    public bool IsKeywordEnabled(string keyword) => _keywords.Contains(keyword);

    /// <summary>How much haze veils a point at this distance, 0 to 1.</summary>
    public float FogAmount(float distance) => FogMode == FogMode.Linear
        ? Math.Clamp((distance - FogStart) / MathF.Max(FogEnd - FogStart, 1e-4f), 0, 1)
        : 1 - MathF.Exp(-MathF.Max(distance - FogStart, 0) * FogDensity);
}
