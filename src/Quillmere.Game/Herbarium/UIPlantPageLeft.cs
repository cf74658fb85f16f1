/*
 * Shows one plant on the left of a spread and runs the clue puzzle played on it. SetPlantConfig
 * must come first: it writes the texts and makes the slots. From then on Show asks PlantManager
 * how far the plant is, and SetPageState shows, hides and fills the parts to match. A click holds
 * a slot in _selectedCluePanel and stops slot input; FillInClue puts the answer there, and
 * EnableClueGrid lets the slot go. Right clues set the slots solid, and RevealPlant later swaps
 * the biography for the closing words.
 */
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Localisation;
using Quillmere.Game.Plants;
using Quillmere.Game.Screens;
using Location = Quillmere.Game.Herbarium.UICluePanelInteractive.HerbariumLocation;

namespace Quillmere.Game.Herbarium;

/// <summary>
/// A plant's left page: its names, biography or closing words, and a slot for each of its clues, filled from the
/// selection until the slots hold the plant's own clues and set solid.
/// </summary>
public sealed partial class UIPlantPageLeft : UIHerbariumPage
{
    private readonly List<UICluePanelInteractive> _cluePanels = [];
    /// <summary>
    /// The slot waiting for the player's choice. While it is set OnCluePanelClicked drops further
    /// clicks, and while it is null FillInClue does nothing.
    /// </summary>
    private UICluePanelInteractive? _selectedCluePanel;

    /// <summary>What the page shows of its plant, by its stored number.</summary>
    public enum PlantPageState
    {
        Locked = 0,
        Unlocked = 1,
        Solved = 2,
    }

    public GameText? TxtLatinName { get; set; }

    public GameText? TxtCommonName { get; set; }

    public GameText? TxtBiography { get; set; }

    public GameText? TxtFinalPlantDescription { get; set; }

    public UIButtonGridNavigation? CluesGrid { get; set; }

    public Template? CluePanelTemplate { get; set; }

    /// <summary>Shown while the slots do not hold the plant's clues.</summary>
    public UiLabel? TxtResearchIncorrect { get; set; }

    public SceneObject? LockedPanel { get; set; }

    public UiGroup? ImgBiographyBackground { get; set; }

    public UiTypewriter? TxtFinalGrowth { get; set; }

    public PlantConfig? PlantConfig { get; private set; }

    public PlantPageState PageState { get; private set; }

    public IReadOnlyList<UICluePanelInteractive> Slots => _cluePanels;

    public UICluePanelInteractive? SelectedSlot => _selectedCluePanel;

    /// <summary>The slot the keys, the pad or the pointer rest on; −1 for none.</summary>
    public int HighlightedSlot => CluesGrid?.CurrentHighlightedItem is { } card ? _cluePanels.FindIndex(p => p.Object == card.Object) : -1;

    /// <summary>True while the research-incorrect note shows.</summary>
    public bool ShowsResearchIncorrect { get; private set; }

    /// <summary>True while the biography shows; false once the closing words have replaced it.</summary>
    public bool ShowsBiography { get; private set; } = true;

    /// <summary>
    /// With a grid its own answer counts; the flag answers only when there is none.
    /// </summary>
    public bool SlotsTakeInput => CluesGrid?.CanReceiveInput ?? _slotsTakeInput;

    private bool _slotsTakeInput;

    private static PlantManager? Plants => PlantManager.IsValid ? PlantManager.Instance : null;

    /// <summary>
    /// A missing plant or PlantManager gives null, which is not equal to true, so the page then
    /// counts as not complete.
    /// </summary>
    private bool IsComplete => PlantConfig is { } plant && Plants?.IsHerbariumPageComplete(plant) == true;

    /// <summary>
    /// Slots are added to those already in the list, so a page takes its plant once. A plant with
    /// three clues gets slots 0 to 2, and the same numbers index the allocated clues and go out
    /// with Raise.
    /// </summary>
    public void SetPlantConfig(PlantConfig plant)
    {
        PlantConfig = plant;
        SetText(TxtLatinName, plant.LatinNameLocalised);
        SetText(TxtCommonName, plant.CommonNameLocalised);
        SetText(TxtBiography, plant.PlantBioLocalised);
        SetText(TxtFinalPlantDescription, plant.FinalTextLocalised);
        var grid = CluesGrid?.Object ?? Object;
        foreach (var _ in plant.Clues)
        {
            var panel = UICluePanelInteractive.Make(World, CluePanelTemplate, grid);
            panel.Initialise(null, Location.InPlantPage);
            _cluePanels.Add(panel);
        }

        // The grid gets the finished list in slot order; OnCluePanelClicked finds the slot again
        // by comparing scene objects.
        CluesGrid?.SetItems([.. _cluePanels.Select(p => p.Object)], OnCluePanelClicked);
    }

    public override void Show()
    {
        base.Show();
        if (PlantConfig is not { } plant || Plants is not { } plants)
        {
            return;
        }

        // Unlocking is tested first, so a plant that is not unlocked shows as locked whatever else
        // is stored about it.
        SetPageState(!plants.HasUnlockedPlant(plant) ? PlantPageState.Locked
            : plants.HasSolvedPuzzle(plant) ? PlantPageState.Solved : PlantPageState.Unlocked);
    }

