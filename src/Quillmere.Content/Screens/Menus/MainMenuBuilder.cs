/*
 * Lays out the title menu on an object that already carries a UIMainMenu, and leaves what each
 * button does to that component. Build makes the card first, since the texts and the button column
 * are its children, and then puts the control prompt on the screen itself. At the end it hands the
 * buttons, their grid and a few single controls to the menu, and returns that same component.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Screens.Menus;

namespace Quillmere.Content.Screens.Menus;

/// <summary>
/// Builds the title menu: a title page of the book's paper at the left, with the game's name, its place and year,
/// and the buttons beneath; the live view of the house shows past it on the right.
/// </summary>
public static class MainMenuBuilder
{
    public const float CardWidth = 400f;
    public const float CardHeight = 600f;
    public const float CardLeft = 64f;
    public const float NameSize = 64f;

    public static UIMainMenu Build(SceneObject screenObject)
    {
        var menu = screenObject.GetComponent<UIMainMenu>()!;
        // The card is placed by its centre, so half its width is added to the margin: 64 + 200
        // puts the centre at 264 and the left edge at 64.
        var card = MenuLook.Card(screenObject, "TitlePage", new Vector2(0f, 0.5f), new Vector2(CardWidth, CardHeight), new Vector2(CardLeft + (CardWidth / 2), 0), seed: 31);
        var page = card.Object;
        MenuLook.Text(page, "Place", "MENU_TITLE_PLACE", MenuLook.Caption, new Vector2(0.5f, 0f), new Vector2(CardWidth - 60, 28), new Vector2(0, 44), new Vector2(0.5f, 0f));
        MenuLook.Text(page, "GameName", "MENU_TITLE_NAME", MenuLook.Heading with { Size = NameSize }, new Vector2(0.5f, 0f), new Vector2(CardWidth - 40, 84), new Vector2(0, 74), new Vector2(0.5f, 0f));
        MenuLook.Rule(page, new Vector2(0.5f, 0f), 260, new Vector2(0, 162));
        MenuLook.Text(page, "Subtitle", "MENU_TITLE_SUBTITLE", MenuLook.Body with { Italic = true, Colour = MenuLook.Accent }, new Vector2(0.5f, 0f), new Vector2(CardWidth - 60, 30), new Vector2(0, 182), new Vector2(0.5f, 0f));

        // Seven buttons of 46 and six gaps of 6 come to 358, so a column starting at 236 ends at
        // 594, just inside the card's 600. The order of the Add calls is the order in Buttons too.
        var column = MenuColumn.Vertical(page, new Vector2(0.5f, 0f), MenuLook.ButtonWidth, new Vector2(0, 236));
        var resume = column.Add("Continue", "MENU_CONTINUE", menu.OnContinueClicked);
        column.Add("NewGame", "MENU_NEW_GAME", menu.OnStartGameClicked);
        var chapters = column.Add("Chapters", "MENU_CHAPTERS", menu.OnChapterSelectClicked);
        column.Add("Options", "MENU_OPTIONS", menu.OnOptionsClicked);
        column.Add("Credits", "MENU_CREDITS", menu.OnCreditsScreenClicked);
        var dev = column.Add("DeveloperChapters", "MENU_DEVELOPER_CHAPTERS", menu.OnDevChapterSelectClicked);
        var quit = column.Add("Quit", "MENU_QUIT", menu.OnQuitClicked);

        MenuPrompts.Row(screenObject, "Prompts", new Vector2(1f, 1f), new Vector2(-18, -24), new Vector2(1f, 1f), true, (Game.Input.IconMappingConfig.InputActionType.Continue, "MENU_SELECT"));

        menu.NavigationButtons = column.Buttons;
        menu.NavigationGrid = column.Grid;
        menu.BtnContinue = resume.Object.GetComponent<Engine.Ui.UiButton>();
        menu.BtnChapterSelect = chapters.Object.GetComponent<Engine.Ui.UiButton>();
        menu.DevLoadButton = dev.Object;
        menu.QuitButton = quit.Object;
        menu.NewGameTitle = "MENU_NEW_GAME_TITLE";
        menu.NewGameMessage = "MENU_NEW_GAME_MESSAGE";
        return menu;
    }
}
