/*
 * Copies the dust settings from the component's properties into the world's global shader values
 * under fixed names, so the properties must hold their final values before the component is first
 * enabled.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Effects;

/// <summary>Publishes the dust that settles on the house's surfaces as global shader values, once, when first enabled.</summary>
public sealed class GlobalShaderManager : Component
{
    /// <summary>
    /// Stays true when the component is disabled and enabled again, so property changes made after
    /// the first enabling do not reach the shaders.
    /// </summary>
    private bool _published;

    public Texture? DustTexture { get; set; }

    public float DustTextureScale { get; set; }

    public float DustTextureStrength { get; set; } = 0.94f;

    public Vector2 DustNoiseAlphaRange { get; set; } = new(0.7f, 1);

    public Vector2 DustClipValue { get; set; } = new(0.03f, 0.1f);

    public Vector2 DustBuildUpGradient { get; set; } = new(-0.3f, 1);

    protected override void OnEnabled()
    {
        if (_published)
        {
            return;
        }

        _published = true;
        var globals = World.Graphics.Environment.Globals;
        globals.SetTexture("_DustTexture", DustTexture);
        globals.SetFloat("_DustTextureScale", DustTextureScale);
        globals.SetFloat("_DustTextureStrength", DustTextureStrength);
        // Each pair travels as the x and y of a four-part vector with z and w zero; the default
        // here goes out as (0.7, 1, 0, 0).
        globals.SetVector("_DustNoiseAlphaRange", new Vector4(DustNoiseAlphaRange, 0, 0));
        globals.SetVector("_DustClipValue", new Vector4(DustClipValue, 0, 0));
        globals.SetVector("_DustBuildUpGradient", new Vector4(DustBuildUpGradient, 0, 0));
    }
}
