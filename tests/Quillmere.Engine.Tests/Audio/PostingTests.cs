/*
 * Covers the life of a posted sound: defining events, choosing a clip, voice limits, stopping,
 * fading and parameters. Tests about what is heard record through Signals.Recording, step the host
 * by known times and measure windows of the recording. Tests about bookkeeping use a bare
 * HeadlessHost and look at the handles that Post returns. Windows are given in seconds from the
 * start of the recording, so changing a wait in a test means moving the windows that follow it.
 */
using Quillmere.Engine.Audio;

namespace Quillmere.Engine.Tests.Audio;

public class PostingTests
{
    [Fact]
    public void Repeats_vary_in_clip_and_pitch_and_never_pick_the_same_clip_twice_running()
    {
        float[] tones = [300f, 400f, 500f];
        // Three tones far apart in pitch let the test tell from the recording which clip was
        // played, even after the pitch has been varied by up to half a semitone.
        var step = new SoundEvent("step")
        {
            Clips = [.. tones.Select(f => Signals.Tone(f, 0.1f))],
            PitchVariation = 0.5f,
            ReverbSend = 0f,
        };
        using var host = Signals.Recording(out var recording, events: step);
        for (int i = 0; i < 12; i++)
        {
            host.World.Sound.Post("step");
            host.Seconds(0.2f);
        }

        // Each tone lasts 0.1 seconds and posts come 0.2 apart, so a window from 0.03 to 0.09
        // after a post holds one tone without its soft ends. For i = 3 that is 0.63 to 0.69.
        var heard = Enumerable.Range(0, 12)
            .Select(i => Signals.Frequency(recording.Channel(0, (i * 0.2f) + 0.03f, (i * 0.2f) + 0.09f)))
            .ToArray();
        // Distance is taken between logarithms, since pitch varies by ratio and not by a fixed
        // number of hertz. A heard 309 Hz goes to 300, as the even split between 300 and 400 lies
        // near 346.
        var nearest = heard.Select(h => tones.MinBy(t => MathF.Abs(MathF.Log(h / t)))).ToArray();
        Assert.All(heard.Zip(nearest), p => Assert.InRange(p.First / p.Second, 0.97f, 1.03f)); // half a semitone at most
        Assert.All(nearest.Zip(nearest.Skip(1)), p => Assert.NotEqual(p.First, p.Second));
        Assert.True(heard.Distinct().Count() == heard.Length, "No two posts are pitched alike.");
    }

    [Fact]
    public void Clips_are_made_only_for_a_host_that_plays_sound_and_only_once()
    {
        // Counts runs of the clip's factory, which calls back each time it builds the samples.
        int made = 0;
        using var host = new HeadlessHost();
        var sound = host.World.Sound;
        sound.Define(new SoundEvent("knock") { Clips = [Signals.Tone(200f, made: () => made++)] });
        sound.Post("knock");
        host.Seconds(1f);
        // Without output the post is accepted and time passes, yet the factory must not have run.
        Assert.Equal(0, made);

        sound.StartRecording();
        sound.Post("knock");
        host.Seconds(1f);
        sound.Post("knock");
        host.Seconds(1f);
        // Both posts made while recording share the one clip, which is built on first need.
        Assert.Equal(1, made);
    }

    [Fact]
    public void A_posted_sound_plays_for_its_length_with_output_and_for_a_frame_without()
    {
        using var host = new HeadlessHost();
        var sound = host.World.Sound;
        sound.Define(new SoundEvent("knock") { Clips = [Signals.Tone(200f, seconds: 0.5f)] });
        sound.Define(new SoundEvent("hum") { Clips = [Signals.LoopTone(200f)], Loop = true });
        var knock = sound.Post("knock");
        var hum = sound.Post("hum");
        Assert.True(knock.IsPlaying);
        // Nothing is recording yet, so the half-second knock is over within two frames, while the
        // loop lives on until something stops it.
        host.Frames(2);
        Assert.False(knock.IsPlaying);
        Assert.True(hum.IsPlaying);

        sound.StartRecording();
        knock = sound.Post("knock");
        // The clip lasts 0.5 seconds, so it must still play at 0.4 and be finished at 0.6.
        host.Seconds(0.4f);
        Assert.True(knock.IsPlaying);
        host.Seconds(0.2f);
        Assert.False(knock.IsPlaying);
        Assert.True(hum.IsPlaying);
        // The knock ends at 0.5 seconds, so what is measured after that is the hum alone.
        Assert.True(Signals.Rms(sound.Recording!.Channel(0, 0.5f)) > 0.1f, "The loop posted before recording began is heard.");
    }