    public void SetPageState(PlantPageState state)
    {
        // The state is recorded even when there is no plant or PlantManager and the return below
        // leaves the page's look as it was.
        PageState = state;
        if (PlantConfig is not { } plant || Plants is not { } plants)
        {
            return;
        }

        var allocated = plants.GetAllocatedClues(plant);
        switch (state)
        {
            case PlantPageState.Locked:
                SetShown(TxtLatinName, false);
                SetShown(TxtCommonName, false);
                ShowBiography(false);
                SetShown(TxtFinalPlantDescription, false);
                SetShown(CluesGrid, false);
                SetIncorrect(false);
                SetShown(LockedPanel, true);
                return;
            case PlantPageState.Unlocked:
                SetShown(TxtLatinName, true);
                SetShown(TxtCommonName, true);
                ShowBiography(true);
                SetShown(CluesGrid, true);
                SetShown(TxtFinalPlantDescription, false);
                SetShown(LockedPanel, false);
                FillSlots(allocated);
                // This asks whether the clues are right, not whether the page is marked complete:
                // SolidifySequence sets that mark only after its three-second wait, and a page
                // shown again before then still gets solid slots.
                bool correct = plants.HasFilledInCorrectClues(plant);
                SetIncorrect(!correct);
                if (correct)
                {
                    Solidify();
                }

                return;
            default:
                ShowBiography(false);
                SetShown(TxtFinalPlantDescription, true);
                SetShown(LockedPanel, false);
                FillSlots(allocated);
                // A solved plant goes by the stored completion mark; its clues are not compared
                // again.
                bool complete = plants.IsHerbariumPageComplete(plant);
                SetIncorrect(!complete);
                if (complete)
                {
                    Solidify();
                }

                return;
        }
    }

    public override void OnShown()
    {
        base.OnShown();
        // The slots stay still on a complete page and while the clue onboarding runs. Without a
        // HerbariumManager only completion counts.
        if (!IsComplete && !(HerbariumManager.IsValid && HerbariumManager.Instance is { OnboardHerbariumClues: true }))
        {
            EnableSlots();
        }
    }

    public override void OnHidden()
    {
        base.OnHidden();
        DisableClueInput();
    }

    public void DisableClueInput()
    {
        // Both are needed: OnCluePanelClicked tests the flag, while the grid handles its own
        // interaction.
        _slotsTakeInput = false;
        CluesGrid?.DisableInteraction();
    }

    /// <summary>Gives the slots their input back, with the slot just filled highlighted; a complete page keeps its slots still.</summary>
    public void EnableClueGrid()
    {
        // The highlight has to be set before the held slot is cleared below, since the slot's card
        // is found through it.
        if (_selectedCluePanel is { } selected && CluesGrid is { } grid && selected.Object.GetComponent<UINavigationButton>() is { } card)
        {
            grid.CurrentHighlightedItem = card;
        }

        _selectedCluePanel = null;
        // Just after the last right clue the page is not yet marked complete, so input does come
        // back here. SolidifySequence waits one end of frame longer than SelectionFeedback, so its
        // DisableClueInput runs after this and wins.
        if (!IsComplete)
        {
            EnableSlots();
        }
    }

    private void EnableSlots()
    {
        _slotsTakeInput = true;
        CluesGrid?.EnableInteraction();
    }

    private void FillSlots(List<ClueConfig?> allocated)
    {
        // A stored slot list of another length than the page's slots fills what both have; the rest show empty.
        for (int i = 0; i < _cluePanels.Count; i++)
        {
            // With four slots and three stored clues, slot 3 gets null; with five stored clues the
            // fifth is never read.
            _cluePanels[i].Initialise(i < allocated.Count ? allocated[i] : null, Location.InPlantPage);
        }
    }

    /// <summary>
    /// For a page drawn with its clues already right; when the player has just placed the last one,
    /// SolidifySequence animates the slots instead.
    /// </summary>
    private void Solidify()
    {
        foreach (var panel in _cluePanels)
        {
            panel.SetSolidified();
        }

        SetIncorrect(false);
    }

    private void SetIncorrect(bool shown)
    {
        // The flag is kept apart from the label, so it is correct on a page without one.
        ShowsResearchIncorrect = shown;
        SetShown(TxtResearchIncorrect, shown);
    }

    /// <summary>
    /// Text and background go together; PlantRevealSequence fades the background first and then
    /// hides both through here.
    /// </summary>
    private void ShowBiography(bool shown)
    {
        ShowsBiography = shown;
        SetShown(TxtBiography, shown);
        SetShown(ImgBiographyBackground, shown);
    }

    private static void ShowButtons()
    {
        if (UIManager.IsValid)
        {
            UIManager.Instance?.ShowHerbariumButtons();
        }
    }

    private void Raise(ClueConfig? clue, int slot)
    {
        // The clue is null when a slot is emptied, and the "!" only quiets the null check, so
        // handlers must accept null. FillInClue raises this before it asks PlantManager whether
        // the clues are right, so a handler that stores the choice must do so before Raise returns
        // for that check to count it.
        if (PlantConfig is { } plant)
        {
            GameEvents.OnClueAssignedToPlant.Raise(plant, clue!, slot);
        }
    }
}
