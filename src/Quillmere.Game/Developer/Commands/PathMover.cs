using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Navigation;

namespace Quillmere.Game.Developer.Commands;

/// <summary>
/// Walks the player along a path over the walkable ground through the simulated axes: at each corner it first
/// turns on the spot until it faces the corner, then walks straight to it; after the last corner it continues.
/// </summary>
public abstract class PathMover : ScriptCommand
{
    /// <summary>How near a corner, across the ground, counts as reached.</summary>
    public const float CornerReach = 0.1f;

    private List<Vector3> _path = [];
    private int _currentPathIndex;
    private AnimationCurve _inputStrength = PlayerAim.Straight();
    private PlayerState _state;

    public enum PlayerState
    {
        Idle = 0,
        Walking = 1,
        Looking = 2,
    }

    public PlayerState State => _state;

    /// <summary>The corners of the path being walked, the player's start first.</summary>
    public IReadOnlyList<Vector3> Path => _path;

    public int CurrentPathIndex => _currentPathIndex;

    protected AnimationCurve InputStrength => _inputStrength;

    /// <summary>The curve the command steers and walks by.</summary>
    protected abstract AnimationCurve MakeCurve();

    /// <summary>Where to go and how far from it to look for the ground; none stops the command where it is.</summary>
    protected abstract (Vector3 Destination, float Radius)? FindDestination(Vector3 player);

    /// <summary>Says why no path was found.</summary>
    protected abstract void ReportNoPath();

    protected abstract float RotationInput(float angle);

    protected abstract float MovementInput(float distance);

    protected override void Enter()
    {
        _path = [];
        _currentPathIndex = 0;
        _inputStrength = MakeCurve();
        _state = PlayerState.Idle;
        if (PlayerAim.PlayerPosition is not { } player || FindDestination(player) is not { } goal
            || World.Ground.NearestPoint(goal.Destination, goal.Radius, WalkableGround.AllAreas) is not { } end)
        {
            return;
        }

        if (World.Ground.FindPath(player, end.Position, WalkableGround.AllAreas) is not { Count: > 0 } path)
        {
            ReportNoPath();
            return;
        }

        _path = path;
        _currentPathIndex = 1;
        SetState(PlayerState.Looking);
    }

    protected override void OnFrame()
    {
        if (_state == PlayerState.Idle || PlayerAim.PlayerPosition is not { } player)
        {
            return;
        }

        if (_currentPathIndex >= _path.Count)
        {
            Arrive();
            return;
        }

        var corner = _path[_currentPathIndex];
        if (_state == PlayerState.Looking)
        {
            float angle = PlayerAim.HorizontalAngle(corner);
            IntegrationTestManager.PLAYER_CAMERA_X = RotationInput(angle);
            if (MathF.Abs(angle) <= PlayerAim.AimTolerance)
            {
                SetState(PlayerState.Walking);
            }

            return;
        }

        float distance = PlayerAim.HorizontalDistance(player, corner);
        IntegrationTestManager.PLAYER_MOVEMENT_Y = MovementInput(distance);
        if (distance < CornerReach)
        {
            if (_currentPathIndex + 1 <= _path.Count - 1)
            {
                _currentPathIndex++;
                SetState(PlayerState.Looking);
            }
            else
            {
                Arrive();
            }
        }
    }

    private void Arrive()
    {
        SetState(PlayerState.Idle);
        Continue();
    }

    private void SetState(PlayerState state)
    {
        _state = state;
        switch (state)
        {
            case PlayerState.Looking:
                IntegrationTestManager.PLAYER_MOVEMENT_X = 0f;
                IntegrationTestManager.PLAYER_MOVEMENT_Y = 0f;
                break;
            case PlayerState.Walking:
                IntegrationTestManager.PLAYER_CAMERA_X = 0f;
                IntegrationTestManager.PLAYER_CAMERA_Y = 0f;
                break;
            default:
                IntegrationTestManager.PLAYER_MOVEMENT_X = 0f;
                IntegrationTestManager.PLAYER_MOVEMENT_Y = 0f;
                IntegrationTestManager.PLAYER_CAMERA_X = 0f;
                IntegrationTestManager.PLAYER_CAMERA_Y = 0f;
                break;
        }
    }
}
