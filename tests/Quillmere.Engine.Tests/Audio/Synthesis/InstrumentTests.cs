/*
 * Renders the synthesis classes straight to sample arrays, without a host, and measures pitch,
 * level and decay on the result. Window gives the level over a stretch of seconds.
 * Signals.Frequency serves for plain tones, while Period compares the waveform with itself and
 * suits strings, whose overtones can add zero crossings. Random parts take a fixed seed, so each
 * run hears the same samples.
 */
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Engine.Tests.Audio.Synthesis;

public class InstrumentTests
{
    /// <summary>
    /// Both ends are turned into frame counts, so the array must hold one channel and reach at
    /// least to the end time. Interleaved stereo has to be split first.
    /// </summary>
    private static float Window(float[] s, float from, float to) =>
        Signals.Rms(s.AsSpan(Clip.FramesFor(from), Clip.FramesFor(to) - Clip.FramesFor(from)));

    [Theory]
    [InlineData(110f, 2f)]
    [InlineData(523.25f, 1f)]
    [InlineData(3000f, 0.4f)]
    public void A_struck_mode_rings_at_its_frequency_and_falls_sixty_decibels_over_its_decay(float frequency, float decay)
    {
        var s = ModalBody.FromRatios(frequency, [(1f, 1f, decay)]).Strike(seconds: decay * 1.2f);
        // Only the first half of the decay is used, while the tone is still strong.
        Assert.Equal(frequency, Signals.Frequency(s.AsSpan(0, Clip.FramesFor(decay / 2f))), frequency * 0.002f);
        // For a decay of 0.4 seconds the middles are 0.35 apart, so the expected fall is 60 * 0.35
        // / 0.4 = 52.5 decibels.
        float start = Window(s, 0f, 0.05f), atDecay = Window(s, decay - 0.05f, decay);
        // The two windows' middles lie the decay less one window apart.
        Assert.Equal(-60f * (decay - 0.05f) / decay, SampleMath.GainToDecibels(atDecay / start), 1f);
        // A last sample away from zero would be heard as a click when the clip ends.
        Assert.Equal(0f, s[^1], 1e-6f);
    }

    [Fact]
    public void A_soft_strike_weakens_the_high_modes_more_than_a_hard_one()
    {
        var modes = ModalBody.FromRatios(200f, [(1f, 1f, 1f), (14f, 1f, 1f)]).Modes;
        // Level of the high mode relative to the low one. The low mode is rendered alone and
        // subtracted, leaving the high one, which works only while a strike is the plain sum of
        // its modes and repeats exactly.
        float HighShare(float hardness)
        {
            var s = new ModalBody(modes) { Hardness = hardness }.Strike(seconds: 0.2f);
            var low = ModalBody.FromRatios(200f, [(1f, 1f, 1f)]);
            var lowOnly = new ModalBody(low.Modes) { Hardness = hardness }.Strike(seconds: 0.2f);
            return Signals.Rms(s.Zip(lowOnly, (a, b) => a - b).ToArray()) / Signals.Rms(lowOnly);
        }

        Assert.True(HighShare(500f) < HighShare(8000f) * 0.1f);
    }

    [Theory]
    [InlineData(82.41f)]
    [InlineData(220f)]
    [InlineData(440f)]
    [InlineData(987.77f)]
    [InlineData(1760f)]
    public void A_plucked_string_is_in_tune_and_dies_away(float frequency)
    {
        var s = new PluckedString().Pluck(frequency, 2f, new Rng(3));
        // The fundamental, once the bright start has settled, found through a narrow look at the waveform's period.
        var settled = s.AsSpan(Clip.FramesFor(0.3f), Clip.FramesFor(0.5f)).ToArray();
        // Half a percent is a little under nine hundredths of a semitone.
        Assert.Equal(frequency, Period(settled, frequency), frequency * 0.005f);
        Assert.True(Window(s, 1.8f, 2f) < Window(s, 0f, 0.2f) * 0.5f);
    }

    [Fact]
    public void An_envelope_rises_holds_and_releases_over_the_times_it_is_given()
    {
        // Attack ends at 0.1 and decay at 0.3, where a thousandth of the gap down to the sustain
        // level remains. The note is let go at 1 second, and 0.3 later a thousandth of 0.5 is
        // left, which gives the 0.0005 expected at 1.3.
        var e = new Envelope(Attack: 0.1f, Decay: 0.2f, Sustain: 0.5f, Release: 0.3f);
        (float T, float Level)[] expected = [(0f, 0f), (0.05f, 0.5f), (0.1f, 1f), (0.3f, 0.5f + (0.5f * 0.001f)), (0.6f, 0.5f), (1.3f, 0.0005f)];
        Assert.All(expected, p => Assert.Equal(p.Level, e.Level(p.T, held: 1f), 0.002f));
        // The length is the held time plus the release, since attack and decay run within the
        // hold.
        Assert.Equal(1.3f, e.Length(1f), 1e-5f);
        Assert.Equal(0f, Envelope.Percussive(1f).Level(-0.1f, 0f));
    }

