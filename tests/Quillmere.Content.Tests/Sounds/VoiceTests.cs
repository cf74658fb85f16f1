/*
 * Judges rendered sound clips by measurement instead of by ear. The clips come from Rendered,
 * which makes the library's clips once and shares them, so these tests only read samples. Footstep
 * grounds are told apart by Measure.Centroid and their takes by Similarity, while each bell is
 * held to its note by its strongest frequency.
 */
using Quillmere.Content.Sounds.Voices;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Tests.Sounds;

public class VoiceTests
{
    [Fact]
    public void Footsteps_on_different_grounds_sound_different_and_no_two_steps_are_alike()
    {
        string[] grounds = ["grass", "wood", "carpet", "gravel", "dirt", "stone"];
        var centroids = grounds.ToDictionary(g => g, g => Rendered.Of($"footstep/{g}").Average(c => Measure.Centroid(c.Samples)));

        // Dull to bright, each ground a clear step from its neighbours; gravel's crunch the brightest of all.
        var ordered = centroids.Values.Order().ToArray();
        string heard = string.Join(", ", centroids.Select(c => $"{c.Key} {c.Value:0} Hz"));
        // Sorted values need only neighbour checks: if each is over 1.15 times the one before,
        // every pair is. A centroid of 1000 Hz needs the next above 1150 Hz.
        Assert.All(ordered.Zip(ordered.Skip(1)), p => Assert.True(p.Second > p.First * 1.15f, heard));
        Assert.Equal("gravel", centroids.MaxBy(c => c.Value).Key);

        foreach (string ground in grounds)
        {
            var takes = Rendered.Of($"footstep/{ground}");
            Assert.All(takes.Zip(takes.Skip(1)), p => Assert.True(Similarity(p.First.Samples, p.Second.Samples) < 0.9f, $"{ground}: two takes nearly alike"));
        }
    }

    [Fact]
    public void The_five_bells_ring_at_pitches_a_tone_apart_or_more()
    {
        var pitches = Bells.Notes.Keys.Select(b => (Bell: b, Hz: Measure.Strongest(Rendered.Of($"bell/{b}")[0].Samples.AsSpan(0, Math.Min(Rendered.Of($"bell/{b}")[0].Frames, Clip.FramesFor(1f)))))).ToArray();
        foreach (var (bell, hz) in pitches)
        {
            Assert.Equal(SampleMath.NoteToHertz(Bells.Notes[bell]), hz, hz * 0.01f);
        }

        // Twelve times log2 turns hertz into semitones, so differences are intervals; 1.9 leaves
        // 0.1 below a whole tone for measuring error.
        var semitones = pitches.Select(p => 12f * MathF.Log2(p.Hz)).Order().ToArray();
        Assert.All(semitones.Zip(semitones.Skip(1)), p => Assert.True(p.Second - p.First >= 1.9f, $"{p.First} {p.Second}"));
    }

    /// <summary>The peak of the normalised cross-correlation near zero lag: 1 for the same sound.</summary>
    private static float Similarity(float[] a, float[] b)
    {
        int n = Math.Min(a.Length, b.Length);
        double best = 0, ea = 0, eb = 0;
        for (int i = 0; i < n; i++)
        {
            ea += a[i] * a[i];
            eb += b[i] * b[i];
        }

        // Sliding up to 480 samples either way, in steps of 4, catches takes that match but start
        // slightly apart; Math.Abs makes an inverted copy count as alike too.
        for (int lag = -480; lag <= 480; lag += 4)
        {
            double sum = 0;
            for (int i = Math.Max(0, -lag); i < n && i + lag < n; i++)
            {
                sum += a[i] * b[i + lag];
            }

            best = Math.Max(best, Math.Abs(sum));
        }

        // A silent take gives 0 / 0, NaN, which fails the caller's < 0.9 check.
        return (float)(best / Math.Sqrt(ea * eb));
    }
}
