using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Interaction;

/// <summary>
/// A drawer that slides between where it stands and an open mark. Only its toggle flag is saved: the scene binds
/// both toggle events to <see cref="InteractWithDrawer"/>.
/// </summary>
public class InteractableDrawer : ToggleInteractable
{
    public enum DrawerState
    {
        Closed = 0,
        Opening = 1,
        Open = 2,
        Closing = 3,
    }

    /// <summary>Within this distance of its target the drawer snaps there and stops.</summary>
    public const float ArrivalDistance = 0.01f;

    private Vector3 _closedPosition;
    private Vector3 _openPosition;
    private bool _positionsMarked;

    /// <summary>Marks the open position.</summary>
    public Transform? OpenTransform { get; set; }

    /// <summary>World units per second.</summary>
    public float Speed { get; set; } = 1f;

    public bool StartOpen { get; set; }

    public DrawerState State { get; private set; } = DrawerState.Closed;

    /// <summary>Opens a closed or closing drawer and closes an open or opening one.</summary>
    public void InteractWithDrawer() => State = State switch
    {
        DrawerState.Closed or DrawerState.Closing => DrawerState.Opening,
        _ => DrawerState.Closing,
    };

    public void SetState(DrawerState state) => State = state;

    /// <summary>A drawer restored as open stands open, so that its next use shuts it.</summary>
    public override void Initialise()
    {
        MarkPositions();
        if (IsToggledOn)
        {
            Transform.Position = _openPosition;
            State = DrawerState.Open;
        }
    }

    protected override void OnStart()
    {
        MarkPositions();
        if (StartOpen)
        {
            Transform.Position = _openPosition;
            State = DrawerState.Open;
        }
    }

    // Taken once, before the drawer first moves, whether a restore or the first frame comes first.
    private void MarkPositions()
    {
        if (_positionsMarked)
        {
            return;
        }

        _positionsMarked = true;
        _closedPosition = Transform.Position;
        _openPosition = OpenTransform?.Position ?? _closedPosition;
    }

    protected override void OnFrame()
    {
        switch (State)
        {
            case DrawerState.Opening:
                Step(_openPosition, DrawerState.Open);
                break;
            case DrawerState.Closing:
                Step(_closedPosition, DrawerState.Closed);
                break;
        }
    }

    private void Step(Vector3 target, DrawerState arrived)
    {
        var position = Transform.Position;
        var toTarget = target - position;
        float distance = toTarget.Length();
        float step = Speed * Time.DeltaTime;
        position = distance <= step ? target : position + (toTarget / distance * step);
        if (Vector3.Distance(position, target) <= ArrivalDistance)
        {
            position = target;
            State = arrived;
        }

        Transform.Position = position;
    }
}
