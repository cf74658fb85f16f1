/*
 * Checks the written music and its rendered sound against each other. The record tests compare
 * each dance's stated pace with the audio, by beat detection and by length. The rest feed Notation
 * short texts and compare pitches, timing and errors.
 */
using Quillmere.Content.Sounds.Music;

namespace Quillmere.Content.Tests.Sounds;

public class MusicTests
{
    [Fact]
    public void Each_record_keeps_the_beat_it_is_written_at_so_its_pace_can_be_counted()
    {
        var heard = Dances.All.Select(d => (d.Name, d.Bpm, Heard: Measure.Tempo(Measure.Side(Rendered.Of($"record/{d.Name}")[0])))).ToArray();
        // One percent either way lets a record written at 120 be heard from 118.8 to 121.2.
        Assert.All(heard, h => Assert.True(MathF.Abs(h.Heard - h.Bpm) <= h.Bpm * 0.01f, $"{h.Name}: written at {h.Bpm}, heard at {h.Heard:0.0}"));
        Assert.Equal([48f, 60f, 96f, 108f, 120f], Dances.All.Select(d => d.Bpm).Order());
        Assert.Equal(96f, Dances.All.Single(d => d.Name == "hornpipe").Bpm);
    }

    [Fact]
    public void A_record_loops_on_a_whole_number_of_bars_so_the_beat_runs_on_across_the_seam()
    {
        foreach (var (name, bpm, score) in Dances.All)
        {
            var tune = score();
            // At 96 beats a minute, 30 seconds hold 48 beats, which leaves no remainder in bars of
            // 3 or 4.
            float beats = Rendered.Of($"record/{name}")[0].Seconds * bpm / 60f;
            Assert.Equal(0f, beats % tune.BeatsPerBar, 0.01f);
        }
    }

    /// <summary>
    /// Middle C is 60 and the octave belongs to the letter before its accidental, so Cb5 is 72 - 1
    /// = 71.
    /// </summary>
    [Theory]
    [InlineData("C4", 60f)]
    [InlineData("A4", 69f)]
    [InlineData("F#5", 78f)]
    [InlineData("Bb3", 58f)]
    [InlineData("Cb5", 71f)]
    public void Note_names_read_as_key_numbers(string name, float key) => Assert.Equal(key, Notation.Pitch(name));

    [Fact]
    public void A_score_s_lengths_carry_on_chords_sound_together_and_marks_shape_the_note()
    {
        // F4 takes its half beat from the rest before it, and the dotted A4 sounds for 0.9 of its
        // 2 beats.
        var notes = Notation.Read("| C4:1/2 D4 E4+G4:1! r:1/2 F4? | A4:2. r:1 |", 0.5f, beatsPerBar: 3);
        Assert.Equal(
            [(0f, 60f, 0.5f, 0.5f), (0.5f, 62f, 0.5f, 0.5f), (1f, 64f, 1f, 0.68f), (1f, 67f, 1f, 0.68f), (2.5f, 65f, 0.5f, 0.3f), (3f, 69f, 0.9f, 0.5f)],
            notes.Select(n => (n.Beat, n.Pitch, MathF.Round(n.Beats, 3), MathF.Round(n.Velocity, 3))));
    }

    /// <summary>
    /// The bars hold 2 beats, then 4, where 3 are due; the last case counts right but H is no note.
    /// </summary>
    [Theory]
    [InlineData("| C4:1 D4 | E4:3 |")]
    [InlineData("| C4:1 D4 E4 F4 |")]
    [InlineData("| H4:3 |")]
    public void A_miscounted_bar_or_a_wrong_note_is_caught_when_the_music_is_read(string voice) =>
        Assert.Throws<FormatException>(() => Notation.Read(voice, 0.5f, beatsPerBar: 3));

    [Fact]
    public void The_twelve_growth_phrases_each_have_their_own_motif()
    {
        // Only the first four pitches are compared, so phrases differing in rhythm alone would
        // count as one.
        var openings = GrowthPhrases.All.Select(p => string.Join(' ', Notation.Read(p.Melody, 0.5f, p.Beats).Take(4).Select(n => n.Pitch))).ToArray();
        Assert.Equal(12, openings.Distinct().Count());
    }
}
