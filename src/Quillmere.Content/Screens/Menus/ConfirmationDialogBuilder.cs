using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens.Menus;

using Action = Quillmere.Game.Input.IconMappingConfig.InputActionType;

namespace Quillmere.Content.Screens.Menus;

/// <summary>Builds the yes-or-no question: a veil, and a card with the question, a line of explanation and the two answers.</summary>
public static class ConfirmationDialogBuilder
{
    public const float CardWidth = 560f;
    public const float CardHeight = 360f;
    public const float AnswerWidth = 170f;

    public static UIConfirmationDialogScreen Build(SceneObject screenObject)
    {
        var dialog = screenObject.GetComponent<UIConfirmationDialogScreen>()!;
        MenuLook.Veil(screenObject, 0.65f);
        var card = MenuLook.Card(screenObject, "Card", new Vector2(0.5f), new Vector2(CardWidth, CardHeight), seed: 43).Object;
        var title = MenuLook.ScreenHeading(card, "", 34, CardWidth - 80);
        var message = MenuLook.Text(card, "Message", "", MenuLook.Body, new Vector2(0.5f, 0f), new Vector2(CardWidth - 100, 100), new Vector2(0, 118), new Vector2(0.5f, 0f));
        message.Object.GetComponent<UiLabel>()!.VerticalAlignment = UiVerticalAlignment.Top;

        // The row packs its buttons from its left edge, so it is made exactly as wide as the two answers and their gap.
        var rowWidth = (AnswerWidth * 2) + (MenuLook.ButtonSpacing * 4);
        var row = MenuColumn.Horizontal(card, new Vector2(0.5f, 1f), rowWidth, new Vector2(0, -88 - MenuLook.ButtonHeight));
        row.Add("Yes", "DIALOG_YES", dialog.OnYesClicked, AnswerWidth);
        row.Add("No", "DIALOG_NO", dialog.OnNoClicked, AnswerWidth);
        MenuPrompts.Row(card, "Prompts", new Vector2(0.5f, 1f), new Vector2(0, -22), new Vector2(0.5f, 1f), false, (Action.Continue, "MENU_SELECT"), (Action.Back, "DIALOG_NO"));

        dialog.TxtTitle = title;
        dialog.TxtMessage = message;
        dialog.NavigationButtons = row.Buttons;
        dialog.NavigationGrid = row.Grid;
        return dialog;
    }
}
