using Quillmere.Engine.Audio;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Engine.Tests.Audio;

public class MixQualityTests
{
    [Fact]
    public void A_loop_joins_without_a_click_where_a_plain_cut_would_jump()
    {
        const float frequency = 330f, amplitude = 0.5f;
        // A sine's steepest step between samples; a click shows as a step well beyond it.
        float steepest = amplitude * MathF.Tau * frequency / Clip.SampleRate;
        var raw = Signals.Sine(frequency, 0.537f, amplitude);
        var plain = new SoundEvent("plain") { Clips = [new ClipSource("plain", () => new Clip(raw))], Loop = true, ReverbSend = 0f };
        var seamless = new SoundEvent("seamless") { Clips = [Signals.LoopTone(frequency, amplitude)], Loop = true, ReverbSend = 0f };

        float Step(SoundEvent e)
        {
            using var host = Signals.Recording(out var recording, events: e);
            host.World.Sound.Post(e.Name);
            host.Seconds(2f);
            return Signals.MaxStep(recording.Channel(0));
        }

        Assert.True(Step(plain) > steepest * 3f, "The measure does see a bad seam.");
        Assert.True(Step(seamless) < steepest * 1.2f, $"seamless loop stepped {Step(seamless)} against {steepest}");
    }

    [Fact]
    public void Stopping_a_sound_fades_it_rather_than_cutting_it()
    {
        const float frequency = 330f, amplitude = 0.5f;
        float steepest = amplitude * MathF.Tau * frequency / Clip.SampleRate;
        using var host = Signals.Recording(out var recording, events: new SoundEvent("hum") { Clips = [Signals.LoopTone(frequency, amplitude)], Loop = true, ReverbSend = 0f, FadeOut = 0f });
        var hum = host.World.Sound.Post("hum");
        host.Seconds(0.3f);
        hum.Stop();
        host.Seconds(0.3f);
        Assert.True(Signals.MaxStep(recording.Channel(0)) < steepest * 1.2f);
        Assert.Equal(0f, Signals.Rms(recording.Channel(0, 0.4f)), 1e-5f);
    }

    [Fact]
    public void A_stereo_clip_keeps_its_sides()
    {
        var left = Signals.Sine(300f, 0.5f);
        var right = Signals.Sine(700f, 0.5f);
        var stereo = new float[left.Length * 2];
        for (int i = 0; i < left.Length; i++)
        {
            (stereo[2 * i], stereo[(2 * i) + 1]) = (left[i], right[i]);
        }

        using var host = Signals.Recording(out var recording, events: new SoundEvent("duet") { Clips = [new ClipSource("duet", () => new Clip(stereo, channels: 2))], ReverbSend = 0f });
        host.World.Sound.Post("duet");
        host.Seconds(0.5f);
        Assert.Equal(300f, Signals.Frequency(recording.Channel(0, 0.1f, 0.4f)), 3f);
        Assert.Equal(700f, Signals.Frequency(recording.Channel(1, 0.1f, 0.4f)), 3f);
    }

    [Fact]
    public void The_limiter_keeps_a_crowded_mix_below_minus_one_decibel()
    {
        var loud = new SoundEvent("loud") { Clips = [Signals.Tone(200f, 1f, amplitude: 1f)], MaxVoices = 0, ReverbSend = 0.5f };
        using var host = Signals.Recording(out var recording, events: loud);
        for (int i = 0; i < 12; i++)
        {
            host.World.Sound.Post("loud");
            host.Step();
        }

        host.Seconds(1.5f);
        float peak = SampleMath.Peak(recording.Samples);
        Assert.True(peak > 0.5f, "The mix is loud enough to need limiting.");
        Assert.True(SampleMath.GainToDecibels(peak) < -1f, $"peak at {SampleMath.GainToDecibels(peak)} dBFS");
    }

    [Fact]
    public void A_headless_recording_is_the_same_for_the_same_seed()
    {
        static float[] Run(int seed)
        {
            var steps = new SoundEvent("step") { Clips = [Signals.Tone(300f, 0.1f), Signals.Tone(340f, 0.1f), Signals.Tone(380f, 0.1f)], PitchVariation = 1f, LevelVariation = 3f };
            using var host = Signals.Recording(out var recording, seed, steps);
            for (int i = 0; i < 10; i++)
            {
                host.World.Sound.Post("step");
                host.Seconds(0.15f);
            }

            return recording.Samples.ToArray();
        }

        var first = Run(7);
        Assert.Equal(first, Run(7));
        Assert.NotEqual(first, Run(8));
    }
}
