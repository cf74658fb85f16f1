using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Puzzles.Nightfall;

/// <summary>
/// The lantern's beam as light in dusty air, shown while volumetric lighting is on: a glowing cone on the same
/// object that carries the colours of the slide in the beam.
/// </summary>
public sealed class LanternBeam : Component
{
    private MeshRenderer? _renderer;
    private Texture? _plain;

    /// <summary>The slide's picture the beam carries, or none for the lamp's plain light.</summary>
    public Texture? Picture { get; private set; }

    public void UsePicture(Texture? picture)
    {
        Picture = picture;
        if (_renderer?.Material is { } material)
        {
            material.Texture = picture ?? _plain;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _renderer = Object.GetComponent<MeshRenderer>();
        _plain = _renderer?.Material?.Texture;
    }

    protected override void OnEnabled()
    {
        if (_renderer is { } renderer)
        {
            renderer.Enabled = true;
        }
    }

    protected override void OnDisabled()
    {
        if (_renderer is { IsDestroyed: false } renderer)
        {
            renderer.Enabled = false;
        }
    }
}
