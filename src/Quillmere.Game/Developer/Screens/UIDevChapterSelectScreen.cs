using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Flow;
using Quillmere.Game.Saving;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Menus;

namespace Quillmere.Game.Developer.Screens;

/// <summary>
/// Starts any chapter, or any plant puzzle, with the state a chapter start implies: from the title through the loading
/// scene, or in a running game at once, in place. Nothing asks first and no chapter is out of reach.
/// </summary>
public sealed class UIDevChapterSelectScreen : UINavigationGridScreen
{
    /// <summary>What Back does; the opener sets it.</summary>
    public Action? OnBack { get; set; }

    /// <summary>How many plant puzzles a start at the chapter counts as solved.</summary>
    public static int PuzzlesFor(int chapter) => UIChapterSelectScreen.SolvedPuzzlesAt(chapter);

    /// <summary>The chapter in which the plant puzzle is played.</summary>
    public static int ChapterFor(int plantPuzzle) => plantPuzzle switch
    {
        2 or 3 => 2,
        4 or 5 => 3,
        6 or 7 or 8 or 9 => 4,
        10 or 11 or 12 => 5,
        _ => 1,
    };

    public void OnLoadChapterClicked(int chapter)
    {
        D.Log("On Load Chapter Clicked " + chapter);
        Start(chapter, PuzzlesFor(chapter));
    }

    public void OnLoadPuzzleClicked(int plantPuzzle) => Start(ChapterFor(plantPuzzle), plantPuzzle);

    public void OnBackClicked()
    {
        OnBack?.Invoke();
        ScreenServices.PlayClick();
    }

    protected override void OnBackPressed() => OnBackClicked();

    private static void Start(int chapter, int puzzles)
    {
        if (MenuServices.Game?.IsInMainMenu() ?? true)
        {
            SaveManager.LoadFromFlagEnabled = true;
            SaveManager.LoadPlantPuzzleFlag = puzzles;
            SaveManager.ChapterLoadFlag = chapter;
            MenuServices.Loading?.LoadSingleScene(SceneConstants.LOADING, true);
        }
        else
        {
            MenuServices.Save?.LoadFromFlagInGame(chapter, puzzles);
        }
    }
}
