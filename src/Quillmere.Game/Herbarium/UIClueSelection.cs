/*
 * Lets the player page through the clues that can go into a slot. OnCreate makes a fixed pool of
 * panels once; SetVisible refills that pool from the clue registry for each page, hands the filled
 * ones to the grid and redraws the counter and arrows. A chosen card travels from the grid through
 * OnPanelSelected to the book's FillInClue, while Back hides the screen and tells the book only
 * when the hiding is complete. Pages count from 0 in the code and from 1 in the counter.
 */
using System.Globalization;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Input;
using Quillmere.Game.Plants;
using Quillmere.Game.Screens;
using Location = Quillmere.Game.Herbarium.UICluePanelInteractive.HerbariumLocation;

namespace Quillmere.Game.Herbarium;

/// <summary>
/// The paged choice of a clue for a slot: a clearing entry first, then every found clue not yet used by a complete
/// page, in finding order.
/// </summary>
public sealed class UIClueSelection : UIScreen
{
    private readonly List<UICluePanelInteractive> _cluePanels = [];
    private int _pageIndex;
    /// <summary>
    /// True from a press of Back until OnHidden, so that a hide started elsewhere does not call
    /// ExitClueSelection.
    /// </summary>
    private bool _isHiding;

    public UiLabel? TxtPageCounter { get; set; }

    public int AmountOfCluesPerPage { get; set; } = 7;

    public int AmountOfCluesPerPageMobile { get; set; } = 7;

    public Template? CluePanelTemplate { get; set; }

    public UIButtonGridNavigation? ClueGrid { get; set; }

    public UiImage? ImgArrowLeft { get; set; }

    public UiImage? ImgArrowRight { get; set; }

    public UiImage? ImgButtonIconLeft { get; set; }

    public UiImage? ImgButtonIconRight { get; set; }

    public int PageIndex => _pageIndex;

    public string PageCounter { get; private set; } = "";

    /// <summary>The panels shown on the current page, in order.</summary>
    public IEnumerable<UICluePanelInteractive> ShownPanels => _cluePanels.Where(p => p.Object.ActiveSelf);

    public bool ShowsLeftArrow { get; private set; }

    public bool ShowsRightArrow { get; private set; }

    private static ClueManager? Clues => ClueManager.IsValid ? ClueManager.Instance : null;

    /// <summary>
    /// Asked of the registry at each use; with no registry it is 1, the page that holds just the
    /// clearing entry.
    /// </summary>
    private int TotalPages => Clues?.GetTotalCluePages(AmountOfCluesPerPage) ?? 1;

    public override void Show()
    {
        base.Show();
        SetShown(TxtPageCounter, true);
        // The page is kept between showings, so it is capped in case there are now fewer: index 3
        // with 2 pages left reopens at index 1.
        _pageIndex = Math.Min(_pageIndex, TotalPages - 1);
        SetVisible(_pageIndex);
    }

    public override void OnShown()
    {
        base.OnShown();
        if (HerbariumManager.IsValid && HerbariumManager.Instance is { } book)
        {
            book.CanCloseHerbarium = true;
        }

        ClueGrid?.EnableInteraction();
    }

    public override void Hide()
    {
        base.Hide();
        ClueGrid?.DisableInteraction();
    }

    public override void OnHidden()
    {
        base.OnHidden();
        if (_isHiding)
        {
            _isHiding = false;
            if (HerbariumManager.IsValid)
            {
                HerbariumManager.Instance?.ExitClueSelection();
            }
        }
    }

    /// <summary>Shows page <paramref name="page"/> of the entries, with its counter and the arrows that lead on.</summary>
    public void SetVisible(int page)
    {
        _pageIndex = page;
        // Without a registry the list is a single null, which Initialise draws as the clearing
        // entry.
        var entries = Clues?.GetClueGroup(page, AmountOfCluesPerPage) ?? [null];
        var shown = new List<SceneObject>();
        for (int i = 0; i < _cluePanels.Count; i++)
        {
            // Each panel is switched off first and only those with an entry come back: with 7
            // panels and 3 entries, panels 0 to 2 are filled and 3 to 6 stay hidden.
            _cluePanels[i].Object.SetActive(false);
            if (i < entries.Count)
            {
                _cluePanels[i].Initialise(entries[i], Location.InSelection);
                _cluePanels[i].Object.SetActive(true);
                shown.Add(_cluePanels[i].Object);
            }
        }

        ClueGrid?.SetItems(shown, OnPanelSelected);
        int total = TotalPages;
        PageCounter = (page + 1).ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);
        if (TxtPageCounter is { } counter)
        {
            counter.Text = PageCounter;
        }

        UpdateNavigationIcons();
    }

    public void UpdateNavigationIcons()
    {
        ShowsLeftArrow = _pageIndex > 0;
        ShowsRightArrow = _pageIndex < TotalPages - 1;
        SetShown(ImgArrowLeft, ShowsLeftArrow);
        SetShown(ImgButtonIconLeft, ShowsLeftArrow);
        SetShown(ImgArrowRight, ShowsRightArrow);
        SetShown(ImgButtonIconRight, ShowsRightArrow);
    }

    /// <summary>An entry chosen: the book takes the clue, or none for the clearing entry.</summary>
    public void OnPanelSelected(UINavigationButton card)
    {
        if (!IsShowing || card.Object.GetComponent<UICluePanelInteractive>() is not { } panel)
        {
            return;
        }

        if (HerbariumManager.IsValid)
        {
            HerbariumManager.Instance?.FillInClue(panel.ClueConfig);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must come before the loop, as this number sizes the pool here and the pages asked of the
        // registry later; an entry beyond the pool's end would not be drawn.
        AmountOfCluesPerPage = AmountOfCluesPerPageMobile;
        var grid = ClueGrid?.Object ?? Object;
        for (int i = 0; i < AmountOfCluesPerPage; i++)
        {
            var panel = UICluePanelInteractive.Make(World, CluePanelTemplate, grid);
            panel.Initialise(null, Location.InSelection);
            _cluePanels.Add(panel);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsShowing || InputBindingManager.PlayerActions is not { } actions)
        {
            return;
        }

        if (actions.Back.WasPressed)
        {
            // Raised before Hide, so that OnHidden finds it set even if the hiding completes
            // within the call.
            _isHiding = true;
            Hide();
        }
        else if (actions.PageLeft.WasPressed)
        {
            if (_pageIndex > 0)
            {
                SetVisible(_pageIndex - 1);
            }
        }
        else if (actions.PageRight.WasPressed && _pageIndex + 1 != TotalPages)
        {
            SetVisible(_pageIndex + 1);
        }
    }

    private static void SetShown(Component? part, bool shown) => part?.Object.SetActive(shown);
}
