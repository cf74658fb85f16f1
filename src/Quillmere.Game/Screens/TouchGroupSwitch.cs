using Quillmere.Game.Core;
using Quillmere.Game.Input;

namespace Quillmere.Game.Screens;

/// <summary>
/// The touch-control groups the current situation wants, applied to the holder only while touch is the device in
/// use: with a mouse, keyboard or pad every group is off, and going back to touch brings the wanted ones back.
/// </summary>
public sealed class TouchGroupSwitch
{
    private static readonly TouchGroup[] _all = Enum.GetValues<TouchGroup>();

    private readonly bool[] _wanted = new bool[_all.Length];
    private readonly Func<ITouchControls?> _controls;

    public TouchGroupSwitch(Func<ITouchControls?>? controls = null) => _controls = controls ?? Managers.Find<ITouchControls>;

    /// <summary>True while touch is the device in use, so the controls are live.</summary>
    public static bool IsLive => InputDeviceManager.CurrentInputDeviceType == InputDeviceManager.InputDeviceType.Touch;

    public bool IsWanted(TouchGroup group) => _wanted[(int)group];

    public void Set(TouchGroup group, bool on)
    {
        _wanted[(int)group] = on;
        if (IsLive)
        {
            _controls()?.SetGroup(group, on);
        }
    }

    /// <summary>Applies the wanted state, or switches everything off while touch is not in use.</summary>
    public void Refresh()
    {
        if (_controls() is not { } controls)
        {
            return;
        }

        // Groups share controls (the walking stick is in the play group and both book groups), so every group goes
        // off first and only then do the wanted ones come on; otherwise a later unwanted group hides an earlier one.
        foreach (var group in _all)
        {
            controls.SetGroup(group, false);
        }

        if (!IsLive)
        {
            return;
        }

        foreach (var group in _all.Where(g => _wanted[(int)g]))
        {
            controls.SetGroup(group, true);
        }
    }
}
