using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Voices;

/// <summary>
/// The air of the stairs and the rooms off them: the stair hall's stone and its draught from the vault, the boards of
/// the landings, the gallery's clock down its length, and the study's hush behind its door.
/// </summary>
internal static class UpperRooms
{
    /// <summary>The gallery's long-case clock, a slow, heavy beat.</summary>
    public const float GalleryClockBeat = 1f;

    private const float GlassCorner = 2400f;

    /// <summary>The stair hall: the hall's stone echo, and now and then a low breath of air under the vault's door.</summary>
    public static float[] StairHall(Rng r, float seconds)
    {
        var s = Rooms.Hall(r, seconds);
        for (float t = r.Range(4f, 9f); t < seconds - 4f; t += r.Range(10f, 18f))
        {
            var draught = Air.Wind(r, 3.5f, 0.6f);
            Synth.LowPass(draught, 260f);
            Synth.Add(s, draught, t, r.Range(0.1f, 0.16f));
        }

        return s;
    }

    /// <summary>A landing: the still house, its boards answering under an unseen weight, the stairwell giving them a tail.</summary>
    public static float[] Landing(Rng r, float seconds)
    {
        var s = Rooms.Still(r, seconds);
        for (float t = r.Range(2f, 6f); t < seconds - 1.5f; t += r.Range(6f, 12f))
        {
            Synth.Add(s, Doors.Creak(r, r.Range(0.2f, 0.45f), r.Range(35f, 60f)), t, 0.06f);
        }

        return Synth.Echoing(s, size: 0.6f, wet: 0.35f);
    }

    /// <summary>The gallery: birds muffled by the west windows, and the clock at its far end.</summary>
    public static float[] Gallery(Rng r, float seconds)
    {
        var s = Rooms.Still(r, seconds);
        var outside = Air.Outdoors(r, seconds, wind: 0.25f, birds: 0.6f, rooks: 0.5f);
        Synth.LowPass(outside, GlassCorner);
        Synth.Add(s, outside, 0f, 0.25f);
        var clock = Clockwork.Clock(r, seconds, GalleryClockBeat);
        Synth.LowPass(clock, 3000f);
        Synth.Add(s, Synth.Echoing(clock, size: 0.7f, wet: 0.6f), 0f, 0.3f);
        return s;
    }

    /// <summary>The study: books and curtains soak up the house's noises, and its own clock ticks close by.</summary>
    public static float[] Study(Rng r, float seconds)
    {
        var s = Rooms.Still(r, seconds);
        Synth.LowPass(s, 300f);
        var clock = Clockwork.Clock(r, seconds, GalleryClockBeat);
        Synth.LowPass(clock, 4500f);
        Synth.Add(s, clock, 0f, 0.4f);
        return s;
    }
}
