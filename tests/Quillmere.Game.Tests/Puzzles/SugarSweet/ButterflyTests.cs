/*
 * Checks that a grown sugar sweet releases two groups of butterflies, one over the garden and one
 * that flies to the plant, and that the effect is reported finished only after that flight. One
 * test grows the plant in a CiderHouse and steps through the flight; the other loads a solved
 * count and expects the settled picture at once. Both take their ApplePuzzleLogic and its emitters
 * from the Logic helper.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.SugarSweet;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Puzzles.SugarSweet;

public class ButterflyTests : GameTest
{
    private static readonly Vector3 AtPlant = new(3f, 1f, -2f);

    [Fact]
    public void The_grown_sugar_sweet_brings_the_butterflies_out_and_ends_its_effect_after_their_flight()
    {
        using var house = new CiderHouse();
        var logic = Logic(house, out var garden, out var cloud);
        var finished = new List<PlantConfig>();
        GameEvents.OnPlantEffectFinished.Add(finished.Add);
        var pot = house.PlantOnSaucer();
        // The sugar is put straight on the saucer, exactly the 27 the plant asks for, so growth
        // starts without the press.
        house.Saucer.AddSaucerEnvironmentSetting(house.Sugar, CiderHouse.SugarNeeded);

        house.Seconds(Plants.Garden.GrowthSeconds + 0.1f);
        Assert.True(garden.Playing && cloud.Playing);
        Assert.Empty(finished);
        // Waits twice the movement duration of 1.5 s set in Logic, so the cloud has arrived and
        // the effect has ended.
        house.Seconds(2f * 1.5f);

        Assert.Equal([logic.ApplePlant!], finished);
        Interaction.Near.Equal(AtPlant, cloud.Transform.Position);
        Assert.True(logic.HasShownButterflies);
        Assert.True(pot.GetCurrentPlant()!.IsAdult());
    }

    /// <summary>
    /// Four solved puzzles are the threshold: with three, the emitters stay stopped and the cloud
    /// stays at the origin where it was created.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(9, true)]
    public void A_chapter_start_after_the_sugar_sweet_shows_the_butterflies_settled_without_ending_an_effect(int solved, bool shown)
    {
        using var house = new CiderHouse();
        var logic = Logic(house, out var garden, out var cloud);
        var finished = new List<PlantConfig>();
        GameEvents.OnPlantEffectFinished.Add(finished.Add);

        logic.LoadFromFlag(3, solved);
        logic.Initialise();

        Assert.Equal(shown, logic.HasShownButterflies);
        Assert.Equal(shown, garden.Playing);
        Assert.Equal(shown, cloud.Playing);
        Assert.Equal(shown ? AtPlant : Vector3.Zero, cloud.Transform.Position);
        Assert.Empty(finished);
    }

    private static ApplePuzzleLogic Logic(CiderHouse house, out ParticleEmitter garden, out ParticleEmitter cloud)
    {
        // Both emitters start stopped, so Playing later proves that the logic started them. The
        // locals are needed because a lambda cannot capture an out parameter.
        var g = house.World.CreateObject("garden butterflies").AddComponent<ParticleEmitter>(e => e.Stop());
        var c = house.World.CreateObject("plant butterflies").AddComponent<ParticleEmitter>(e => e.Stop());
        var settle = house.World.CreateObject("by the plant");
        settle.Transform.Position = AtPlant;
        (garden, cloud) = (g, c);
        return house.World.CreateObject("butterflies").AddComponent<ApplePuzzleLogic>(l =>
        {
            l.ApplePlant = house.Garden[PlantConfig.PlantPuzzle.SugarSweet];
            (l.Butterflies, l.PlantButterflies, l.ButterflyPlantPosition, l.ButterflyMovementDuration) = ([g], c, settle.Transform, 1.5f);
        });
    }
}
