#if !KESTRANE_RELEASE
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Player;

namespace Quillmere.Game.Developer.Panel;

public sealed partial class DeveloperPanel
{
    /// <summary>The largest time scale the Period key doubles to.</summary>
    public const float MaximumTimeScale = 100f;

    private readonly Subscriptions _events = new();
    private readonly List<(PlayerCameraManager Camera, bool Moved)> _heldCameras = [];
    private readonly List<PlayerInteractionManager> _heldHands = [];
    private LoadState _loadState = LoadState.NOT_INITIALISED;
    private DeveloperPanelSwipeController? _developerPanelSwipeController;
    private UiRect? _content;

    /// <summary>How far the panel has come through its set-up.</summary>
    public enum LoadState
    {
        NOT_INITIALISED = 0,
        FIRST_UPDATE = 1,
        DONE_SETUP = 2,
    }

    /// <summary>Raised with a scene's name and path just before the scenes tab loads it.</summary>
    public event Action<string, string>? OnSceneLoad;

    /// <summary>Raised with the new time scale after a time-scale key.</summary>
    public event Action<float>? OnTimescaleChanged;

    /// <summary>The debug panel this one adapts.</summary>
    public DebugPanel? Facility { get; set; }

    public DebugTabController? TabController { get; private set; }

    public bool IsOpen { get; private set; }

    public LoadState CurrentLoadState => _loadState;

    public DeveloperPanelSwipeController? SwipeController => _developerPanelSwipeController;

    private bool UsesSwipe => Settings?.TriggerOption == DevPanelTriggerOption.SwipeController;

    /// <summary>Opens the panel when it is closed, fully shown.</summary>
    public void Open()
    {
        if (IsOpen)
        {
            return;
        }

        if (Facility is { IsVisible: false } facility)
        {
            facility.Show();
        }

        SetShownScalar(1f);
        IsOpen = true;
    }

    /// <summary>Closes the open panel; with the swipe it is also moved out of view and its touches forgotten.</summary>
    public void Close()
    {
        if (!IsOpen)
        {
            return;
        }

        if (UsesSwipe && _developerPanelSwipeController is { } swipe)
        {
            SetShownScalar(0f);
            swipe.ClearTouches();
            Facility?.Hide();
        }
        else
        {
            Toggle();
        }

        IsOpen = false;
    }

    /// <summary>Opens a closed panel and closes an open one; with the swipe, by sliding it.</summary>
    public void Toggle()
    {
        if (UsesSwipe && _developerPanelSwipeController is { } swipe)
        {
            swipe.Toggle();
            return;
        }

        if (Facility is not { } facility)
        {
            return;
        }

        if (facility.IsVisible)
        {
            facility.Hide();
            IsOpen = false;
        }
        else
        {
            facility.Show();
            IsOpen = true;
        }
    }

    /// <summary>Slides the content: 1 shows it in place, 0 moves it left by half the screen's width.</summary>
    public void SetShownScalar(float s)
    {
        if (_content is null)
        {
            return;
        }

        float width = UiCanvas.Of(_content.Object)?.Size.Width ?? UiCanvas.ReferenceWidth;
        float hidden = 1f - Math.Clamp(s, 0f, 1f);
        _content.Position = Settings?.SwipeDirectionTrigger == DevPanelSwipeDirectionTrigger.Left_To_Right || Settings is null
            ? new System.Numerics.Vector2(hidden * (width * -0.5f), 0f)
            : System.Numerics.Vector2.Zero;
    }

    protected override void OnCreate()
    {
        Instance = this;
        Settings ??= new DeveloperPanelSettings();
        SetUpTabs();
        _events.Add(GameEvents.OnAllScenesLoaded, FillTeleportTab);
    }

    protected override void OnStart()
    {
        FillScenesTab();
        FillCheatsTab();
        FillTeleportTab();
        if (UsesSwipe)
        {
            _developerPanelSwipeController = Object.AddComponent<DeveloperPanelSwipeController>();
            Open();
            SetShownScalar(0f);
        }

        AddSystemInformation();
        AddOptionsActions();
        if (Facility?.Trigger is { } trigger)
        {
            if (UsesSwipe)
            {
                trigger.Object.SetActive(false);
            }
            else
            {
                Facility.PlaceTrigger(Settings!.TriggerButtonSize, Settings.TriggerZonePosition);
            }
        }
    }

