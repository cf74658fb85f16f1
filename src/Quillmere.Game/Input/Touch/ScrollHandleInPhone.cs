using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core;

namespace Quillmere.Game.Input.Touch;

/// <summary>Scrolls every scroll view under it with the scroll actions, on game time, so a paused game stays put.</summary>
public sealed class ScrollHandleInPhone : Component
{
    private UiScrollView[] _scrollViews = [];

    /// <summary>Share of the scroll range moved per second at full press.</summary>
    public float ScrollSpeed { get; set; } = 0.1f;

    protected override void OnStart() => _scrollViews = [.. Object.GetComponentsInChildren<UiScrollView>()];

    protected override void OnFrame()
    {
        if (InputBindingManager.PlayerActions is not { } actions)
        {
            return;
        }

        Scroll(actions.ScrollUp, "Scroll Up: ", 1f);
        Scroll(actions.ScrollDown, "Scroll Down: ", -1f);
    }

    private void Scroll(InputAction action, string label, float direction)
    {
        if (!action.IsPressed)
        {
            return;
        }

        float step = ScrollSpeed * Time.DeltaTime * action.Value;
        D.Log(label + action.Value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        D.Log(label + step.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var view in _scrollViews)
        {
            view.VerticalPosition = Math.Clamp(view.VerticalPosition + (direction * step), 0f, 1f);
        }
    }
}
