using Quillmere.Engine.Input;

namespace Quillmere.Game.Developer.Panel;

/// <summary>What opens the developer panel: its own corner button, or a swipe in from the screen's edge.</summary>
public enum DevPanelTriggerOption
{
    DebugPanelDefault = 0,
    SwipeController = 1,
}

/// <summary>The direction of the swipe that brings the panel in; there is only the one, which makes it horizontal.</summary>
public enum DevPanelSwipeDirectionTrigger
{
    Left_To_Right = 0,
}

/// <summary>How the developer panel is opened and how its swipe behaves.</summary>
public sealed class DeveloperPanelSettings
{
    public DevPanelTriggerOption TriggerOption { get; set; } = DevPanelTriggerOption.DebugPanelDefault;

    /// <summary>Width and height of the corner button, in canvas units.</summary>
    public int TriggerButtonSize { get; set; } = 10;

    public DebugPanelCorner TriggerZonePosition { get; set; } = DebugPanelCorner.BottomLeft;

    /// <summary>The key that opens and closes the panel; no action of the game uses it.</summary>
    public Key KeyCodeTrigger { get; set; } = Key.M;

    public DevPanelSwipeDirectionTrigger SwipeDirectionTrigger { get; set; } = DevPanelSwipeDirectionTrigger.Left_To_Right;

    /// <summary>Fingers that must be down to start the swipe.</summary>
    public int SwipeFingerCount { get; set; } = 2;

    /// <summary>How fast a released panel settles in or out: the share of the remaining way covered each second.</summary>
    public float SwipeTransitionSpeed { get; set; } = 7.6f;
}
