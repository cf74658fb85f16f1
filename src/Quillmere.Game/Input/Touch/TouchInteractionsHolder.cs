using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Input.Touch;

/// <summary>
/// The on-screen controls, grouped by situation; the screen manager and the interaction controller switch whole
/// groups. On a handheld a group shows whenever it is wanted; on a desktop only while touch is the device in use.
/// </summary>
public sealed class TouchInteractionsHolder : SingletonManager<TouchInteractionsHolder>, ITouchControls
{
    private static readonly TouchGroup[] _groups = Enum.GetValues<TouchGroup>();

    private readonly bool[] _wanted = new bool[_groups.Length];
    private readonly Subscriptions _subscriptions = new();
    private bool _anyTouchWanted;

    /// <summary>Walking and looking.</summary>
    public List<TouchWrapper> GameHudObjects { get; } = [];

    /// <summary>Viewing a clue object, whose view can be zoomed.</summary>
    public List<TouchWrapper> ExamineZoomAbleObjects { get; } = [];

    /// <summary>Turning a clue book's pages.</summary>
    public List<TouchWrapper> BookPageChangeObjects { get; } = [];

    /// <summary>Turning an examined pickup.</summary>
    public List<TouchWrapper> RotateObjects { get; } = [];

    /// <summary>Play once the herbarium book has been found.</summary>
    public List<TouchWrapper> HerbariumCollectedObjects { get; } = [];

    /// <summary>Play before the herbarium book has been found.</summary>
    public List<TouchWrapper> HerbariumNotCollectedObjects { get; } = [];

    public List<TouchWrapper> ExamineObjects { get; } = [];

    public List<TouchWrapper> TextReadingObjects { get; } = [];

    public List<TouchWrapper> SitObjects { get; } = [];

    public List<TouchWrapper> PanelsWithBackButton { get; } = [];

    /// <summary>A tap anywhere, for the herbarium's first-time overlay.</summary>
    public TouchWrapper? AnyTouch { get; set; }

    /// <summary>The button that opens the herbarium.</summary>
    public TouchWrapper? Herbarium { get; set; }

    /// <summary>The control shown while the letter lock is viewed.</summary>
    public TouchWrapper? OpenLock { get; set; }

    /// <summary>True when wanted controls show: always on a handheld, while touch is in use on a desktop.</summary>
    public bool IsLive =>
        World.Platform.IsHandheld || InputDeviceManager.CurrentInputDeviceType == InputDeviceManager.InputDeviceType.Touch;

    public bool IsWanted(TouchGroup group) => _wanted[(int)group];

    /// <summary>Switches every control of the group on (shown and armed) or off (neither seen nor usable).</summary>
    public void SetGroup(TouchGroup group, bool on)
    {
        _wanted[(int)group] = on;
        Apply(Wrappers(group), on);
    }

    /// <summary>Switches the tap-anywhere control.</summary>
    public void SetAnyTouch(bool on)
    {
        _anyTouchWanted = on;
        Apply(AnyTouch is null ? [] : [AnyTouch], on);
    }

    /// <summary>The controls of a group.</summary>
    public IReadOnlyList<TouchWrapper> Wrappers(TouchGroup group) => group switch
    {
        TouchGroup.GameHud => GameHudObjects,
        TouchGroup.ExamineZoomable => ExamineZoomAbleObjects,
        TouchGroup.BookPageChange => BookPageChangeObjects,
        TouchGroup.Rotate => RotateObjects,
        TouchGroup.HerbariumCollected => HerbariumCollectedObjects,
        TouchGroup.HerbariumNotCollected => HerbariumNotCollectedObjects,
        TouchGroup.Examine => ExamineObjects,
        TouchGroup.TextReading => TextReadingObjects,
        TouchGroup.Sit => SitObjects,
        TouchGroup.PanelsWithBackButton => PanelsWithBackButton,
        TouchGroup.Herbarium => Herbarium is null ? [] : [Herbarium],
        TouchGroup.OpenLock => OpenLock is null ? [] : [OpenLock],
        _ => [],
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        _subscriptions.Add(GameEvents.OnInputDeviceTypeChanged, (InputDeviceManager.InputDeviceType _) => Refresh());
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _subscriptions.Clear();
    }

    // Groups overlap (the book button sits in several), so everything goes off first and the wanted ones come on.
    private void Refresh()
    {
        foreach (var group in _groups)
        {
            Apply(Wrappers(group), false);
        }

        Apply(AnyTouch is null ? [] : [AnyTouch], false);
        foreach (var group in _groups)
        {
            if (_wanted[(int)group])
            {
                Apply(Wrappers(group), true);
            }
        }

        if (_anyTouchWanted)
        {
            Apply(AnyTouch is null ? [] : [AnyTouch], true);
        }
    }

    private void Apply(IReadOnlyList<TouchWrapper> wrappers, bool on)
    {
        bool show = on && IsLive;
        foreach (var wrapper in wrappers)
        {
            if (show)
            {
                wrapper.Enable();
            }
            else
            {
                wrapper.Disable();
            }
        }
    }
}
