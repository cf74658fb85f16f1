/*
 * Runs SdlAudioOutput on SDL audio drivers chosen by hint. One test plays a tone into SDL's disk
 * driver and reads the raw file back through Recording to measure pitch and level; the other asks
 * for drivers that may not play and checks that the sound system has an output until it is
 * disposed. UseDriver must run before SdlAudioOutput.Open, since SDL reads the hint when audio
 * starts.
 */
using System.Runtime.InteropServices;
using Quillmere.Engine.Audio;
using Quillmere.Engine.Audio.Synthesis;
using Quillmere.Engine.Desktop.Audio;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Engine.Desktop.Tests.Audio;

public class SdlAudioOutputTests
{
    private static void UseDriver(string driver, string? diskFile = null)
    {
        // Override priority makes the hint win over an SDL environment variable set on the
        // machine.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (diskFile is not null)
        {
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, diskFile, SDL_HintPriority.SDL_HINT_OVERRIDE);
        }
    }

    [Fact]
    public void What_is_played_reaches_the_device_at_the_right_pitch_and_level()
    {
        string file = Path.Combine(Path.GetTempPath(), $"quillmere-disk-{Guid.NewGuid():N}.raw");
        UseDriver("disk", file);
        using var host = new HeadlessHost();
        var sound = host.World.Sound;
        sound.Define(new SoundEvent("tone")
        {
            Clips = [new ClipSource("tone", () => new Clip(ModalBody.FromRatios(440f, [(1f, 0.5f, 60f)]).Strike(seconds: 1.5f)))],
            ReverbSend = 0f,
        });

        using (var output = SdlAudioOutput.Open(sound))
        {
            Assert.Equal("disk", output.Driver);
            sound.Post("tone");
            // Forty steps with 25 ms sleeps last about a second, giving the device real time to
            // write the half second that Heard takes.
            for (int i = 0; i < 40; i++)
            {
                host.Step();
                Thread.Sleep(25);
            }
        }

        float[] heard;
        try
        {
            // Read only after the output is disposed; the file is deleted even when reading
            // throws.
            heard = Recording.Heard(Recording.LeftChannel(file));
        }
        finally
        {
            File.Delete(file);
        }

        Assert.True(heard.Length > 0, "The tone was recorded.");
        Assert.Equal(440f, Recording.Frequency(heard), 2f);
        // A sine of level 0.5, barely decayed, has an RMS of 0.5 / √2.
        Assert.Equal(SampleMath.GainToDecibels(0.5f / MathF.Sqrt(2f)), SampleMath.GainToDecibels(Recording.Rms(heard)), 0.5f);
    }

    // A driver that does not exist fails to start; the system's own starts but, on a machine with no sound card,
    // finds no device to open.
    [Theory]
    [InlineData("no such driver")]
    [InlineData("alsa")]
    public void A_driver_that_cannot_play_leaves_the_game_running_silent(string driver)
    {
        UseDriver(driver);
        using var host = new HeadlessHost();
        using (var output = SdlAudioOutput.Open(host.World.Sound))
        {
            // Either the named driver opened or the output fell back to dummy; both are accepted.
            Assert.Contains(output.Driver, new[] { "dummy", driver });
            Assert.True(host.World.Sound.HasOutput);
        }

        Assert.False(host.World.Sound.HasOutput);
    }
}
