/*
 * Checks the shelf of fertiliser jars, which feeds a pot standing on its slot, and the urn, which
 * stores a pot's contents. Shelf.Place and Shelf.Lift signal the pot's coming and going, and the
 * tests read whether the jars can be used from their triggers' Ignored flags. A pour begins with a
 * jar's OnInteract and plays out as the host advances. The urn test borrows only the shelf's world
 * and garden and drives its slots through the pickup-used event.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Planters;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Plants;
using Fert = Quillmere.Game.Plants.FertilizerConfig.FertilizerType;

namespace Quillmere.Game.Tests.Puzzles.Planters;

public class FertiliserShelfTests : GameTest
{
    /// <summary>
    /// Given to each jar and counted twice in a full pour, once for the way out and once for the
    /// way back, with FertilizerJarItem.PourHold between them.
    /// </summary>
    private const float PourTime = 0.5f;

    [Fact]
    public void The_jars_serve_only_a_pot_of_soil_not_yet_fed()
    {
        using var shelf = new Shelf();
        Assert.True(shelf.JarsBlocked);

        var empty = shelf.Garden.Pot(key: "empty");
        shelf.Place(empty);
        Assert.True(shelf.JarsBlocked);
        shelf.Lift(empty);

        var soil = shelf.Garden.Pot(key: "soil");
        soil.ScoopInSoil();
        shelf.Place(soil);
        Assert.True(shelf.JarsUsable);

        shelf.Lift(soil);
        Assert.True(shelf.JarsBlocked);
    }

    [Fact]
    public void A_pour_feeds_the_pot_keeps_the_shelf_still_while_out_and_leaves_the_jars_idle_until_a_new_pot_comes()
    {
        using var shelf = new Shelf();
        var pot = shelf.Garden.PottedSeed(PlantConfig.PlantPuzzle.SpringdanceShrub, type: PotItem.PotType.Obsidian);
        shelf.Place(pot);
        var jar = shelf.Jars[0];
        var home = jar.Transform.Position;

        jar.OnInteract();
        // Stops 0.25 s into the pour, while the jar is still on its way out; the jars and the pot
        // are both locked by then.
        shelf.Garden.Host.Seconds(PourTime * 0.5f);
        Assert.True(shelf.JarsBlocked);
        Assert.True(pot.IsIgnored);
        Assert.NotEqual(home, jar.Transform.Position);
        // Runs a whole out, hold and back from the 0.25 s mark, so the pour has ended with 0.25 s
        // to spare.
        shelf.Garden.Host.Seconds(PourTime + FertilizerJarItem.PourHold + PourTime);

        Assert.False(jar.IsPouring);
        // The jar travels back by floating-point movement, so its return is checked within a small
        // distance and not for exact equality.
        Assert.True(Vector3.Distance(home, jar.Transform.Position) < 0.001f);
        Assert.False(pot.IsIgnored);
        Assert.Same(shelf.Fertilisers[0], pot.FertilizerConfig);
        Assert.Equal(ColourConfig.ColorType.Red, pot.GetCurrentPlant()!.CurrentColor!.Type);
        // The fed pot is still on the slot, so the jars stay blocked after the pour has ended. It
        // takes a new, unfed pot of soil to free them.
        Assert.True(shelf.JarsBlocked);

        shelf.Lift(pot);
        var fresh = shelf.Garden.Pot(key: "fresh");
        fresh.ScoopInSoil();
        shelf.Place(fresh);
        Assert.True(shelf.JarsUsable);
    }

    [Fact]
    public void A_pot_already_fed_is_never_fed_twice()
    {
        using var shelf = new Shelf();
        var pot = shelf.Garden.Pot();
        pot.ScoopInSoil();
        shelf.Place(pot);

        // Calls the manager directly, with no pour. The first fertiliser, peat, must stay when
        // sulfur is offered after it.
        shelf.Manager.AddFertiliserToPot(shelf.Fertilisers[1]);
        shelf.Manager.AddFertiliserToPot(shelf.Fertilisers[0]);

        Assert.Same(shelf.Fertilisers[1], pot.FertilizerConfig);
        Assert.Same(shelf.Fertilisers[0], shelf.Manager.GetConfigByType(Fert.Sulfur));
    }

    [Fact]
    public void The_urn_takes_what_a_pot_holds_and_gives_it_back_to_an_empty_one()
    {
        using var shelf = new Shelf();
        var urn = shelf.World.CreateObject("urn");
        var fill = urn.CreateChild("fill").AddComponent<PickupSlot>();
        var scoop = urn.CreateChild("scoop").AddComponent<PickupSlot>();
        urn.AddComponent<PotItem>(p => p.SerializedGuid = Game.Core.GuidComponent.IdentityFromKey("urn.inner"));
        var planter = urn.AddComponent<UrnItem>(u => (u.FillSlot, u.ScoopSlot) = (fill, scoop));
        // The slots are assigned while the component is being added, so they are in place before
        // Initialise runs.
        planter.Initialise();
        var seed = shelf.Garden.PottedSeed(PlantConfig.PlantPuzzle.PhoenixOfTheForest, water: false);
        var plant = seed.GetCurrentPlant()!;

        GameEvents.OnPickupUsed.Raise(seed.Pickup!, fill);
        Assert.True(planter.IsFilled);
        Assert.Same(plant, planter.Inner!.GetCurrentPlant());
        // The phoenix seed stays a seed in the urn; in the cooking pot the same kind of seed
        // sprouts.
        Assert.True(plant.IsSeed());
        Assert.Equal((false, true), (fill.Object.ActiveSelf, scoop.Object.ActiveSelf));

        // The pot that gave up the seed is now empty, so it can scoop the same plant back out.
        GameEvents.OnPickupUsed.Raise(seed.Pickup!, scoop);
        Assert.False(planter.IsFilled);
        Assert.Same(plant, seed.GetCurrentPlant());
    }

    /// <summary>The bird garden's shelf of two jars, sulfur and peat, beside the slot where the pot to be fed stands.</summary>
    private sealed class Shelf : IDisposable
    {
        public Shelf()
        {
            // Sulfur is index 0 and peat index 1. The tests rely on that order, and Jars is built
            // from this list so that the two indexes match.
            Fertilisers = [Garden.Fertiliser(Fert.Sulfur), Garden.Fertiliser(Fert.Peat)];
            Slot = World.CreateObject("shelf slot").AddComponent<PickupSlot>(s => s.Type = PickupSlot.SlotType.Pot);
            var target = World.CreateObject("over the pot").Transform;
            target.Position = new Vector3(0f, 1.3f, 0.3f);
            Jars = [.. Fertilisers.Select((f, i) => Jar(f, i, target))];
            Manager = World.CreateObject("shelf").AddComponent<FertilizerJarManager>(m =>
            {
                (m.Jars, m.SaucerItem, m.FertilizerConfigs) = ([.. Jars], Slot, Fertilisers);
            });
            // One frame runs before any test acts; the first test checks that the jars are blocked
            // straight after construction.
            Garden.Host.Frames(1);
        }

        public Garden Garden { get; } = new();

        public Engine.World World => Garden.World;

        public List<FertilizerConfig> Fertilisers { get; }

        public PickupSlot Slot { get; }

        public List<FertilizerJarItem> Jars { get; }

        public FertilizerJarManager Manager { get; }

        public bool JarsBlocked => Jars.All(j => j.Trigger!.Ignored);

        /// <summary>
        /// Not the opposite of JarsBlocked: with one jar ignored and the other not, both properties
        /// are false. A test therefore has to assert the one it means.
        /// </summary>
        public bool JarsUsable => Jars.All(j => !j.Trigger!.Ignored);

        public void Place(PotItem pot) => GameEvents.OnPickupPlacedOnSlot.Raise(pot.Pickup!, Slot);

        public void Lift(PotItem pot)
        {
            // The slot is told directly before the event is raised, while Place relies on the
            // event alone.
            Slot.OnPickupRemoved();
            GameEvents.OnPickupRemovedFromSlot.Raise(pot.Pickup!, Slot);
        }

        public void Dispose() => Garden.Dispose();

        private FertilizerJarItem Jar(FertilizerConfig fertiliser, int place, Transform target)
        {
            var jar = World.CreateObject("jar " + fertiliser.Type);
            // Spaces the jars along x: the first stands at 0 and the second at 0.2.
            jar.Transform.Position = new Vector3(place * 0.2f, 1f, 0f);
            // Added before the FertilizerJarItem on the same object; the blocked and usable checks
            // read the trigger through the jar.
            jar.AddComponent<TriggerInteractable>(t => t.RepeatTrigger = true);
            var tip = jar.CreateChild("lip");
            tip.Transform.LocalPosition = new Vector3(0f, 0.15f, 0.04f);
            return jar.AddComponent<FertilizerJarItem>(j => (j.FertilizerConfig, j.Tip, j.PourTarget, j.PourTime) = (fertiliser, tip.Transform, target, PourTime));
        }
    }
}
