using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.WindmillWort;

/// <summary>
/// The first chapter's course: finding the herbarium and closing it opens the way on; the grown windmill wort
/// clears the conservatory's smog, and closing the book after that shows the door the smog hid.
/// </summary>
public sealed partial class WindmillWortLogic : GuidComponent, ISaveItem
{
    private readonly Subscriptions _events = new();
    private Engine.Timing.Routine? _clearing;

    /// <summary>The chapter's stages, in order; the numbers are saved.</summary>
    public enum WindmillWortState
    {
        Idle = 0,
        FoundHerbarium = 1,
        ClearedConservatory = 2,
        Finished = 3,
        HasEnteredWendlow = 4,
    }

    public WindmillWortState State { get; private set; }

    public PlantConfig? SmogPlant { get; set; }

    /// <summary>The door that closing the found herbarium unlocks.</summary>
    public DoorItem? Door1 { get; set; }

    /// <summary>The door the smog hides, shown once the conservatory is clear and the book closed.</summary>
    public DoorItem? Door2 { get; set; }

    /// <summary>The herbarium lying in the house, taken out of interaction once it is found.</summary>
    public TriggerInteractable? HerbariumItem { get; set; }

    /// <summary>A navigation obstacle in the smog, switched off once it clears.</summary>
    public SceneObject? NavMeshObstacle { get; set; }

    /// <summary>Music posted when a game is restored with the chapter finished.</summary>
    [Developer.SceneReference]
    [Developer.SoundEventName]
    public string? WindmillWortMusicResume { get; set; }

    public bool HasInteractedWithLockedDoor { get; private set; }

    public bool IsClearing => _clearing is { IsRunning: true };

    public void OnHerbariumClosed()
    {
        switch (State)
        {
            case WindmillWortState.ClearedConservatory:
                Door2?.RevealDoor();
                State = WindmillWortState.Finished;
                break;
            case WindmillWortState.Idle:
                Door1?.UnlockDoor(HasInteractedWithLockedDoor);
                State = WindmillWortState.FoundHerbarium;
                break;
        }
    }

    /// <summary>Marks the walk into the house proper as done, changing nothing else.</summary>
    public void EndMusicSequence() => State = WindmillWortState.HasEnteredWendlow;

    public void SetState(WindmillWortState state)
    {
        State = state;
        ResetSmogBias();
        if (state == WindmillWortState.Idle)
        {
            return;
        }

        if (state >= WindmillWortState.ClearedConservatory)
        {
            NavMeshObstacle?.SetActive(false);
            SetSmogBias(0f);
        }

        if (HerbariumItem is { } book)
        {
            if (ItemDetectionManager.Instance is { } detection)
            {
                detection.RemoveInteractable(book);
            }
            else
            {
                book.Ignore();
                book.Object.SetActive(false);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnHerbariumClosed, OnHerbariumClosed);
        _events.Add(GameEvents.OnPlantAdultGrown, OnPlantGrown);
        _events.Add(GameEvents.OnLockedDoorShake, OnLockedDoorShake);
        _events.Add(GameEvents.OnVolumetricsChanged, InitialiseSmog);
        _events.Add(GameEvents.OnLoadingSceneRemoved, InitialiseSmog);
        _localSmogStart = SmogVolumes.Count > 0 ? SmogVolumes[0].DensityStrength : 0f;
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    private void OnLockedDoorShake(DoorItem door)
    {
        if (ReferenceEquals(door, Door1))
        {
            HasInteractedWithLockedDoor = true;
        }
    }

    private void OnPlantGrown(Plant plant)
    {
        if (SmogPlant is { } smogPlant && ReferenceEquals(plant.PlantConfig, smogPlant) && !IsClearing
            && !(PlantManager.IsValid && PlantManager.Instance!.HasSolvedPuzzle(smogPlant)))
        {
            _clearing = StartRoutine(WaitForPlantEffect());
        }
    }
}
