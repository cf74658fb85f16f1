/*
 * Moves bodies through trigger volumes in a headless world and checks which ambience loops the
 * zones and the inside/outside manager post. A test builds its scene on a SoundStage, steps the
 * host, then teleports a body and reads the result without another step. PlayingCount only looks
 * at the mix, whereas TakePlaying stops whatever it lists, so after such a call a later check
 * hears only newer posts. The save test builds the same house twice, in two separate worlds, and
 * carries nothing but JSON records between them.
 */
using System.Numerics;
using Quillmere.Engine.Audio;
using Quillmere.Game.Core;
using Quillmere.Game.Sound;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Sound;

public sealed class AmbienceTests : GameTest
{
    /// <summary>
    /// Lies well clear of the volumes below, which sit between z = -1.5 and z = 40 and are two
    /// units deep.
    /// </summary>
    private static readonly Vector3 Away = new(0, 0, -50);

    [Fact]
    public void A_zone_plays_its_loop_while_the_player_is_inside_and_ignores_anything_else()
    {
        using var stage = new SoundStage();
        stage.Loop("orchard birds");
        // Unlike the silent loops, this event really acts on the mix: posting it stops the birds,
        // which is what brings PlayingCount back to 0.
        stage.Control("orchard hush", SoundAction.Stop, "orchard birds");
        var zone = stage.Volume<AmbientTriggerZone>("orchard", Vector3.Zero, z => (z.AmbientLoopEventPlay, z.AmbientLoopEventStop) = ("orchard birds", "orchard hush"));
        var player = stage.Body(Away);
        var cart = stage.Body(Away, tag: "Untagged");
        stage.Host.Step();

        cart.Teleport(Vector3.Zero);
        Assert.False(zone.IsInside);
        Assert.Equal(0, stage.World.Sound.PlayingCount);

        player.Teleport(Vector3.Zero);
        Assert.True(zone.IsInside);
        Assert.Equal(1, stage.World.Sound.PlayingCount);

        player.Teleport(Away);
        Assert.False(zone.IsInside);
        Assert.Equal(0, stage.World.Sound.PlayingCount);
    }

    [Fact]
    public void An_area_of_two_overlapping_zones_keeps_its_loop_from_one_into_the_other_and_stops_it_on_leaving_both()
    {
        using var stage = new SoundStage();
        stage.Loop("lane air");
        stage.Control("lane hush", SoundAction.Stop, "lane air");
        (string, string) lane = ("lane air", "lane hush");
        var north = stage.Volume<AmbientTriggerZone>("lane north", Vector3.Zero, z => (z.AmbientLoopEventPlay, z.AmbientLoopEventStop) = lane);
        // Boxes are two units deep, so north spans z -1 to 1 and south -2.5 to -0.5. They share -1
        // to -0.5: the player starts in north only at 0.5, stands in both at -0.75 and in south
        // only at -2.
        var south = stage.Volume<AmbientTriggerZone>("lane south", new Vector3(0, 0, -1.5f), z => (z.AmbientLoopEventPlay, z.AmbientLoopEventStop) = lane);
        var player = stage.Body(new Vector3(0, 0, 0.5f));
        stage.Host.Step();

        player.Teleport(new Vector3(0, 0, -0.75f));
        player.Teleport(new Vector3(0, 0, -2f));
        Assert.Equal((false, true), (north.IsInside, south.IsInside));
        // TakePlaying lists a name once for each post, so Distinct makes this a check of what is
        // heard, not of how often it was posted. It also silences the lane before the walk back.
        Assert.Equal(["lane air"], stage.TakePlaying().Distinct());

        player.Teleport(new Vector3(0, 0, -0.75f));
        player.Teleport(Away);
        Assert.Empty(stage.TakePlaying());
    }

