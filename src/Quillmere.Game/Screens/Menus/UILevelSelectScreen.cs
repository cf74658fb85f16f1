namespace Quillmere.Game.Screens.Menus;

/// <summary>A small screen that returns to the title menu or the pause menu it was opened from.</summary>
public sealed class UILevelSelectScreen : UIScreen
{
    public UIScreen? FromScreen { get; set; }

    public void OnBackClicked()
    {
        ScreenServices.PlayClick();
        switch (FromScreen)
        {
            case UIMainMenu:
                MenuServices.Ui?.ShowMainMenu();
                break;
            case UIPauseScreen:
                MenuServices.Ui?.ShowPauseScreen();
                break;
        }
    }
}
