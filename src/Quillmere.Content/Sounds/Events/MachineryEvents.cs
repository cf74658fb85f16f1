using Quillmere.Content.Sounds.Voices;
using Quillmere.Engine;
using Quillmere.Engine.Audio;
using Quillmere.Engine.Audio.Synthesis;
using static Quillmere.Content.Sounds.Events.EventKit;

namespace Quillmere.Content.Sounds.Events;

/// <summary>
/// The walled garden's machinery and the painting room's scale: the cider press's screw and juice, apples in the
/// hand, iron weights on brass pans, the priest hole's door, the tower's lift on its chain, its shutters, and the
/// wind through the tower with the wolfglove's hoods whistling in the gusts.
/// </summary>
internal static class MachineryEvents
{
    /// <summary>The global parameter the tower sets: the share of its shutters standing open, 0 to 1.</summary>
    public const string TowerWindParameter = "tower_wind";

    /// <summary>The anemometer's own parameter, which follows the same share.</summary>
    public const string AnemometerParameter = "tower_anemometer";

    public const string PressLever = "press/lever";
    public const string Press = "press/press";
    public const string PressEmptyPot = "press/press-empty-pot";
    public const string PressNoApples = "press/press-no-apples";
    public const string JuiceBubbles = "press/juice-bubbles";
    public const string AppleTake = "apple/take";
    public const string AppleSetDown = "apple/set-down";
    public const string WeightDown = "scale/weight-down";
    public const string WeightUp = "scale/weight-up";
    public const string PriestHole = "scale/priest-hole";
    public const string PlanksFly = "steps/planks";
    public const string LiftValve = "tower/valve";
    public const string LiftUp = "tower/lift-up";
    public const string LiftDown = "tower/lift-down";
    public const string ShutterOpen = "tower/shutter-open";
    public const string ShutterClose = "tower/shutter-close";
    public const string TowerWind = "tower/wind";

    public static IEnumerable<SoundEvent> All()
    {
        yield return Placed(PressLever, 0.5f, Clips.Takes(PressLever, 3, r => Mix(Doors.Creak(r, 0.6f, 14f), Metal.Click(r, 700f, 0.6f), 0.5f)));
        yield return Placed(Press, 0.55f, Clips.Takes(Press, 2, r => Mix(Screw(r), Water.Running(r, 6f, 0.5f), 0.35f, 3.2f)), pitch: 0.3f);
        yield return Placed(PressEmptyPot, 0.55f, Clips.Takes(PressEmptyPot, 2, r => Mix(Screw(r), Water.Splash(r), 0.5f, 3.2f)), pitch: 0.3f);
        yield return Placed(PressNoApples, 0.5f, Clips.Takes(PressNoApples, 2, r => Mix(Screw(r), Metal.Scrape(r, 0.6f), 0.4f, 3f)), pitch: 0.3f);
        yield return Placed(JuiceBubbles, 0.4f, Clips.Takes(JuiceBubbles, 3, Bubbling), range: 8f);
        yield return Near(AppleTake, 0.35f, Clips.Takes(AppleTake, 4, r => Pots.Knock(r, 1.8f)));
        yield return Placed(AppleSetDown, 0.35f, Clips.Takes(AppleSetDown, 4, r => Pots.Knock(r, 1.5f)), range: 8f);
        yield return Placed(WeightDown, 0.55f, Clips.Takes(WeightDown, 4, r => Mix(Metal.Weight(r), Metal.Chain(r, 0.7f, 9f), 0.3f, 0.05f)));
        yield return Placed(WeightUp, 0.5f, Clips.Takes(WeightUp, 4, r => Mix(Metal.Click(r, 1300f, 0.5f), Metal.Chain(r, 0.7f, 9f), 0.35f, 0.02f)));
        yield return Placed(PriestHole, 0.6f, Clips.Takes(PriestHole, 1, r => Mix(Mix(Metal.Bolt(r), Doors.Creak(r, 2.2f, 6f), 0.8f, 0.15f), Air.Wind(r, 2.5f, 0.3f), 0.35f, 0.2f)), range: 25f);
        yield return Placed(PlanksFly, 0.5f, Clips.Takes(PlanksFly, 1, Planks));
        yield return Placed(LiftValve, 0.5f, Clips.Takes(LiftValve, 3, r => Metal.Valve(r)), pitch: 0.4f);
        yield return Placed(LiftUp, 0.6f, Clips.Takes(LiftUp, 2, r => Ride(r, 1f)), pitch: 0.2f, range: 25f);
        yield return Placed(LiftDown, 0.6f, Clips.Takes(LiftDown, 2, r => Ride(r, 0.85f)), pitch: 0.2f, range: 25f);
        yield return Placed(ShutterOpen, 0.5f, Clips.Takes(ShutterOpen, 3, r => Mix(Doors.Open(r), Air.Wind(r, 1.2f, 0.6f), 0.5f, 0.1f)));
        yield return Placed(ShutterClose, 0.5f, Clips.Takes(ShutterClose, 3, r => Doors.Close(r)));
        yield return Loop(TowerWind, 0.55f, Clips.Loop(TowerWind, 12f, Gusts), placed: true, fade: 2f, range: 30f,
            new ParameterMapping(TowerWindParameter, ParameterTarget.Level, (0f, 0.05f), (0.5f, 0.6f), (1f, 1.1f)),
            new ParameterMapping(TowerWindParameter, ParameterTarget.Filter, (0f, 700f), (1f, 7000f)));
    }

