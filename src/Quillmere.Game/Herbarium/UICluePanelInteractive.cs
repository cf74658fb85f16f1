using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Engine.Ui;
using Quillmere.Game.Localisation;
using Quillmere.Game.Plants;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Herbarium;

/// <summary>One clue as the book shows it: in a plant page's slot, on a research page or in the selection.</summary>
public sealed class UICluePanelInteractive : Component
{
    /// <summary>The reveal value of a fully drawn panel; reveals run past 1 so the last strokes finish.</summary>
    public const float Drawn = 1.1f;

    /// <summary>Seconds the slots take to set solid.</summary>
    private const float SolidifySeconds = 3f;

    /// <summary>Where the panel sits, by its stored number.</summary>
    public enum HerbariumLocation
    {
        InPlantPage = 0,
        InResearchPage = 1,
        InSelection = 2,
    }

    public GameText? TxtClueName { get; set; }

    public GameText? TxtLocation { get; set; }

    public UiImage? ImgClue { get; set; }

    /// <summary>Shown in an empty plant-page slot.</summary>
    public GameText? TxtEmpty { get; set; }

    /// <summary>Marks, in the selection, a clue already placed on some plant's page.</summary>
    public UiImage? ImgStripe { get; set; }

    public UiImage? ImgBg { get; set; }

    public Texture2D? QuestionMarkIcon { get; set; }

    public string NotFoundLabel { get; set; } = "";

    public string ResetClueLabel { get; set; } = "";

    public ClueConfig? ClueConfig { get; private set; }

    public HerbariumLocation PanelHerbariumLocation { get; private set; }

    /// <summary>0 shows the panel plain, <see cref="Drawn"/> set solid.</summary>
    public float RevealValue { get; private set; }

    /// <summary>The name's text id shown now; empty while the name is hidden.</summary>
    public string NameShown { get; private set; } = "";

    public bool IsEmptyShown => TxtEmpty?.Object.ActiveSelf ?? (ClueConfig is null && PanelHerbariumLocation == HerbariumLocation.InPlantPage);

    public bool IsStriped => ImgStripe?.Object.ActiveSelf ?? false;

    /// <summary>A panel from its template, or a bare one with a card button when the scene gives none.</summary>
    public static UICluePanelInteractive Make(Engine.World world, Template? template, SceneObject parent)
    {
        var o = template?.Instantiate(world, parent.Transform) ?? world.CreateObject("clue panel", parent);
        if (o.GetComponent<UINavigationCardButton>() is null)
        {
            o.AddComponent<UINavigationCardButton>();
        }

        return o.GetComponent<UICluePanelInteractive>() ?? o.AddComponent<UICluePanelInteractive>();
    }

    public void Initialise(ClueConfig? clue, HerbariumLocation location)
    {
        ClueConfig = clue;
        PanelHerbariumLocation = location;
        switch (location)
        {
            case HerbariumLocation.InPlantPage when clue is null:
                ShowParts(false);
                NameShown = "";
                Shown(TxtEmpty, true);
                break;
            case HerbariumLocation.InResearchPage when clue is not null:
                RefreshPanel();
                if (!Clues.Unlocked(clue))
                {
                    ShowParts(false);
                    NameShown = "";
                }

                break;
            case HerbariumLocation.InSelection when clue is null:
                SetName(ResetClueLabel);
                TxtLocation?.SetTextId("");
                Shown(ImgStripe, false);
                Shown(TxtClueName, true);
                Shown(ImgClue, true);
                if (ImgClue is { } icon)
                {
                    icon.Texture = QuestionMarkIcon;
                }

                break;
            case HerbariumLocation.InResearchPage:
                break;
            default:
                SetFilled();
                break;
        }
    }

    /// <summary>The clue's name, place and picture; in the selection, the stripe when some page already holds it.</summary>
    public void SetFilled()
    {
        if (ClueConfig is not { } clue)
        {
            return;
        }

        SetName(clue.ItemNameLocalised);
        TxtLocation?.SetTextId(clue.ClueLocation);
        if (ImgClue is { } picture)
        {
            picture.Texture = clue.ImgClue;
        }

        ShowParts(true);
        Shown(TxtEmpty, false);
        Shown(ImgStripe, false);
        if (PanelHerbariumLocation == HerbariumLocation.InSelection && PlantManager.IsValid && PlantManager.Instance?.IsClueAssigned(clue) == true)
        {
            Shown(ImgStripe, true);
        }
    }

    /// <summary>A research page's clue, as found so far: filled once found, else its place under a not-found name.</summary>
    public void RefreshPanel()
    {
        if (ClueConfig is not { } clue)
        {
            return;
        }

        if (Clues.Discovered(clue))
        {
            SetFilled();
        }
        else if (Clues.Unlocked(clue))
        {
            SetUndiscovered();
        }
    }

    public void SetUndiscovered()
    {
        ShowParts(true);
        SetName(NotFoundLabel);
        TxtLocation?.SetTextId(ClueConfig?.ClueLocation ?? "");
    }

    public void AnimateSolidifyClue() =>
        World.Tweens.Value(Object, 0f, Drawn, SolidifySeconds, Fade).SetEase(EaseType.easeInOutQuad);

    public void SetSolidified() => Fade(1f);

    public void Fade(float value)
    {
        RevealValue = value;
        ImgBg?.Repaint();
    }

    private void SetName(string textId)
    {
        NameShown = textId;
        TxtClueName?.SetTextId(textId);
    }

    private void ShowParts(bool shown)
    {
        Shown(TxtClueName, shown);
        Shown(TxtLocation, shown);
        Shown(ImgClue, shown);
    }

    private static void Shown(Component? part, bool shown) => part?.Object.SetActive(shown);

    /// <summary>The clue registry's answers, false while there is none.</summary>
    private static class Clues
    {
        public static bool Unlocked(ClueConfig clue) => ClueManager.IsValid && ClueManager.Instance?.IsClueUnlocked(clue) == true;

        public static bool Discovered(ClueConfig clue) => ClueManager.IsValid && ClueManager.Instance?.IsClueDiscovered(clue) == true;
    }
}