    protected override void OnFrame()
    {
        if (_loadState == LoadState.FIRST_UPDATE)
        {
            ModifyDebugPanelTabs();
            Close();
            Facility?.Hide();
        }
        else if (_loadState == LoadState.DONE_SETUP)
        {
            TimeScaleKeys();
        }

        if (IsOpen)
        {
            HoldCameras();
        }

        // The index-page action is the phone's way in; on a desktop its keys and pad button walk and pick things up.
        bool indexPage = World.Platform.IsHandheld && InputBindingManager.PlayerActions?.IndexPage.WasPressed == true;
        if (World.Input.Keyboard.WentDown(Settings!.KeyCodeTrigger) || indexPage)
        {
            Toggle();
        }
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        if (Facility is not null)
        {
            Facility.VisibilityChanged -= DebugPanelVisibilityChanged;
        }

        ReleaseCameras();
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void SetUpTabs()
    {
        if (Facility is null)
        {
            D.Warn(LogFilters.KestraneShared + "The developer panel has no debug panel to adapt");
            return;
        }

        TabController = Facility.TabController;
        BaseTabController?[] tabs = [ScenesTabController, CheatsTabController, TeleportTabController, LoadTabController, LanguagesTabController, CapturingTabController, .. ExtraTabsController];
        foreach (var controller in tabs.OfType<BaseTabController>())
        {
            controller.Object.SetActive(true);
            controller.Tab = controller.Object.GetComponent<DebugPanelTab>();
            if (controller.Tab is { } tab)
            {
                tab.IsEnabled = controller.IsEnabled;
                TabController?.AddTab(tab, visible: true);
            }
        }

        if (Facility.Content is { } content && content.GetComponent<UiRect>() is { } rect)
        {
            _content = rect;
            content.AddComponent<DevPanelSafeArea>();
        }

        if (UsesSwipe && TabController?.SlidingMenu is { } sliding)
        {
            sliding.Destroy();
            TabController.SlidingMenu = null;
        }

        Facility.VisibilityChanged += DebugPanelVisibilityChanged;
        _loadState = LoadState.FIRST_UPDATE;
    }

    /// <summary>Fits the console with its log-filter list and adds the filter options queued before it was ready.</summary>
    private void ModifyDebugPanelTabs()
    {
        if (Facility?.SystemInformation?.Object.GetComponent<UiRect>() is { } information)
        {
            information.ClipsChildren = true;
        }

        if (Facility?.Console is { } console && LogFilterScrollRectTemplate is { } listTemplate)
        {
            var page = console.Page ?? console.Object;
            var list = listTemplate.Instantiate(World, page.Transform);
            var scroll = list.GetComponent<DeveloperPanelFilterScrollRect>();
            console.FilterContent = scroll?.Content?.Object;
            console.FilterOptionTemplate = LogFilterOptionTemplate;
            if (page.GetComponentInChildren<DeveloperPanelFilterButton>(includeInactive: true) is { } button)
            {
                button.FilterListRect = list;
            }

            list.SetActive(false);
        }

        foreach (string option in _consoleLogFilters)
        {
            Facility?.Console?.AddFilterOption(option);
        }

        _consoleLogFilters.Clear();
        _loadState = LoadState.DONE_SETUP;
    }

    private void TimeScaleKeys()
    {
        var keys = World.Input.Keyboard;
        if (keys.WentDown(Key.Period))
        {
            SetTimeScale(Math.Min(Time.TimeScale * 2f, MaximumTimeScale));
        }

        if (keys.WentDown(Key.Comma))
        {
            SetTimeScale(Time.TimeScale / 2f);
        }

        if (keys.WentDown(Key.Slash))
        {
            SetTimeScale(1f);
        }
    }

    private void SetTimeScale(float scale)
    {
        Time.TimeScale = scale;
        D.Log(LogFilters.KestraneShared + "Time Scale : " + Time.TimeScale.ToString(System.Globalization.CultureInfo.InvariantCulture));
        OnTimescaleChanged?.Invoke(Time.TimeScale);
    }

    private void DebugPanelVisibilityChanged(bool visible)
    {
        D.Log(LogFilters.KestraneShared + "Instance_PanelVisibilityChanged : " + visible);
        IsOpen = visible;
        if (!visible)
        {
            _developerPanelSwipeController?.ClearTouches();
        }

        TabController?.ActiveTab?.Page?.SetActive(visible);
        if (visible)
        {
            HoldCameras();
        }
        else
        {
            ReleaseCameras();
        }
    }

    // With the panel open the pointer is for its buttons: the view stops turning and lets the pointer go, and a click
    // on a button is not also a press on whatever the player faces, also when play starts while the panel is open and
    // the game lets the view turn.
    private void HoldCameras()
    {
        if (World.Platform.IsHandheld)
        {
            return;
        }

        foreach (var camera in World.FindAll<PlayerCameraManager>())
        {
            if (camera.EnableCameraMovement)
            {
                _heldCameras.Add((camera, true));
                camera.EnableCameraMovement = false;
            }
        }

        foreach (var hands in World.FindAll<PlayerInteractionManager>())
        {
            if (hands.InteractionEnabled)
            {
                _heldHands.Add(hands);
                hands.InteractionEnabled = false;
            }
        }
    }

    private void ReleaseCameras()
    {
        foreach (var (camera, moved) in _heldCameras)
        {
            if (!camera.IsDestroyed)
            {
                camera.EnableCameraMovement = moved;
            }
        }

        _heldCameras.Clear();
        // A game paused meanwhile gives its hands back itself when it resumes.
        bool playing = !Flow.GameManager.IsValid || Flow.GameManager.Instance!.State == Flow.GameManager.GameState.InGame;
        foreach (var hands in _heldHands.Distinct())
        {
            if (!hands.IsDestroyed && playing)
            {
                hands.InteractionEnabled = true;
            }
        }

        _heldHands.Clear();
    }
}
#endif