    [Fact]
    public void Events_post_by_name_or_id_and_an_unknown_name_is_reported_once()
    {
        using var host = new HeadlessHost();
        var sound = host.World.Sound;
        var hum = new SoundEvent("hum") { Clips = [Signals.LoopTone(200f)], Loop = true };
        sound.Define(hum);
        var log = new System.Collections.Concurrent.ConcurrentQueue<string>();
        // Messages are gathered until the sink is disposed at the end of the test. The check below
        // filters by the unknown name, so other log lines do not disturb the count.
        using var sink = Log.Attach(e => log.Enqueue(e.Message));

        Assert.True(sound.Post(hum.Id).IsPlaying);
        // The id worked out from the name alone must lead to the same event object that was
        // defined.
        Assert.Same(hum, sound.Find(SoundEvent.IdOf("hum")));
        Assert.Equal(SoundHandle.None, sound.Post("hmm"));
        sound.Post("hmm");
        Assert.Single(log, m => m.Contains("hmm", StringComparison.Ordinal));
        // A null event name is quietly accepted: Post gives the empty handle, and setting a null
        // parameter must not throw.
        Assert.Equal(SoundHandle.None, sound.Post(null));
        sound.SetParameter(null, 1f);
        Assert.Throws<ArgumentException>(() => sound.Define(new SoundEvent("hum")));
    }

    [Fact]
    public void Voices_are_limited_per_event_and_overall_by_stopping_the_oldest()
    {
        using var host = new HeadlessHost();
        var sound = host.World.Sound;
        sound.MaxVoices = 3;
        sound.Define(new SoundEvent("drip") { Clips = [Signals.LoopTone(200f)], Loop = true, MaxVoices = 2 });
        sound.Define(new SoundEvent("bell") { Clips = [Signals.Tone(900f)] });
        var drips = Enumerable.Range(0, 3).Select(_ => sound.Post("drip")).ToArray();
        // The event allows two voices, so the third post stops the first and leaves the later two.
        Assert.Equal([false, true, true], drips.Select(d => d.IsPlaying));

        sound.StartRecording();
        // Two drips and this bell fill the overall limit of three, so the next post has to
        // displace something.
        var bell = sound.Post("bell");
        Assert.True(bell.IsPlaying);
        var second = sound.Post("bell");
        Assert.False(bell.IsPlaying); // the overall limit takes the oldest one-shot, not a loop
        Assert.True(second.IsPlaying);
        Assert.True(drips[1].IsPlaying && drips[2].IsPlaying);
        sound.Define(new SoundEvent("wind") { Clips = [Signals.LoopTone(200f)], Loop = true });
        // Stopping the bell frees a voice for the first wind. Two drips and a wind then fill the
        // limit, and as loops they are not displaced.
        second.Stop();
        Assert.True(sound.Post("wind").IsPlaying);
        Assert.Equal(SoundHandle.None, sound.Post("wind")); // only loops left to take: the new sound is refused
    }

    [Fact]
    public void Sounds_on_a_destroyed_object_stop_or_finish_as_their_event_says()
    {
        // The three events cover the cases: a loop told to finish, a one-shot with the default
        // setting and a one-shot told to finish.
        using var host = Signals.Recording(out _, events:
        [
            new SoundEvent("hum") { Clips = [Signals.LoopTone(200f)], Loop = true, WhenEmitterDestroyed = WhenEmitterDestroyed.Finish },
            new SoundEvent("creak") { Clips = [Signals.Tone(300f, seconds: 1f)] },
            new SoundEvent("crash") { Clips = [Signals.Tone(300f, seconds: 1f)], WhenEmitterDestroyed = WhenEmitterDestroyed.Finish },
        ]);
        var sound = host.World.Sound;
        var vase = host.World.CreateObject("vase");
        var hum = sound.Post("hum", vase);
        var creak = sound.Post("creak", vase);
        var crash = sound.Post("crash", vase);
        host.Step();
        vase.Destroy();
        host.Step();
        // The hum stops even though its event says Finish, because a loop has no end to wait for.
        Assert.False(hum.IsPlaying);
        Assert.False(creak.IsPlaying);
        Assert.True(crash.IsPlaying);
        // A destroyed object cannot carry a new sound, so the post is refused even for an event
        // that may outlive its emitter.
        Assert.Equal(SoundHandle.None, sound.Post("crash", vase));
        host.Seconds(1f);
        Assert.False(crash.IsPlaying);
    }

