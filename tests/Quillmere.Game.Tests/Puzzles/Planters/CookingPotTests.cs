/*
 * Checks how a cooking pot takes the contents of a held pot, gives them back to an empty one, and
 * survives a save. The nested Stove wires a CookingPotItem to a fill slot and a scoop slot, and
 * Use raises the pickup-used event that sets off a transfer. Contents move between the held pot
 * and the cooking pot's Inner, and the active slot shows which transfer is on offer.
 */
using Quillmere.Game.Achievements;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Planters;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Plants;
using Quillmere.Game.Tests.Plants.Bench;

namespace Quillmere.Game.Tests.Puzzles.Planters;

public class CookingPotTests : GameTest
{
    [Fact]
    public void A_held_pot_tips_into_the_cooking_pot_and_an_empty_one_scoops_it_out_again()
    {
        using var stove = new Stove();
        var empty = stove.Garden.Pot(key: "empty");
        var soil = stove.Garden.Pot(key: "soil");
        soil.ScoopInSoil();

        // An empty pot has nothing to tip, so using it on the fill slot must leave the cooking pot
        // unfilled.
        stove.Use(empty, stove.Fill);
        Assert.False(stove.CookingPot.IsFilled);

        stove.Use(soil, stove.Fill);
        Assert.True(stove.CookingPot.IsFilled);
        Assert.True(soil.IsEmpty());
        Assert.Equal(PotItem.PotState.Soil, stove.CookingPot.Inner!.State);
        // Filling swaps the slots: fill goes inactive and scoop active. Scooping out swaps them
        // back, as the last assertion shows.
        Assert.Equal((false, true), (stove.Fill.Object.ActiveSelf, stove.Scoop.Object.ActiveSelf));

        var full = stove.Garden.Pot(key: "full");
        full.ScoopInSoil();
        // A pot that already holds soil cannot scoop, so the contents stay where they are.
        stove.Use(full, stove.Scoop);
        Assert.True(stove.CookingPot.IsFilled);

        // This pot was emptied by the earlier tip, which is why it can now take the soil back.
        stove.Use(soil, stove.Scoop);
        Assert.False(stove.CookingPot.IsFilled);
        Assert.Equal(PotItem.PotState.Soil, soil.State);
        Assert.True(stove.CookingPot.Inner.IsEmpty());
        Assert.Equal((true, false), (stove.Fill.Object.ActiveSelf, stove.Scoop.Object.ActiveSelf));
    }

    [Theory]
    [InlineData(PlantConfig.PlantPuzzle.PhoenixOfTheForest, true)]
    [InlineData(PlantConfig.PlantPuzzle.CradleFern, false)]
    public void Only_the_phoenix_seed_sprouts_at_once_in_the_cooking_pot(PlantConfig.PlantPuzzle puzzle, bool sprouts)
    {
        using var stove = new Stove();
        // The seed is dry and the Stove turns off sprouting on water, so any sprouting comes from
        // the cooking pot. No time is run before the checks, hence "at once".
        var pot = stove.Garden.PottedSeed(puzzle, water: false);
        var plant = pot.GetCurrentPlant()!;

        stove.Use(pot, stove.Fill);

        // The very same plant object moves across, so a reference taken before the transfer stays
        // valid.
        Assert.Same(plant, stove.CookingPot.Inner!.GetCurrentPlant());
        Assert.Equal(sprouts, plant.IsSeedling());
        Assert.Equal(sprouts ? [AchievementManager.Achievement_Phoenix_Seed_Crack] : [], stove.Achievements);
    }

    [Fact]
    public void A_restored_cooking_pot_offers_the_slot_its_contents_call_for()
    {
        using var stove = new Stove();
        var soil = stove.Garden.Pot(key: "soil");
        soil.ScoopInSoil();
        stove.Use(soil, stove.Fill);
        stove.CookingPot.Save();
        string json = stove.CookingPot.ToJson();

        // Emptied on purpose after the JSON is taken; otherwise the final assertions would pass
        // even if restoring did nothing. The restore then runs in order: FromJson, Load,
        // Initialise.
        stove.CookingPot.SetPotState(false);
        stove.CookingPot.FromJson(json);
        stove.CookingPot.Load();
        stove.CookingPot.Initialise();

        Assert.True(stove.CookingPot.IsFilled);
        Assert.Equal((false, true), (stove.Fill.Object.ActiveSelf, stove.Scoop.Object.ActiveSelf));
    }

    /// <summary>The kitchen range with its cooking pot, whose fill and scoop slots sit above it.</summary>
    private sealed class Stove : IDisposable
    {
        public Stove()
        {
            Garden.World.CreateObject("achievements").AddComponent<AchievementLog>();
            var o = Garden.World.CreateObject("cooking pot");
            Fill = o.CreateChild("fill").AddComponent<PickupSlot>();
            Scoop = o.CreateChild("scoop").AddComponent<PickupSlot>();
            // The inner PotItem sits on the same object as the CookingPotItem and is added before
            // it. Each has its own identity key, so the two can be told apart.
            o.AddComponent<PotItem>(p => p.SerializedGuid = GuidComponent.IdentityFromKey("cooking pot.inner"));
            CookingPot = o.AddComponent<CookingPotItem>(c =>
            {
                (c.FillSlot, c.ScoopSlot) = (Fill, Scoop);
                c.KitchenPlant = Garden[PlantConfig.PlantPuzzle.PhoenixOfTheForest];
                c.SerializedGuid = GuidComponent.IdentityFromKey("cooking pot");
            });
        }

        /// <summary>
        /// Applies to every puzzle, whereas the sprouting test expects a seedling from the phoenix
        /// alone.
        /// </summary>
        public Garden Garden { get; } = new(tune: (puzzle, tuning) => tuning.SproutsWhenWatered = false);

        public CookingPotItem CookingPot { get; }

        public PickupSlot Fill { get; }

        public PickupSlot Scoop { get; }

        public List<string> Achievements => AchievementLog.Instance!.Posted;

        public void Use(PotItem held, PickupSlot slot) => GameEvents.OnPickupUsed.Raise(held.Pickup!, slot);

        public void Dispose() => Garden.Dispose();
    }
}
