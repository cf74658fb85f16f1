using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Puzzles.Nightfall;

/// <summary>
/// The lantern's beam as light in dusty air, shown while volumetric lighting is on: a glowing shaft on the same
/// object that takes on the colours of the picture in the beam, brightest where the picture is brightest.
/// </summary>
public sealed class LanternBeam : Component
{
    private MeshRenderer? _renderer;
    private Vector4 _plain = Vector4.One;

    // Looked up on first use: the lantern may colour its beam before the beam's object has ever been active.
    private MeshRenderer? Renderer
    {
        get
        {
            if (_renderer is null && Object.GetComponent<MeshRenderer>() is { } renderer)
            {
                _renderer = renderer;
                _plain = renderer.Material?.BaseColor ?? Vector4.One;
            }

            return _renderer;
        }
    }

    /// <summary>The slide's picture the beam carries, or none for the lamp's plain light.</summary>
    public Texture? Picture { get; private set; }

    public void UsePicture(Texture? picture)
    {
        Picture = picture;
        if (Renderer?.Material is { } material)
        {
            material.BaseColor = picture is Texture2D painted ? Tint(painted) : _plain;
        }
    }

    /// <summary>
    /// The light a painted picture lets through as a whole: its mean colour, lifted so that a dark slide still shows
    /// a beam of its own colour rather than none.
    /// </summary>
    public static Vector4 Tint(Texture2D picture)
    {
        var p = picture.Pixels;
        double r = 0, g = 0, b = 0;
        int n = p.Length / 4;
        for (int i = 0; i < p.Length; i += 4)
        {
            r += p[i] / 255.0 * (p[i] / 255.0);
            g += p[i + 1] / 255.0 * (p[i + 1] / 255.0);
            b += p[i + 2] / 255.0 * (p[i + 2] / 255.0);
        }

        if (n == 0)
        {
            return Vector4.One;
        }

        var mean = new Vector3((float)(r / n), (float)(g / n), (float)(b / n));
        float top = MathF.Max(mean.X, MathF.Max(mean.Y, mean.Z));
        return top <= 0f ? new Vector4(0.2f, 0.2f, 0.2f, 1f) : new Vector4(mean / top, 1f);
    }

    protected override void OnEnabled()
    {
        if (Renderer is { } renderer)
        {
            renderer.Enabled = true;
        }
    }

    protected override void OnDisabled()
    {
        if (Renderer is { IsDestroyed: false } renderer)
        {
            renderer.Enabled = false;
        }
    }
}
