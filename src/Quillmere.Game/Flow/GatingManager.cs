using Quillmere.Engine.Timing;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Flow;

/// <summary>
/// The post. The story moves in stages, each ended by a set of plants; once they are all solved, the next letters
/// and keys arrive at the gatehouse a few seconds after the book is closed, and last the post box opens for the
/// finished herbarium. Walking into the gatehouse takes the post in and moves to the next stage.
/// </summary>
public sealed partial class GatingManager : SingletonManager<GatingManager>, ILibraryLetterGate
{
    /// <summary>Game seconds between closing the book and the post arriving.</summary>
    public const float DeliveryDelay = 3f;

    private readonly Subscriptions _events = new();
    private Routine? _delivery;

    /// <summary>The stages of the story, each ended by a delivery.</summary>
    public enum GateState
    {
        Wendlow = 0,
        CiderGarden = 1,
        Library = 2,
        BackGarden = 3,
        PostHerbarium = 4,
        Ending = 5,
    }

    public TriggerInteractable? WalledGardenKey { get; set; }

    public KeyConfig? WalledGardenKeyConfig { get; set; }

    public PickupInteractable? Letter { get; set; }

    public PlantConfig? Phoenix { get; set; }

    public PlantConfig? Fulguria { get; set; }

    public PickupInteractable? LetterLibrary { get; set; }

    public PlantConfig? WolfGlove { get; set; }

    public PlantConfig? SugarSweet { get; set; }

    public PickupInteractable? LetterFromTobrin { get; set; }

    public TriggerInteractable? BackDoorKey { get; set; }

    public KeyConfig? BackDoorKeyConfig { get; set; }

    public PlantConfig? CradleFern { get; set; }

    public PlantConfig? SapphireGloom { get; set; }

    public PlantConfig? WaterDandelion { get; set; }

    public PlantConfig? NightFall { get; set; }

    public PlantConfig? PulseFlower { get; set; }

    public PlantConfig? GreenDweller { get; set; }

    public PlantConfig? SpringdanceShrub { get; set; }

    /// <summary>The post box's trigger; using it starts the ending.</summary>
    public TriggerInteractable? PostBox { get; set; }

    /// <summary>Played when the player takes the post in.</summary>
    [Developer.SceneReference]
    public string? GatehouseMusicStop { get; set; }

    public GateState CurrentGateState { get; private set; }

    /// <summary>The stage's post has arrived and waits in the gatehouse.</summary>
    public bool HasNotifiedCurrentDelivery { get; private set; }

    /// <summary>The post is on its way: the book was closed with the stage's plants solved.</summary>
    public bool IsDeliveryPending => _delivery is { IsRunning: true };

    /// <summary>True exactly while the stage stands at the library letter; the landing's lock opens only then.</summary>
    public bool HasLibraryLetterBeenDelivered => CurrentGateState == GateState.Library;

    /// <summary>
    /// Sends the stage's post when its plants are all solved. Only one delivery is ever on its way or waiting: a book
    /// closed again in the meantime must not send a second, which would move the story on by two stages.
    /// </summary>
    public void NotifyPost()
    {
        if (HasNotifiedCurrentDelivery || IsDeliveryPending || !StagePlantsSolved(CurrentGateState))
        {
            return;
        }

        _delivery = StartRoutine(Deliver(CurrentGateState));
    }

    /// <summary>The player has walked into the gatehouse: a waiting delivery is taken in and the next stage begins.</summary>
    public void HideNotification()
    {
        if (!HasNotifiedCurrentDelivery)
        {
            return;
        }

        Audio()?.PlayClip(GatehouseMusicStop);
        HasNotifiedCurrentDelivery = false;
        CurrentGateState = CurrentGateState switch
        {
            GateState.Wendlow => GateState.CiderGarden,
            GateState.CiderGarden => GateState.Library,
            GateState.Library => GateState.BackGarden,
            GateState.BackGarden => GateState.Ending,
            var stays => stays,
        };
        if (Screens.UIManager.IsValid)
        {
            Screens.UIManager.Instance!.HidePostDeliveryPanel();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnHerbariumClosed, NotifyPost);
        Letter?.Object.SetActive(false);
        LetterLibrary?.Object.SetActive(false);
        LetterFromTobrin?.Object.SetActive(false);
        CurrentGateState = GateState.Wendlow;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _events.Clear();
    }

    private static Sound.AudioManager? Audio() => Sound.AudioManager.IsValid ? Sound.AudioManager.Instance : null;

    private PlantConfig?[] StagePlants(GateState stage) => stage switch
    {
        GateState.Wendlow => [Phoenix, Fulguria],
        GateState.CiderGarden => [WolfGlove, SugarSweet],
        GateState.Library => [CradleFern, WaterDandelion, SapphireGloom, NightFall],
        GateState.BackGarden => [SpringdanceShrub, GreenDweller, PulseFlower],
        _ => [],
    };

    private bool StagePlantsSolved(GateState stage)
    {
        var plants = StagePlants(stage);
        if (plants.Length == 0 || !PlantManager.IsValid)
        {
            return false;
        }

        var registry = PlantManager.Instance!;
        return plants.All(p => p is not null && registry.GetPlantData(p) is { SolvedPuzzle: true });
    }
}
