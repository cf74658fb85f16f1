using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core;
using Quillmere.Game.Options;

namespace Quillmere.Game.Screens.Hud;

/// <summary>
/// The heads-up display while the player walks about: the reticle, the pool of markers over what can be used, the
/// one-time hints, the chapter and door notices, the panel naming what is in hand and the bell of a delivery.
/// </summary>
public sealed partial class UIGameHudScreen : UIScreen, IGameHud
{
    /// <summary>The reticle's share of its authored width at crosshair size 1.</summary>
    public const float CrosshairScale = 0.5f;

    private float _originalCrosshairSize;

    /// <summary>The marker pool; its size is scene data.</summary>
    public UIInteractionIconPanel[] DotPanels { get; set; } = [];

    public UIChapterPanel? ChapterPanel { get; set; }

    public UIHoldingPanel? HoldingPanel { get; set; }

    public UIHerbariumUpdatedPanel? HerbariumUpdatedPanel { get; set; }

    public UIBellNotificationPanel? GatehouseDeliveryPanel { get; set; }

    public UIScreen? MovementHint { get; set; }

    /// <summary>The walking hint this build shows: its controls follow the device in use.</summary>
    public UIScreen? MovementHintMobile { get; set; }

    public UIScreen? OpenHerbariumHint { get; set; }

    public UIScreen? OpenHerbariumHintMobile { get; set; }

    public UIScreen? SprintHint { get; set; }

    public UIScreen? SprintHintMobile { get; set; }

    public UiImage? ImgReticle { get; set; }

    public UIScreen? DoorUnlockPanel { get; set; }

    public UiLayoutGroup? SprintPanel { get; set; }

    public UiLayoutGroup? OpenHerbariumPrompt { get; set; }

    public UiLayoutGroup? MovementHintPanel { get; set; }

    /// <summary>Seconds the door notice stays up.</summary>
    public float DoorNoticeSeconds { get; set; } = 3f;

    /// <summary>Seconds the chapter card stays up beyond its fade in.</summary>
    public float ChapterCardSeconds { get; set; } = 2f;

    public override void Show()
    {
        base.Show();
        ShowReticle();
        RefreshLayout(SprintPanel);
        RefreshLayout(OpenHerbariumPrompt);
        RefreshLayout(MovementHintPanel);
    }

    /// <summary>Shows the reticle at the chosen size, unless a hint that covers the centre is up or the option is off.</summary>
    public void ShowReticle()
    {
        if (IsUp(OpenHerbariumHint) || IsUp(OpenHerbariumHintMobile) || IsUp(MovementHint) || IsUp(MovementHintMobile))
        {
            return;
        }

        if (ImgReticle is null)
        {
            return;
        }

        var options = OptionsManager.IsValid ? OptionsManager.Instance : null;
        float size = _originalCrosshairSize * (options?.CrosshairSize ?? 1) * CrosshairScale;
        ImgReticle.RectTransform.Size = new Vector2(size, size);
        ImgReticle.Object.SetActive(options?.ShowCrossHair ?? true);
    }

    public void HideReticle() => ImgReticle?.Object.SetActive(false);

    public void ShowMovementHint()
    {
        HideReticle();
        MovementHintMobile?.Show();
    }

    public void HideMovementHint()
    {
        MovementHintMobile?.Hide();
        ShowReticle();
    }

    public void ShowOpenHerbariumHint()
    {
        HideReticle();
        OpenHerbariumHintMobile?.Show();
    }

    public void HideOpenHerbariumHint()
    {
        OpenHerbariumHintMobile?.Hide();
        ShowReticle();
    }

    public void ShowSprintHint()
    {
        SprintHintMobile?.Show();
        HideReticle();
    }

    public void HideSprintHint()
    {
        SprintHintMobile?.Hide();
        ShowReticle();
    }

    public void ShowPostDeliveryPanel(bool herbarium)
    {
        if (GatehouseDeliveryPanel is { } bell)
        {
            bell.PostHerbarium = herbarium;
            bell.Show();
        }
    }

    public void HidePostDeliveryPanel()
    {
        if (GatehouseDeliveryPanel is { IsShowing: true } bell)
        {
            bell.HideBell();
        }
    }

    /// <summary>Lays a group's children out at once, so a hint's width follows its texts and icons before it shows.</summary>
    public static void RefreshLayout(UiLayoutGroup? group) => group?.Rebuild();

    protected override void OnCreate()
    {
        base.OnCreate();
        _originalCrosshairSize = ImgReticle?.RectTransform.Size.X ?? 0f;
        Listen();
    }

    protected override void OnStart() => GatehouseDeliveryPanel?.Hide();

    protected override void OnDestroyed() => _subscriptions.Clear();

    private static bool IsUp(UIScreen? hint) => hint is { IsShowing: true };
}
