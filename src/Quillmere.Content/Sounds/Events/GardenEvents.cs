/*
 * Defines the garden sound events, each pairing a name and a volume with the code that renders its
 * clips. All shapes them through EventKit and hands the render functions to Clips, which runs them
 * only when a clip is first played. The composed sounds start from a silent buffer and mix voices
 * into it at set times and levels. Each clip's random generator is seeded from the clip's name, so
 * renaming a clip, or changing the order in which its voices draw from the generator, changes how
 * it sounds.
 */
using Quillmere.Content.Sounds.Voices;
using Quillmere.Engine;
using Quillmere.Engine.Audio;
using Quillmere.Engine.Audio.Synthesis;
using static Quillmere.Content.Sounds.Events.EventKit;

namespace Quillmere.Content.Sounds.Events;

/// <summary>
/// The voices of the gardens, the tower and the mere: pots and plants, the smoke pit, the cider press, the lift and
/// shutters, the bells, the phonograph, the telegraph, the fountain and the robin.
/// </summary>
internal static class GardenEvents
{
    /// <summary>
    /// An iterator, so events are made as the caller enumerates, and a second pass makes new events
    /// with new clip sources. The name is given to the event and again to its clips, where each
    /// take adds its number before seeding: the four knocks use "pot/knock #1" to "pot/knock #4".
    /// </summary>
    public static IEnumerable<SoundEvent> All()
    {
        yield return Near("pot/soil-scoop", 0.5f, Clips.Takes("pot/soil-scoop", 3, Pots.SoilScoop));
        yield return Placed("pot/knock", 0.5f, Clips.Takes("pot/knock", 4, r => Pots.Knock(r)));
        yield return Placed("pot/stone-knock", 0.5f, Clips.Takes("pot/stone-knock", 3, r => Pots.Knock(r, 1.6f)));
        yield return Near("pot/empty", 0.5f, Clips.Takes("pot/empty", 2, Pots.Empty));
        yield return Placed("pot/sow", 0.45f, Clips.Takes("pot/sow", 3, Pots.Sow));
        yield return Placed("pot/water", 0.45f, Clips.Takes("pot/water", 2, r => Pots.Watering(r)));
        yield return Placed("pot/fertiliser", 0.45f, Clips.Takes("pot/fertiliser", 2, r =>
        {
            // Levels inside a render set only the balance between its parts, since the finished
            // clip is brought to a common peak of -3 dB. How loud the event plays comes from the
            // volume given to Placed.
            var s = Synth.Silence(1.4f);
            Synth.Scatter(s, r, 70, 0.05f, 1f, g => Synth.Burst(g, NoiseFilter.BandPass, g.Range(2000f, 5000f), 0.001f, 0.01f, 1f), 0.35f);
            return s;
        }));
        yield return Placed("pot/jardiniere", 0.55f, Clips.Takes("pot/jardiniere", 2, r => Pots.Knock(r, 0.7f)));
        yield return Placed("plant/shoot", 0.45f, Clips.Takes("plant/shoot", 3, Shoot));
        yield return Placed("plant/no-sprout", 0.4f, Clips.Takes("plant/no-sprout", 2, r => Synth.Burst(r, NoiseFilter.LowPass, 600f, 0.05f, 0.3f, 0.8f, dark: true)));

        yield return Placed("fire/log-oak", 0.6f, Clips.Takes("fire/log-oak", 2, r => Fire.Log(r, catches: true)));
        yield return Placed("fire/log-other", 0.6f, Clips.Takes("fire/log-other", 2, r => Fire.Log(r, catches: false)));

        // The three outcomes of the press share one render and differ by its flags. Each has a
        // single take, so repeats vary only by the event's small pitch and level changes.
        yield return Placed("device/press", 0.6f, Clips.Takes("device/press", 1, r => Press(r, apples: true, juice: true)), pitch: 0.2f);
        yield return Placed("device/press-empty-pot", 0.6f, Clips.Takes("device/press-empty-pot", 1, r => Press(r, apples: true, juice: false)), pitch: 0.2f);
        yield return Placed("device/press-no-apples", 0.55f, Clips.Takes("device/press-no-apples", 1, r => Press(r, apples: false, juice: false)), pitch: 0.2f);
        yield return Placed("device/juice-bubbles", 0.5f, Clips.Takes("device/juice-bubbles", 1, r =>
        {
            var s = Synth.Silence(3f);
            Synth.Scatter(s, r, 70, 0.05f, 2.6f, g => Water.Bubble(g, g.Range(350f, 900f)), 0.6f);
            return s;
        }));

        yield return Placed("device/lift-up", 0.6f, Clips.Takes("device/lift-up", 1, r => Metal.Chain(r, 4f, 9f)), pitch: 0.3f);
        yield return Placed("device/lift-down", 0.6f, Clips.Takes("device/lift-down", 1, r => Metal.Chain(r, 4f, 7f)), pitch: 0.3f);
        yield return Placed("device/shutter-open", 0.5f, Clips.Takes("device/shutter-open", 2, r => Shutter(r, opening: true)));
        yield return Placed("device/shutter-close", 0.5f, Clips.Takes("device/shutter-close", 2, r => Shutter(r, opening: false)));

        // One event is made for each key of the bell table, so a new note there gets its event
        // without a change here. Rendering happens after the loop has moved on, but each pass has
        // its own loop variable, so each clip still rings its own bell.
        foreach (string bell in Bells.Notes.Keys)
        {
            // Each bell is itself every time: only its level varies, never its pitch, which the player learns by ear.
            yield return Placed($"bell/{bell}", 0.55f, [Clips.One($"bell/{bell}", r => Bells.Ring(bell, r))], pitch: 0f, level: 1f);
        }

        // Clips renders 8.5 seconds and folds the extra half second into the start to hide the
        // seam. Loop allows a single voice and uses the 0.3 second fade at both ends.
        yield return Loop("device/phonograph-hiss", 0.3f, Clips.Loop("device/phonograph-hiss", 8f, Phonograph.Hiss), placed: true, fade: 0.3f, range: 15f);
        // The last argument must match the loop's event name exactly, because it is how the stop
        // event finds what to fade out.
        yield return Stop("device/phonograph-hiss-stop", 0.3f, "device/phonograph-hiss");
        yield return Placed("device/cylinder-attach", 0.5f, Clips.Takes("device/cylinder-attach", 2, r => Phonograph.Cylinder(r, attach: true)));
        yield return Placed("device/cylinder-detach", 0.5f, Clips.Takes("device/cylinder-detach", 2, r => Phonograph.Cylinder(r, attach: false)));

        // Down and up are separate events for both key and sounder, so the time between the two
        // clicks is set by whoever plays them, not by a clip.
        yield return Placed("device/telegraph-key-down", 0.5f, Clips.Takes("device/telegraph-key-down", 3, Telegraph.KeyDown), pitch: 0.2f);
        yield return Placed("device/telegraph-key-up", 0.45f, Clips.Takes("device/telegraph-key-up", 3, Telegraph.KeyUp), pitch: 0.2f);
        yield return Placed("device/telegraph-sounder-down", 0.5f, Clips.Takes("device/telegraph-sounder-down", 3, r => Telegraph.Sounder(r, down: true)), pitch: 0.2f);
        yield return Placed("device/telegraph-sounder-up", 0.45f, Clips.Takes("device/telegraph-sounder-up", 3, r => Telegraph.Sounder(r, down: false)), pitch: 0.2f);
        yield return Placed("device/telegraph-lid", 0.5f, Clips.Takes("device/telegraph-lid", 2, Telegraph.Lid));

        yield return Placed("device/fountain-handle", 0.6f, Clips.Takes("device/fountain-handle", 1, r =>
        {
            var s = Synth.Silence(3f);
            Synth.Add(s, Metal.Pipe(r, 0.9f), 0f, 0.8f);
            Synth.Add(s, Metal.Valve(r), 0.4f, 0.8f);
            var gush = Water.Running(r, 2f, 1f, 0.8f);
            // Shapes the water in place before it is mixed, so the swell and fade touch only the
            // gush and leave the pipe and valve sounds as they are.
            new Envelope(0.6f, 0f, 1f, 0.6f).Apply(gush, 1.4f);
            // The gush enters at 0.9 seconds, after the pipe at 0 and the valve at 0.4. Its two
            // seconds end at 2.9, just inside the three-second buffer.
            Synth.Add(s, gush, 0.9f, 0.8f);
            return s;
        }), range: 30f);

        yield return Placed("bird/robin-song", 0.45f, Clips.Takes("bird/robin-song", 5, Air.RobinPhrase), pitch: 0.3f, range: 30f);
        // The robin's look, alert and disturbed calls share one voice, given 1, 3 and 4 in turn,
        // and the look carries less far: 20 against 25 for the other two.
        yield return Placed("bird/robin-look", 0.35f, Clips.Takes("bird/robin-look", 3, r => Air.RobinTic(r, 1)), range: 20f);
        yield return Placed("bird/robin-alert", 0.45f, Clips.Takes("bird/robin-alert", 3, r => Air.RobinTic(r, 3)), range: 25f);
        yield return Placed("bird/robin-land", 0.35f, Clips.Takes("bird/robin-land", 3, r => Air.Flutter(r, 0.25f)), range: 15f);
        yield return Placed("bird/robin-take-off", 0.4f, Clips.Takes("bird/robin-take-off", 3, r => Air.Flutter(r, 0.6f)), range: 20f);
        yield return Placed("bird/robin-disturbed", 0.45f, Clips.Takes("bird/robin-disturbed", 3, r =>
        {
            var s = Synth.Silence(1.4f);
            Synth.Add(s, Air.RobinTic(r, 4), 0f, 1f);
            // The wings start at 0.3 seconds, over the call that began at 0, and a little quieter
            // than it.
            Synth.Add(s, Air.Flutter(r, 0.6f), 0.3f, 0.8f);
            return s;
        }), range: 25f);
        yield return Placed("bird/robin-pollinate", 0.25f, Clips.Takes("bird/robin-pollinate", 2, r =>
        {
            var s = Synth.Silence(1.6f);
            // The whistle is given no random generator, so both takes share it and differ only in
            // the flutter. It runs from 0.05 to 0.65 seconds, which leaves a short pause before
            // the wings at 0.75.
            Synth.Add(s, Synth.Whistle(4200f, 3600f, 0.6f, 1f, 1f, 38f, 0.06f), 0.05f, 0.8f);
            Synth.Add(s, Air.Flutter(r, 0.3f), 0.75f, 0.6f);
            return s;
        }), range: 20f);
    }

