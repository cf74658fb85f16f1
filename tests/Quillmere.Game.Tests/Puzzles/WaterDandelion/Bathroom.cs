/*
 * Builds the bath puzzle in a garden's world and gives tests short calls to play it. The
 * constructor wires handles, slots, saucer and pig into the bath, hands the bath to the boiler as
 * its heated item, and initialises both, so a test starts with an empty bath and a boiler at 45.
 * Helpers then raise the events or call the methods that a player's actions would lead to. Nothing
 * timed moves on until Seconds advances the garden's host, and disposing the fixture disposes the
 * garden.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.WaterDandelion;
using Quillmere.Game.Puzzles.WindmillWort;
using Quillmere.Game.Tests.Plants;
using Quillmere.Game.Tests.Player;
using Animation = Quillmere.Game.ValueAnimation.Animation;

namespace Quillmere.Game.Tests.Puzzles.WaterDandelion;

/// <summary>
/// A bath fed by a boiler of 5 to 60, with three corner slots and one T slot on its wall, its tap and drain, a saucer
/// in it and an iron pig beside it, in the small estate of twelve plants; the water dandelion wants 25 and rust.
/// </summary>
public sealed class Bathroom : IDisposable
{
    /// <summary>
    /// Serves as the length of the fill, of the drain and of the bath's own BathFillTime, which
    /// have to agree for the tests' waits to hold.
    /// </summary>
    public const float FillTime = 2f;
    public const float RustTime = 1f;
    public const float DripTime = 1f;
    public const float PlantsTime = 1f;

    public Bathroom()
    {
        // The garden comes first because World and Dandelion read from it. The callback can
        // already use WaterHeat and Rust, since property initialisers run before the constructor's
        // body.
        Garden = new Garden(tune: (puzzle, tuning) =>
        {
            if (puzzle == PlantConfig.PlantPuzzle.WaterDandelion)
            {
                // Replaces the dandelion's requirements with the same two config objects that the
                // bath receives below. They serve as dictionary keys, so both sides have to share
                // the instances.
                tuning.Requirements = new() { [WaterHeat] = 25, [Rust] = 0 };
            }
        });
        var player = World.CreateObject("player");
        Interaction = player.AddComponent<FakeInteraction>();
        player.AddComponent<PlayerManager>();
        GameEvents.OnGameStarted.Raise();
        Achievements = World.CreateObject("achievements").AddComponent<Plants.Bench.AchievementLog>();

        Saucer = Garden.Saucer();
        // Marks the saucer's object as a saucer slot, distinct from the two kinds of pipe slot on
        // the wall.
        Saucer.Object.AddComponent<PickupSlot>(s => s.Type = PickupSlot.SlotType.Saucer);
        Bottom = World.CreateObject("bath bottom").AddComponent<InteractiveSurface>();
        Corners = [.. Enumerable.Range(0, 3).Select(i => Slot("corner slot " + i, PickupSlot.SlotType.PipeSlotCorner))];
        Tee = Slot("T slot", PickupSlot.SlotType.PipeSlotT);
        Tap = Handle("tap");
        Drain = Handle("drain");
        Pig = Pickup("pig", PickupType.RustyPig);
        // Comes after the handles, slots, saucer and pig, because the callback copies those
        // properties into the bath, and before the boiler, which takes the bath as its heated
        // item.
        Bath = World.CreateObject("bath").AddComponent<BathManager>(b =>
        {
            (b.Tap, b.Drain, b.BathBottom, b.Saucer) = (Tap, Drain, Bottom, Saucer);
            (b.WaterDandelion, b.RustRequirement, b.WaterTemperatureRequirement) = (Dandelion, Rust, WaterHeat);
            (b.CornerPipeSlots, b.TPipeSlots) = ([.. Corners], [Tee]);
            (b.BathFillTime, b.DripDuration) = (FillTime, DripTime);
            b.Water = World.CreateObject("water").AddComponent<Engine.Graphics.MeshRenderer>(r => r.Materials.Add(new Engine.Graphics.Material("water")));
            // The water starts hidden, as the bath starts empty.
            b.Water.Object.SetActive(false);
            b.Vfx = World.CreateObject("plants in the bath");
            b.BathFillAnimation = Timed("fill", FillTime);
            // Draining takes as long as filling, so a test waits FillTime for either.
            b.BathDrainAnimation = Timed("drain", FillTime);
            b.AddRustAnimation = Timed("rust", RustTime);
            b.BathPlantsAnimation = Timed("plants", PlantsTime);
        });
        Boiler = World.CreateObject("boiler").AddComponent<FurnaceManager>(f =>
        {
            (f.MinTemperature, f.MaxTemperature, f.StartTemperature) = (5, 60, 45);
            f.PuzzleType = PlantConfig.PlantPuzzle.WaterDandelion;
            f.HeatedItems = [Bath];
        });
        // The boiler is initialised before the bath here; BathSavingTests also runs the opposite
        // order after a restore.
        Boiler.Initialise();
        Bath.Initialise();
    }

    public Garden Garden { get; }

    public Engine.World World => Garden.World;

    public FakeInteraction Interaction { get; }

    public Plants.Bench.AchievementLog Achievements { get; }

    public PlantRequirementConfig WaterHeat { get; } = new() { RequirementName = "water heat" };

    /// <summary>
    /// Required with the value 0 above; what SaucerRusty tests is whether the key is there.
    /// </summary>
    public PlantRequirementConfig Rust { get; } = new() { RequirementName = "rust" };

    public PlantConfig Dandelion => Garden[PlantConfig.PlantPuzzle.WaterDandelion];

    public SaucerItem Saucer { get; }

    public InteractiveSurface Bottom { get; }

    public PickupSlot[] Corners { get; }

    public PickupSlot Tee { get; }

    public BathTapItem Tap { get; }

    public BathTapItem Drain { get; }

    public PickupInteractable Pig { get; }

    public BathManager Bath { get; }

    public FurnaceManager Boiler { get; }

    /// <summary>The heat the saucer offers now, or none.</summary>
    public int? SaucerHeat => Saucer.EnvironmentSettings.TryGetValue(WaterHeat, out int heat) ? heat : null;

    /// <summary>
    /// Looks for the key and ignores its value, as rust is either present or absent.
    /// </summary>
    public bool SaucerRusty => Saucer.EnvironmentSettings.ContainsKey(Rust);

    /// <summary>
    /// Creates a loose pickup of the given type in the world. It sits on no slot until an event
    /// says so.
    /// </summary>
    public PickupInteractable Pickup(string name, PickupType type) =>
        World.CreateObject(name).AddComponent<PickupInteractable>(p => p.PickupType = type);

    /// <summary>Fits a piece of the given kind on a slot, as the pickup's arrival there announces it.</summary>
    public PickupInteractable Fit(PickupType kind, PickupSlot slot)
    {
        var piece = Pickup(kind + " piece", kind);
        // Raises the arrival event without moving the piece, so what follows comes from the
        // listeners. Each call makes a new piece, even for a slot that was already filled, and
        // returns it so that a test can check its lock or take it down.
        GameEvents.OnPickupPlacedOnSlot.Raise(piece, slot);
        return piece;
    }

    /// <summary>
    /// Fills the three corners and then the T, which completes the set of four and makes the tap
    /// able to fill the bath.
    /// </summary>
    public void FitAllPipes()
    {
        foreach (var corner in Corners)
        {
            Fit(PickupType.PipePiece_Corner, corner);
        }

        Fit(PickupType.PipePiece_T, Tee);
    }

    /// <summary>
    /// Announces the pig's landing on the bath's bottom. The water need not be there yet: the pig
    /// may go in before or after filling.
    /// </summary>
    public void PutPigInBath() => GameEvents.OnPickupToSurfaceEnd.Raise(Pig, Bottom);

    /// <summary>Turns the tap as the player does: the handle goes and the bath fills.</summary>
    public void TurnTap()
    {
        Tap.TurnOn();
        Bath.FillBath();
    }

    public void PullDrain()
    {
        // Turns the handle and then drains, the counterpart of TurnTap.
        Drain.TurnOn();
        Bath.DrainBath();
    }

    /// <summary>
    /// Steps the boiler up or down until it reaches the target, as repeated turns of a valve would.
    /// One of the two loops does the work; from 45 to 55 it is the first. The target has to lie
    /// within 5 to 60, because a furnace stays at its bound and the loop waits for the target.
    /// </summary>
    public void SetTemperature(int temperature)
    {
        while (Boiler.CurrentTemperature < temperature)
        {
            Boiler.IncreaseTemperature();
        }

        while (Boiler.CurrentTemperature > temperature)
        {
            Boiler.DecreaseTemperature();
        }
    }

    /// <summary>
    /// Advances simulated time, not real time, so long waits cost a test little.
    /// </summary>
    public void Seconds(float seconds) => Garden.Host.Seconds(seconds);

    public void Dispose() => Garden.Dispose();

    private PickupSlot Slot(string name, PickupSlot.SlotType type) => World.CreateObject(name).AddComponent<PickupSlot>(s => s.Type = type);

    /// <summary>
    /// Makes a tap or drain handle: an object that carries an InteractiveItem first and then the
    /// BathTapItem, with a quarter turn lasting 0.3 seconds.
    /// </summary>
    private BathTapItem Handle(string name)
    {
        var o = World.CreateObject(name);
        o.AddComponent<InteractiveItem>();
        return o.AddComponent<BathTapItem>(t => (t.TurnAngle, t.Axis, t.AnimationTime) = (90f, PickupInteractable.RotationAxis.Up, 0.3f));
    }

    /// <summary>
    /// Makes an animation that has a length but no visible content, which is enough for the bath to
    /// time its changes by. It runs on scaled time.
    /// </summary>
    private Animation Timed(string name, float seconds) =>
        World.CreateObject(name + " animation").AddComponent<Animation>(a => (a.Duration, a.UseScaledTime) = (seconds, true));
}
