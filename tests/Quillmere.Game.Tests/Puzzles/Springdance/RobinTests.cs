/*
 * Exercises the robin of the Springdance puzzle as a state machine, from feeder tray to feeder
 * tray, to the shrub and up to the roof. A test builds its own BirdGarden, moves trays and the
 * player about, steps the host's frames and then reads the robin's state, position and landed
 * tray. Most journeys begin with LureToStart, since the robin takes no notice of trays until it
 * has fled once. The save tests go through the helpers at the end, which write the robin to JSON
 * and read it back into the same object.
 */
using System.Numerics;
using System.Text.Json;
using Quillmere.Game.Puzzles.Springdance;
using Quillmere.Game.Tests.Core;
using Fert = Quillmere.Game.Plants.FertilizerConfig.FertilizerType;
using Plant = Quillmere.Game.Plants.PlantConfig.PlantPuzzle;
using State = Quillmere.Game.Puzzles.Springdance.BirdItem.BirdState;
using Stone = Quillmere.Game.Plants.PotItem.PotType;

namespace Quillmere.Game.Tests.Puzzles.Springdance;

public class RobinTests : GameTest
{
    [Fact]
    public void Stands_under_seven_metres_apart_are_one_hop()
    {
        using var garden = new BirdGarden();

        // The link is checked from both ends, so a one-way neighbour list would fail here.
        Assert.Equal([garden.Neighbour], garden.Start.Neighbours);
        Assert.Equal([garden.Start], garden.Neighbour.Neighbours);
        Assert.Empty(garden.Far.Neighbours);
    }

    [Fact]
    public void The_robin_is_lured_out_of_its_safe_space_and_hops_only_to_a_neighbouring_stand()
    {
        using var garden = new BirdGarden();

        // Before it has first fled, a tray on the start stand means nothing to it.
        garden.Set(garden.First, garden.Start);
        // A full second passes so that a delayed reaction would show too, not just an immediate
        // one.
        garden.Garden.Host.Seconds(1f);
        Assert.Equal(State.Eating, garden.State);

        garden.ScareToSafeSpace();
        Assert.True(garden.Robin.IsInSafeSpace);
        Assert.Null(garden.Robin.LandedBirdFeeder);

        // The same tray goes on the same stand as at the start; only the flight to the safe space
        // in between makes the robin look at it now.
        garden.Set(garden.First, garden.Start);
        Assert.Equal(State.LookingAtBirdFeeder, garden.State);
        Assert.Contains("music start", garden.Sounds.Played);
        garden.Until(State.Eating);
        Assert.Same(garden.First, garden.Robin.LandedBirdFeeder);
        Assert.Equal(garden.First.BirdPerchPosition!.Position, garden.Robin.Transform.Position);

        // The far stand is no neighbour of the start stand, so the robin goes on eating even
        // though a second tray is out.
        garden.Set(garden.Second, garden.Far);
        Assert.Equal(State.Eating, garden.State);

        garden.Set(garden.Second, garden.Neighbour);
        garden.Until(State.Eating);
        Assert.Same(garden.Second, garden.Robin.LandedBirdFeeder);
    }

