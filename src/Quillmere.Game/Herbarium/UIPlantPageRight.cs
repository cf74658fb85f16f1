/*
 * Shows a plant's two drawings, each with a reveal value from 0 to Drawn, and a note of where its
 * seeds are. SetPlantConfig comes first; after that Show asks PlantManager how far the plant is,
 * and SetPageState puts the values straight to an end point. RevealSeed and RevealPlant move a
 * value by tween instead, and UIHerbariumScreen starts them together with the left page's half.
 * Both turn World.Input off; RevealSeed turns it on again itself, while RevealPlant relies on the
 * left page.
 */
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Tweening;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Localisation;
using Quillmere.Game.Plants;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Herbarium;

/// <summary>A plant's right page: its drawing and its seed drawing, inked in as they are revealed, and where its seeds lie.</summary>
public sealed class UIPlantPageRight : UIHerbariumPage
{
    /// <summary>The reveal value of a finished drawing.</summary>
    public const float Drawn = UICluePanelInteractive.Drawn;

    /// <summary>What the page shows, by its stored number.</summary>
    public enum PageState
    {
        Locked = 0,
        Unlocked = 1,
        SeedsFound = 2,
        Solved = 3,
    }

    public UiImage? ImgPlant { get; set; }

    public UiImage? ImgSeed { get; set; }

    public Engine.Scenes.SceneObject? LockedPanel { get; set; }

    public UiGroup? SeedLocationPanel { get; set; }

    public UiLabel? TxtSeedLocation { get; set; }

    /// <summary>Seconds a drawing takes to ink in.</summary>
    public float RevealDuration { get; set; } = 5f;

    /// <summary>
    /// UIHerbariumScreen finds a plant's spread by this value and takes the page just before this
    /// one as its left page, so the two must stay neighbours in the book.
    /// </summary>
    public PlantConfig? PlantConfig { get; private set; }

    /// <summary>Text id of the seed note, with "{0}" for where the seeds are.</summary>
    public string SeedLocationLabel { get; set; } = "";

    public float PlantReveal { get; private set; }

    public float SeedReveal { get; private set; }

    public PageState State { get; private set; }

    public string SeedLocationText { get; private set; } = "";

    public bool ShowsDrawings { get; private set; }

    public bool ShowsSeedLocation { get; private set; }

    /// <summary>How far the seed note shows, 1 as written to 0 faded away while the seeds are drawn.</summary>
    public float SeedLocationAlpha { get; private set; } = 1f;

    private static PlantManager? Plants => PlantManager.IsValid ? PlantManager.Instance : null;

    public void SetPlantConfig(PlantConfig plant)
    {
        PlantConfig = plant;
        if (ImgPlant is { } drawing)
        {
            drawing.Texture = plant.PlantDrawing;
        }

        if (ImgSeed is { } seed)
        {
            seed.Texture = plant.PlantDrawingSeed;
        }

        // The note needs PlantConfig, which is why that is set at the top.
        WriteSeedLocation();
        ChangeSeedRevealValue(0f);
        ChangePlantRevealValue(0f);
    }

    public override void Show()
    {
        base.Show();
        if (PlantConfig is not { } plant || Plants is not { } plants)
        {
            return;
        }

        // The furthest stage is tested before the earlier ones: a solved plant whose seeds are
        // also found shows as solved. Only the lock comes before both.
        SetPageState(!plants.HasUnlockedPlant(plant) ? PageState.Locked
            : plants.HasSolvedPuzzle(plant) ? PageState.Solved
            : plants.HasFoundSeeds(plant) ? PageState.SeedsFound : PageState.Unlocked);
    }

    public void SetPageState(PageState state)
    {
        State = state;
        ShowsDrawings = state != PageState.Locked;
        SetShown(ImgPlant, ShowsDrawings);
        SetShown(ImgSeed, ShowsDrawings);
        SetShown(LockedPanel, state == PageState.Locked);
        ShowSeedLocation(state == PageState.Unlocked);
        // Locked has no case because both drawings are hidden; every other state sets both reveal
        // values, so nothing is left over from the state before.
        switch (state)
        {
            case PageState.Unlocked:
                WriteSeedLocation();
                ChangeSeedRevealValue(0f);
                ChangePlantRevealValue(0f);
                break;
            case PageState.SeedsFound:
                // Seeds that are found but still wait for their reveal stay undrawn, so that
                // RevealSeed can ink them in from 0 without the finished drawing showing first.
                bool pending = HerbariumManager.IsValid && HerbariumManager.Instance?.SeedToReveal == PlantConfig;
                ChangeSeedRevealValue(pending ? 0f : Drawn);
                ChangePlantRevealValue(0f);
                break;
            case PageState.Solved:
                ChangeSeedRevealValue(Drawn);
                ChangePlantRevealValue(Drawn);
                break;
        }
    }

