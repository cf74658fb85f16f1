using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Voices;

/// <summary>
/// The air at the top of the house: the nursery's hush with a music box's lost notes in the walls and swifts at the
/// gutters, and under the roof the wind over the slates, a loose slate ticking and the rafters easing.
/// </summary>
internal static class TopFloorAir
{
    /// <summary>Glass between the nursery and the garden takes the top off the birds outside.</summary>
    private const float Glass = 2400f;

    /// <summary>
    /// The nursery: the still house, swifts screaming faintly past the high windows now and then, and once in a long
    /// while a single bell of the frame touched by the draught, too faint to name.
    /// </summary>
    public static float[] Nursery(Rng r, float seconds)
    {
        var s = Rooms.Still(r, seconds);
        var outside = Air.Outdoors(r, seconds, wind: 0.25f, birds: 0.5f, rooks: 0.4f);
        Synth.LowPass(outside, Glass);
        Synth.Add(s, outside, 0f, 0.3f);
        for (float t = r.Range(9f, 15f); t < seconds - 4f; t += r.Range(16f, 24f))
        {
            float hz = r.Range(1900f, 2600f);
            var touch = Synth.Strike(r, 0.3f, 8000f, 0.05f, (hz, 1f, 1.2f), (hz * 2.4f, 0.3f, 0.6f));
            Synth.Add(s, Synth.Echoing(touch, size: 0.4f, wet: 0.5f), t, 0.012f);
        }

        return s;
    }

    /// <summary>Under the roof: wind over the slates close overhead, the odd slate ticking and a rafter easing.</summary>
    public static float[] Attic(Rng r, float seconds)
    {
        var s = Air.Wind(r, seconds, 0.35f);
        Synth.LowPass(s, 700f);
        SampleMath.Scale(s, 0.6f);
        for (float t = r.Range(2f, 5f); t < seconds - 1f; t += r.Range(4f, 9f))
        {
            Synth.Add(s, Synth.Strike(r, 0.6f, 4000f, 0.4f, (r.Range(700f, 1100f), 1f, 0.03f), (r.Range(2200f, 2800f), 0.4f, 0.02f)), t, r.Range(0.02f, 0.05f));
        }

        for (float t = r.Range(6f, 12f); t < seconds - 1.5f; t += r.Range(10f, 18f))
        {
            Synth.Add(s, Doors.Creak(r, r.Range(0.4f, 0.9f), r.Range(20f, 40f)), t, 0.1f);
        }

        return Synth.Echoing(s, size: 0.5f, wet: 0.3f);
    }
}