    /// <summary>
    /// The player is placed relative to either the robin or the neighbouring stand. At 3.5 m from
    /// the robin it keeps looking, at 2 m it takes fright, and a player beside the stand holds it
    /// back although the robin itself is out of reach.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 0f, State.LookingAtBirdFeeder)] // near the robin, beyond its fright
    [InlineData(0f, 4.2f, State.LookingAtBirdFeeder)] // far from the robin, but by the tray
    [InlineData(2f, 0f, State.Scared)]
    public void A_robin_looking_at_a_tray_flies_only_when_the_player_keeps_away_from_both(float fromRobin, float fromTray, State after)
    {
        using var garden = new BirdGarden();
        garden.LureToStart();
        var robin = garden.Robin.Transform.Position;
        var perch = garden.Neighbour.Transform.Position;
        // Only the sign of fromTray is used: any positive value puts the player one metre along Z
        // from the neighbouring stand. Otherwise fromRobin is the distance along negative X.
        var player = fromTray > 0f ? perch + new Vector3(0f, 0f, 1f) : robin + new Vector3(-fromRobin, 0f, 0f);
        // Height is dropped so that only ground distance counts. The check proves that in the tray
        // case the player is over 4 m from the robin, so the robin's own fright cannot explain the
        // result.
        Assert.True(fromTray == 0f || Vector3.Distance(player with { Y = 0 }, robin with { Y = 0 }) > 4f);

        // The player must be in place before the tray is set, or the robin could start its flight
        // before anyone stands in its way.
        garden.PlayerAt(player);
        garden.Set(garden.Second, garden.Neighbour);
        garden.Garden.Host.Frames(3);

        Assert.Equal(after, garden.State);
    }

    [Fact]
    public void A_frightened_robin_calms_down_where_it_was_or_flees_to_its_safe_space_losing_its_tray()
    {
        using var garden = new BirdGarden();
        garden.LureToStart();
        var robin = garden.Robin.Transform.Position;

        // Two metres is close enough to scare the robin but not to drive it off, so it can still
        // return to eating once the player leaves.
        garden.PlayerAt(robin + new Vector3(2f, 0f, 0f));
        garden.Garden.Host.Frames(2);
        Assert.Equal(State.Scared, garden.State);
        garden.PlayerAt(BirdGarden.Away);
        garden.Garden.Host.Frames(2);
        Assert.Equal(State.Eating, garden.State);

        garden.PlayerAt(robin + new Vector3(2f, 0f, 0f));
        garden.Garden.Host.Frames(2);
        // Closing from 2 m to 0.5 m while it is already scared turns the fright into flight, and
        // the tray is lost with it.
        garden.PlayerAt(robin + new Vector3(0.5f, 0f, 0f));
        garden.Garden.Host.Frames(2);
        Assert.Equal(State.FlyingToStart, garden.State);
        Assert.Contains("music end", garden.Sounds.Played);
        garden.PlayerAt(BirdGarden.Away);
        garden.Until(State.Idle);
        Assert.Null(garden.Robin.LandedBirdFeeder);
    }

    [Fact]
    public void Taking_away_the_tray_the_robin_looks_at_leaves_it_on_its_own()
    {
        using var garden = new BirdGarden();
        garden.LureToStart();
        // At 3.5 m the robin keeps looking without taking off, which holds it in that state long
        // enough for the tray to be lifted.
        garden.PlayerAt(garden.Robin.Transform.Position + new Vector3(3.5f, 0f, 0f));
        garden.Set(garden.Second, garden.Neighbour);

        garden.Lift(garden.Second, garden.Neighbour);

        // No frame is stepped after the lift, so the return to eating has to happen within the
        // lift itself.
        Assert.Equal(State.Eating, garden.State);
        Assert.Null(garden.Robin.SpottedBirdFeeder);
        Assert.Empty(garden.Second.NeighbourPosts);
    }

    [Fact]
    public void Taking_away_the_tray_the_robin_flies_to_sends_it_to_its_safe_space_and_a_save_then_finds_it_there()
    {
        using var garden = new BirdGarden();
        garden.LureToStart();
        garden.Set(garden.Second, garden.Neighbour);
        Assert.True(garden.Garden.Host.StepUntil(() => garden.State == State.FlyingToBirdFeeder, 10));
        // A few frames into the flight the robin has left its old perch, so the lift catches it
        // between the two stands.
        garden.Garden.Host.Frames(5);

        garden.Lift(garden.Second, garden.Neighbour);
        Assert.Equal(State.FlyingToStart, garden.State);
        // The save is taken while the robin is still flying to its safe space, yet the record must
        // already read Idle. Taking it after the wait below would prove nothing.
        var saved = Record(garden.Robin);
        garden.Until(State.Idle);

        Assert.Equal((int)State.Idle, saved.GetProperty("birdState").GetInt32());
        Assert.Equal("", saved.GetProperty("currentLandedBirdFeeder").GetString());
        Assert.Equal(garden.Robin.BirdSafeSpace!.Position, garden.Robin.Transform.Position);
        Assert.Null(garden.Robin.LandedBirdFeeder);
    }

