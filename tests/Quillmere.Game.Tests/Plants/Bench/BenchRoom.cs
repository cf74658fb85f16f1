/*
 * Builds a complete potting bench inside a Garden and gives tests the player's actions as plain
 * methods. The constructor creates the objects in dependency order, hands each component its
 * references through the configure callback, and wires the soil and can triggers to the
 * PottingBenchManager and each drawer's trigger to the drawer. Helpers such as Press, PutOnBench,
 * Lift and Compost raise the same GameEvents the game listens to, so the reactions run through the
 * real components. Usable then sums up which tools are open, and Settle lets the timed moves
 * finish. The Garden owns the world and is disposed with the room.
 */
using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Plants.Bench;

namespace Quillmere.Game.Tests.Plants.Bench;

/// <summary>
/// A potting bench in the test garden: saucer slot, soil bag, watering can, a library of drawers and a compost bin,
/// each bound to its trigger as a scene binds them, and helpers that stand in for the player's hands.
/// </summary>
public sealed class BenchRoom : IDisposable
{
    /// <summary>
    /// These durations are assigned to the drawers and the can below. Raising them means checking
    /// SettleSeconds too, as it must outlast the longest sequence.
    /// </summary>
    public const float DrawerSeconds = 0.2f;
    public const float SeedFlightSeconds = 0.4f;
    public const float CanMoveSeconds = 0.3f;
    public const float PourSeconds = 0.3f;

    /// <summary>Long enough for the drawer, the seed, and the can to finish their moves.</summary>
    public const float SettleSeconds = 2f;

    /// <summary>
    /// Counts the identities handed out, so that two objects with the same name still get different
    /// ones.
    /// </summary>
    private int _keys;

    public BenchRoom(int drawers = 12, Action<PlantConfig.PlantPuzzle, Garden.PlantTuning>? tune = null, string? dataFolder = null)
    {
        // Must come first, because World reads through Garden and everything after it is created
        // in that world.
        Garden = new Garden(tune: tune, dataFolder: dataFolder);
        Achievements = World.CreateObject("achievements").AddComponent<AchievementLog>();
        var saucerObject = World.CreateObject("bench saucer");
        // The slot type matters: a pot links to a saucer only on a slot of type Saucer.
        SaucerSlot = saucerObject.AddComponent<PickupSlot>(s => (s.Type, s.SerializedGuid) = (PickupSlot.SlotType.Saucer, Key("saucer")));
        Saucer = saucerObject.AddComponent<SaucerItem>();

        var bag = World.CreateObject("soil bag");
        SoilTrigger = Trigger(bag);
        SoilAnimator = bag.AddComponent<Animator>();
        SoilBag = bag.AddComponent<SoilBagItem>();

        var can = World.CreateObject("watering can");
        can.Transform.Position = new Vector3(1f, 1f, 0f);
        CanTrigger = Trigger(can);
        var tip = can.CreateChild("spout");
        tip.Transform.LocalPosition = new Vector3(0f, 0.1f, 0.3f);
        var target = World.CreateObject("pour target");
        target.Transform.Position = new Vector3(0f, 0.6f, 0f);
        // The can needs the saucer, the spout and the pour target, so all three exist before it is
        // added. The water starts at 0.3 seconds, just as the move to the target ends.
        Can = can.AddComponent<WateringCanItem>(c =>
        {
            (c.Saucer, c.Tip, c.PourTarget) = (Saucer, tip.Transform, target.Transform);
            (c.MoveDuration, c.PourDuration, c.MoveBackDuration, c.WaterParticleStartTime) = (CanMoveSeconds, PourSeconds, CanMoveSeconds, CanMoveSeconds);
        });

        var libraryObject = World.CreateObject("seed library");
        // The drawers are made before the library because it is handed the finished list. List
        // order is also shelf order: the first seed found goes into index 0.
        Drawers = [.. Enumerable.Range(0, drawers).Select(i => Drawer(libraryObject, i))];
        Library = libraryObject.AddComponent<SeedLibraryManager>(l => l.SeedDrawers = Drawers);

        Manager = World.CreateObject("potting bench").AddComponent<PottingBenchManager>(b =>
            (b.SaucerItem, b.SoilBagItem, b.SeedLibrary, b.WateringCanItem) = (Saucer, SoilBag, Library, Can));
        // Pressing the bag or the can reaches the bench only through these listeners; without them
        // Press would leave the pot as it was.
        SoilTrigger.TriggerEvent.Add(Manager.AddSoilToPot);
        CanTrigger.TriggerEvent.Add(Manager.AddWaterToPot);

        var bin = World.CreateObject("compost bin");
        CompostSlot = bin.AddComponent<PickupSlot>(s => (s.Type, s.SerializedGuid) = (PickupSlot.SlotType.Compost, Key("compost")));
        bin.AddComponent<CompostBinItem>();
        // One step lets the new components start before a test acts on them.
        Garden.Host.Step();
    }

    public Garden Garden { get; }

    public Engine.World World => Garden.World;

    public AchievementLog Achievements { get; }

    public PickupSlot SaucerSlot { get; }

    public SaucerItem Saucer { get; }

    public TriggerInteractable SoilTrigger { get; }

    public Animator SoilAnimator { get; }

    public SoilBagItem SoilBag { get; }

    public TriggerInteractable CanTrigger { get; }

    public WateringCanItem Can { get; }

