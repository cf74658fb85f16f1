/*
 * Plays a crowded scene through the whole sound system and measures the recorded mix, where other
 * sound tests judge clips one at a time.
 */
using System.Numerics;
using Quillmere.Content.Sounds;
using Quillmere.Engine;
using Quillmere.Engine.Audio;

namespace Quillmere.Content.Tests.Sounds;

public class MixTests
{
    [Fact]
    public void A_busy_moment_of_the_game_mixes_below_the_ceiling()
    {
        using var host = new HeadlessHost(seed: 7);
        var sound = host.World.Sound;
        SoundLibrary.Define(sound);
        // Recording starts before the first post, so the opening of each sound is in the measured
        // mix.
        var recording = sound.StartRecording();
        host.World.CreateObject("ears").AddComponent<SoundListener>();
        var furnace = host.World.CreateObject("furnace");
        furnace.Transform.Position = new Vector3(1.5f, 0f, 1f);
        var bells = host.World.CreateObject("bells");
        bells.Transform.Position = new Vector3(-1f, 0f, 0.5f);

        sound.SetParameter(SoundParameters.FurnaceHeat, 1f);
        sound.Post("music/title");
        sound.Post("ambience/conservatory");
        sound.Post("device/furnace-roar", furnace);
        // Ten steps of 0.45 seconds make 4.5 seconds; owl and lamb bells alternate, and the fifth
        // step adds a door and a flash on top.
        for (int step = 0; step < 10; step++)
        {
            sound.Post("footstep/stone");
            sound.Post(step % 2 == 0 ? "bell/owl" : "bell/lamb", bells);
            if (step == 4)
            {
                sound.Post("door/close", furnace);
                sound.Post("device/flash", bells);
            }

            host.Seconds(0.45f);
        }

        var mix = recording.Samples;
        Assert.True(mix.ToArray().All(float.IsFinite));
        // The lower bound makes a silent or nearly silent mix fail too.
        Assert.InRange(Measure.PeakDecibels(mix), -30f, -1f);
    }
}
