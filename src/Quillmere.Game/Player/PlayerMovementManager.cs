using System.Numerics;
using Quillmere.Engine.Navigation;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Player;

/// <summary>
/// Walks the first-person player over the walkable ground in the direction it faces, at a fixed eye height above
/// the ground, with footsteps by the ground underfoot; carries the player onto seats and back. Saved: the position.
/// </summary>
public sealed partial class PlayerMovementManager : GuidComponent, ISaveItem
{
    /// <summary>Height of the player object, and so of the eyes' pivot, above the ground it stands on.</summary>
    public const float EyeHeight = 0.875f;

    /// <summary>How far from a stepped point the ground may be and still take the player.</summary>
    private const float StepReach = 0.5f;

    /// <summary>How far from a restored or standing point the ground is looked for.</summary>
    private const float SettleReach = 1.5f;

    private static readonly Vector3 EyeOffset = new(0f, EyeHeight, 0f);

    private readonly Subscriptions _subscriptions = new();
    private GroundWalker? _walker;
    private Vector3 _placedPosition;
    private Vector2 _movementInput;
    private Vector3 _movementVelocity;
    private Vector3 _currentVelocity;
    private Vector3 _targetPosition;
    private int _currentAreaMask;
    private float _currentSpeed;
    private MovementType _movementType = MovementType.Idle;

    /// <summary>How the player is moving.</summary>
    public enum MovementType
    {
        Walking = 0,
        Sprinting = 1,
        Idle = 2,
    }

    /// <summary>Walking and footsteps run only while set; the player facade and the seat moves switch it.</summary>
    public bool MovementEnabled { get; set; }

    /// <summary>Metres per second when walking.</summary>
    public float WalkSpeed { get; set; } = 4f;

    public float WalkStepInterval { get; set; } = 1f;

    /// <summary>How fast the step of a frame may change with walking acceleration on, per second.</summary>
    public float AccelerationSpeed { get; set; } = 2f;

    public bool SprintEnabled { get; set; }

    public float SprintSpeed { get; set; } = 10f;

    public float SprintStepInterval { get; set; } = 0.7f;

    /// <summary>Seconds of the level move to above a seat.</summary>
    public float MovementToSeatDuration { get; set; } = 1.3f;

    /// <summary>Seconds of the move down into a seat and of the move back up to standing.</summary>
    public float DownMovementDuration { get; set; } = 0.5f;

    public bool EnableMovementSounds { get; set; }

    public MovementType Movement => _movementType;

    /// <summary>This frame's walking input: x sideways, y forwards, no longer than 1.</summary>
    public Vector2 MovementInput => _movementInput;

    /// <summary>The world displacement actually made in the last frame.</summary>
    public Vector3 MovementVelocity => _movementVelocity;

    /// <summary>The area mask of the ground last stood on.</summary>
    public int CurrentAreaMask => _currentAreaMask;

    public bool IsSprinting => _isSprinting;

    private static IPlayerOptions Options => PlayerOptions.Current;

    public void EnableMovement() => MovementEnabled = true;

    public void DisableMovement() => MovementEnabled = false;

    public void StopPlayer() => _movementInput = Vector2.Zero;

    public void SetPlayerPosition(Vector3 position) => Transform.Position = position;

    protected override void OnCreate()
    {
        base.OnCreate();
        _cumulativeStepCycleCount = 0f;
        _nextStepInCycle = WalkStepInterval;
        _currentStepInterval = WalkStepInterval;
        _currentSpeed = WalkSpeed;
        _subscriptions.Add(GameEvents.OnSitDownStart, SitDown);
        _subscriptions.Add(GameEvents.OnSitUpStart, SitUp);
    }

    protected override void OnFrame()
    {
        if (!MovementEnabled)
        {
            _movementInput = Vector2.Zero;
            return;
        }

        if (!ReadMovementInput())
        {
            return;
        }

        ReadFootstepInput();
        Move();
        AdvanceFootstepTimer();
    }

    protected override void OnDestroyed()
    {
        _subscriptions.Clear();
        base.OnDestroyed();
    }

    private void Move()
    {
        var p0 = Transform.Position;
        var wanted = ((Transform.Forward * _movementInput.Y) + (Transform.Right * _movementInput.X)) * _currentSpeed * Time.DeltaTime;
        _currentVelocity = Options.WalkingAcceleration
            ? MoveTowards(_currentVelocity, wanted, AccelerationSpeed * Time.DeltaTime)
            : wanted;
        _targetPosition = p0 - EyeOffset + _currentVelocity;

        if (StepOnGround(p0 - EyeOffset, _currentVelocity) is { } point)
        {
            _currentAreaMask = point.Area;
            PlaceAt(point.Position + EyeOffset);
        }

        _movementVelocity = Transform.Position - p0;
    }

    /// <summary>
    /// The ground point the step reaches from the feet: a walk over the ground that turns along walls and edges and
    /// never leaves it. After a teleport the walker first finds the ground under the new place.
    /// </summary>
    private GroundPoint? StepOnGround(Vector3 feet, Vector3 step)
    {
        _walker ??= new GroundWalker(World.Ground);
        if (!_walker.OnGround || Transform.Position != _placedPosition)
        {
            if (!_walker.Place(feet, StepReach))
            {
                return null;
            }
        }

        _walker.Step(step);
        return _walker.OnGround ? new GroundPoint(_walker.Position, _walker.Area, _walker.Patch) : null;
    }

    private void PlaceAt(Vector3 position)
    {
        Transform.Position = position;
        _placedPosition = Transform.Position;
    }

    /// <summary>The ground point nearest to a place within the settling reach, with the eyes above it.</summary>
    private Vector3? SettledOnGround(Vector3 position) =>
        World.Ground.NearestPoint(position - EyeOffset, SettleReach) is { } point ? point.Position + EyeOffset : null;

    private static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var gap = target - current;
        float length = gap.Length();
        return length <= maxDistance || length == 0f ? target : current + (gap / length * maxDistance);
    }
}
