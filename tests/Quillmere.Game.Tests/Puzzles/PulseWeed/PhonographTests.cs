/*
 * Drives the boathouse phonograph by putting records on, toggling its crank and running simulated
 * seconds, then reads the saucer's beat, the cylinder and the sound journal. Cranking slides the
 * cylinder in, after which the right record gives the saucer the beat that grows the pulse weed.
 * Once the record has run its length the phonograph turns off, and the cylinder slides back before
 * the crank and record can be used again. Further tests cover wrong records, no record, removal,
 * saved state and chapter starts.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Plants;
using static Quillmere.Game.Puzzles.PulseWeed.PhonographRecordItem.RecordType;

namespace Quillmere.Game.Tests.Puzzles.PulseWeed;

public class PhonographTests : GameTest
{
    [Fact]
    public void The_right_record_grows_the_pulse_weed_while_it_plays_and_the_crank_rests_after_its_length()
    {
        using var boathouse = new Boathouse();
        var pot = boathouse.PlantOnSaucer();
        var grown = new List<Plant>();
        GameEvents.OnPlantAdultGrown.Add(grown.Add);
        var record = boathouse.Put(RecordC);
        Assert.True(boathouse.Cylinder.ActiveSelf);

        boathouse.Crank.Toggle();
        Assert.True(record.Pickup!.Ignored);
        // Half a slide in, the cylinder is still moving, so the beat must not have begun although
        // the crank is already on.
        boathouse.Seconds(Boathouse.Slide * 0.5f);
        Assert.False(boathouse.SaucerHasBeat);

        boathouse.Seconds(Boathouse.Slide);
        Assert.True(boathouse.SaucerHasBeat);
        Assert.Equal(Boathouse.Inserted, boathouse.Cylinder.Transform.Position);
        Assert.Contains("sound track RecordC at phonograph", boathouse.Neighbours.Journal);
        // The beat has to last for the growth time; the extra half second covers the steps around
        // its start. The list then holds exactly one plant, so growth is announced once.
        boathouse.Seconds(Garden.GrowthSeconds + 0.5f);
        Assert.Equal([pot.GetCurrentPlant()!], grown);

        // This wait carries the total past the record's length, but not past the slide back that
        // follows, which is why the crank and record are still ignored below.
        boathouse.Seconds(16.5f);
        Assert.False(boathouse.Crank.IsToggledOn);
        Assert.False(boathouse.Phonograph.IsTurnedOn);
        Assert.False(boathouse.SaucerHasBeat);
        Assert.True(boathouse.Crank.Ignored && record.Pickup.Ignored);

        // One more slide, with a tenth of a second to spare, brings the cylinder to rest and
        // releases the crank and the record together.
        boathouse.Seconds(Boathouse.Slide + 0.1f);
        Assert.Equal(Boathouse.Resting, boathouse.Cylinder.Transform.Position);
        Assert.False(boathouse.Crank.Ignored || record.Pickup.Ignored);
        Assert.Contains("sound records stop at phonograph", boathouse.Neighbours.Journal);
        Assert.True(pot.GetCurrentPlant()!.IsAdult());
    }

    [Theory]
    [InlineData(RecordA, 10f)]
    [InlineData(RecordE, 30f)]
    public void A_wrong_record_plays_its_own_length_and_gives_the_saucer_nothing(Game.Puzzles.PulseWeed.PhonographRecordItem.RecordType type, float length)
    {
        using var boathouse = new Boathouse();
        var pot = boathouse.PlantOnSaucer();
        boathouse.Put(type);
        boathouse.Crank.Toggle();
        // The length is bracketed by half a second on either side, counted from the crank: RecordA
        // must still run at 9.5 seconds and be off at 10.5.
        boathouse.Seconds(length - 0.5f);
        Assert.True(boathouse.Phonograph.IsTurnedOn);
        Assert.False(boathouse.SaucerHasBeat);
        Assert.Contains($"sound track {type} at phonograph", boathouse.Neighbours.Journal);

        boathouse.Seconds(1f);
        Assert.False(boathouse.Phonograph.IsTurnedOn);
        Assert.False(pot.GetCurrentPlant()!.IsAdult());
    }

    [Fact]
    public void Cranked_with_no_record_it_turns_and_plays_nothing_until_worked_again()
    {
        using var boathouse = new Boathouse();
        var start = boathouse.Crank.Transform.Rotation;
        boathouse.Crank.Toggle();
        // Forty seconds is longer than the 30 of RecordE, so the phonograph is not stopping on
        // some default length when it has no record.
        boathouse.Seconds(40f);
        Assert.True(boathouse.Phonograph.IsTurnedOn);
        Assert.NotEqual(start, boathouse.Crank.Transform.Rotation);
        Assert.DoesNotContain(boathouse.Neighbours.Journal, j => j.StartsWith("sound track", StringComparison.Ordinal));

        // A record set on while it turns plays nothing, and stops it after the record's own length.
        boathouse.Put(RecordC);
        // The time counts from setting the record on, not from the crank 40 seconds earlier: still
        // on at 19 seconds, off at 20.5.
        boathouse.Seconds(19f);
        Assert.True(boathouse.Phonograph.IsTurnedOn);
        Assert.False(boathouse.SaucerHasBeat);
        boathouse.Seconds(1.5f);
        Assert.False(boathouse.Phonograph.IsTurnedOn);

        boathouse.Seconds(Boathouse.Slide + 0.1f);
        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared with 1: the crank has come back to where it began.
        Assert.Equal(1f, MathF.Abs(System.Numerics.Quaternion.Dot(start, boathouse.Crank.Transform.Rotation)), 4);
        Assert.DoesNotContain(boathouse.Neighbours.Journal, j => j.StartsWith("sound track", StringComparison.Ordinal));
    }

    [Fact]
    public void Taking_the_record_off_stops_the_phonograph_and_a_record_on_any_record_slot_becomes_its_own()
    {
        using var boathouse = new Boathouse();
        boathouse.Crank.Toggle();
        // The record goes on a slot other than the phonograph's own, yet it becomes the current
        // record.
        boathouse.Put(RecordB, on: boathouse.Elsewhere);
        Assert.Same(boathouse[RecordB], boathouse.Phonograph.CurrentRecord);

        boathouse.TakeOff(RecordB);
        Assert.Null(boathouse.Phonograph.CurrentRecord);
        Assert.False(boathouse.Cylinder.ActiveSelf);
        Assert.False(boathouse.Crank.IsToggledOn || boathouse.Phonograph.IsTurnedOn);
        Assert.Equal(["sound attach", "sound detach"], boathouse.Neighbours.Journal.Where(j => j is "sound attach" or "sound detach"));
    }

    [Fact]
    public void A_saved_playing_phonograph_comes_back_playing_its_record_through_again_without_the_beat()
    {
        string saved, crank;
        // The first boathouse is disposed before the second is built, so the two JSON strings are
        // what carries its state across.
        using (var before = new Boathouse())
        {
            before.Put(RecordC);
            before.Crank.Toggle();
            before.Seconds(5f);
            before.Phonograph.Save();
            before.Crank.Save();
            (saved, crank) = (before.Phonograph.ToJson(), before.Crank.ToJson());
        }

        // RecordC is written to the save as the number 3, so changing that number would change
        // what existing saves load.
        Assert.Contains("\"currentRecord\":3", saved, StringComparison.Ordinal);
        using var after = new Boathouse();
        after.Crank.FromJson(crank);
        after.Crank.Load();
        after.Phonograph.FromJson(saved);
        after.Phonograph.Load();
        // The crank is loaded first and Initialise comes after both loads. The checks below run
        // before any more time passes, so the cylinder must be in at once, without a slide.
        after.Phonograph.Initialise();
        Assert.True(after.Phonograph.IsTurnedOn);
        Assert.Same(after[RecordC], after.Phonograph.CurrentRecord);
        Assert.Equal(Boathouse.Inserted, after.Cylinder.Transform.Position);
        Assert.True(after[RecordC].Pickup!.Ignored);
        Assert.False(after.SaucerHasBeat);

        // Five seconds had been played before saving, yet the record is still running after 19.5
        // more: it starts again from the beginning and does not resume.
        after.Seconds(19.5f);
        Assert.True(after.Phonograph.IsTurnedOn);
        after.Seconds(1f);
        Assert.False(after.Phonograph.IsTurnedOn);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void A_chapter_start_past_the_pulse_weed_finds_the_right_record_playing(int solved, bool playing)
    {
        using var boathouse = new Boathouse();
        // The second argument decides the result here: with 10 the phonograph stays off and holds
        // no record, with 11 it is on with RecordC.
        boathouse.Phonograph.LoadFromFlag(5, solved);
        Assert.Equal(playing, boathouse.Phonograph.IsTurnedOn);
        Assert.Equal(playing ? boathouse[RecordC] : null, boathouse.Phonograph.CurrentRecord);
    }
}
