using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;

namespace Quillmere.Content.Screens.Hud;

/// <summary>
/// Draws the cap of one action's control for the device in use, and draws it again when the player changes device
/// or language; the cap widens past the width it was given when its word needs the room.
/// </summary>
public sealed class PromptCap : Component
{
    private float _givenWidth = -1f;
    private float _slotWidth = -1f;

    public IconMappingConfig.InputActionType Action { get; set; }

    /// <summary>
    /// A box the cap stands centred in, so that caps line up down a column; it widens with a cap whose word needs
    /// more room, so that what follows it in its row moves aside rather than under the cap.
    /// </summary>
    public UiRect? Slot { get; set; }

    /// <summary>The icon drawn now, or nothing when the device has no control for the action.</summary>
    public string? Icon { get; private set; }

    protected override void OnCreate()
    {
        GameEvents.OnInputDeviceTypeChanged.Add(OnDeviceChanged);
        GameEvents.OnLanguageChanged.Add(Refresh);
        var image = Object.GetComponent<UiImage>() ?? Object.AddComponent<UiImage>();
        image.Painter = (canvas, box) => HudLook.Cap(canvas, box, Icon);
        Refresh();
    }

    protected override void OnDestroyed()
    {
        GameEvents.OnInputDeviceTypeChanged.Remove(OnDeviceChanged);
        GameEvents.OnLanguageChanged.Remove(Refresh);
    }

    private void OnDeviceChanged(InputDeviceManager.InputDeviceType type) => Refresh();

    private void Refresh()
    {
        Icon = InputDeviceManager.IsValid ? InputDeviceManager.Instance?.GetIcon(Action) : PromptIcons.Config.Find(Action, InputDeviceManager.CurrentInputDeviceType);
        if (Object.GetComponent<UiRect>() is { } rect)
        {
            if (_givenWidth < 0f)
            {
                _givenWidth = rect.Size.X;
            }

            rect.Size = rect.Size with { X = Math.Max(_givenWidth, HudLook.CapWidth(Icon, rect.Size.Y)) };
            if (Slot is { } slot)
            {
                if (_slotWidth < 0f)
                {
                    _slotWidth = slot.Size.X;
                }

                slot.Size = slot.Size with { X = Math.Max(_slotWidth, rect.Size.X) };
            }
        }

        Object.GetComponent<UiImage>()?.Repaint();
    }
}
