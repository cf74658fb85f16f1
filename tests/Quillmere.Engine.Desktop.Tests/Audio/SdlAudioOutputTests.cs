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
            for (int i = 0; i < 40; i++)
            {
                host.Step();
                Thread.Sleep(25);
            }
        }

        float[] samples;
        try
        {
            samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file)).ToArray();
        }
        finally
        {
            File.Delete(file);
        }

        var left = Enumerable.Range(0, samples.Length / 2).Select(i => samples[2 * i]).ToArray();
        int start = Array.FindIndex(left, s => MathF.Abs(s) > 0.01f);
        Assert.True(start >= 0, "The tone was recorded.");
        var heard = left.AsSpan(start, Math.Min(Clip.SampleRate / 2, left.Length - start));

        Assert.Equal(440f, Frequency(heard), 2f);
        // A sine of level 0.5, barely decayed, has an RMS of 0.5 / √2.
        Assert.Equal(SampleMath.GainToDecibels(0.5f / MathF.Sqrt(2f)), SampleMath.GainToDecibels(Rms(heard)), 0.5f);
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
            Assert.Contains(output.Driver, new[] { "dummy", driver });
            Assert.True(host.World.Sound.HasOutput);
        }

        Assert.False(host.World.Sound.HasOutput);
    }

    private static float Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (float x in s)
        {
            sum += x * x;
        }

        return (float)Math.Sqrt(sum / s.Length);
    }

    private static float Frequency(ReadOnlySpan<float> s)
    {
        double first = -1, last = -1;
        int crossings = 0;
        for (int i = 1; i < s.Length; i++)
        {
            if (s[i - 1] < 0f && s[i] >= 0f)
            {
                double at = i - 1 + (s[i - 1] / (s[i - 1] - s[i]));
                first = first < 0 ? at : first;
                last = at;
                crossings++;
            }
        }

        return (float)((crossings - 1) * Clip.SampleRate / (last - first));
    }
}
