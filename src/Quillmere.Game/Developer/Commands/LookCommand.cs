using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Developer.Commands;

/// <summary>
/// Turns the player's view onto a target through the simulated look axes, then zeroes them and continues once both
/// the turn and the tilt are within half a degree.
/// </summary>
public abstract class LookCommand : ScriptCommand
{
    private bool _isLooking;
    private AnimationCurve _inputStrength = PlayerAim.Straight();

    public bool IsLooking => _isLooking;

    /// <summary>The object to look at when the command is entered; none stops the command where it is.</summary>
    protected abstract SceneObject? FindTarget();

    protected SceneObject? CurrentTarget { get; private set; }

    protected override void Enter()
    {
        _inputStrength = PlayerAim.Straight();
        CurrentTarget = FindTarget();
        _isLooking = CurrentTarget is not null;
    }

    protected override void OnFrame()
    {
        if (!_isLooking || CurrentTarget is not { IsDestroyed: false } target)
        {
            return;
        }

        var point = target.Transform.Position;
        IntegrationTestManager.PLAYER_CAMERA_X = PlayerAim.InputStrength(PlayerAim.HorizontalAngle(point), _inputStrength);
        IntegrationTestManager.PLAYER_CAMERA_Y = -PlayerAim.InputStrength(PlayerAim.VerticalAngle(World, point), _inputStrength);
        if (MathF.Abs(PlayerAim.HorizontalAngle(point)) <= PlayerAim.AimTolerance && MathF.Abs(PlayerAim.VerticalAngle(World, point)) <= PlayerAim.AimTolerance)
        {
            _isLooking = false;
            IntegrationTestManager.PLAYER_CAMERA_X = 0f;
            IntegrationTestManager.PLAYER_CAMERA_Y = 0f;
            Continue();
        }
    }
}
