using Quillmere.Engine.Audio;

namespace Quillmere.Engine.Tests.Audio;

public class BusAndMuteTests
{
    private static readonly SoundEvent Music = new("music") { Clips = [Signals.LoopTone(220f)], Loop = true, Bus = SoundBus.Music, ReverbSend = 0f };
    private static readonly SoundEvent Machine = new("machine") { Clips = [Signals.LoopTone(500f)], Loop = true, ReverbSend = 0f };

    private static float Level(SoundRecording r, float from, float to) => Signals.Rms(r.Channel(0, from, to));

    [Fact]
    public void The_options_volume_parameters_set_each_bus_alone()
    {
        using var host = Signals.Recording(out var recording, events: [Music, Machine]);
        var sound = host.World.Sound;
        sound.BindBusLevel(SoundBus.Music, "musicVolume");
        sound.BindBusLevel(SoundBus.Effects, "effectsVolume");
        sound.Post("music");
        host.Seconds(0.3f);
        sound.SetParameter("musicVolume", 0f);
        host.Seconds(0.3f);
        sound.Post("machine");
        host.Seconds(0.3f);
        sound.SetParameter("effectsVolume", 0.5f);
        host.Seconds(0.3f);

        float music = Level(recording, 0.1f, 0.3f);
        Assert.True(music > 0.2f);
        Assert.Equal(0f, Level(recording, 0.4f, 0.6f), 1e-4f);
        float machine = Level(recording, 0.7f, 0.9f);
        Assert.Equal(machine / 4f, Level(recording, 1.0f, 1.2f), 0.01f); // half the slider is a quarter of the level
    }

    [Fact]
    public void Muting_silences_the_mix_while_sounds_go_on_and_unmuting_brings_them_back()
    {
        using var host = Signals.Recording(out var recording, events: [Music, Machine]);
        var sound = host.World.Sound;
        var machine = sound.Post("machine");
        host.Seconds(0.3f);
        sound.MuteAll(fade: 0.05f);
        sound.Post("music");
        host.Seconds(0.3f);
        Assert.True(machine.IsPlaying);
        Assert.True(sound.IsMuted);
        sound.UnmuteAll(fade: 0.05f);
        host.Seconds(0.3f);

        Assert.True(Level(recording, 0.1f, 0.3f) > 0.2f);
        Assert.Equal(0f, Level(recording, 0.4f, 0.6f), 1e-4f);
        Assert.True(Level(recording, 0.7f, 0.9f) > Level(recording, 0.1f, 0.3f), "Both sounds are heard after unmuting.");
    }

    [Fact]
    public void Pausing_holds_the_effects_while_music_plays_and_new_sounds_still_sound()
    {
        using var host = Signals.Recording(out var recording, events: [Music, Machine, new SoundEvent("click") { Clips = [Signals.Tone(1000f, 0.2f)], ReverbSend = 0f }]);
        var sound = host.World.Sound;
        sound.Post("machine");
        host.Seconds(0.3f);
        sound.PauseAll();
        host.Seconds(0.3f);
        float paused = Level(recording, 0.4f, 0.6f);
        sound.Post("music");
        sound.Post("click");
        host.Seconds(0.3f);
        float clickAndMusic = Level(recording, 0.62f, 0.78f);
        sound.PauseAll(includeMusic: true);
        host.Seconds(0.3f);
        float allPaused = Level(recording, 1.0f, 1.2f);
        sound.ResumeAll();
        host.Seconds(0.3f);

        Assert.Equal(0f, paused, 1e-4f);
        Assert.True(clickAndMusic > 0.2f);
        Assert.Equal(0f, allPaused, 1e-4f);
        Assert.True(Level(recording, 1.3f, 1.5f) > 0.3f, "Music and machine resume together.");
    }

    [Fact]
    public void A_sound_stopped_while_paused_does_not_come_back_on_resuming()
    {
        using var host = Signals.Recording(out var recording, events: [Machine]);
        var sound = host.World.Sound;
        var machine = sound.Post("machine");
        host.Seconds(0.2f);
        sound.PauseAll();
        host.Seconds(0.2f);
        machine.Stop(fade: 0.5f);
        sound.ResumeAll();
        host.Seconds(0.3f);
        Assert.Equal(0f, Level(recording, 0.3f, 0.7f), 1e-4f);
    }

    [Fact]
    public void Music_is_exempt_from_a_pause_that_leaves_it_out()
    {
        using var host = Signals.Recording(out var recording, events: [Music]);
        host.World.Sound.Post("music");
        host.Seconds(0.3f);
        host.World.Sound.PauseAll();
        host.Seconds(0.6f);

        // The same stretch of the loop, once before the pause and once after.
        Assert.Equal(Level(recording, 0.1f, 0.3f), Level(recording, 0.587f, 0.787f), 0.01f);
    }

    [Fact]
    public void Action_events_stop_pause_and_mute_as_they_say()
    {
        using var host = Signals.Recording(out var recording, events:
        [
            Music, Machine,
            new SoundEvent("machine off") { Action = SoundAction.Stop, Targets = ["machine"], FadeOut = 0.05f },
            new SoundEvent("music off") { Action = SoundAction.StopAll, Scope = SoundBus.Music },
            new SoundEvent("mute") { Action = SoundAction.MuteAll },
            new SoundEvent("unmute") { Action = SoundAction.UnmuteAll },
        ]);
        var sound = host.World.Sound;
        var music = sound.Post("music");
        var machine = sound.Post("machine");
        Assert.Equal(default, sound.Post("mute"));
        host.Seconds(0.2f);
        Assert.True(sound.IsMuted);
        sound.Post("unmute");
        sound.Post("machine off");
        Assert.False(machine.IsPlaying);
        Assert.True(music.IsPlaying);
        sound.Post("music off");
        Assert.False(music.IsPlaying);
        host.Seconds(0.3f);

        Assert.Equal(0f, Level(recording, 0.12f, 0.2f), 1e-4f);
        Assert.Equal(0f, Level(recording, 0.4f, 0.5f), 1e-4f);
        Assert.Equal(0, sound.PlayingCount);
    }
}
