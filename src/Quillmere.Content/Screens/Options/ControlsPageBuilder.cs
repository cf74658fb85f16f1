using System.Numerics;
using Quillmere.Content.Screens.Hud;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens.Options;
using Action = Quillmere.Game.Input.IconMappingConfig.InputActionType;

namespace Quillmere.Content.Screens.Options;

/// <summary>
/// Builds the controls page: two columns of prompts, each a cap drawn for the device in use beside what it does, so
/// the page always shows the controls of the keyboard, the pad or the fingers the player is using.
/// </summary>
internal static class ControlsPageBuilder
{
    public const float ColumnWidth = 380f;
    public const float PromptHeight = 46f;
    public const float CapSlotWidth = 72f;

    private static readonly (Action Action, string TextId)[] Walking =
    [
        (Action.Move, "HUD_HINT_MOVE"), (Action.RotateCamera, "HUD_HINT_LOOK"), (Action.Sprint, "OPTIONS_CONTROL_SPRINT"),
        (Action.Interact, "OPTIONS_CONTROL_INTERACT"), (Action.Herbarium, "HUD_HINT_OPEN_HERBARIUM"), (Action.Menu, "OPTIONS_CONTROL_PAUSE"),
    ];

    private static readonly (Action Action, string TextId)[] Examining =
    [
        (Action.Rotate, "INSPECT_ROTATE"), (Action.Zoom, "INSPECT_ZOOM"), (Action.ShowTextOverlay, "INSPECT_READ"),
        (Action.FlickLeft, "OPTIONS_CONTROL_PAGE_BACK"), (Action.FlickRight, "OPTIONS_CONTROL_PAGE_ON"), (Action.Back, "OPTIONS_BACK"),
    ];

    public static UIControlsOptionsScreen Build(SceneObject canvas)
    {
        var screen = canvas.World.CreateObject("ControlsOptions", canvas);
        screen.AddComponent<UiRect>(r => r.Stretch());
        MenuLook.Veil(screen);
        var card = MenuLook.Card(screen, "Card", new Vector2(0.5f), new Vector2(OptionsLook.CardWidth, OptionsLook.CardHeight), seed: 13).Object;
        MenuLook.ScreenHeading(card, "OPTIONS_CONTROLS", 28f);
        var rows = new List<UiLayoutGroup>();
        Column(card, "OPTIONS_CONTROLS_WALKING", Walking, -ColumnWidth / 2 - 10, rows);
        Column(card, "OPTIONS_CONTROLS_EXAMINING", Examining, ColumnWidth / 2 + 10, rows);
        var back = MenuLook.Button(card, "Back", "OPTIONS_BACK");
        back.Object.GetComponent<UiRect>()!.Place(new Vector2(0.5f, 1f), new Vector2(MenuLook.ButtonWidth, MenuLook.ButtonHeight), new Vector2(0, -34), new Vector2(0.5f, 1f));

        UIControlsOptionsScreen? built = null;
        var page = screen.AddComponent<UIControlsOptionsScreen>(p => (p.ButtonPanels, p.FadeSpeed) = (rows, OptionsPageFrame.ScreenFade));
        built = page;
        back.ButtonClick = _ => built?.OnBackClicked();

        // The page has nothing to choose, so its foot offers only Back, where the other pages offer Select and Back.
        MenuPrompts.Row(card, "Prompts", new Vector2(1f, 1f), new Vector2(-40, -38), new Vector2(1f, 1f), card: false, [(Action.Back, "MENU_BACK", () => built?.OnBackClicked())]);
        return page;
    }

    private static void Column(SceneObject card, string titleId, (Action Action, string TextId)[] prompts, float x, List<UiLayoutGroup> rows)
    {
        MenuLook.Text(card, "Column title", titleId, MenuLook.Caption, new Vector2(0.5f, 0f), new Vector2(ColumnWidth, 30), new Vector2(x, 116), new Vector2(0.5f, 0f));
        for (int i = 0; i < prompts.Length; i++)
        {
            var (action, textId) = prompts[i];
            var row = MenuLook.Box(card, textId, new Vector2(0.5f, 0f), new Vector2(ColumnWidth, PromptHeight), new Vector2(x, 156 + (i * (PromptHeight + 10))), new Vector2(0.5f, 0f));
            rows.Add(row.AddComponent<UiHorizontalLayout>(l => (l.Spacing, l.ChildAlignment, l.Padding) = (14f, UiAlign.Centre, new UiPadding(24, 0, 0, 0))));
            // Every cap stands centred in a slot of one width, so the words line up down the column.
            var slot = HudLook.Box(row, "Slot", Vector2.Zero, new Vector2(CapSlotWidth, 42));
            float width = action is Action.Move or Action.RotateCamera or Action.Rotate ? CapSlotWidth : 48;
            HudLook.Box(slot, "Cap", new Vector2(0.5f), new Vector2(width, 42)).AddComponent<PromptCap>(p => (p.Action, p.Slot) = (action, slot.GetComponent<UiRect>()));
            MenuLook.Text(row, "Label", textId, OptionsLook.Label, Vector2.Zero, new Vector2(ColumnWidth - 130, PromptHeight));
        }
    }
}
