namespace Quillmere.Game.Screens;

/// <summary>The heads-up display's panels and hints that the screen manager shows and hides for others.</summary>
public interface IGameHud
{
    void ShowOpenHerbariumHint();

    void HideOpenHerbariumHint();

    void ShowSprintHint();

    void HideSprintHint();

    /// <summary>Shows the notice of a delivery: in its book form for the last delivery, else as a letter.</summary>
    void ShowPostDeliveryPanel(bool herbarium);

    void HidePostDeliveryPanel();
}

/// <summary>The examine screen's entry points that the screen manager calls.</summary>
public interface IInspector
{
    /// <summary>Sets what the screen shows: a pickup, a clue object or a seat.</summary>
    void SetInteractiveItem(object item);

    void ShowItemRotationHint();

    void HideItemRotationHint();
}

/// <summary>The book overlay's buttons and hints that the screen manager shows and hides for others.</summary>
public interface IHerbariumOverlay
{
    void ShowHerbariumUI();

    void HideButtonGroup();

    void ShowUnwrapHint();

    void HideUnwrapHint();

    void ShowOpenBookHint();

    void HideOpenBookHint();
}

/// <summary>A yes-or-no question screen.</summary>
public interface IConfirmationDialog
{
    /// <summary>Fills the dialog with two text ids and the two answers' handlers.</summary>
    void InitialiseDialog(string title, string message, Action yes, Action no);
}

/// <summary>The closing words, which show and hide themselves outside the stack.</summary>
public interface IEpilogue
{
    void ShowEpilogueAndHide();
}
