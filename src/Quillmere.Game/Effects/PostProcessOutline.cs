using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Effects;

/// <summary>
/// The item outline's settings, on the camera whose picture gets the outline; it keeps the outline pass in that
/// camera's post stack and hands it the settings every frame through <see cref="PostProcessOutlineRenderer"/>.
/// </summary>
public sealed class PostProcessOutline : Component
{
    private readonly ShaderEffect _effect = new(OutlineShader.Name, OutlineShader.Fragment);
    private Camera? _camera;

    /// <summary>Outline width in pixels of a 1080-high screen.</summary>
    public int Scale { get; set; } = 1;

    public float DepthThreshold { get; set; } = 0.2f;

    public float NormalThreshold { get; set; } = 0.4f;

    public float DepthNormalThreshold { get; set; } = 0.5f;

    public float DepthNormalThresholdScale { get; set; } = 7;

    public Vector4 Color { get; set; } = Vector4.One;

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
        if (_camera is not null)
        {
            PostProcessOutlineRenderer.Render(this, _camera, _effect.Values);
        }
    }
}
