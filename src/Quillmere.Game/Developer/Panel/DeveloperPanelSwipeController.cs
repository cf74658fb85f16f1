#if !KESTRANE_RELEASE
using System.Numerics;
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Developer.Panel;

/// <summary>
/// Lets a developer on a phone drag the panel in from the left edge with several fingers and push it out again from
/// the right edge; released, it settles fully in or out. Positions are shares of the screen's width and height.
/// </summary>
public sealed class DeveloperPanelSwipeController : Component
{
    /// <summary>A drag starts only from a touch that began this close to the left edge.</summary>
    public const float LeftEdge = 0.15f;

    /// <summary>A drag back out starts only from a touch that began this close to the right edge.</summary>
    public const float RightEdge = 0.9f;

    /// <summary>How far a touch must move before it counts as a swipe.</summary>
    public const float MinimumMove = 0.05f;

    /// <summary>Settling snaps to its end within this distance.</summary>
    public const float SnapDistance = 0.05f;

    private readonly List<TrackedTouch> _trackedTouches = new(5);
    private DeveloperPanelSettings _settings = new();
    private DevPanelInputState _devPanelState = DevPanelInputState.PanelHidden;
    private int _swipeFingerCount = 2;
    private float _currProgress = 1f;
    private float _targetScaler;
    private float _currScaler;
    private bool _doEndTransition;

    public enum DevPanelInputState
    {
        PanelHidden = 0,
        PanelDragging = 1,
        PanelShowing = 2,
    }

    public DevPanelInputState State => _devPanelState;

    public float CurrentScaler => _currScaler;

    public IReadOnlyList<TrackedTouch> TrackedTouches => _trackedTouches;

    /// <summary>Opens a hidden panel or closes a shown one, as if a drag had just been let go; nothing during a drag.</summary>
    public void Toggle()
    {
        _doEndTransition = false;
        if (_devPanelState == DevPanelInputState.PanelHidden)
        {
            (_currScaler, _currProgress) = (0f, 0f);
        }
        else if (_devPanelState == DevPanelInputState.PanelShowing)
        {
            (_currScaler, _currProgress) = (1f, 1f);
        }
        else
        {
            return;
        }

        _devPanelState = DevPanelInputState.PanelDragging;
        Release();
    }

    public void ClearTouches()
    {
        _trackedTouches.Clear();
        _devPanelState = DevPanelInputState.PanelHidden;
        _targetScaler = 0f;
        _currScaler = 0f;
    }

    protected override void OnStart()
    {
        _settings = DeveloperPanel.Settings ?? new DeveloperPanelSettings();
        _swipeFingerCount = _settings.SwipeFingerCount;
        if (DeveloperPanel.Instance?.Facility is { } facility)
        {
            facility.VisibilityChanged += OnVisibilityChanged;
        }
    }

    protected override void OnDestroyed()
    {
        if (DeveloperPanel.Instance?.Facility is { } facility)
        {
            facility.VisibilityChanged -= OnVisibilityChanged;
        }
    }

    protected override void OnFrame()
    {
        GatherTouches();
        FollowGesture();
        Settle();
    }

    private void OnVisibilityChanged(bool visible)
    {
        if (!visible)
        {
            ClearTouches();
        }
    }

    private Vector2 ToViewport(Vector2 pixels)
    {
        var size = World.Platform.CurrentResolution;
        return new Vector2(pixels.X / Math.Max(1, size.Width), pixels.Y / Math.Max(1, size.Height));
    }

    private void GatherTouches()
    {
        var touches = World.Input.TouchScreen.Touches;
        int remaining = touches.Count;
        foreach (var touch in touches)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    var at = ToViewport(touch.Position);
                    _trackedTouches.Add(new TrackedTouch(touch.FingerId, at, at));
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled:
                    int removed = _trackedTouches.RemoveAll(t => t.FingerId == touch.FingerId);
                    for (int i = 0; i < removed; i++)
                    {
                        if (--remaining == 0)
                        {
                            Release();
                        }
                    }

                    break;
                default:
                    int index = _trackedTouches.FindIndex(t => t.FingerId == touch.FingerId);
                    if (index >= 0)
                    {
                        _trackedTouches[index] = _trackedTouches[index] with { ViewportCurrentPos = ToViewport(touch.Position) };
                    }

                    break;
            }
        }
    }

    private void FollowGesture()
    {
        var panel = DeveloperPanel.Instance;
        switch (_devPanelState)
        {
            case DevPanelInputState.PanelHidden when _trackedTouches.Count >= _swipeFingerCount:
                foreach (var touch in _trackedTouches)
                {
                    if (touch.ViewportStartPos.X <= LeftEdge && Moved(touch))
                    {
                        _devPanelState = DevPanelInputState.PanelDragging;
                        panel?.Open();
                        _currScaler = touch.ViewportCurrentPos.X;
                        panel?.SetShownScalar(_currScaler);
                        break;
                    }
                }

                break;
            case DevPanelInputState.PanelDragging when _trackedTouches.Count >= 1:
                _currScaler = _trackedTouches[0].ViewportCurrentPos.X;
                panel?.SetShownScalar(_currScaler);
                _currProgress = 1f - _currScaler;
                break;
            case DevPanelInputState.PanelShowing when _trackedTouches.Count >= _swipeFingerCount:
                if (_trackedTouches.Any(t => t.ViewportStartPos.X >= RightEdge && Moved(t)))
                {
                    _devPanelState = DevPanelInputState.PanelDragging;
                }

                break;
        }
    }

    private static bool Moved(TrackedTouch touch) => Math.Abs(touch.ViewportCurrentPos.X - touch.ViewportStartPos.X) >= MinimumMove;

    private void Settle()
    {
        if (!_doEndTransition || _trackedTouches.Count > 0)
        {
            return;
        }

        float share = Math.Clamp(Time.DeltaTime * _settings.SwipeTransitionSpeed, 0f, 1f);
        _currScaler += (_targetScaler - _currScaler) * share;
        if (Math.Abs(_targetScaler - _currScaler) <= SnapDistance)
        {
            _currScaler = _targetScaler;
            _doEndTransition = false;
        }

        DeveloperPanel.Instance?.SetShownScalar(_currScaler);
    }

    private void Release()
    {
        if (_doEndTransition || _devPanelState != DevPanelInputState.PanelDragging)
        {
            return;
        }

        _doEndTransition = true;
        _currProgress = Math.Clamp(_currProgress, 0f, 1f);
        if (_currProgress <= 0.5f)
        {
            DeveloperPanel.Instance?.Open();
            _devPanelState = DevPanelInputState.PanelShowing;
            _targetScaler = 1f;
        }
        else
        {
            _targetScaler = 0f;
            DeveloperPanel.Instance?.Close();
            _devPanelState = DevPanelInputState.PanelHidden;
        }
    }

    /// <summary>A finger followed since it went down: where it began and where it is now, in shares of the screen.</summary>
    public readonly record struct TrackedTouch(long FingerId, Vector2 ViewportStartPos, Vector2 ViewportCurrentPos);
}
#endif
