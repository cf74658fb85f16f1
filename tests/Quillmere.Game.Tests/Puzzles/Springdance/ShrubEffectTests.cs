/*
 * Checks what follows once a Springdance shrub is grown: the bush animation, the robins that come
 * to sit, and the single end of the plant's effect. Effect builds a BirdPuzzleLogic with its bush
 * and two sitting robins inside a BirdGarden, and the tests drive it by growing a plant, raising
 * the grown event or loading from a flag. Time moves only as the tests step the host, so the
 * delays of BirdPuzzleLogic can be checked one after another. The last tests leave the puzzle
 * logic aside and activate the robins directly.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Springdance;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Plants;
using Animation = Quillmere.Game.ValueAnimation.Animation;

namespace Quillmere.Game.Tests.Puzzles.Springdance;

public class ShrubEffectTests : GameTest
{
    [Fact]
    public void The_grown_shrub_spreads_the_bush_brings_the_robins_and_ends_its_effect_once()
    {
        using var garden = new BirdGarden();
        var effect = Effect(garden, out var bush, out var robins);
        effect.Initialise();
        var finished = new List<PlantConfig>();
        GameEvents.OnPlantEffectFinished.Add(finished.Add);
        var shrub = garden.Garden.PlantedOnSaucer(PlantConfig.PlantPuzzle.SpringdanceShrub).Pot.GetCurrentPlant()!;
        Assert.All(robins, r => Assert.False(r.Object.ActiveSelf));

        shrub.GrowAdult();
        // The extra 0.1 s carries through the waits below: each check falls about 0.1 s after the
        // moment it tests, first growth, then RobinsDelay, then FinishDelay.
        garden.Garden.Host.Seconds(Garden.GrowthSeconds + 0.1f);
        Assert.True(bush.IsPlaying());
        garden.Garden.Host.Seconds(BirdPuzzleLogic.RobinsDelay);
        Assert.All(robins, r => Assert.True(r.Object.ActiveSelf && r.IsActivated));
        Assert.Empty(finished);
        garden.Garden.Host.Seconds(BirdPuzzleLogic.FinishDelay);
        Assert.Equal([garden.Garden[PlantConfig.PlantPuzzle.SpringdanceShrub]], finished);

        // The grown event is raised a second time by hand, and the wait then exceeds both delays
        // by a second, so a repeated effect would have added a second entry.
        GameEvents.OnPlantAdultGrown.Raise(shrub);
        garden.Garden.Host.Seconds(BirdPuzzleLogic.RobinsDelay + BirdPuzzleLogic.FinishDelay + 1f);
        Assert.Single(finished);
    }

    [Fact]
    public void Any_plant_grown_frees_the_robins_saucer()
    {
        using var garden = new BirdGarden();
        Effect(garden, out _, out _);
        garden.Saucer.DisableSaucer();

        // A pulse weed is used, not the puzzle's own plant, and it is not really grown: the event
        // alone has to free the saucer.
        GameEvents.OnPlantAdultGrown.Raise(garden.Garden.PlantedOnSaucer(PlantConfig.PlantPuzzle.PulseWeed).Pot.GetCurrentPlant()!);

        Assert.False(garden.Saucer.IsIgnored);
    }

    [Fact]
    public void A_restored_effect_shows_the_bush_grown_and_the_robins_perched_at_once()
    {
        using var garden = new BirdGarden();
        var effect = Effect(garden, out var bush, out var robins);
        // The flag is loaded into the effect and into each robin before any of them is
        // initialised, because Initialise is what turns the loaded state into the visible one.
        effect.LoadFromFlag(5, 10);
        foreach (var robin in robins)
        {
            robin.LoadFromFlag(5, 10);
        }

        effect.Initialise();
        foreach (var robin in robins)
        {
            robin.Initialise();
        }

        // No time is stepped after Initialise, so the bush must jump to its final value instead of
        // playing its animation.
        Assert.Equal(1f, bush.CurrentValue);
        Assert.False(bush.IsPlaying());
        Assert.All(robins, r => Assert.True(r.Object.ActiveSelf && r.State == SittingRobin.BirdState.Idle));
        Assert.Equal(robins[0].SittingTarget!.Position, robins[0].Transform.Position);
    }

    [Fact]
    public void A_sitting_robin_flits_through_its_spots_and_back_when_the_player_comes_near_unless_it_stays_put()
    {
        using var garden = new BirdGarden();
        Effect(garden, out _, out var robins);
        var (flitting, staying) = (robins[1], robins[0]);
        // Taken before the robin is activated, since this first perch is where its round must end.
        var first = flitting.Transform.Position;
        staying.ActivateBird();
        flitting.ActivateBird();
        // Gives the robin that flies in time to land: about 7.2 m in a straight line at speed 5
        // takes some 1.4 s, plus its delay of 0.5 s.
        garden.Garden.Host.Seconds(3f);
        var settled = staying.Transform.Position;

        var visited = new List<Vector3>();
        for (int i = 0; i < 3; i++)
        {
            garden.PlayerAt(flitting.Transform.Position);
            Assert.True(garden.Garden.Host.StepUntil(() => flitting.State == SittingRobin.BirdState.Flying, 5));
            // The player leaves as soon as the robin is in the air; staying could scare it again
            // after landing and upset the count of hops.
            garden.PlayerAt(BirdGarden.Away);
            Assert.True(garden.Garden.Host.StepUntil(() => flitting.State == SittingRobin.BirdState.Idle, 600));
            visited.Add(flitting.Transform.Position);
        }

        // Three hops cover the two spots in their listed order and then the first perch: Z goes 0,
        // 5 and back to 10.
        Assert.Equal([.. flitting.FlyAwayLocations.Select(t => t.Position), first], visited);
        garden.PlayerAt(staying.Transform.Position);
        garden.Garden.Host.Seconds(1f);
        Assert.Equal(settled, staying.Transform.Position);
    }

    [Fact]
    public void With_no_player_about_a_sitting_robin_never_flies_away()
    {
        using var garden = new BirdGarden();
        Effect(garden, out _, out var robins);
        // The player goes before the robin is activated. This robin may fly away, so only the
        // missing player keeps it idle.
        garden.Player.Destroy();
        robins[1].ActivateBird();

        garden.Garden.Host.Seconds(2f);

        Assert.Equal(SittingRobin.BirdState.Idle, robins[1].State);
    }

    // A bush that grows over a second, one robin that flies in to sit on the wall, and one that flits between two spots.
    private static BirdPuzzleLogic Effect(BirdGarden garden, out Animation bush, out SittingRobin[] robins)
    {
        var world = garden.World;
        var growth = world.CreateObject("bush growth").AddComponent<Animation>(a => (a.Duration, a.UseScaledTime) = (1f, true));
        // C# does not let a lambda capture an out parameter, so the animation is kept in a local
        // for the set-up below; the robins get the same treatment through shown.
        bush = growth;
        var wall = world.CreateObject("on the wall");
        wall.Transform.Position = new Vector3(6f, 2f, 6f);
        // ToArray runs the projection once. Left lazy, each enumeration would create the spot
        // objects again.
        var spots = new[] { new Vector3(10f, 1f, 0f), new Vector3(10f, 1f, 5f) }.Select((p, i) =>
        {
            var spot = world.CreateObject("spot " + i);
            spot.Transform.Position = p;
            return spot.Transform;
        }).ToArray();
        robins =
        [
            Robin(world, "on the wall", new Vector3(6f, 6f, 12f), r => (r.FlyAtStart, r.SittingTarget, r.Delay, r.Sing) = (true, wall.Transform, 0.5f, true)),
            Robin(world, "flitting", new Vector3(10f, 1f, 10f), r => (r.CanFlyAway, r.FlyAwayLocations, r.BirdLeaveRadius) = (true, spots, 1.5f)),
        ];
        var shown = robins;
        return world.CreateObject("bird puzzle").AddComponent<BirdPuzzleLogic>(l =>
        {
            (l.BirdPlantConfig, l.BushGrowthAnimation, l.Saucer, l.SittingRobins) = (garden.Garden[PlantConfig.PlantPuzzle.SpringdanceShrub], growth, garden.Saucer, shown);
            l.SerializedGuid = GuidComponent.IdentityFromKey("bird puzzle");
        });
    }

    /// <summary>
    /// The position is set before the component is added, and setUp runs last, so a caller can
    /// override the common speed or identity.
    /// </summary>
    private static SittingRobin Robin(Engine.World world, string name, Vector3 at, Action<SittingRobin> setUp)
    {
        var robin = world.CreateObject("sitting robin " + name);
        robin.Transform.Position = at;
        return robin.AddComponent<SittingRobin>(r =>
        {
            r.Speed = 5f;
            r.SerializedGuid = GuidComponent.IdentityFromKey("sitting robin " + name);
            setUp(r);
        });
    }
}