    [Fact]
    public void A_robin_frightened_with_no_tray_under_it_is_saved_in_its_safe_space()
    {
        using var garden = new BirdGarden();
        // The robin has not been lured anywhere yet, so no tray is landed under it when the fright
        // comes.
        garden.PlayerAt(garden.Robin.Transform.Position + new Vector3(2f, 0f, 0f));
        garden.Garden.Host.Frames(2);
        Assert.Equal(State.Scared, garden.State);

        var saved = Record(garden.Robin);
        Assert.Equal((int)State.Idle, saved.GetProperty("birdState").GetInt32());
        Assert.Equal(-5f, saved.GetProperty("birdPosition").GetProperty("x").GetSingle());

        garden.PlayerAt(BirdGarden.Away);
        // Restore makes a second save of its own. No frames are stepped after the player moves
        // off, so the robin gets no time to calm down first.
        Restore(garden.Robin);
        Assert.Equal(State.Idle, garden.State);
        Assert.True(garden.Robin.IsInSafeSpace);
        Assert.Equal(garden.Robin.BirdSafeSpace!.Position, garden.Robin.Transform.Position);
    }

    /// <summary>
    /// Obsidian with sulfur gives the red shrub that the robin accepts. The target is known as soon
    /// as the pot stands on the saucer, but the robin flies to it only after eating at the
    /// neighbouring stand.
    /// </summary>
    [Fact]
    public void A_red_shrub_near_its_tray_is_pollinated_and_grown_with_its_saucer_locked_from_take_off()
    {
        using var garden = new BirdGarden();
        var pot = garden.ShrubOnSaucer(Stone.Obsidian, Fert.Sulfur);
        var shrub = pot.GetCurrentPlant()!;
        Assert.Same(shrub, garden.Robin.PollinationTarget);
        garden.LureToStart();
        Assert.Equal(State.Eating, garden.State); // the start stand's tray is out of the flower's reach

        garden.Set(garden.Second, garden.Neighbour);
        Assert.True(garden.Garden.Host.StepUntil(() => garden.State == State.FlyingToFlower, 900));
        // Saucer and pot are locked while the robin is still in the air, so the plant cannot be
        // taken away by hand during the approach.
        Assert.True(garden.Saucer.IsIgnored);
        Assert.True(pot.IsIgnored);

        garden.Until(State.Pollinating);
        garden.Until(State.FlyingToRoof);
        // Growth belongs to the pollinating state: the shrub is already adult when the robin
        // leaves for the roof.
        Assert.True(shrub.IsAdult());
        garden.Until(State.OnRoof);
        Assert.Equal(garden.Robin.BirdRoofTransform!.Position, garden.Robin.Transform.Position);
        Assert.Null(garden.Robin.LandedBirdFeeder);
    }

    [Theory]
    [InlineData(Plant.SpringdanceShrub, Stone.Terracotta, Fert.Sulfur)] // pink
    [InlineData(Plant.SpringdanceShrub, Stone.Obsidian, Fert.Peat)] // pink
    [InlineData(Plant.PulseWeed, Stone.Obsidian, Fert.Sulfur)] // red, but not its flower
    public void A_shrub_of_another_colour_or_another_plant_is_never_visited(Plant plant, Stone stone, Fert fertiliser)
    {
        using var garden = new BirdGarden();
        garden.ShrubOnSaucer(stone, fertiliser, plant);
        Assert.Null(garden.Robin.PollinationTarget);
        garden.LureToStart();

        garden.Set(garden.Second, garden.Neighbour);
        garden.Until(State.Eating);
        // Two more seconds at the tray leave room for a take-off that must not come.
        garden.Garden.Host.Seconds(2f);

        Assert.Equal(State.Eating, garden.State);
        Assert.False(garden.Saucer.IsIgnored);
    }