    [Fact]
    public void Crossing_a_live_point_swaps_the_ambience_and_the_live_points_and_other_switches_keep_still()
    {
        using var stage = new SoundStage();
        // "garden hush" is a plain loop here rather than a stop action, so that posting it leaves
        // a trace TakePlaying can list.
        stage.Loop("hall air", "garden air", "garden birds", "garden hush", "stable air");
        var garden = stage.Volume<AmbientTriggerZone>("garden", new Vector3(0, 0, 40), z => (z.AmbientLoopEventPlay, z.AmbientLoopEventStop) = ("garden birds", "garden hush"));
        var door = stage.Volume<AmbientTriggerPoint>("front door", new Vector3(0, 0, 10));
        var hallway = stage.Volume<AmbientTriggerPoint>("hallway", new Vector3(0, 0, 20));
        var stableDoor = stage.Volume<AmbientTriggerPoint>("stable door", new Vector3(0, 0, 30));
        var house = stage.World.CreateObject("house").AddComponent<AmbientZoneManager>(m =>
        {
            (m.Entries, m.Exits) = ([door], [hallway]);
            (m.AmbienceLoopInside, m.AmbienceLoopOutside) = ("hall air", "garden air");
            (m.StopWhenEntering, m.PlayWhenExiting) = (garden, garden);
        });
        var stable = stage.World.CreateObject("stable").AddComponent<AmbientZoneManager>(m =>
        {
            (m.Entries, m.AmbienceLoopInside) = ([stableDoor], "stable air");
        });
        var player = stage.Body(Away);
        stage.Host.Step();
        // With the player outside, the exit point is switched off and only the way in can fire.
        Assert.False(hallway.Object.ActiveSelf);

        player.Teleport(door.Transform.Position);
        Assert.True(house.IsInside);
        Assert.False(stable.IsInside);
        // The names come back in ordinal order, so this shows which events were posted but not
        // which came first. The absent "stable air" shows that the other manager did not react to
        // a point outside its own lists.
        Assert.Equal(["garden hush", "hall air"], stage.TakePlaying());
        Assert.False(door.Object.ActiveSelf);
        Assert.True(hallway.Object.ActiveSelf);

        // The way in is shut behind the player: going back through it changes nothing.
        player.Teleport(Away);
        player.Teleport(door.Transform.Position);
        Assert.True(house.IsInside);
        Assert.Empty(stage.TakePlaying());

        player.Teleport(hallway.Transform.Position);
        Assert.False(house.IsInside);
        Assert.Equal(["garden air", "garden birds"], stage.TakePlaying());
        // The player stands at z = 20 and the garden lies at z = 40, so it is the manager's
        // PlayWhenExiting that puts the zone in its inside state, not a contact.
        Assert.True(garden.IsInside);
        Assert.True(door.Object.ActiveSelf);
        Assert.False(hallway.Object.ActiveSelf);
    }

    [Fact]
    public void The_inside_state_survives_a_save_and_is_heard_again_on_restore()
    {
        string houseRecord, zoneRecord;
        using (var stage = new SoundStage())
        {
            var (house, door, hallway, zone) = House(stage);
            stage.Host.Step();
            stage.Body(door.Transform.Position);
            stage.Host.Step();
            // The cellar has no collider, so a direct call is the only way this test gets it to
            // its inside state.
            zone.Enter();
            house.Save();
            zone.Save();
            (houseRecord, zoneRecord) = (house.ToJson(), zone.ToJson());
        }

        Assert.Equal("""{"isInside":true}""", houseRecord);
        Assert.Equal("""{"isInside":true}""", zoneRecord);

        // Static state outlives a disposed world, so it is reset here to keep the second half
        // dependent on the records alone.
        GameStatics.Reset();
        using (var stage = new SoundStage())
        {
            var (house, door, hallway, zone) = House(stage);
            // Drains whatever building the house posted, so the final list holds only what the
            // restore calls bring back.
            stage.TakePlaying();
            house.FromJson(houseRecord);
            zone.FromJson(zoneRecord);
            house.Load();
            zone.Load();
            // Records are read and loaded before Initialise, so that it meets an inside state: the
            // points are switched over and the inside loops sound, with no body in this world to
            // cause it.
            house.Initialise();
            zone.Initialise();

            Assert.True(house.IsInside);
            Assert.True(zone.IsInside);
            Assert.False(door.Object.ActiveSelf);
            Assert.True(hallway.Object.ActiveSelf);
            Assert.Equal(["cellar drip", "hall air"], stage.TakePlaying());
        }
    }

    /// <summary>
    /// Builds the same scene for both halves of the save test. The identities come from fixed keys,
    /// so the rebuilt house and cellar match the saved ones.
    /// </summary>
    private static (AmbientZoneManager House, AmbientTriggerPoint Door, AmbientTriggerPoint Hallway, AmbientTriggerZone Cellar) House(SoundStage stage)
    {
        stage.Loop("hall air", "garden air", "cellar drip");
        var door = stage.Volume<AmbientTriggerPoint>("front door", new Vector3(0, 0, 10));
        var hallway = stage.Volume<AmbientTriggerPoint>("hallway", new Vector3(0, 0, 20));
        var cellar = stage.World.CreateObject("cellar").AddComponent<AmbientTriggerZone>(z =>
            (z.SerializedGuid, z.AmbientLoopEventPlay) = (GuidComponent.IdentityFromKey("cellar"), "cellar drip"));
        var house = stage.World.CreateObject("house").AddComponent<AmbientZoneManager>(m =>
        {
            m.SerializedGuid = GuidComponent.IdentityFromKey("house");
            (m.Entries, m.Exits) = ([door], [hallway]);
            (m.AmbienceLoopInside, m.AmbienceLoopOutside) = ("hall air", "garden air");
        });
        return (house, door, hallway, cellar);
    }
}
