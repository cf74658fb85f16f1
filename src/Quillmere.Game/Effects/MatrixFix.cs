using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Options;

namespace Quillmere.Game.Effects;

/// <summary>
/// Puts a camera back on the projection made from its settings once the finest anti-aliasing, which may shift the
/// projection, has been left for another mode.
/// </summary>
public sealed class MatrixFix : Component
{
    private Camera? _camera;

    public bool TaaWasEnabled { get; private set; }

    protected override void OnCreate() => _camera = Object.GetComponent<Camera>();

    // Late in the frame, so it runs after anything that moves the camera and before it draws.
    protected override void OnLateFrame()
    {
        if (_camera is null || !GraphicsManager.IsValid)
        {
            return;
        }

        if (GraphicsManager.Instance!.AntiAliasing == AntiAliasingMode.Temporal)
        {
            TaaWasEnabled = true;
        }
        else if (TaaWasEnabled)
        {
            _camera.ResetProjection();
        }
    }
}
