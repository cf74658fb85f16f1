/*
 * Checks when an audio trigger fires, how often, and how its fired state comes back from a save or
 * a chapter start. Contacts are made by teleporting a body into a two-unit box at the origin, and
 * they count at once, without a further step. Sounds are silent loops that never end by
 * themselves, so the number still playing equals the number of posts.
 */
using System.Numerics;
using Quillmere.Game.Core;
using Quillmere.Game.Sound;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Sound;

public sealed class AudioTriggerTests : GameTest
{
    private static readonly Vector3 Away = new(0, 0, -50);

    /// <summary>
    /// The body makes three contacts: a trigger set to fire once answers the first, the other all
    /// three.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void A_trigger_sounds_then_calls_on_every_contact_of_anything_or_only_the_first(bool once, int expected)
    {
        using var stage = new SoundStage();
        stage.CreateAudio();
        stage.Loop("creak");
        // Clears what creating the manager posted; a loop left over would shift each count
        // recorded below.
        stage.TakePlaying();
        var calls = new List<int>();
        var trigger = stage.Volume<AudioTriggerEvent>("stair", Vector3.Zero, t =>
        {
            (t.AudioTrigger, t.TriggerOnce) = ("creak", once);
            // Records how many loops play at the moment of the callback. The values 1, 2, 3 show
            // that each sound is posted before its callback runs; the other way round they would
            // start at 0.
            t.OnTriggered = () => calls.Add(stage.World.Sound.PlayingCount);
        });
        var cat = stage.Body(Away, tag: "Untagged");
        stage.Host.Step();

        for (int i = 0; i < 3; i++)
        {
            cat.Teleport(Vector3.Zero);
            cat.Teleport(Away);
        }

        Assert.True(trigger.HasTriggered);
        Assert.Equal(Enumerable.Range(1, expected), calls);
        Assert.Equal(Enumerable.Repeat("creak", expected), stage.TakePlaying());
    }

    [Fact]
    public void A_trigger_that_fired_once_stays_silent_after_a_restore()
    {
        string record;
        using (var stage = new SoundStage())
        {
            stage.CreateAudio();
            var trigger = stage.Volume<AudioTriggerEvent>("stair", Vector3.Zero, t => t.TriggerOnce = true);
            stage.Host.Step();
            stage.Body(Vector3.Zero).Teleport(Vector3.Zero);
            trigger.Save();
            record = trigger.ToJson();
        }

        Assert.Equal("""{"hasTriggered":true}""", record);

        GameStatics.Reset();
        using (var stage = new SoundStage())
        {
            stage.CreateAudio();
            stage.Loop("creak");
            stage.TakePlaying();
            var trigger = stage.Volume<AudioTriggerEvent>("stair", Vector3.Zero, t => (t.AudioTrigger, t.TriggerOnce) = ("creak", true));
            // The fired state is restored before the player makes contact, so TriggerOnce already
            // holds the trigger back.
            trigger.FromJson(record);
            trigger.Load();
            var player = stage.Body(Away);
            stage.Host.Step();
            player.Teleport(Vector3.Zero);
            Assert.Empty(stage.TakePlaying());
        }
    }

    /// <summary>
    /// A flag of 0 ties the trigger to no puzzle, so even 12 solved leaves it unfired. Otherwise it
    /// counts as fired when the solved number has reached the flag: with flag 4, 3 is too few while
    /// 4 and 9 are enough.
    /// </summary>
    [Theory]
    [InlineData(0, 12, false)]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, true)]
    [InlineData(4, 3, false)]
    [InlineData(4, 4, true)]
    [InlineData(4, 9, true)]
    public void A_chapter_start_counts_a_trigger_as_fired_once_its_puzzle_is_solved(int puzzleFlag, int solved, bool fired)
    {
        using var stage = new SoundStage();
        var trigger = stage.World.CreateObject("trigger").AddComponent<AudioTriggerEvent>(t => t.PuzzleFlag = puzzleFlag);

        trigger.LoadFromFlag(chapter: 3, puzzle: solved);

        Assert.Equal(fired, trigger.HasTriggered);
    }
}
