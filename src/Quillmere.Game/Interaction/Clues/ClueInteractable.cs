using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Player;

namespace Quillmere.Game.Interaction.Clues;

/// <summary>
/// A clue the player does not carry but views up close: a letter on a board, a painting, a book. Using it moves the
/// camera to its viewing pose; the first view reports its clue found.
/// </summary>
public class ClueInteractable : HandFreeInteractable, IClueView
{
    private readonly Subscriptions _clueEvents = new();
    private Transform? _inspectionTransform;

    /// <summary>The camera's viewing pose; the object's own place when the scene gives none.</summary>
    public Transform InspectionTransform
    {
        get => _inspectionTransform ?? Transform;
        set => _inspectionTransform = value;
    }

    public virtual bool IsBookClue => false;

    /// <summary>Text id of the text the examine screen offers to read; empty: nothing to read.</summary>
    public string? ClueOverlayText { get; set; }

    /// <summary>Text id of its name on the examine screen.</summary>
    public string? ClueNameLocalised { get; set; }

    /// <summary>Sound event played when its clue is first found.</summary>
    public string? ClueInspection { get; set; }

    protected static IClueSounds? Sounds => Managers.Find<IClueSounds>();

    protected override void OnCreate()
    {
        base.OnCreate();
        _clueEvents.Add(GameEvents.OnShowClue, OnShowClue);
        _clueEvents.Add(GameEvents.OnExitClue, OnExitClue);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _clueEvents.Clear();
    }

    // An empty clue never counts as found, so the registry hears of it (and warns) on every view.
    private void OnShowClue(ClueInteractable clue)
    {
        if (clue != this)
        {
            return;
        }

        if (Managers.Find<IClueDiscovery>()?.IsClueDiscovered(ClueConfig) == true)
        {
            Sounds?.PlayGenericClueInspect();
            return;
        }

        GameEvents.OnClueDiscovered.Raise(ClueConfig!);
        InteractionSounds.Play(this, ClueInspection);
    }

    private void OnExitClue(ClueInteractable clue)
    {
        if (clue == this)
        {
            Sounds?.PlayGenericClueExit();
        }
    }
}
