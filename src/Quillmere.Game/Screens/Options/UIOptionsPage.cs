using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;
using Quillmere.Game.Localisation;

namespace Quillmere.Game.Screens.Options;

/// <summary>
/// An options page: shown in place of the hub, left by the Back action or its Back button, which stores the page's
/// group of settings and brings the hub back. While shown it describes the highlighted row.
/// </summary>
public abstract class UIOptionsPage : UINavigationGridScreen
{
    private readonly Subscriptions _subscriptions = new();

    /// <summary>Shows the tip of the highlighted row.</summary>
    public GameText? TxtDescription { get; set; }

    /// <summary>The page's rows, brought back to the top each time the page is shown.</summary>
    public UiScrollView? OptionsScrollRect { get; set; }

    /// <summary>Stores the page's settings, then returns to the hub with the click.</summary>
    public virtual void OnBackClicked()
    {
        Store();
        OptionsServices.Ui?.ShowOptions();
        ScreenServices.PlayClick();
    }

    /// <summary>Writes the page's group of settings to the stored settings.</summary>
    protected virtual void Store()
    {
    }

    /// <summary>Shows the tip of a row of this page; rows of other screens are not this page's to describe.</summary>
    protected virtual void Describe(UINavigationSettingPanel panel) => TxtDescription?.SetTextId(panel.Tooltip);

    protected void ScrollToTop()
    {
        if (OptionsScrollRect is not null)
        {
            OptionsScrollRect.VerticalPosition = 1f;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _subscriptions.Add(GameEvents.OnUIGridItemSelected, OnItemSelected);
    }

    protected override void OnDestroyed()
    {
        _subscriptions.Clear();
        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsShowing || InputBindingManager.PlayerActions is not { } actions)
        {
            return;
        }

        if (actions.Back.WasPressed)
        {
            OnBackClicked();
        }
        else if (NavigationGrid is { CanReceiveInput: true, CurrentHighlightedItem.InteractiveElement: UiSlider slider })
        {
            // The grid is one column, so left and right are free to move the highlighted row's slider.
            int steps = (actions.UINavigationRight.WasPressed ? 1 : 0) - (actions.UINavigationLeft.WasPressed ? 1 : 0);
            if (steps != 0)
            {
                slider.SetValue(slider.Value + (steps * SliderStep(slider)), notify: true);
            }
        }
    }

    // A tenth of the range when the slider names no step of its own.
    private static float SliderStep(UiSlider slider) =>
        slider.Step > 0 ? slider.Step : slider.WholeNumbers ? 1f : (slider.Max - slider.Min) * 0.1f;

    private void OnItemSelected(UINavigationButton button)
    {
        if (button is UINavigationSettingPanel panel && NavigationButtons.Contains(button.Object))
        {
            Describe(panel);
        }
    }
}