    public List<SeedDrawerItem> Drawers { get; }

    public SeedLibraryManager Library { get; }

    public PottingBenchManager Manager { get; }

    public PickupSlot CompostSlot { get; }

    /// <summary>The label every drawer shows while empty.</summary>
    public Material EmptyLabel { get; } = new("empty label");

    /// <summary>A seed packet of that plant lying in the house.</summary>
    public SeedBagItem Packet(int puzzle)
    {
        // The trigger is added before the seed bag component, the same order the drawers use.
        // Calling this twice for one plant gives two separate packets.
        var packet = World.CreateObject("packet " + puzzle);
        Trigger(packet);
        return packet.AddComponent<SeedBagItem>(b => b.PlantConfig = Garden[puzzle]);
    }

    /// <summary>The player presses the packet, as the interaction controller does.</summary>
    public void Press(TriggerInteractable trigger)
    {
        // The trigger's own listeners run first and the global event follows. This method does not
        // look at Ignored, so a test that cares whether a tool is open must ask Usable.
        trigger.Trigger();
        GameEvents.OnTriggered.Raise(trigger);
    }

    /// <summary>
    /// Lays out a new packet and presses it at once, so the order of Find calls is the order in
    /// which the seeds are collected.
    /// </summary>
    public void Find(int puzzle) => Press(Packet(puzzle).Object.GetComponent<TriggerInteractable>()!);

    /// <summary>
    /// Only the placement event is raised; the pot's transform is not moved here. The pot must have
    /// a pickup.
    /// </summary>
    public void PutOnBench(PotItem pot) => GameEvents.OnPickupPlacedOnSlot.Raise(pot.Pickup!, SaucerSlot);

    /// <summary>The player takes the pot up into the hand.</summary>
    public void Lift(PotItem pot)
    {
        // Both events are raised back to back, start before end, so listeners to either one see a
        // complete pickup.
        GameEvents.OnPickedUpStart.Raise(pot.Pickup!);
        GameEvents.OnPickedUpEnd.Raise(pot.Pickup!);
    }

    public void Compost(PotItem pot) => GameEvents.OnPickupUsed.Raise(pot.Pickup!, CompostSlot);

    /// <summary>Which of soil bag, drawers (by index) and can the player may use now.</summary>
    public string Usable()
    {
        // The parts are joined in a fixed order: soil, drawers by rising index, can. Two open
        // drawers read "drawer0 drawer1", and an empty string means that nothing can be used.
        var parts = new List<string>();
        if (!SoilTrigger.Ignored)
        {
            parts.Add("soil");
        }

        parts.AddRange(Drawers.Select((d, i) => (d, i)).Where(x => !x.d.Trigger!.Ignored).Select(x => "drawer" + x.i));
        if (!CanTrigger.Ignored)
        {
            parts.Add("can");
        }

        return string.Join(" ", parts);
    }

    /// <summary>
    /// Two seconds cover the can's 0.3 + 0.3 + 0.3 = 0.9 and the drawer's opening plus seed flight,
    /// 0.2 + 0.4 = 0.6.
    /// </summary>
    public void Settle() => Garden.Host.Seconds(SettleSeconds);

    public void Dispose() => Garden.Dispose();

    /// <summary>
    /// RepeatTrigger is on because tests press the same object more than once in a room.
    /// </summary>
    private TriggerInteractable Trigger(SceneObject on) =>
        on.AddComponent<TriggerInteractable>(t => (t.RepeatTrigger, t.SerializedGuid) = (true, Key(on.Name)));

    private SeedDrawerItem Drawer(SceneObject library, int index)
    {
        var drawer = library.CreateChild("drawer " + index);
        drawer.Transform.Position = new Vector3(index, 1f, 2f);
        var renderer = drawer.AddComponent<MeshRenderer>();
        // The empty label sits third, after wood and brass. It is the same instance the drawer
        // receives as EmptySeedMaterial, and being a property initialiser it exists before the
        // constructor body runs.
        renderer.Materials.AddRange([new Material("wood"), new Material("brass"), EmptyLabel]);
        Trigger(drawer);
        var start = drawer.CreateChild("seed start");
        var item = drawer.AddComponent<SeedDrawerItem>(d =>
        {
            (d.SaucerItem, d.SeedStartPosition, d.EmptySeedMaterial) = (Saucer, start.Transform, EmptyLabel);
            (d.DrawerOpenDuration, d.SeedAnimationDuration) = (DrawerSeconds, SeedFlightSeconds);
        });
        // Wired after AddComponent because the drawer's Trigger is read from the finished
        // component.
        item.Trigger!.TriggerEvent.Add(item.OnInteract);
        return item;
    }

    /// <summary>
    /// The counter makes each key unique: the saucer slot gets "saucer.0", the soil bag "soil
    /// bag.1". Two packets named "packet 4" therefore differ.
    /// </summary>
    private string Key(string name) => GuidComponent.IdentityFromKey(name + "." + _keys++);
}

/// <summary>Stands in for the achievement manager and keeps what was posted.</summary>
public sealed class AchievementLog : SingletonManager<AchievementLog>, IAchievementPoster
{
    /// <summary>
    /// Kept in posting order, so a test can compare the whole list and catch extra or repeated
    /// posts.
    /// </summary>
    public List<string> Posted { get; } = [];

    public void PostAchievementOnline(string achievementId) => Posted.Add(achievementId);
}
