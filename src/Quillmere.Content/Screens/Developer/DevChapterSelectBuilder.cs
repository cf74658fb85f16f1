/*
 * Puts the developer chapter select together under a canvas and returns its screen component.
 * Build makes the screen first, because the button actions call back into it, then the card, the
 * two columns and their buttons. Column and Button make the pieces, with DevRows supplying the
 * button face. The finished buttons are handed to the screen as one navigation list.
 */
using System.Numerics;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Developer.Screens;
using Quillmere.Game.Screens;

namespace Quillmere.Content.Screens.Developer;

/// <summary>
/// Builds the developer chapter select: a card with the five chapter starts on the left and the twelve plant
/// puzzles on the right, each started at once, and a Back button at its foot.
/// </summary>
public static class DevChapterSelectBuilder
{
    /// <summary>
    /// The columns stand 30 either side of the centre line, so they cover 660 of the 720 and leave
    /// 30 at each edge. Widening a column means widening the card too.
    /// </summary>
    public const float CardWidth = 720f;
    public const float CardHeight = 600f;
    public const float ColumnWidth = 300f;

    /// <summary>The puzzles by number as the panel names them, in story order.</summary>
    public static IReadOnlyList<string> Puzzles { get; } =
    [
        "Windmill wort", "Fulguria", "Phoenix of the forest", "Sugar sweet", "Wolfglove", "Sapphire gloom",
        "Cradle fern", "Water dandelion", "Nightfall", "Springdance shrub", "Pulse weed", "Green dweller",
    ];

    public static UIDevChapterSelectScreen Build(SceneObject canvas)
    {
        var screen = canvas.World.CreateObject("DevChapterSelect", canvas);
        screen.AddComponent<UiRect>(r => r.Stretch());
        var select = screen.AddComponent<UIDevChapterSelectScreen>(s => s.FadeSpeed = 0.25f);
        MenuLook.Veil(screen);
        var card = MenuLook.Card(screen, "Card", new Vector2(0.5f), new Vector2(CardWidth, CardHeight), seed: 53).Object;
        DevLook.Box(card, "Heading", new Vector2(0.5f, 0f), new Vector2(CardWidth - 60, 40), new Vector2(0, 24), new Vector2(0.5f, 0f))
            .AddComponent<UiLabel>(l => (l.Text, l.Style) = ("Developer: start a chapter or a puzzle", MenuLook.Heading with { Size = 28f }));

        var chapters = Column(card, new Vector2(-ColumnWidth / 2 - 30, 86));
        var puzzles = Column(card, new Vector2(ColumnWidth / 2 + 30, 86));
        // One navigation column, although two are seen: the buttons form a single list of chapters
        // and then puzzles.
        var grid = card.AddComponent<UIButtonGridNavigation>(g => g.ColumnCount = 1);
        var left = new List<SceneObject>();
        var right = new List<SceneObject>();
        for (int chapter = 1; chapter <= 5; chapter++)
        {
            // The copy is needed because a for loop has one variable shared by its lambdas;
            // without it each chapter button would pass 6, the value after the loop ends.
            int number = chapter;
            left.Add(Button(chapters, "Chapter" + chapter, "Chapter " + chapter + " start", () => select.OnLoadChapterClicked(number)));
        }

        for (int puzzle = 1; puzzle <= Puzzles.Count; puzzle++)
        {
            int number = puzzle;
            // Puzzle numbers start at 1 and the list at 0, so puzzle 1 reads "1. Windmill wort"
            // and passes 1 when clicked. The order of Puzzles therefore decides which number a
            // name starts.
            right.Add(Button(puzzles, "Puzzle" + puzzle, puzzle + ". " + Puzzles[puzzle - 1], () => select.OnLoadPuzzleClicked(number)));
        }

        // Up and down run through the chapters, then the puzzles.
        select.NavigationButtons.AddRange(left);
        select.NavigationButtons.AddRange(right);
        select.NavigationGrid = grid;
        MenuPrompts.SelectAndBack(card, select.OnBackClicked, new Vector2(0.5f, 1f), new Vector2(0, -30), card: false);
        return select;
    }

    private static SceneObject Column(SceneObject card, Vector2 offset)
    {
        var o = DevLook.Box(card, "Column", new Vector2(0.5f, 0f), new Vector2(ColumnWidth, 10), offset, new Vector2(0.5f, 0f));
        o.AddComponent<UiVerticalLayout>(l => (l.Spacing, l.FitContent, l.StretchChildren) = (2f, true, true));
        return o;
    }

    private static SceneObject Button(SceneObject column, string name, string text, Action act)
    {
        var o = column.CreateChild(name);
        var button = DevRows.MakeButton(o, "Label", text);
        // MakeButton adds the rect, so the size can be set only after it. Twelve rows of 34 with
        // gaps of 2 take 430, which from 86 down ends at 516 on the 600 card.
        o.GetComponent<UiRect>()!.Size = new Vector2(ColumnWidth, 34);
        o.AddComponent<UINavigationButton>(n =>
        {
            n.InteractiveElement = button;
            n.PlaysClick = true;
            // The action hangs on the navigation button, which has the drawn button as its
            // interactive element; the click's argument is not used.
            n.ButtonClick = _ => act();
        });
        return o;
    }
}