    /// <summary>The seed drawing inks in as the seed note fades; the book's input comes back at the end.</summary>
    public void RevealSeed()
    {
        World.Input.Enabled = false;
        // Both tweens share length and easing, so the note goes as the drawing comes. With 5
        // seconds, 1.25 seconds in the easing gives 0.125: the note's alpha is 0.875 and the seed
        // has an eighth of Drawn.
        World.Tweens.Value(Object, 1f, 0f, RevealDuration, FadeOutSeedLocation).SetEase(EaseType.easeInOutQuad);
        World.Tweens.Value(Object, 0f, Drawn, RevealDuration, UpdateSeedReveal).SetEase(EaseType.easeInOutQuad).OnComplete(() =>
        {
            // Sets the exact end value, whatever the last tween step gave. The event then goes out
            // while input is still off, so its handlers finish before the player can act.
            ChangeSeedRevealValue(Drawn);
            if (PlantConfig is { } plant)
            {
                GameEvents.OnSeedsRevealed.Raise(plant);
            }

            if (HerbariumManager.IsValid)
            {
                HerbariumManager.Instance?.EnableInput();
            }

            World.Input.Enabled = true;
        });
    }

    /// <summary>The plant's drawing inks in; the left page gives the input back once the closing words are written.</summary>
    public void RevealPlant()
    {
        // Nothing on this page turns input on again. MarkSolved on the left page does, after the
        // closing words, so this must run together with that page's RevealPlant.
        World.Input.Enabled = false;
        if (AudioManager.IsValid)
        {
            AudioManager.Instance?.PlayPlantReveal();
        }

        // The left page waits a fixed 5 seconds, the default of RevealDuration. With a duration of
        // 8 it would start fading the biography 3 seconds before the drawing is done, so change
        // both together.
        World.Tweens.Value(Object, 0f, Drawn, RevealDuration, UpdatePlantReveal).SetEase(EaseType.easeInOutQuad)
            .OnComplete(() => ChangePlantRevealValue(Drawn));
    }

    public void ChangeSeedRevealValue(float value)
    {
        // Stored before the repaint is asked for, so that painting finds the new value.
        SeedReveal = value;
        ImgSeed?.Repaint();
    }

    public void ChangePlantRevealValue(float value)
    {
        PlantReveal = value;
        ImgPlant?.Repaint();
    }

    public void UpdateSeedReveal(float value) => ChangeSeedRevealValue(value);

    public void UpdatePlantReveal(float value) => ChangePlantRevealValue(value);

    public void FadeOutSeedLocation(float alpha)
    {
        // Kept here as well as on the panel, so the fade can be read on a page that has no panel.
        SeedLocationAlpha = alpha;
        if (SeedLocationPanel is { } panel)
        {
            panel.Alpha = alpha;
        }
    }

    private void ShowSeedLocation(bool shown)
    {
        ShowsSeedLocation = shown;
        // Undoes an earlier fade, which would otherwise leave the note at alpha 0 the next time it
        // is shown.
        SeedLocationAlpha = 1f;
        if (SeedLocationPanel is { } panel)
        {
            panel.Object.SetActive(shown);
            panel.Alpha = 1f;
        }
    }

    /// <summary>
    /// Runs again whenever the page is set to Unlocked, so a change of language or of
    /// SeedLocationLabel shows up then.
    /// </summary>
    private void WriteSeedLocation()
    {
        if (PlantConfig is not { } plant)
        {
            return;
        }

        var texts = LocalisationManager.IsValid ? LocalisationManager.Instance : null;
        // Without a LocalisationManager, or when it returns null, the text id itself is used.
        string format = texts?.GetText(SeedLocationLabel) ?? SeedLocationLabel;
        string place = texts?.GetText(plant.SeedPacketLocation) ?? plant.SeedPacketLocation;
        // "Look in {0}" with the place "the shed" gives "Look in the shed". Plain replacement
        // leaves other braces in a translation alone, where string.Format could throw, and a text
        // without "{0}" stays as it is.
        SeedLocationText = format.Replace("{0}", place, StringComparison.Ordinal);
        if (TxtSeedLocation is { } label)
        {
            label.Text = SeedLocationText;
        }
    }
}
