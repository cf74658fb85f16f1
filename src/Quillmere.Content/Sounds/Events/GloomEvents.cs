using Quillmere.Content.Sounds.Voices;
using Quillmere.Engine;
using Quillmere.Engine.Audio;
using Quillmere.Engine.Audio.Synthesis;
using static Quillmere.Content.Sounds.Events.EventKit;

namespace Quillmere.Content.Sounds.Events;

/// <summary>
/// The vault and the library: the jardiniere's stone set down on its pedestal, the sick tree's roots easing as the
/// blight leaves them, and the air of both rooms, the vault's drips and the library's long quiet.
/// </summary>
internal static class GloomEvents
{
    public const string JardiniereDown = "vault/jardiniere-down";
    public const string TreeHeals = "vault/tree-heals";

    public static IEnumerable<SoundEvent> All()
    {
        // A heavy stone bowl meeting stone: a low, short, dead knock and the grit under it.
        yield return Placed(JardiniereDown, 0.55f, Clips.Takes(JardiniereDown, 2, r =>
        {
            var s = Synth.Silence(0.9f);
            Synth.Add(s, Synth.Strike(r, 1f, 1800f, 0.7f, (190f, 1f, 0.09f), (420f, 0.6f, 0.06f), (760f, 0.35f, 0.04f), (1330f, 0.15f, 0.03f)), 0f, 0.9f);
            Synth.Add(s, Pots.Knock(r, 1.6f), 0.02f, 0.25f);
            Synth.Scatter(s, r, 16, 0.01f, 0.3f, g => Synth.Burst(g, NoiseFilter.BandPass, g.Range(1800f, 4000f), 0.001f, 0.012f, 1f), 0.2f);
            return Synth.Echoing(s, size: 0.8f, wet: 0.35f);
        }), range: 25f);

        // The roots taking up water again: slow creaks of swelling wood, a deep settling groan, and a rustle of
        // leaves above, heard through the stone.
        yield return Placed(TreeHeals, 0.6f, Clips.Takes(TreeHeals, 1, r => TreeHealing(r, 9f)), pitch: 0.2f, level: 0.5f, range: 40f);
    }

    /// <summary>The air of the vault: a cold, still, deep room, water dripping somewhere behind the roots.</summary>
    public static float[] VaultAir(Rng r, float seconds)
    {
        var s = Synth.Bed(r, NoiseFilter.LowPass, 140f, seconds, 0.25f, 0.08f, 0.7f, dark: true);
        SampleMath.Scale(s, 0.3f);
        for (float t = r.Range(0.5f, 2f); t < seconds - 0.4f; t += r.Range(1.4f, 4.2f))
        {
            Synth.Add(s, Water.Drip(r), t, r.Range(0.15f, 0.45f));
        }

        for (float t = r.Range(8f, 14f); t < seconds - 2f; t += r.Range(13f, 21f))
        {
            Synth.Add(s, Doors.Creak(r, r.Range(0.6f, 1.1f), r.Range(14f, 24f)), t, 0.05f);
        }

        return Synth.Echoing(s, size: 1f, wet: 0.7f);
    }

    /// <summary>The library: books soak up the room, the odd board answers a step far off, and a moth ticks at the glass.</summary>
    public static float[] LibraryAir(Rng r, float seconds)
    {
        var s = Rooms.Still(r, seconds);
        Synth.LowPass(s, 300f);
        var outside = Air.Outdoors(r, seconds, wind: 0.25f, birds: 0.5f, rooks: 0.5f);
        Synth.LowPass(outside, 1800f);
        Synth.Add(s, outside, 0f, 0.22f);
        for (float t = r.Range(7f, 13f); t < seconds - 3f; t += r.Range(14f, 22f))
        {
            Synth.Add(s, Air.Flutter(r, r.Range(0.5f, 1.1f)), t, 0.03f);
        }

        return s;
    }

    private static float[] TreeHealing(Rng r, float seconds)
    {
        var s = Synth.Silence(seconds);
        for (float t = 0.2f; t < seconds - 1.5f; t += r.Range(0.8f, 1.6f))
        {
            Synth.Add(s, Doors.Creak(r, r.Range(0.5f, 1.2f), r.Range(10f, 22f)), t, r.Range(0.25f, 0.5f));
        }

        var groan = Synth.Whistle(62f, 48f, seconds * 0.7f, 1f, 0.8f, 3.5f, 0.04f);
        Synth.LowPass(groan, 300f);
        Synth.Add(s, groan, 0.5f, 0.12f);
        var leaves = Synth.Bed(r, NoiseFilter.BandPass, 3200f, seconds * 0.6f, 0.6f, 0.5f, 0.4f);
        Synth.LowPass(leaves, 2400f);
        Synth.Add(s, leaves, seconds * 0.35f, 0.12f);
        return Synth.Echoing(s, size: 0.9f, wet: 0.5f);
    }
}
