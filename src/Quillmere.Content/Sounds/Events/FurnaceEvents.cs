using Quillmere.Content.Sounds.Voices;
using Quillmere.Engine.Audio;
using Quillmere.Engine.Audio.Synthesis;
using static Quillmere.Content.Sounds.Events.EventKit;

namespace Quillmere.Content.Sounds.Events;

/// <summary>
/// The conservatory furnace: its valve wheels, the fire that roars louder and brighter as it is turned up, the vent's
/// iron flap and the breath of warm air through it, and the smog lifting.
/// </summary>
internal static class FurnaceEvents
{
    /// <summary>The global parameter the furnace sets: its heat as a share of its range, 0 to 1.</summary>
    public const string HeatParameter = "furnace_heat";

    public const string ValveUp = "furnace/valve-up";
    public const string ValveDown = "furnace/valve-down";
    public const string Fire = "furnace/fire";
    public const string VentOpen = "furnace/vent-open";
    public const string VentClose = "furnace/vent-close";
    public const string SmogClear = "furnace/smog-clear";

    public static IEnumerable<SoundEvent> All()
    {
        yield return Placed(ValveUp, 0.55f, Clips.Takes(ValveUp, 3, r => Metal.Valve(r)), pitch: 0.4f);
        // Turned down, the spindle squeals a little lower.
        yield return Placed(ValveDown, 0.55f, Clips.Takes(ValveDown, 3, r => Mix(Metal.Valve(r), Metal.Click(r, 900f, 0.5f), 0.4f)), pitch: 0.4f);
        yield return Loop(Fire, 0.5f, Clips.Loop(Fire, 10f, (r, s) => Mix(Voices.Fire.Roar(r, s), Voices.Fire.Crackling(r, s), 0.5f)), true, 1.5f, 14f,
            new ParameterMapping(HeatParameter, ParameterTarget.Level, (0f, 0.25f), (1f, 1.2f)),
            new ParameterMapping(HeatParameter, ParameterTarget.Filter, (0f, 900f), (1f, 6000f)));
        yield return Placed(VentOpen, 0.5f, Clips.Takes(VentOpen, 2, r => Mix(Air.Wind(r, 1.6f, 0.5f), Metal.Bolt(r), 1f)));
        yield return Placed(VentClose, 0.5f, Clips.Takes(VentClose, 2, r => Metal.Bolt(r)));
        yield return Placed(SmogClear, 0.45f, Clips.Takes(SmogClear, 1, r => Air.Wind(r, 6f, 0.8f)), range: 30f);
    }

    private static float[] Mix(float[] a, float[] b, float level)
    {
        Synth.Add(a, b, 0f, level);
        return a;
    }
}
