using Quillmere.Engine.Scenes;
using Quillmere.Game.Localisation;

namespace Quillmere.Game.Screens.Menus;

/// <summary>
/// A yes-or-no question. It never hides itself: each answer's handler pushes what comes next, which replaces it.
/// Back answers No.
/// </summary>
public sealed class UIConfirmationDialogScreen : UINavigationGridScreen, IConfirmationDialog
{
    private Action? _yesAction;
    private Action? _noAction;

    public GameText? TxtTitle { get; set; }

    public GameText? TxtMessage { get; set; }

    public void InitialiseDialog(string title, string message, Action yes, Action no)
    {
        (_yesAction, _noAction) = (yes, no);
        TxtTitle?.SetTextId(title, false);
        TxtMessage?.SetTextId(message, false);
    }

    public void OnYesClicked()
    {
        ScreenServices.PlayClick();
        _yesAction?.Invoke();
    }

    public void OnNoClicked()
    {
        ScreenServices.PlayClick();
        _noAction?.Invoke();
    }

    public void OnBackClicked()
    {
        _noAction?.Invoke();
        ScreenServices.PlayClick();
    }

    protected override void OnBackPressed() => OnBackClicked();
}
