using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Effects;

/// <summary>A flat billboard that lies face up and turns about the vertical to follow the player's camera.</summary>
public sealed class RotateToCamera : Component
{
    private const float LyingFlatPitch = 90;

    private Transform? _cameraTransform;

    protected override void OnStart() => _cameraTransform = PlayerTracker.Player?.GetPlayerCamera()?.Transform;

    protected override void OnFrame()
    {
        if (_cameraTransform is null)
        {
            return;
        }

        Transform.LookAt(_cameraTransform.Position);
        var angles = Transform.EulerAngles;
        Transform.EulerAngles = new(LyingFlatPitch, angles.Y, angles.Z);
    }
}