    /// <summary>A shoot breaking the soil: crumbs shifting and a faint green snap.</summary>
    private static float[] Shoot(Rng r)
    {
        var s = Synth.Silence(0.8f);
        Synth.Scatter(s, r, 10, 0f, 0.4f, g => Synth.Burst(g, NoiseFilter.BandPass, g.Range(1200f, 2400f), 0.001f, 0.015f, 1f), 0.5f);
        // The snap comes at 0.42 seconds, just after the crumbs' 0.4 second window, so it is heard
        // on its own as the shoot breaks through.
        Synth.Add(s, Synth.Strike(r, 0.5f, 6000f, 0.3f, (r.Range(2600f, 3200f), 1f, 0.02f)), 0.42f, 0.6f);
        return s;
    }

    /// <summary>The cider press: the screw's long wooden groan as it comes down, apples crushed under it, juice running into a pot.</summary>
    private static float[] Press(Rng r, bool apples, bool juice)
    {
        // The seven-second length is the same whatever the flags, so a press without apples or
        // juice keeps its groan and final thud at the same times.
        var s = Synth.Silence(7f);
        Synth.Add(s, Doors.Creak(r, 5.5f, 38f), 0f, 0.7f);
        if (apples)
        {
            Synth.Scatter(s, r, 40, 1.5f, 5f, g => Synth.Burst(g, NoiseFilter.BandPass, g.Range(500f, 1500f), 0.002f, g.Range(0.03f, 0.08f), 0.9f), 0.6f);
        }

        if (juice)
        {
            // Juice starts three seconds in, well after the apples begin to crush at 1.5, and its
            // three seconds run on to 6, past the thud.
            Synth.Add(s, Water.Running(r, 3f, 0.6f, 0.9f), 3f, 0.25f);
        }

        // The low thud at 5.6 seconds follows the 5.5 second groan, marking the end of the screw's
        // travel.
        Synth.Add(s, Synth.Strike(r, 0.9f, 700f, 0.4f, (70f, 1f, 0.3f), (160f, 0.5f, 0.2f)), 5.6f, 0.8f);
        return s;
    }

    /// <summary>A wooden shutter swinging on iron hinges and knocking against its stop.</summary>
    private static float[] Shutter(Rng r, bool opening)
    {
        var s = Synth.Silence(1.4f);
        // Opening and closing differ only in this creak, 75 against 95. It lasts 0.8 seconds, so
        // the knock below lands just as it ends.
        Synth.Add(s, Doors.Creak(r, 0.8f, opening ? 75f : 95f), 0f, 0.4f);
        Synth.Add(s, Synth.Strike(r, 0.9f, 1200f, 0.4f, (125f, 1f, 0.12f), (290f, 0.6f, 0.08f), (640f, 0.3f, 0.05f)), 0.8f, 1f);
        return s;
    }
}
