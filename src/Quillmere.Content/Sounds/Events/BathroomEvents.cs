using Quillmere.Content.Sounds.Voices;
using Quillmere.Engine.Audio;
using Quillmere.Engine.Audio.Synthesis;
using static Quillmere.Content.Sounds.Events.EventKit;

namespace Quillmere.Content.Sounds.Events;

/// <summary>
/// The bathroom and the linen room: the copper boiler's burner that roars up with its heat and ticks as it warms,
/// the taps' squeal, the closet's chain and the keypad's letter keys.
/// </summary>
internal static class BathroomEvents
{
    /// <summary>The boiler's heat as a share of its range, 0 to 1; its own, so the conservatory's furnace keeps its voice.</summary>
    public const string BoilerParameter = "boiler_heat";

    public const string Burner = "boiler/burner";
    public const string TapTurn = "bath/tap-turn";
    public const string Chain = "bath/chain";
    public const string LetterKey = "keypad/letter";

    public static IEnumerable<SoundEvent> All()
    {
        yield return Loop(Burner, 0.45f, Clips.Loop(Burner, 12f, BurnerVoice), true, 1.5f, 14f,
            new ParameterMapping(BoilerParameter, ParameterTarget.Level, (0f, 0.3f), (1f, 1.1f)),
            new ParameterMapping(BoilerParameter, ParameterTarget.Filter, (0f, 700f), (1f, 4500f)));
        yield return Placed(TapTurn, 0.45f, Clips.Takes(TapTurn, 3, r =>
        {
            // A dry brass spindle: a short squeal as the washer lets go, and the knock of the stop.
            var s = Synth.Silence(0.7f);
            Synth.Add(s, Doors.Creak(r, 0.3f, r.Range(520f, 640f)), 0f, 0.3f);
            Synth.Add(s, Metal.Click(r, r.Range(1900f, 2300f), 0.7f), 0.32f, 0.6f);
            return s;
        }));
        yield return Placed(Chain, 0.5f, Clips.Takes(Chain, 2, r => Metal.Chain(r, 0.8f, 14f)));
        yield return Placed(LetterKey, 0.4f, Clips.Takes(LetterKey, 4, r =>
        {
            // An enamelled drum clicks round one letter on its detent.
            var s = Synth.Silence(0.3f);
            Synth.Add(s, Metal.Click(r, r.Range(2600f, 3000f), 0.6f), 0f, 0.7f);
            Synth.Add(s, Synth.Strike(r, 0.7f, 3500f, 0.2f, (r.Range(700f, 820f), 1f, 0.04f), (r.Range(1700f, 1900f), 0.4f, 0.02f)), 0.03f, 0.5f);
            return s;
        }));
    }

    /// <summary>The bathroom's air: the still room tiled hard, a slow drip from the cistern, the boiler's tick in its case.</summary>
    public static float[] BathroomAir(Engine.Rng r, float seconds)
    {
        var s = Synth.Echoing(Rooms.Still(r, seconds), size: 0.45f, wet: 0.5f);
        for (float t = r.Range(2f, 5f); t < seconds - 0.5f; t += r.Range(4f, 9f))
        {
            Synth.Add(s, Water.Drip(r), t, r.Range(0.08f, 0.15f));
        }

        for (float t = r.Range(3f, 7f); t < seconds - 0.5f; t += r.Range(6f, 12f))
        {
            float hz = r.Range(2100f, 2900f);
            Synth.Add(s, Synth.Strike(r, 0.5f, 4000f, 0.3f, (hz, 1f, 0.06f), (hz * 2.4f, 0.3f, 0.03f)), t, r.Range(0.04f, 0.08f));
        }

        return s;
    }

    /// <summary>The linen room: the still room muffled by its shelves of sheets, and the bathroom's boiler low through the wall.</summary>
    public static float[] LinenRoomAir(Engine.Rng r, float seconds)
    {
        var s = Rooms.Still(r, seconds);
        Synth.LowPass(s, 1500f);
        var boiler = Fire.Roar(r, seconds);
        Synth.LowPass(boiler, 260f);
        Synth.Add(s, boiler, 0f, 0.08f);
        return s;
    }

    // A gas-and-coke burner under a copper: a soft roar with the copper pinging as it swells.
    private static float[] BurnerVoice(Engine.Rng r, float seconds)
    {
        var s = Fire.Roar(r, seconds);
        Synth.LowPass(s, 1400f);
        for (float t = r.Range(0.5f, 2f); t < seconds - 0.5f; t += r.Range(1.5f, 4f))
        {
            float hz = r.Range(1300f, 1900f);
            Synth.Add(s, Synth.Strike(r, 0.4f, 3500f, 0.3f, (hz, 1f, 0.12f), (hz * 2.7f, 0.35f, 0.05f)), t, r.Range(0.1f, 0.2f));
        }

        return s;
    }
}
