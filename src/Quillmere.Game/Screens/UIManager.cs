using System.Runtime.CompilerServices;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Screens;

/// <summary>
/// The screen manager: keeps the stack of visible screens, opens and closes screens for the rest of the game and in
/// answer to its events, switches the touch-control groups to suit the situation, and feeds the interface its input.
/// </summary>
public sealed partial class UIManager : SingletonManager<UIManager>, IScreenStack
{
    private readonly List<UIScreen> _visibleScreens = [];
    private readonly Subscriptions _subscriptions = new();

    /// <summary>The event system that screens, grids and scroll lists select elements through; scene data.</summary>
    public UiEventSystem? UiEventSystem { get; set; }

    /// <summary>The stack of visible screens, the top last.</summary>
    public IReadOnlyList<UIScreen> VisibleScreens => _visibleScreens;

    /// <summary>The touch-control groups the situation wants.</summary>
    public TouchGroupSwitch Touch { get; } = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen();
        LoadingScreen ??= World.FindAll<UILoadingScreen>().FirstOrDefault(s => s.Object.ActiveInHierarchy);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _subscriptions.Clear();
    }

    protected override void OnFrame()
    {
        if ((UiEventSystem ?? UiEventSystem.Of(World)) is not { } events)
        {
            return;
        }

        bool gridTakesKeys = UIButtonGridNavigation.AnyTakesInput(World);
        events.Input = ScreenInput.Read(World, InputBindingManager.PlayerActions, gridTakesKeys, events.Selected);
    }

    /// <summary>
    /// Pushes a screen: the current top is hidden and popped, or only loses its input and stays visible beneath.
    /// A screen the scene lacks is logged by the name the caller used and nothing changes.
    /// </summary>
    public void ShowScreen(UIScreen? screen, bool hideCurrentScreen, [CallerArgumentExpression(nameof(screen))] string name = "")
    {
        if (screen is null)
        {
            D.Warn("UIManager:", name, "is not in this scene; nothing shown.");
            return;
        }

        if (_visibleScreens.Count > 0)
        {
            var top = _visibleScreens[^1];
            if (hideCurrentScreen)
            {
                top.Hide();
                _visibleScreens.RemoveAt(_visibleScreens.Count - 1);
            }
            else
            {
                top.DisableInput();
            }
        }

        screen.Show();
        _visibleScreens.Add(screen);
    }

    /// <summary>Pops and hides the top screen; once its hide completes the screen then on top is shown again.</summary>
    public void HideActiveScreen()
    {
        if (_visibleScreens.Count == 0)
        {
            return;
        }

        var top = _visibleScreens[^1];
        top.OnHiddenComplete += OnScreenHidden;
        _visibleScreens.RemoveAt(_visibleScreens.Count - 1);
        top.Hide();
    }

    /// <summary>Hides every stacked screen, bottom first, and empties the stack; nothing is shown again.</summary>
    public void HideAllScreens()
    {
        foreach (var screen in _visibleScreens.ToList())
        {
            screen.Hide();
        }

        _visibleScreens.Clear();
    }

    private void OnScreenHidden(UIScreen? screen)
    {
        if (screen is null)
        {
            return;
        }

        screen.OnHiddenComplete -= OnScreenHidden;
        if (_visibleScreens.Count > 0)
        {
            _visibleScreens[^1].OnShown();
        }
    }
}