    [Fact]
    public void Filtered_noise_sits_around_its_corner_and_follows_a_glide()
    {
        var steady = new FilteredNoise { Frequency = 1500f, Resonance = 12f }.Render(1f, new Rng(1));
        var glide = new FilteredNoise { Frequency = 500f, EndFrequency = 4000f, Resonance = 12f }.Render(1f, new Rng(1));
        // The probes at 500 and 4500 Hz lie a factor of three below and above the corner.
        Assert.True(Signals.PowerAt(steady, 1500f) > 30f * Signals.PowerAt(steady, 500f));
        Assert.True(Signals.PowerAt(steady, 1500f) > 30f * Signals.PowerAt(steady, 4500f));
        var early = glide.AsSpan(0, 8000).ToArray();
        var late = glide.AsSpan(40000).ToArray();
        // The probes sit a little inside the glide's ends, because the corner is already moving
        // during each window.
        Assert.True(Signals.PowerAt(early, 600f) > 10f * Signals.PowerAt(early, 3500f));
        Assert.True(Signals.PowerAt(late, 3500f) > 10f * Signals.PowerAt(late, 600f));
        Assert.Equal(steady, new FilteredNoise { Frequency = 1500f, Resonance = 12f }.Render(1f, new Rng(1)));
    }

    [Fact]
    public void The_room_answers_a_click_with_a_wide_tail_that_dies_and_stays_bounded_at_its_largest()
    {
        var click = new float[Clip.SampleRate / 10];
        click[0] = 1f;
        // The result interleaves its channels, so even samples are left and odd ones right.
        var small = new RoomReverb(size: 0.3f).ApplyStereo(click, wet: 1f, tailSeconds: 3f);
        var left = Enumerable.Range(0, small.Length / 2).Select(i => small[2 * i]).ToArray();
        var right = Enumerable.Range(0, small.Length / 2).Select(i => small[(2 * i) + 1]).ToArray();
        Assert.True(Window(left, 0.05f, 0.3f) > 0.001f);
        Assert.True(Window(left, 2.5f, 3f) < Window(left, 0.05f, 0.3f) * 0.01f);
        Assert.NotEqual(left.Skip(1000).Take(2000), right.Skip(1000).Take(2000));

        // Full size without damping is the setting most likely to build up. One second of tone
        // feeds the room, and nine of silence show whether it keeps growing.
        var large = new RoomReverb(size: 1f, damping: 0f);
        float peak = 0f;
        for (int i = 0; i < Clip.SampleRate * 10; i++)
        {
            large.Process(i < Clip.SampleRate ? MathF.Sin(i * 0.05f) : 0f, out float l, out float r);
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(l), MathF.Abs(r)));
        }

        // MathF.Max passes NaN on, so a single bad sample anywhere in the run still shows up in
        // the peak.
        Assert.True(float.IsFinite(peak) && peak < 2f, $"peak {peak}");
    }

    [Fact]
    public void A_score_plays_its_notes_on_time_the_same_way_for_a_seed_and_loops_to_its_length()
    {
        Note[] notes = [new(0.5f, 69f, 0.3f), new(1.25f, 76f, 0.3f)];
        var score = new Score(Instruments.Plucked(), notes);
        var clip = score.Render(seed: 4);
        Assert.Equal(2, clip.Channels);
        Assert.Equal(clip.Samples, score.Render(seed: 4).Samples);
        Assert.NotEqual(clip.Samples, score.Render(seed: 5).Samples);

        var left = Enumerable.Range(0, clip.Frames).Select(i => clip.Samples[2 * i]).ToArray();
        // The first note starts at 0.5 seconds, so everything before it must be silent.
        Assert.Equal(0f, Window(left, 0f, 0.45f), 1e-6f);
        Assert.True(Window(left, 0.5f, 0.6f) > 0.05f);
        // Pitch 69 is the A at 440 Hz. The stretch from 0.55 to 0.75 ends well before the second
        // note at 1.25.
        Assert.Equal(440f, Period(left.AsSpan(Clip.FramesFor(0.55f), Clip.FramesFor(0.2f)).ToArray(), 440f), 3f);

        var loop = new Score(Instruments.SoftPiano(), notes) { LoopLength = 2f }.Render(seed: 4);
        Assert.Equal(Clip.FramesFor(2f), loop.Frames);
        Assert.True(SampleMath.GainToDecibels(loop.Peak) is > -3.1f and < -2.9f);
    }

    // The period near an expected one that best matches the waveform with itself, refined between samples.
    private static float Period(float[] s, float expected)
    {
        // Lags within about a tenth of the expected period are tried, which keeps out whole
        // multiples of it, where a periodic wave matches just as well.
        double best = double.MinValue;
        int bestLag = 0;
        int centre = (int)(Clip.SampleRate / expected);
        for (int lag = (int)(centre * 0.9f); lag <= (int)(centre * 1.1f) + 1; lag++)
        {
            double sum = Correlate(s, lag);
            if (sum > best)
            {
                (best, bestLag) = (sum, lag);
            }
        }

        // Fits a parabola through the best lag and its neighbours and takes its top. With a = 1, b
        // = 3 and c = 2 the shift is 0.5 * -1 / -3, about 0.17 towards the higher side.
        double a = Correlate(s, bestLag - 1), b = best, c = Correlate(s, bestLag + 1);
        double shift = 0.5 * (a - c) / (a - (2 * b) + c);
        return (float)(Clip.SampleRate / (bestLag + shift));
    }

    private static double Correlate(float[] s, int lag)
    {
        double sum = 0;
        for (int i = 0; i + lag < s.Length; i++)
        {
            sum += s[i] * s[i + lag];
        }

        // Longer lags leave fewer products to add, so the sum is averaged to keep lags comparable.
        // The lag must be shorter than the array.
        return sum / (s.Length - lag);
    }
}
