using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Flow;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Screens.Menus;

/// <summary>
/// Starts the game at a chapter already reached, after asking: chapters beyond the save's highest stay in view but
/// cannot be chosen. The save file itself is left as it is.
/// </summary>
public sealed class UIChapterSelectScreen : UINavigationGridScreen
{
    private int _selectedChapter;

    /// <summary>What Back does; the menu that opens this screen sets it.</summary>
    public Action? OnBack { get; set; }

    public string ChapterSelectTitle { get; set; } = "";

    public string ChapterSelectMessage { get; set; } = "";

    public int SelectedChapter => _selectedChapter;

    /// <summary>How many plant puzzles a start at the chapter counts as solved.</summary>
    public static int SolvedPuzzlesAt(int chapter) => chapter switch
    {
        2 => 1,
        3 => 3,
        4 => 5,
        5 => 9,
        _ => 0,
    };

    public void OnLoadChapterClicked(int chapter)
    {
        _selectedChapter = chapter;
        MenuServices.Ui?.ShowConfirmationDialog(ChapterSelectTitle, ChapterSelectMessage, LoadChapter, () => MenuServices.Ui?.OpenChapterSelect());
    }

    public void OnBackClicked()
    {
        OnBack?.Invoke();
        ScreenServices.PlayClick();
    }

    /// <summary>
    /// Enables the chapters reached and greys the rest; the grid moves only through those reached, and starts on the
    /// first of them.
    /// </summary>
    public override void OnShown()
    {
        int reached = MenuServices.Save?.GetMaxChapter() ?? 0;
        var kept = new List<SceneObject>();
        for (int i = 0; i < NavigationButtons.Count; i++)
        {
            bool open = i < reached;
            if (open)
            {
                kept.Add(NavigationButtons[i]);
            }

            if (NavigationButtons[i].GetComponent<UiButton>() is { } button)
            {
                button.Interactable = open;
            }
        }

        NavigationGrid?.SetItems(kept);
        base.OnShown();
    }

    protected override void OnBackPressed() => OnBackClicked();

    private void LoadChapter()
    {
        SaveManager.LoadFromFlagEnabled = true;
        SaveManager.LoadPlantPuzzleFlag = SolvedPuzzlesAt(_selectedChapter);
        SaveManager.ChapterLoadFlag = _selectedChapter;
        MenuServices.Loading?.LoadSingleScene(SceneConstants.LOADING, true);
    }
}
