using Quillmere.Engine.Ui;
using Quillmere.Game.Input;

namespace Quillmere.Game.Screens.Options;

/// <summary>The controls page: a picture of what each control of the device in use does, one row of prompts at a time.</summary>
public sealed class UIControlsOptionsScreen : UIScreen
{
    /// <summary>One row of button prompts each, laid out again whenever the page is shown so each fits its prompts.</summary>
    public List<UiLayoutGroup> ButtonPanels { get; set; } = [];

    public override void Show()
    {
        base.Show();
        foreach (var row in ButtonPanels)
        {
            row.Rebuild();
        }
    }

    public void OnBackClicked()
    {
        OptionsServices.Ui?.ShowOptions();
        ScreenServices.PlayClick();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsShowing && InputBindingManager.PlayerActions?.Back.WasPressed == true)
        {
            OnBackClicked();
        }
    }
}
