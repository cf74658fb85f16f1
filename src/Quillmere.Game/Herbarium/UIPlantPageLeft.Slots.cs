using System.Collections;
using System.Numerics;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Plants;
using Quillmere.Game.Screens;
using Quillmere.Game.Sound;
using Location = Quillmere.Game.Herbarium.UICluePanelInteractive.HerbariumLocation;

namespace Quillmere.Game.Herbarium;

/// <summary>Choosing a clue for a slot, the feedback of the choice and the slots setting solid once they are right.</summary>
public sealed partial class UIPlantPageLeft
{
    /// <summary>A clicked slot shrinks to this scale before the selection opens.</summary>
    private const float PressedScale = 0.9f;

    private const float PressSeconds = 0.2f;

    /// <summary>A filled slot springs back from this scale.</summary>
    private const float FilledScale = 1.2f;

    private const float FilledSeconds = 0.5f;

    private const float SolidifySeconds = 3f;

    /// <summary>
    /// A slot activated: it is held for the selection, which opens after a short press. Clicks that come while the book
    /// turns, has no input or shows a complete page are dropped.
    /// </summary>
    public void OnCluePanelClicked(UINavigationButton card)
    {
        if (!_slotsTakeInput || IsComplete || _selectedCluePanel is not null)
        {
            return;
        }

        var book = HerbariumManager.IsValid ? HerbariumManager.Instance : null;
        if (book is { TakesPageClicks: false } || !SelectionAvailable())
        {
            return;
        }

        var panel = _cluePanels.FirstOrDefault(p => p.Object == card.Object);
        if (panel is null)
        {
            return;
        }

        _selectedCluePanel = panel;
        DisableClueInput();
        if (CluesGrid is { } grid)
        {
            grid.CurrentHighlightedItem = null;
        }

        book?.DisableInput();
        if (book is not null)
        {
            book.CanCloseHerbarium = false;
        }

        var tween = World.Tweens.Scale(panel.Transform, new Vector3(PressedScale), PressSeconds);
        if (AnimationManager.IsValid && AnimationManager.Instance is { } curves)
        {
            tween.SetEase(curves.HerbariumClueAnimationCurve);
        }

        StartRoutine(OpenSelection());
    }

    /// <summary>Puts the chosen clue, or none, in the held slot and checks the page.</summary>
    public void FillInClue(ClueConfig? clue)
    {
        if (_selectedCluePanel is not { } panel || PlantConfig is not { } plant || Plants is not { } plants)
        {
            return;
        }

        int slot = _cluePanels.IndexOf(panel);
        panel.Initialise(clue, Location.InPlantPage);
        Raise(clue, slot);
        StartRoutine(SelectionFeedback(panel));
        bool correct = plants.HasFilledInCorrectClues(plant);
        SetIncorrect(!correct);
        if (correct && !plants.IsHerbariumPageComplete(plant))
        {
            StartRoutine(SolidifySequence(plant));
        }
        else
        {
            ShowButtons();
        }
    }

    /// <summary>Without a selection screen to answer it, a held slot would leave the book without input for good.</summary>
    private static bool SelectionAvailable() => !UIManager.IsValid || UIManager.Instance?.UICluesSelection is not null;

    private IEnumerator OpenSelection()
    {
        yield return Wait.Seconds(PressSeconds);
        if (UIManager.IsValid)
        {
            UIManager.Instance?.OpenClueSelectionScreen();
        }
    }

    private IEnumerator SelectionFeedback(UICluePanelInteractive panel)
    {
        yield return Wait.EndOfFrame;
        panel.Transform.LocalScale = new Vector3(FilledScale);
        World.Tweens.Scale(panel.Transform, Vector3.One, FilledSeconds).SetEase(EaseType.easeOutBack);
        EnableClueGrid();
        CluesGrid?.HighlightSelectedItem();
    }

    private IEnumerator SolidifySequence(PlantConfig plant)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (AudioManager.IsValid)
        {
            AudioManager.Instance?.PlaySolidifyClues();
        }

        World.Input.Enabled = false;
        DisableClueInput();
        SetIncorrect(false);
        foreach (var slot in _cluePanels)
        {
            slot.AnimateSolidifyClue();
        }

        yield return Wait.Seconds(SolidifySeconds);
        Plants?.MarkHerbariumPageComplete(plant);
        World.Input.Enabled = true;
        ShowButtons();
    }
}
