using System.Numerics;
using Quillmere.Content.Sounds;
using Quillmere.Engine;
using Quillmere.Engine.Audio;

namespace Quillmere.Content.Tests.Sounds;

public class RepeatTests
{
    /// <summary>How much of each play is compared: the attack, where a repeat is heard first.</summary>
    private const float Listen = 0.3f;

    /// <summary>Two plays whose shapes agree closer than this are the same sound again, only louder or softer.</summary>
    private const float SameShape = 0.995f;

    /// <summary>
    /// The one-shots that are the same every time on purpose: music and the book's little cues, which are scored, and
    /// the bells, whose pitches the player learns by ear.
    /// </summary>
    private static readonly string[] AlwaysAlike = ["bell/", "ui/correct-clues", "ui/solidify-clues", "ui/seed-reveal", "ui/plant-reveal", "ui/herbarium-updated", "ui/herbarium-onboarding", "book/first-open"];

    [Fact]
    public void Every_sound_of_the_world_comes_out_a_little_different_when_it_is_played_twice_running()
    {
        using var host = new HeadlessHost(seed: 3);
        var sound = host.World.Sound;
        SoundLibrary.Define(sound);
        host.World.CreateObject("ears").AddComponent<SoundListener>();
        var emitter = host.World.CreateObject("emitter");
        emitter.Transform.Position = new Vector3(0f, 0f, 1f);
        var recording = sound.StartRecording();

        float[] Play(SoundEvent e)
        {
            recording.Clear();
            sound.Post(e.Name, emitter);
            host.Seconds(Listen);
            var heard = recording.Channel(0);
            sound.StopAll(0f);
            host.Seconds(0.1f);
            return heard;
        }

        var repeats = sound.Events
            .Where(e => e.Action == SoundAction.Play && !e.Loop && e.Bus == SoundBus.Effects && !AlwaysAlike.Any(e.Name.StartsWith))
            .Select(e => (e.Name, Likeness: Likeness(Play(e), Play(e))))
            .Where(p => p.Likeness > SameShape)
            .Select(p => $"{p.Name}: two plays alike to {p.Likeness:0.0000}")
            .ToList();
        Assert.Empty(repeats);
    }

    // The normalised correlation of two stretches: 1 for the same shape at any level.
    private static float Likeness(float[] a, float[] b)
    {
        double ab = 0, aa = 0, bb = 0;
        for (int i = 0; i < Math.Min(a.Length, b.Length); i++)
        {
            (ab, aa, bb) = (ab + (a[i] * b[i]), aa + (a[i] * a[i]), bb + (b[i] * b[i]));
        }

        return aa <= 0 || bb <= 0 ? 1f : (float)(ab / Math.Sqrt(aa * bb));
    }
}
