using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Screens.Menus;

namespace Quillmere.Content.Screens.Menus;

/// <summary>Builds the chapter select: a card listing the five chapters by number and name, and the prompts to choose and to go back.</summary>
public static class ChapterSelectBuilder
{
    public const int Chapters = 5;
    public const float CardWidth = 460f;
    public const float CardHeight = 520f;
    public const float ChapterWidth = 380f;

    public static UIChapterSelectScreen Build(SceneObject screenObject)
    {
        var select = screenObject.GetComponent<UIChapterSelectScreen>()!;
        MenuLook.Veil(screenObject);
        var card = MenuLook.Card(screenObject, "Card", new Vector2(0.5f), new Vector2(CardWidth, CardHeight), seed: 47).Object;
        MenuLook.ScreenHeading(card, "CHAPTERS_TITLE", 34, CardWidth - 60);

        var column = MenuColumn.Vertical(card, new Vector2(0.5f, 0f), ChapterWidth, new Vector2(0, 126));
        for (int chapter = 1; chapter <= Chapters; chapter++)
        {
            int number = chapter;
            column.Add("Chapter" + chapter, "CHAPTER_" + chapter, () => select.OnLoadChapterClicked(number), ChapterWidth);
        }

        MenuPrompts.SelectAndBack(screenObject, select.OnBackClicked);
        select.NavigationButtons = column.Buttons;
        select.NavigationGrid = column.Grid;
        select.ChapterSelectTitle = "CHAPTER_CONFIRM_TITLE";
        select.ChapterSelectMessage = "CHAPTER_CONFIRM_MESSAGE";
        return select;
    }
}
