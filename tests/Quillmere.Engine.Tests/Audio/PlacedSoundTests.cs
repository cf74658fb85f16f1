/*
 * Plays a looping positional hum in a headless world and judges by the recorded left and right
 * levels where it seems to come from. Hear builds a fresh host, listener and emitter for one
 * position and yaw, runs half a second and returns both levels, with channel 0 as left and 1 as
 * right. The follow test builds its own scene, because it has to move the emitter while one
 * recording runs on.
 */
using System.Numerics;
using Quillmere.Engine.Audio;

namespace Quillmere.Engine.Tests.Audio;

public class PlacedSoundTests
{
    /// <summary>
    /// Distances in the tests hang on this range: 2 and 8 units lie inside MaxDistance, 30 lies
    /// beyond it. With ReverbSend at zero, no room tail is added to the levels being compared.
    /// </summary>
    private static readonly SoundEvent Hum = new("hum")
    {
        Clips = [Signals.LoopTone(300f)],
        Loop = true,
        Positional = true,
        MinDistance = 1f,
        MaxDistance = 20f,
        ReverbSend = 0f,
    };

    /// <summary>Left and right levels of the hum from <paramref name="source"/>, heard by a listener at the origin turned by <paramref name="yaw"/>.</summary>
    private static (float Left, float Right) Hear(Vector3 source, float yaw = 0f)
    {
        using var host = Signals.Recording(out var recording, events: Hum);
        var ear = host.World.CreateObject("camera");
        ear.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        ear.AddComponent<SoundListener>();
        var emitter = host.World.CreateObject("machine");
        emitter.Transform.Position = source;
        host.World.Sound.Post("hum", emitter);
        host.Seconds(0.5f);
        // Measuring starts 0.2 seconds in, so the onset of the sound does not colour the level.
        return (Signals.Rms(recording.Channel(0, 0.2f)), Signals.Rms(recording.Channel(1, 0.2f)));
    }

    [Theory]
    [InlineData(3f, 0f, 0f, 0f, 1)] // to the right
    [InlineData(-3f, 0f, 0f, 0f, -1)] // to the left
    [InlineData(0f, 0f, 3f, 0f, 0)] // straight ahead
    [InlineData(0f, 0f, -3f, 0f, 0)] // behind
    [InlineData(3f, 0f, 0f, 180f, -1)] // to the right of the world, but the listener has turned round
    [InlineData(0f, 0f, 3f, 90f, -1)] // ahead in the world, to the left of a listener turned right
    public void A_placed_sound_is_louder_on_the_side_it_comes_from(float x, float y, float z, float yaw, int side)
    {
        var (left, right) = Hear(new Vector3(x, y, z), yaw);
        // Two silent channels would satisfy the equal-level case below, so audibility is checked
        // first.
        Assert.True(left > 0.01f || right > 0.01f, "The sound is heard at all.");
        switch (side)
        {
            case > 0:
                Assert.True(right > left * 3f, $"right {right} against left {left}");
                break;
            case < 0:
                Assert.True(left > right * 3f, $"left {left} against right {right}");
                break;
            default:
                Assert.Equal(left, right, 0.01f);
                break;
        }
    }

    [Fact]
    public void A_placed_sound_fades_with_distance_and_is_silent_beyond_its_range()
    {
        // The source is straight ahead, where both sides are alike, so one channel is enough to
        // compare distances.
        float near = Hear(new Vector3(0f, 0f, 2f)).Left;
        float far = Hear(new Vector3(0f, 0f, 8f)).Left;
        float beyond = Hear(new Vector3(0f, 0f, 30f)).Left;
        Assert.True(near > far * 2f, $"near {near}, far {far}");
        Assert.True(far > 0.005f);
        Assert.Equal(0f, beyond, 1e-5f);
    }

    [Fact]
    public void The_sound_follows_its_object_as_it_moves()
    {
        using var host = Signals.Recording(out var recording, events: Hum);
        host.World.CreateObject("camera").AddComponent<SoundListener>();
        var emitter = host.World.CreateObject("machine");
        emitter.Transform.Position = new Vector3(-3f, 0f, 0f);
        host.World.Sound.Post("hum", emitter);
        host.Seconds(0.4f);
        emitter.Transform.Position = new Vector3(3f, 0f, 0f);
        host.Seconds(0.4f);

        // The move comes at 0.4 seconds. The first window ends there, and the second starts 0.2
        // seconds after it, leaving the change of side time to settle.
        float leftThen = Signals.Rms(recording.Channel(0, 0.2f, 0.4f)), rightThen = Signals.Rms(recording.Channel(1, 0.2f, 0.4f));
        float leftNow = Signals.Rms(recording.Channel(0, 0.6f)), rightNow = Signals.Rms(recording.Channel(1, 0.6f));
        Assert.True(leftThen > rightThen * 3f);
        Assert.True(rightNow > leftNow * 3f);
    }
}
