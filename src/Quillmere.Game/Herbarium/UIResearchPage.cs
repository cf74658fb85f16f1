/*
 * Fills one page of the herbarium with a chapter's clues, one interactive panel per clue. SetClues
 * writes the title and header and builds the panels; Show later has those same panels refresh
 * themselves. The panel list joins the two, so a page shown before it is filled refreshes nothing.
 */
using Quillmere.Engine.Scenes;
using Quillmere.Game.Localisation;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Herbarium;

/// <summary>A page of a chapter's research: the clues, found or still to find, with where each is.</summary>
public sealed class UIResearchPage : UIHerbariumPage
{
    private readonly List<UICluePanelInteractive> _cluePanels = [];

    public GameText? TxtTitle { get; set; }

    public Template? CluePanelTemplate { get; set; }

    /// <summary>
    /// Parent for the panels; when null they go under the page's own object.
    /// </summary>
    public SceneObject? ClueGrid { get; set; }

    public GameText? TxtHeader { get; set; }

    /// <summary>The left page's header: the botanist's name.</summary>
    public string CelandineHollisLabel { get; set; } = "";

    /// <summary>The right page's header: the book's title.</summary>
    public string BookTitleLabel { get; set; } = "";

    public bool IsFirstPage { get; private set; }

    public ChapterConfig? Chapter { get; private set; }

    public bool IsLeft { get; private set; }

    public IReadOnlyList<UICluePanelInteractive> Panels => _cluePanels;

    /// <summary>
    /// Reads the header labels as it runs, so set them first. Panels are added and none removed, so
    /// a second call keeps the earlier ones.
    /// </summary>
    public void SetClues(bool isFirstPage, ChapterConfig chapter, List<ClueConfig> clues, bool isLeft)
    {
        IsFirstPage = isFirstPage;
        Chapter = chapter;
        IsLeft = isLeft;
        SetShown(TxtTitle, isFirstPage);
        SetText(TxtTitle, chapter.ClueTitle);
        SetText(TxtHeader, isLeft ? CelandineHollisLabel : BookTitleLabel);
        foreach (var clue in clues)
        {
            var panel = UICluePanelInteractive.Make(World, CluePanelTemplate, ClueGrid ?? Object);
            panel.Initialise(clue, UICluePanelInteractive.HerbariumLocation.InResearchPage);
            _cluePanels.Add(panel);
        }
    }

    public override void Show()
    {
        base.Show();
        foreach (var panel in _cluePanels)
        {
            panel.RefreshPanel();
        }
    }
}
