/*
 * Fills a popup with a picture and a message, and hides the active screen when Continue is pressed
 * or its button handler runs.
 */
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Ui;
using Quillmere.Game.Input;

namespace Quillmere.Game.Screens.Hud;

/// <summary>A message with a picture that Continue closes, returning to the screen beneath.</summary>
public class UIPopupScreen : UIScreen
{
    public UiImage? ImgIcon { get; set; }

    public UiLabel? TxtMessage { get; set; }

    public void SetMessage(Texture2D? icon, string? text)
    {
        if (ImgIcon is not null)
        {
            ImgIcon.Texture = icon;
        }

        if (TxtMessage is not null)
        {
            TxtMessage.Text = text ?? "";
        }
    }

    public void OnBackToMainMenuPressed()
    {
        if (UIManager.IsValid)
        {
            UIManager.Instance?.HideActiveScreen();
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // HideActiveScreen takes no target, so IsShowing must hold first or a Continue press could
        // hide some other screen. With no PlayerActions the comparison is null == true, which is
        // false.
        if (IsShowing && InputBindingManager.PlayerActions?.Continue.WasPressed == true)
        {
            OnBackToMainMenuPressed();
        }
    }
}
