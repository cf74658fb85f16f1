using Quillmere.Engine.Tweening;
using Quillmere.Game.Plants;
using Quillmere.Game.Screens;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Herbarium;

/// <summary>Showing and hiding the book, and the reveals that wait for it to reach the player's view.</summary>
public sealed partial class HerbariumManager
{
    /// <summary>Seconds before a found key flies into the book, and of its flight.</summary>
    private const float KeyDelay = 0.5f;

    private const float KeyFlight = 0.5f;

    /// <summary>Shows the book in its current state, before the controller moves it into view.</summary>
    public void ShowHerbarium()
    {
        HerbariumItem?.SetActive(true);
        HerbariumCamera?.Object.SetActive(true);
        HerbariumUI?.Object.SetActive(true);
        SetHerbariumState(_herbariumState, true);
        HerbariumUI?.SetIndex(_pageIndex);
        HerbariumUI?.RefreshCurrentPage();
        if (UIManager.IsValid)
        {
            UIManager.Instance?.ShowHerbariumOverlay();
        }
    }

    public void HideHerbarium()
    {
        (_canInteract, _isInView) = (false, false);
        HerbariumItem?.SetActive(false);
        HerbariumCamera?.Object.SetActive(false);
        HerbariumUI?.Object.SetActive(false);
    }

    /// <summary>Runs the first pending reveal, or gives the book its input back when none waits.</summary>
    public void EnableHerbarium()
    {
        if (!_isInView)
        {
            return;
        }

        if (RevealHerbarium)
        {
            _canInteract = true;
        }
        else if (KeyToReveal is not null)
        {
            RevealKey();
        }
        else if (SeedToReveal is { } seed)
        {
            StartRoutine(GoToPage(HerbariumUI?.GetPlantPageIndex(seed) ?? _pageIndex, OnFlickedToSeedPage));
        }
        else if ((PlantToReveal ??= NextGrownAwaitingReveal()) is { } plant)
        {
            StartRoutine(GoToPage(HerbariumUI?.GetPlantPageIndex(plant) ?? _pageIndex, OnFlickedToPlantPage));
        }
        else if (!OnboardHerbariumClues)
        {
            _canInteract = true;
            ShowButtons();
        }
    }

    /// <summary>Sets the book to the first plant's spread without animation; the pose follows when the book is next shown.</summary>
    public void ShowWindmillWort()
    {
        _herbariumState = HerbariumState.Middle;
        var first = PlantManager.IsValid ? PlantManager.Instance?.GetPlantConfig(PlantConfig.PlantPuzzle.WindmillWort) : null;
        if (HerbariumUI is not { } pages || first is null || pages.GetPlantPageIndex(first) is not (> 0 and var index))
        {
            return;
        }

        _pageIndex = index;
        pages.GetPlantPageLeft(index - 1)?.DisableClueInput();
    }

    public void EnablePlantPage() => HerbariumUI?.GetOpenPlantPage()?.EnableClueGrid();

    /// <summary>The selection's choice (none clears the slot): input back, overlay back, the clue into the open page's slot.</summary>
    public void FillInClue(ClueConfig? item)
    {
        _canInteract = true;
        ShowOverlay();
        HerbariumUI?.FillInClue(item);
    }

    /// <summary>The selection left without a choice.</summary>
    public void ExitClueSelection()
    {
        _canInteract = true;
        ShowOverlay();
        ShowButtons();
        HerbariumUI?.EnableClueGrid();
    }

    /// <summary>
    /// A plant that grew before the last save and was never revealed: its effect cannot play again, so the book takes it
    /// up as though the effect had just finished.
    /// </summary>
    private static PlantConfig? NextGrownAwaitingReveal() =>
        PlantManager.IsValid && PlantManager.Instance is { } plants ? plants.PlantsAwaitingReveal.FirstOrDefault() : null;

    private void RevealKey()
    {
        if (KeyToReveal is not { } key)
        {
            return;
        }

        GlobalInput(World, false);
        CurrentKey = key;
        KeyToReveal = null;
        if (Key is not { } item || KeyPosOpen is null)
        {
            GlobalInput(World, true);
            EnableHerbarium();
            return;
        }

        item.Transform.Position = KeyPosOpen.Position - (2f * KeyPosOpen.Right);
        item.Object.SetActive(true);
        item.SetLabel(key.KeyLabel);
        var rest = IsHerbariumOpen ? KeyPosOpen : KeyPosClosed ?? KeyPosOpen;
        World.Tweens.Move(item.Transform, rest.Position, KeyFlight).SetDelay(KeyDelay).SetEase(EaseType.easeOutBack).OnComplete(() =>
        {
            GlobalInput(World, true);
            EnableHerbarium();
        });
    }

    private void OnFlickedToSeedPage()
    {
        if (AudioManager.IsValid)
        {
            AudioManager.Instance?.PlaySeedReveal();
        }

        if (SeedToReveal is { } seed)
        {
            HerbariumUI?.RevealSeed(seed);
        }

        SeedToReveal = null;
    }

    private void OnFlickedToPlantPage()
    {
        if (PlantToReveal is { } plant)
        {
            HerbariumUI?.RevealPlant(plant);
        }

        PlantToReveal = null;
    }

    private void OnKeyFound(KeyConfig key) => FoundKeys.Add(key);

    /// <summary>Whichever key was used, the book no longer holds one.</summary>
    private void OnKeyUsed(KeyConfig key)
    {
        Key?.Object.SetActive(false);
        CurrentKey = null;
    }

    private static void ShowOverlay()
    {
        if (UIManager.IsValid)
        {
            UIManager.Instance?.ShowHerbariumOverlay();
        }
    }

    private static void ShowButtons()
    {
        if (UIManager.IsValid)
        {
            UIManager.Instance?.ShowHerbariumButtons();
        }
    }
}
