/*
 * Checks rendered sound clips by measurement: their peak at an event's loudest, the seam of each
 * loop, and whether rendering repeats. Events and audio come from Rendered, the numbers from
 * Measure. The first two tests gather a message for each failing clip and assert at the end that
 * there are none, so one run names them all.
 */
using Quillmere.Engine.Audio;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Tests.Sounds;

public class ClipTests
{
    /// <summary>The most any clip, played at its event's level, may reach; the mix has its own limit on top.</summary>
    private const float Ceiling = -1f;

    [Fact]
    public void Every_clip_is_made_finite_and_audible_and_peaks_below_the_ceiling_at_its_event_s_loudest()
    {
        var faults = new List<string>();
        foreach (var e in Rendered.Events)
        {
            // The loudest a voice can be: its level, the most a post may raise it, and its parameters turned fully up.
            float loudest = SampleMath.GainToDecibels(e.Volume) + e.LevelVariation + SampleMath.GainToDecibels(e.Parameters
                .Where(p => p.Target == ParameterTarget.Level)
                .Aggregate(1f, (gain, p) => gain * Enumerable.Range(0, 101).Max(i => p.Evaluate(i / 100f))));
            foreach (var source in e.Clips)
            {
                var clip = Rendered.Clips[source];
                // Adding decibels multiplies gains: a clip peaking at -8 dB in an event whose
                // loudest is +3 dB counts as -5 dB.
                float peak = Measure.PeakDecibels(clip.Samples) + loudest;
                if (clip.Frames == 0 || clip.Samples.Any(s => !float.IsFinite(s)))
                {
                    faults.Add($"{source.Name}: empty or not finite");
                }
                else if (peak >= Ceiling || peak < -40f)
                {
                    // A peak of exactly -1 dB already fails, while one of exactly -40 dB still
                    // passes.
                    faults.Add($"{source.Name}: peaks at {peak:0.0} dBFS");
                }
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void Every_loop_joins_its_end_to_its_start_without_a_click()
    {
        // A jump above 1 means the seam exceeds the loop's 99.9th percentile step: 0.05 against
        // 0.02 gives 2.5.
        var seams = Rendered.Events.Where(e => e.Loop)
            .SelectMany(e => e.Clips.Select(c => (c.Name, Jump: Measure.SeamJump(Rendered.Clips[c]))))
            .Where(s => s.Jump > 1f)
            .Select(s => $"{s.Name}: the seam jumps {s.Jump:0.0} times the loop's own steepest steps");
        Assert.Empty(seams);
    }

    [Fact]
    public void Clips_are_the_same_from_the_same_name_and_takes_differ()
    {
        var again = Quillmere.Content.Sounds.SoundLibrary.Events().Single(e => e.Name == "footstep/gravel").Clips[0];
        again.Request(wait: true);
        Assert.Equal(Rendered.Of("footstep/gravel")[0].Samples, again.Ready!.Samples);

        var takes = Rendered.Of("footstep/gravel");
        // Arrays compare element by element, so one differing sample is enough.
        Assert.NotEqual(takes[0].Samples, takes[1].Samples);
    }
}
