using System.Collections;
using Quillmere.Engine.Timing;
using Quillmere.Game.Localisation;
using Quillmere.Game.Screens;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Herbarium;

/// <summary>The left half of a reveal: the slots wait, and for a grown plant the biography gives way to its closing words.</summary>
public sealed partial class UIPlantPageLeft
{
    /// <summary>Seconds the left page waits while the right page inks its drawing in.</summary>
    private const float RevealWait = 5f;

    private const float SolvedDelay = 2f;

    /// <summary>How fast the closing words are written when no typewriter label is given, and in what steps.</summary>
    private const float CharactersPerSecond = 45f;

    private const int CharactersPerStep = 3;

    /// <summary>How much of the closing words is written so far; −1 for all of them.</summary>
    public int TypedCharacters { get; private set; } = -1;

    public void RevealSeed()
    {
        DisableClueInput();
        StartRoutine(AfterSeedReveal());
    }

    public void RevealPlant()
    {
        DisableClueInput();
        StartRoutine(PlantRevealSequence());
    }

    /// <summary>The typewriter has typed the closing words; the plant counts solved a moment later.</summary>
    public void OnFinalTextTyped()
    {
        if (AudioManager.IsValid)
        {
            AudioManager.Instance?.StopWriteInHerbarium();
        }

        StartRoutine(MarkSolved());
    }

    private IEnumerator AfterSeedReveal()
    {
        yield return Wait.Seconds(RevealWait);
        EnableClueGrid();
        ShowButtons();
    }

    private IEnumerator PlantRevealSequence()
    {
        World.Input.Enabled = false;
        yield return Wait.Seconds(RevealWait);
        float t = 0f;
        if (ImgBiographyBackground is { } background)
        {
            background.Alpha = 1f;
        }

        while (t < 1f)
        {
            if (ImgBiographyBackground is { } fading)
            {
                fading.Alpha = 1f - t;
            }

            yield return Wait.NextFrame;
            t += Time.DeltaTime;
        }

        ShowBiography(false);
        SetShown(TxtFinalPlantDescription, true);
        string text = PlantConfig is { } plant && LocalisationManager.IsValid
            ? LocalisationManager.Instance?.GetText(plant.FinalTextLocalised) ?? plant.FinalTextLocalised
            : PlantConfig?.FinalTextLocalised ?? "";
        if (AudioManager.IsValid)
        {
            AudioManager.Instance?.PlayWriteInHerbarium();
        }

        if (TxtFinalGrowth is { } typewriter)
        {
            typewriter.Play(text, OnFinalTextTyped);
        }
        else
        {
            StartRoutine(Write(text));
        }
    }

    /// <summary>Writes the closing words onto the page a few letters at a time, as the pen would.</summary>
    private IEnumerator Write(string text)
    {
        for (TypedCharacters = 0; TypedCharacters < text.Length; TypedCharacters += CharactersPerStep)
        {
            yield return Wait.Seconds(CharactersPerStep / CharactersPerSecond);
        }

        TypedCharacters = -1;
        OnFinalTextTyped();
    }

    private IEnumerator MarkSolved()
    {
        yield return Wait.Seconds(SolvedDelay);
        if (PlantConfig is { } plant)
        {
            Plants?.MarkPlantSolved(plant);
        }

        World.Input.Enabled = true;
        EnableClueGrid();
        if (HerbariumManager.IsValid)
        {
            HerbariumManager.Instance?.EnableInput();
        }

        ShowButtons();
    }
}