    [Fact]
    public void A_flower_gone_by_the_time_the_robin_lands_frees_the_saucer_and_it_goes_up_to_the_roof()
    {
        using var garden = new BirdGarden();
        var pot = garden.ShrubOnSaucer(Stone.Obsidian, Fert.Sulfur);
        garden.LureToStart();
        garden.Set(garden.Second, garden.Neighbour);
        Assert.True(garden.Garden.Host.StepUntil(() => garden.State == State.FlyingToFlower, 900));

        // The removal is announced through the event alone, after take-off, so the saucer is
        // already locked and the test can show that it is released again.
        Game.Core.Events.GameEvents.OnPickupRemovedFromSlot.Raise(pot.Pickup!, garden.SaucerSlot);
        garden.Until(State.OnRoof);

        Assert.False(pot.GetCurrentPlant()!.IsAdult());
        Assert.False(garden.Saucer.IsIgnored);
        Assert.False(pot.IsIgnored);
    }

    [Fact]
    public void A_save_taken_while_pollinating_restores_the_robin_on_the_roof_whence_the_loggia_tray_draws_it_down()
    {
        using var garden = new BirdGarden();
        var shrub = garden.ShrubOnSaucer(Stone.Obsidian, Fert.Sulfur).GetCurrentPlant()!;
        garden.LureToStart();
        garden.Set(garden.Second, garden.Neighbour);
        // The save falls before the shrub has grown. That is why the shrub is still young after
        // the restore while the robin is already on the roof.
        garden.Until(State.Pollinating);

        string json = Saved(garden.Robin);
        garden.Robin.FromJson(json);
        garden.Robin.Load();
        garden.Robin.Initialise();

        Assert.Equal(State.OnRoof, garden.State);
        Assert.Equal(garden.Robin.BirdRoofTransform!.Position, garden.Robin.Transform.Position);
        Assert.Null(garden.Robin.LandedBirdFeeder);
        Assert.False(shrub.IsAdult());

        // The first tray is still on the start stand, so it is lifted before it is set out on the
        // loggia.
        garden.Lift(garden.First, garden.Start);
        garden.Set(garden.First, garden.Loggia);
        Assert.Equal(State.LookingAtBirdFeeder, garden.State);
    }

    /// <summary>
    /// Nine solved puzzles leave the robin eating as in a fresh garden; the tenth moves it to the
    /// roof.
    /// </summary>
    [Theory]
    [InlineData(9, State.Eating)]
    [InlineData(10, State.OnRoof)]
    public void A_chapter_start_puts_the_robin_on_the_roof_only_once_ten_puzzles_are_solved(int solved, State state)
    {
        using var garden = new BirdGarden();
        garden.Robin.LoadFromFlag(5, solved);
        garden.Robin.Initialise();

        Assert.Equal(state, garden.State);
    }

    private static string Saved(BirdItem robin)
    {
        robin.Save();
        return robin.ToJson();
    }

    /// <summary>
    /// The document is left undisposed because the returned element reads from it; disposing it
    /// here would make later GetProperty calls throw.
    /// </summary>
    private static JsonElement Record(BirdItem robin) => JsonDocument.Parse(Saved(robin)).RootElement;

    /// <summary>
    /// Loads the robin's current save back into the same object, in the order FromJson, Load,
    /// Initialise.
    /// </summary>
    private static void Restore(BirdItem robin)
    {
        robin.FromJson(Saved(robin));
        robin.Load();
        robin.Initialise();
    }
}
