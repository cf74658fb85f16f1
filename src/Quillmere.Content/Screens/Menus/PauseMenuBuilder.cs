/*
 * Lays out the pause menu on an object that already carries a UIPauseScreen, whose own methods
 * serve as the button handlers. Build adds the veil before the card, then fills the card with
 * heading, buttons and last-saved line, and puts the prompts on the screen itself. Last, it gives
 * the component the controls and text ids it works with.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens.Menus;

namespace Quillmere.Content.Screens.Menus;

/// <summary>Builds the pause menu: a veil over the paused house and a card with its heading, buttons and the time since the last save, and its prompts.</summary>
public static class PauseMenuBuilder
{
    public const float CardWidth = 400f;
    public const float CardHeight = 420f;

    public static UIPauseScreen Build(SceneObject screenObject)
    {
        var pause = screenObject.GetComponent<UIPauseScreen>()!;
        MenuLook.Veil(screenObject);
        var card = MenuLook.Card(screenObject, "Card", new Vector2(0.5f), new Vector2(CardWidth, CardHeight), seed: 37).Object;
        MenuLook.ScreenHeading(card, "PAUSE_TITLE", 34, CardWidth - 60);

        var column = MenuColumn.Vertical(card, new Vector2(0.5f, 0f), MenuLook.ButtonWidth, new Vector2(0, 126));
        column.Add("Resume", "PAUSE_RESUME", pause.OnResumeClicked);
        var save = column.Add("Save", "PAUSE_SAVE", pause.OnSaveClicked);
        var options = column.Add("Options", "PAUSE_OPTIONS", pause.OnOptionsClicked);
        column.Add("TitleMenu", "PAUSE_MENU", pause.OnMenuClicked);
        var dev = column.Add("DeveloperChapters", "MENU_DEVELOPER_CHAPTERS", pause.OnDevLoadClicked);
        var optimisation = column.Add("Optimisation", "PAUSE_DEVELOPER_OPTIMISATION", pause.OnDevOptimisationClicked);

        // Anchor and pivot are both at the bottom, so the line sits 34 above the card's foot: from
        // 356 to 386 down a card of 420.
        var lastSaved = MenuLook.Box(card, "LastSaved", new Vector2(0.5f, 1f), new Vector2(CardWidth - 60, 30), new Vector2(0, -34), new Vector2(0.5f, 1f));
        // Made straight on a box, not through MenuLook.Text, so it has no text id; its words are
        // left unset here and the label is handed over as TxtLastSaved.
        var label = lastSaved.AddComponent<UiLabel>(l => (l.Style, l.VerticalAlignment) = (MenuLook.Body with { Italic = true }, UiVerticalAlignment.Middle));

        // A click on the Back prompt runs the same handler as the Resume button.
        MenuPrompts.SelectAndBack(screenObject, pause.OnResumeClicked);
        pause.NavigationButtons = column.Buttons;
        pause.NavigationGrid = column.Grid;
        pause.SaveButton = save.Object.GetComponent<UiButton>();
        pause.OptionsButton = options.Object;
        pause.DevLoadButton = dev.Object;
        pause.OptimisationButton = optimisation.Object;
        pause.TxtLastSaved = label;
        pause.LastSaved = new LastSavedText
        {
            LastSavedLabel = "PAUSE_LAST_SAVED",
            LastSavedNow = "PAUSE_LAST_SAVED_NOW",
            DayLabel = "TIME_DAY",
            DaysLabel = "TIME_DAYS",
            HourLabel = "TIME_HOUR",
            HoursLabel = "TIME_HOURS",
            MinuteLabel = "TIME_MINUTE",
            MinutesLabel = "TIME_MINUTES",
        };
        return pause;
    }
}
