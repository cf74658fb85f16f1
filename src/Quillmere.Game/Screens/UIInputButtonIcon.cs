using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;

namespace Quillmere.Game.Screens;

/// <summary>Shows the prompt icon of one action for the device in use, and changes it when the player changes device.</summary>
public class UIInputButtonIcon : Component
{
    private UiImage? _imgIcon;

    public IconMappingConfig.InputActionType ButtonType { get; set; }

    /// <summary>Turns an icon's name into its picture; scene data.</summary>
    public Func<string, Texture2D?>? Pictures { get; set; }

    /// <summary>The name of the icon shown now, or nothing.</summary>
    public string? Icon { get; private set; }

    public void Refresh()
    {
        Icon = InputDeviceManager.IsValid ? InputDeviceManager.Instance?.GetIcon(ButtonType) : null;
        if (_imgIcon is not null)
        {
            _imgIcon.Texture = Icon is null ? null : Pictures?.Invoke(Icon);
        }
    }

    protected override void OnCreate()
    {
        _imgIcon = Object.GetComponent<UiImage>();
        GameEvents.OnInputDeviceTypeChanged.Add(OnDeviceChanged);
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDestroyed() => GameEvents.OnInputDeviceTypeChanged.Remove(OnDeviceChanged);

    private void OnDeviceChanged(InputDeviceManager.InputDeviceType type) => Refresh();
}