    [Fact]
    public void Parameters_drive_level_pitch_and_filter_and_a_sound_s_own_value_wins()
    {
        // Heat drives two targets at once. At 1 it gives full level and 12 semitones up, and at 0
        // it gives silence at the clip's own pitch.
        var furnace = new SoundEvent("furnace")
        {
            Clips = [Signals.LoopTone(400f)],
            Loop = true,
            ReverbSend = 0f,
            MaxVoices = 0,
            Parameters =
            [
                new ParameterMapping("heat", ParameterTarget.Level, (0f, 0f), (1f, 1f)),
                new ParameterMapping("heat", ParameterTarget.Pitch, (0f, 0f), (1f, 12f)),
                new ParameterMapping("muffle", ParameterTarget.Filter, (0f, 20000f), (1f, 100f)),
            ],
        };
        using var host = Signals.Recording(out var recording, events: furnace);
        var sound = host.World.Sound;
        sound.SetParameter("heat", 0f);
        var handle = sound.Post("furnace");
        // Each setting is held for 0.3 seconds, and each window below skips the first 0.1 of its
        // stretch so that the change has settled.
        host.Seconds(0.3f);
        sound.SetParameter("heat", 1f);
        host.Seconds(0.3f);
        // Set on the handle, this value must win over the world's heat of 1, which stays in place.
        handle.SetParameter("heat", 0.5f);
        host.Seconds(0.3f);
        handle.SetParameter("muffle", 1f);
        host.Seconds(0.3f);

        var left = (float a, float b) => recording.Channel(0, a, b);
        Assert.Equal(0f, Signals.Rms(left(0.1f, 0.3f)), 1e-4f);
        // Twelve semitones double the clip's 400 Hz.
        Assert.Equal(800f, Signals.Frequency(left(0.4f, 0.6f)), 8f);
        // Heat 0.5 maps to 6 semitones, a factor of 2^(6/12), so the tone sits near 566 Hz.
        Assert.Equal(400f * MathF.Sqrt(2f), Signals.Frequency(left(0.7f, 0.9f)), 8f);
        // Heat stays at 0.5 in both windows, so only the filter differs. Its corner is now 100 Hz,
        // well below the tone.
        Assert.True(Signals.Rms(left(1.0f, 1.2f)) < Signals.Rms(left(0.7f, 0.9f)) * 0.5f, "The low-pass muffles the tone.");
    }

    [Fact]
    public void A_fade_in_rises_gently_from_silence()
    {
        using var host = Signals.Recording(out var recording, events: new SoundEvent("wind") { Clips = [Signals.LoopTone(300f)], Loop = true, FadeIn = 0.5f, ReverbSend = 0f });
        host.World.Sound.Post("wind");
        host.Seconds(0.8f);
        // Two windows fall within the half-second fade and the third after it, so the levels must
        // climb from one to the next. The early one must also be under a quarter of full, which a
        // sound starting at once would fail.
        float early = Signals.Rms(recording.Channel(0, 0.02f, 0.1f)), middle = Signals.Rms(recording.Channel(0, 0.22f, 0.3f));
        float full = Signals.Rms(recording.Channel(0, 0.6f, 0.8f));
        Assert.True(early < middle && middle < full && early < full * 0.25f, $"{early} {middle} {full}");
    }

    [Fact]
    public void A_sound_that_takes_over_fades_out_the_ones_it_names_as_it_fades_in()
    {
        var outside = new SoundEvent("outside") { Clips = [Signals.LoopTone(300f)], Loop = true, ReverbSend = 0f };
        // Targets names the event to be replaced. The two tones differ in frequency so that each
        // can be measured on its own in the mixed recording.
        var inside = new SoundEvent("inside") { Clips = [Signals.LoopTone(500f)], Loop = true, FadeIn = 0.3f, Targets = ["outside"], ReverbSend = 0f };
        using var host = Signals.Recording(out var recording, events: [outside, inside]);
        var sound = host.World.Sound;
        var air = sound.Post("outside");
        host.Seconds(0.5f);
        var room = sound.Post("inside");
        // The handle reports the old sound as stopped at once, although its fade-out is still to
        // be heard.
        Assert.False(air.IsPlaying);
        Assert.True(room.IsPlaying);
        host.Seconds(1f);

        // The takeover starts at 0.5 seconds and the fade-in lasts 0.3, so this window lies inside
        // the crossing and the next one well after it.
        var during = recording.Channel(0, 0.6f, 0.7f);
        var after = recording.Channel(0, 1.1f, 1.4f);
        Assert.True(Signals.PowerAt(during, 300f) > 0f && Signals.PowerAt(during, 500f) > 0f, "The two cross over rather than cut.");
        // A power ratio of 1e-4 means the old tone is at least 40 decibels below the new one.
        Assert.True(Signals.PowerAt(after, 300f) < Signals.PowerAt(after, 500f) * 1e-4f);
    }
}