    // The oak screw groaning round in its nut for the presser's way down.
    private static float[] Screw(Rng r)
    {
        var s = Doors.Creak(r, 3f, 3.5f);
        Synth.Add(s, Metal.Click(r, 420f, 0.4f), 2.9f, 0.6f);
        return s;
    }

    private static float[] Bubbling(Rng r)
    {
        var s = Synth.Silence(2.5f);
        Synth.Scatter(s, r, 26, 0f, 2.3f, g => Water.Bubble(g, g.Range(500f, 1400f)), 0.5f);
        return s;
    }

    private static float[] Planks(Rng r)
    {
        var s = Synth.Silence(1.8f);
        for (int i = 0; i < 5; i++)
        {
            Synth.Add(s, Footsteps.Wood(r), 0.9f + (i * 0.2f), 0.8f);
        }

        return s;
    }

    // The cage running on its chain: links over the wheel, the cage's own creak, a knock at the stop.
    private static float[] Ride(Rng r, float pitch)
    {
        var s = Metal.Chain(r, 5f, 7f * pitch);
        Synth.Add(s, Doors.Creak(r, 4.5f, 2.5f * pitch), 0.2f, 0.35f);
        Synth.Add(s, Metal.Bolt(r), 4.85f, 0.6f);
        return s;
    }

    /// <summary>Wind through the shutters, and in each gust the wolfglove's hoods sounding a low, breathy whistle.</summary>
    private static float[] Gusts(Rng r, float seconds)
    {
        var s = Air.Wind(r, seconds, 0.8f);
        float at = 0.6f;
        while (at < seconds - 2.5f)
        {
            float hz = r.Range(430f, 620f), length = r.Range(1.2f, 2.2f);
            var hoot = Synth.Whistle(hz, hz * r.Range(0.92f, 1.08f), length, 1f, r.Range(0.7f, 1.4f), r.Range(4f, 6f), 0.02f);
            var breath = Synth.Burst(r, NoiseFilter.BandPass, hz * 2f, length * 0.4f, length * 0.6f, 3f);
            Synth.Add(hoot, breath, 0f, 0.4f);
            Synth.Add(s, hoot, at, r.Range(0.12f, 0.22f));
            at += length + r.Range(1.2f, 3f);
        }

        return s;
    }

    private static float[] Mix(float[] a, float[] b, float level, float at = 0f)
    {
        if (a.Length < Clip.FramesFor(at) + b.Length)
        {
            Array.Resize(ref a, Clip.FramesFor(at) + b.Length);
        }

        Synth.Add(a, b, at, level);
        return a;
    }
}
