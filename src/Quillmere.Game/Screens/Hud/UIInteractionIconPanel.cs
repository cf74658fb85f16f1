using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;
using Quillmere.Game.Interaction;
using Quillmere.Game.Localisation;
using ScreenAnimation = Quillmere.Game.ValueAnimation.Animation;

namespace Quillmere.Game.Screens.Hud;

/// <summary>
/// One marker of the heads-up display's pool: a dot over an interactable in view, which grows into the action's
/// prompt while the item is highlighted, and follows the item's icon point on the screen.
/// </summary>
public class UIInteractionIconPanel : Component
{
    private InteractionState _interactionState = InteractionState.Hidden;

    /// <summary>Where a marker is in its cycle, by its stored number.</summary>
    public enum InteractionState
    {
        HidingDot = 0,
        ShowingDot = 1,
        ShowingIcon = 2,
        HidingIcon = 3,
        Dot = 4,
        Icon = 5,
        Surface = 6,
        Hidden = 7,
    }

    public ScreenAnimation? DotAppearAnimation { get; set; }

    /// <summary>Its end is bound to <see cref="OnHidden"/>.</summary>
    public ScreenAnimation? DotDisappearAnimation { get; set; }

    public ScreenAnimation? ButtonIconShowAnimation { get; set; }

    /// <summary>Its end is bound to <see cref="OnIconHidden"/>.</summary>
    public ScreenAnimation? ButtonIconDisappearAnimation { get; set; }

    public UiImage? ImgButton { get; set; }

    public UiImage? ImgDot { get; set; }

    public UiImage? ImgBackground { get; set; }

    public GameText? TxtInteraction { get; set; }

    /// <summary>Turns a prompt icon's name into its picture; scene data.</summary>
    public Func<string, Texture2D?>? Pictures { get; set; }

    /// <summary>The item followed; none while the marker is free.</summary>
    public Interactable? InteractiveItem { get; private set; }

    public InteractionState State => _interactionState;

    public bool IsFree => InteractiveItem is null;

    /// <summary>The name of the prompt icon shown for the followed item, or nothing when it has its own picture.</summary>
    public string? ButtonIcon { get; private set; }

    public void SetInteractiveItem(Interactable item)
    {
        InteractiveItem = item;
        TxtInteraction?.SetTextId(item.InteractionNameLocalised ?? "");
        RefreshButton();
    }

    /// <summary>The item's own picture, or the Interact prompt of the device in use.</summary>
    public void RefreshButton()
    {
        if (InteractiveItem is not { } item)
        {
            return;
        }

        if (item.OverrideDefaultIcon)
        {
            ButtonIcon = null;
            SetPicture(item.CustomIcon);
            return;
        }

        ButtonIcon = InputDeviceManager.IsValid ? InputDeviceManager.Instance?.GetIcon(IconMappingConfig.InputActionType.Interact) : null;
        SetPicture(ButtonIcon is null ? null : Pictures?.Invoke(ButtonIcon));
    }

    public void SetState(InteractionState state)
    {
        _interactionState = state;
        StopAnimations();
        switch (state)
        {
            case InteractionState.HidingDot:
                DotDisappearAnimation?.Play();
                break;
            case InteractionState.ShowingDot:
                SetParts(dot: true, button: false, background: false, label: false);
                DotAppearAnimation?.Play();
                break;
            case InteractionState.ShowingIcon:
                SetParts(dot: false, button: true, background: true, label: true);
                ButtonIconShowAnimation?.Play();
                break;
            case InteractionState.HidingIcon:
                ButtonIconDisappearAnimation?.Play();
                break;
            case InteractionState.Dot:
                SetParts(dot: true, button: false, background: false, label: false);
                break;
            case InteractionState.Icon:
                SetParts(dot: false, button: true);
                break;
            case InteractionState.Surface:
                SetParts(dot: false);
                break;
            case InteractionState.Hidden:
                SetParts(dot: false, button: false, background: false, label: false);
                InteractiveItem = null;
                break;
        }
    }

    /// <summary>Grows into the prompt, unless the item asks for its dot alone.</summary>
    public void ShowIcon()
    {
        if (InteractiveItem?.ShowIcon == true)
        {
            SetState(InteractionState.ShowingIcon);
        }
    }

    public void ShowDot() => SetState(InteractionState.ShowingDot);

    public void ShowSurface() => SetState(InteractionState.Surface);

    public void HideSurface() => SetState(InteractionState.Dot);

    public void HideIcon() => SetState(InteractionState.HidingIcon);

    public void HideDot() => SetState(InteractionState.HidingDot);

    public void StopAnimations()
    {
        DotAppearAnimation?.Stop();
        DotDisappearAnimation?.Stop();
        ButtonIconShowAnimation?.Stop();
        ButtonIconDisappearAnimation?.Stop();
    }

    /// <summary>The dot has faded: the marker is free again.</summary>
    public void OnHidden()
    {
        if (_interactionState == InteractionState.HidingDot)
        {
            SetState(InteractionState.Hidden);
        }
    }

    /// <summary>The prompt has shrunk back to the dot.</summary>
    public void OnIconHidden()
    {
        if (_interactionState == InteractionState.HidingIcon)
        {
            SetState(InteractionState.Dot);
        }
    }

    protected override void OnCreate() => GameEvents.OnInputDeviceTypeChanged.Add(OnDeviceChanged);

    protected override void OnStart() => SetState(InteractionState.Hidden);

    protected override void OnDestroyed() => GameEvents.OnInputDeviceTypeChanged.Remove(OnDeviceChanged);

    protected override void OnLateFrame()
    {
        if (_interactionState == InteractionState.Hidden || InteractiveItem is not { IsDestroyed: false } item)
        {
            return;
        }

        if (HudProjection.ToCanvas(World, Object, item.InteractionIconPosition) is { } point)
        {
            var rect = Object.GetComponent<UiRect>();
            if (rect is not null)
            {
                rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
                rect.Position = point;
            }
        }
    }

    // A prompt already up changes with the device, so it never shows a key to a player holding a pad.
    private void OnDeviceChanged(InputDeviceManager.InputDeviceType type) => RefreshButton();

    private void SetPicture(Texture2D? picture)
    {
        if (ImgButton is not null)
        {
            ImgButton.Texture = picture;
        }
    }

    private void SetParts(bool dot, bool? button = null, bool? background = null, bool? label = null)
    {
        ImgDot?.Object.SetActive(dot);
        if (button is { } b)
        {
            ImgButton?.Object.SetActive(b);
        }

        if (background is { } g)
        {
            ImgBackground?.Object.SetActive(g);
        }

        if (label is { } l)
        {
            TxtInteraction?.Object.SetActive(l);
        }
    }
}
