/*
 * Sets out the robin, its feeder stands, trays and saucer in a test garden, and gives tests the
 * moves of a player: walking, setting and lifting trays, and placing a potted shrub. The
 * constructor places the stands and links them, then adds the trays, saucer and robin and runs one
 * frame. Methods change positions and raise slot events, after which the host is stepped until the
 * robin reaches an expected state. LureToStart builds on ScareToSafeSpace, so it is the shortest
 * way to a robin eating at the start stand.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.Springdance;
using Quillmere.Game.Tests.Plants;
using Quillmere.Game.Tests.Puzzles.Fulguria;

namespace Quillmere.Game.Tests.Puzzles.Springdance;

/// <summary>
/// A bird garden on flat ground: the robin eating where it starts, its safe space and its roof, a start stand and
/// its one neighbour by the springdance saucer, a stand too far from either, a stand at the loggia, two trays, and
/// the player standing well away until a test moves them.
/// </summary>
public sealed class BirdGarden : IDisposable
{
    /// <summary>
    /// The two radii and the pollination time are passed to the robin below, so tests can place the
    /// player and time their waits by the same numbers.
    /// </summary>
    public const float ScaredRadius = 2.5f;
    public const float LeaveRadius = 1.2f;
    public const float PollinateSeconds = 2f;
    /// <summary>
    /// More than 40 units from any stand, against a largest configured radius of 4, so a player
    /// here does not disturb the robin.
    /// </summary>
    public static readonly Vector3 Away = new(40f, 0f, 40f);

    public BirdGarden()
    {
        Sounds = World.CreateObject("audio").AddComponent<SoundLog>();
        Player = World.CreateObject("player");
        Player.AddComponent<PlayerManager>();
        Player.Transform.Position = Away;

        // Start and neighbour are about 4.5 apart, while the far stand is over 9 from the
        // neighbour and the loggia over 10 from the start. Moving one can change which stands
        // count as neighbours.
        Start = Stand("start", new Vector3(-2f, 0f, 2f));
        Neighbour = Stand("neighbour", new Vector3(2f, 0f, 4f));
        Far = Stand("far", new Vector3(8f, 0f, 11f));
        Loggia = Stand("loggia", new Vector3(0f, 0f, -8f));
        // A second pass is needed because each stand is handed the whole list, itself included,
        // and the list is complete only after the fourth stand is made.
        foreach (var stand in Stands)
        {
            stand.SetNeighbourPosts(Stands);
        }

        First = Tray("first");
        Second = Tray("second");
        var saucer = World.CreateObject("saucer");
        saucer.Transform.Position = new Vector3(3f, 0.8f, 5f);
        SaucerSlot = saucer.AddComponent<PickupSlot>(s => s.Type = PickupSlot.SlotType.Saucer);
        Saucer = saucer.AddComponent<SaucerItem>();
        var flower = saucer.CreateChild("on the flower");
        // The spot on the flower is 0.3 above the saucer, at (3, 1.1, 5), and is where the robin
        // is sent to pollinate.
        flower.Transform.Position = saucer.Transform.Position + new Vector3(0f, 0.3f, 0f);

        var robin = World.CreateObject("robin");
        robin.Transform.Position = new Vector3(0f, 1f, 0f);
        // The stands, saucer and flower spot exist by now; the safe space and roof are made here,
        // as nothing else refers to them.
        Robin = robin.AddComponent<BirdItem>(b =>
        {
            (b.StartBirdFeederStand, b.LoggiaBirdFeederStand) = (Start, Loggia);
            (b.BirdFlowerConfig, b.AttractedColourType, b.SaucerItem) = (Garden[PlantConfig.PlantPuzzle.SpringdanceShrub], ColourConfig.ColorType.Red, Saucer);
            b.BirdSafeSpace = Place("safe space", new Vector3(-5f, 2f, 0f));
            b.BirdRoofTransform = Place("roof", new Vector3(0f, 5f, -6f));
            b.BirdPollinationTransform = flower.Transform;
            (b.DetectionRadius, b.PlayerDistanceFromFeederRadius, b.BirdScaredRadius, b.BirdLeaveRadius) = (4f, 3f, ScaredRadius, LeaveRadius);
            (b.BirdFlowerRadius, b.TimeToPollinate, b.FlySpeed) = (3f, PollinateSeconds, 4f);
            (b.BirdPuzzleMusicStart, b.BirdPuzzleMusicEnd) = ("music start", "music end");
            b.SerializedGuid = GuidComponent.IdentityFromKey("robin");
        });
        // One frame is run so that whatever the components do on their first step is over before a
        // test acts.
        Garden.Host.Frames(1);
    }

    /// <summary>Only the robin grows the springdance shrub; the rest of the test garden wants heat.</summary>
    public static PlantRequirementConfig Pollen { get; } = new() { RequirementName = "robin" };

    /// <summary>
    /// Property initialisers run before the constructor body, so World can be used from the
    /// constructor's first line.
    /// </summary>
    public Garden Garden { get; } = new(tune: (puzzle, tuning) =>
    {
        if (puzzle == PlantConfig.PlantPuzzle.SpringdanceShrub)
        {
            // Replaces the shrub's requirements whole, so no heat is left among them.
            tuning.Requirements = new() { [Pollen] = 0 };
        }
    });

    public Engine.World World => Garden.World;

    public SoundLog Sounds { get; }

    public SceneObject Player { get; }

    public List<BirdFeederStandItem> Stands { get; } = [];

    public BirdFeederStandItem Start { get; }

    public BirdFeederStandItem Neighbour { get; }

    public BirdFeederStandItem Far { get; }

    public BirdFeederStandItem Loggia { get; }

    public BirdFeederItem First { get; }

    public BirdFeederItem Second { get; }

    public PickupSlot SaucerSlot { get; }

    public SaucerItem Saucer { get; }

    public BirdItem Robin { get; }

    public BirdItem.BirdState State => Robin.State;

    public void Set(BirdFeederItem tray, BirdFeederStandItem stand)
    {
        var slot = SlotOf(stand);
        // The tray is moved to the slot before the event, so listeners that look at its position
        // find it on the stand.
        tray.Transform.Position = slot.Transform.Position;
        GameEvents.OnPickupPlacedOnSlot.Raise(tray.Object.GetComponent<PickupInteractable>()!, slot);
    }

    /// <summary>
    /// The tray's transform stays where it was; only the removal is announced.
    /// </summary>
    public void Lift(BirdFeederItem tray, BirdFeederStandItem stand) =>
        GameEvents.OnPickupRemovedFromSlot.Raise(tray.Object.GetComponent<PickupInteractable>()!, SlotOf(stand));

    /// <summary>Walks the player up to the robin, and away again once it has fled.</summary>
    public void ScareToSafeSpace()
    {
        // On the ground directly below the robin the level distance is zero, inside both the
        // scared and the leave radius.
        PlayerAt(Robin.Transform.Position);
        // The limit is 10 against the 900 of Until, so the robin must take flight almost at once.
        Assert.True(Garden.Host.StepUntil(() => State == BirdItem.BirdState.FlyingToStart, 10));
        // The player has to leave before the wait, or would still be standing where the robin was
        // scared.
        PlayerAt(Away);
        Until(BirdItem.BirdState.Idle);
    }

    /// <summary>From a new game, the robin driven to its safe space and lured onto the start stand's tray.</summary>
    public void LureToStart()
    {
        // Expects a robin that has not yet been driven off. It leaves the player far away and the
        // first tray on the start stand.
        ScareToSafeSpace();
        Set(First, Start);
        Until(BirdItem.BirdState.Eating);
    }

    /// <summary>
    /// The height is dropped to 0, so a position taken from the robin in the air still puts the
    /// player on the ground.
    /// </summary>
    public void PlayerAt(Vector3 position) => Player.Transform.Position = position with { Y = 0f };

    /// <summary>
    /// Arguments are evaluated left to right, so on failure the message names the state the robin
    /// was in when the steps ran out.
    /// </summary>
    public void Until(BirdItem.BirdState state) => Assert.True(Garden.Host.StepUntil(() => State == state, 900), $"The robin stayed {State}.");

    /// <summary>A springdance shrub grown from seed in a pot of the given stone and fed, set on the robin's saucer.</summary>
    public PotItem ShrubOnSaucer(PotItem.PotType stone, FertilizerConfig.FertilizerType fertiliser, PlantConfig.PlantPuzzle plant = PlantConfig.PlantPuzzle.SpringdanceShrub)
    {
        var pot = Garden.PottedSeed(plant, type: stone);
        // The pot is fed and moved before the placement is announced, so listeners see it in its
        // final state. Passing another plant gives a pot for testing that the robin does not want
        // it.
        pot.FertilizePot(Garden.Fertiliser(fertiliser));
        pot.Transform.Position = Saucer.Transform.Position;
        GameEvents.OnPickupPlacedOnSlot.Raise(pot.Pickup!, SaucerSlot);
        return pot;
    }

    public void Dispose() => Garden.Dispose();

    /// <summary>
    /// The slot sits on the stand's child object, so the search goes through children; a stand
    /// without one would give null.
    /// </summary>
    private static PickupSlot SlotOf(BirdFeederStandItem stand) => stand.Object.GetComponentInChildren<PickupSlot>()!;

    /// <summary>
    /// Also adds the stand to Stands, which the constructor relies on when linking neighbours. The
    /// slot on top, one unit up, is made before the stand's own component is added.
    /// </summary>
    private BirdFeederStandItem Stand(string name, Vector3 at)
    {
        var stand = World.CreateObject(name + " stand");
        stand.Transform.Position = at;
        var top = stand.CreateChild("top");
        top.Transform.Position = at + new Vector3(0f, 1f, 0f);
        top.AddComponent<PickupSlot>(s => s.Type = PickupSlot.SlotType.BirdFeeder);
        var item = stand.AddComponent<BirdFeederStandItem>();
        Stands.Add(item);
        return item;
    }

    private BirdFeederItem Tray(string name)
    {
        var tray = World.CreateObject(name + " tray");
        // The pickup and the feeder share one object, so their keys differ by a suffix to keep the
        // two identities apart.
        tray.AddComponent<PickupInteractable>(p => (p.PickupType, p.SerializedGuid) = (PickupType.BirdFeederTray, GuidComponent.IdentityFromKey(name + " tray.pickup")));
        var perch = tray.CreateChild("perch");
        perch.Transform.LocalPosition = new Vector3(0f, 0.1f, 0f);
        return tray.AddComponent<BirdFeederItem>(t => (t.BirdPerchPosition, t.SerializedGuid) = (perch.Transform, GuidComponent.IdentityFromKey(name + " tray")));
    }

    /// <summary>
    /// Makes a bare object as a position marker and returns its transform, which is what the
    /// robin's settings take.
    /// </summary>
    private Transform Place(string name, Vector3 at)
    {
        var place = World.CreateObject(name);
        place.Transform.Position = at;
        return place.Transform;
    }
}
