/*
 * Builds the sound events for the house's fittings, joining each event name to a volume and to the
 * makers that synthesise its clips. A typical maker takes a random generator and returns samples;
 * plain ones come straight from the voice classes, layered ones from lambdas or the private
 * methods at the end. The layered ones share a pattern: take a silent buffer of fixed length, mix
 * parts in at offsets in seconds, return the buffer. No state is kept between calls, but draws
 * from one generator come in sequence, so adding or moving one changes the sound of what follows.
 */
using Quillmere.Content.Sounds.Music;
using Quillmere.Content.Sounds.Voices;
using Quillmere.Engine;
using Quillmere.Engine.Audio;
using Quillmere.Engine.Audio.Synthesis;
using static Quillmere.Content.Sounds.Events.EventKit;

namespace Quillmere.Content.Sounds.Events;

/// <summary>The voices of the house: doors, drawers, cases and locks, the furnace, the chemistry shelf, the flash lamp, the scale, the vault and the bath.</summary>
internal static class HouseEvents
{
    /// <summary>
    /// As an iterator this runs only as far as the caller enumerates, and a second enumeration
    /// makes its calls again. Event names are repeated as clip names in the same entry, so rename
    /// both together.
    /// </summary>
    public static IEnumerable<SoundEvent> All()
    {
        yield return Placed("door/latch", 0.5f, Clips.Takes("door/latch", 3, Doors.Latch));
        yield return Placed("door/open", 0.55f, Clips.Takes("door/open", 3, Doors.Open));
        yield return Placed("door/close", 0.6f, Clips.Takes("door/close", 3, Doors.Close));
        // Doors.Rattle also serves lock/shake and device/vault-wrong, so a change to it is heard
        // in all three.
        yield return Placed("door/locked", 0.5f, Clips.Takes("door/locked", 3, Doors.Rattle));
        yield return Placed("door/unlock", 0.55f, Clips.Takes("door/unlock", 2, Doors.Unlock));
        yield return Placed("drawer/open", 0.5f, Clips.Takes("drawer/open", 3, Doors.DrawerOpen));
        yield return Placed("drawer/close", 0.5f, Clips.Takes("drawer/close", 3, Doors.DrawerClose));
        yield return Placed("case/open", 0.45f, Clips.Takes("case/open", 2, r => Lid(r, opening: true)), pitch: 0.4f);
        yield return Placed("case/close", 0.45f, Clips.Takes("case/close", 2, r => Lid(r, opening: false)), pitch: 0.4f);
        // The number is drawn inside the lambda, so each run of it gives a slightly different
        // click.
        yield return Placed("device/switch", 0.45f, Clips.Takes("device/switch", 3, r => Metal.Click(r, r.Range(1500f, 1800f), 0.9f)));

        yield return Placed("lock/dial", 0.4f, Clips.Takes("lock/dial", 4, Metal.Dial), pitch: 0.3f);
        yield return Placed("lock/open", 0.55f, Clips.Takes("lock/open", 2, Metal.Bolt));
        yield return Placed("lock/shake", 0.5f, Clips.Takes("lock/shake", 3, Doors.Rattle));

        // The furnace's roar follows its heat: quiet and dark when cold, loud, bright and a little higher when hot.
        yield return Loop("device/furnace-roar", 0.7f, Clips.Loop("device/furnace-roar", 16f, Fire.Roar), placed: true, fade: 1f, range: 25f, parameters:
        [
            new ParameterMapping(SoundParameters.FurnaceHeat, ParameterTarget.Level, (0f, 0.3f), (1f, 1f)),
            new ParameterMapping(SoundParameters.FurnaceHeat, ParameterTarget.Filter, (0f, 600f), (1f, 9000f)),
            new ParameterMapping(SoundParameters.FurnaceHeat, ParameterTarget.Pitch, (0f, -3f), (1f, 2f)),
        ]);
        // The last argument is the name of the loop to end, and must match the loop's own name
        // exactly.
        yield return Stop("device/furnace-roar-stop", 1f, "device/furnace-roar");
        yield return Placed("device/furnace-valve", 0.5f, Clips.Takes("device/furnace-valve", 3, Metal.Valve));
        yield return Placed("device/vent-open", 0.5f, Clips.Takes("device/vent-open", 2, r => Hatch(r, opening: true)));
        yield return Placed("device/vent-close", 0.5f, Clips.Takes("device/vent-close", 2, r => Hatch(r, opening: false)));

        yield return Placed("glass/clink", 0.4f, Clips.Takes("glass/clink", 4, r => Glass.Clink(r, r.Range(1800f, 2600f))));
        yield return Placed("glass/flask-set-down", 0.45f, Clips.Takes("glass/flask-set-down", 3, r => Glass.SetDown(r, 2300f)));
        yield return Placed("glass/bottle-set-down", 0.45f, Clips.Takes("glass/bottle-set-down", 3, r => Glass.SetDown(r, 1300f)));
        yield return Placed("glass/pour", 0.45f, Clips.Takes("glass/pour", 2, r => Glass.Pour(r, 1.6f)));
        yield return Placed("glass/uncork", 0.45f, Clips.Takes("glass/uncork", 2, Glass.Uncork));
        yield return Placed("glass/powder", 0.4f, Clips.Takes("glass/powder", 3, r =>
        {
            var s = Synth.Silence(0.8f);
            // Sixty grains of a few milliseconds each start within the first half second, leaving
            // the rest of the 0.8 second buffer for the last of them to die away. Each grain draws
            // its own frequency, so the fall hisses instead of ringing on one note.
            Synth.Scatter(s, r, 60, 0f, 0.5f, g => Synth.Burst(g, NoiseFilter.HighPass, g.Range(4000f, 8000f), 0.0005f, 0.004f, 0.7f), 0.3f);
            return s;
        }));

        yield return Placed("device/flash", 0.8f, Clips.Takes("device/flash", 2, Flash.Bang), range: 30f);
        yield return Placed("device/flash-fizzle", 0.6f, Clips.Takes("device/flash-fizzle", 2, Flash.Sputter));
        yield return Placed("device/flash-empty", 0.5f, Clips.Takes("device/flash-empty", 2, Flash.Trigger));
        yield return Near("device/plate-in", 0.45f, Clips.Takes("device/plate-in", 2, r => Slide(r, 0.9f)));
        yield return Near("device/plate-out", 0.45f, Clips.Takes("device/plate-out", 2, r => Slide(r, 1.2f)));

        yield return Placed("device/weight-place", 0.5f, Clips.Takes("device/weight-place", 3, Metal.Weight));
        yield return Placed("device/weight-remove", 0.4f, Clips.Takes("device/weight-remove", 3, r => Metal.Click(r, 1300f, 0.6f)));
        yield return Placed("device/secret-door", 0.7f, Clips.Takes("device/secret-door", 1, StoneDoor), range: 25f);
        yield return Placed("device/plaque", 0.5f, Clips.Takes("device/plaque", 3, r => Synth.Strike(r, 0.9f, 2000f, 0.5f, (230f, 1f, 0.1f), (610f, 0.6f, 0.06f), (1320f, 0.3f, 0.03f))));
        yield return Near("device/vault-wrong", 0.6f, Clips.Takes("device/vault-wrong", 2, Doors.Rattle));
        yield return Placed("device/vault-open", 0.7f, Clips.Takes("device/vault-open", 1, r =>
        {
            var s = Synth.Silence(3f);
            Synth.Add(s, Metal.Bolt(r), 0f, 1f);
            // The creak starts at 0.4 s, after the bolt has been heard, and its 2.2 s bring it to
            // 2.6 s, inside the 3 second buffer. Lengthen the buffer if either number grows.
            Synth.Add(s, Doors.Creak(r, 2.2f, 55f), 0.4f, 0.6f);
            return s;
        }), range: 25f);

        yield return Placed("device/slide-place", 0.45f, Clips.Takes("device/slide-place", 3, r => Slide(r, 1f)));
        yield return Placed("device/lantern-on", 0.45f, Clips.Takes("device/lantern-on", 2, r => Metal.Click(r, 1600f, 1f)));
        yield return Placed("device/lantern-off", 0.45f, Clips.Takes("device/lantern-off", 2, r => Metal.Click(r, 1400f, 0.8f)));

        yield return Placed("water/drips", 0.5f, Clips.Takes("water/drips", 3, r =>
        {
            var s = Synth.Silence(3f);
            // The first drip falls at 0.05 s and the gaps are 0.5 to 0.9 s, so a take holds from
            // three drips (0.05, 0.95, 1.85) to six (0.05, 0.55 and so on to 2.55). Stopping at
            // 2.6 s leaves the last one at least 0.4 s to ring.
            for (float t = 0.05f; t < 2.6f; t += r.Range(0.5f, 0.9f))
            {
                Synth.Add(s, Water.Drip(r), t, r.Range(0.6f, 1f));
            }

            return s;
        }));
        yield return Loop("water/tap", 0.5f, Clips.Loop("water/tap", 6f, (r, s) => Water.Running(r, s, 0.7f, 1.3f)), placed: true, fade: 0.3f, range: 15f);
        yield return Stop("water/tap-stop", 0.4f, "water/tap");
        // The nine-second fill is faded in over 0.5 s and out over 2 s, so it neither starts nor
        // stops abruptly. Clips.One gives a single clip, hence the brackets that make a list of
        // it.
        yield return Placed("water/bath-fill", 0.55f, [Clips.One("water/bath-fill", r => Faded(Water.BathFill(r, 9f), 0.5f, 2f))], pitch: 0.4f, level: 0.5f);
        yield return Placed("water/bath-drain", 0.55f, Clips.Takes("water/bath-drain", 2, Water.Drain), pitch: 0.3f);
        yield return Placed("water/splash", 0.55f, Clips.Takes("water/splash", 3, Water.Splash));
        yield return Near("water/rust", 0.5f, Clips.Takes("water/rust", 1, Water.Rust));
        yield return Placed("water/flush", 0.55f, Clips.Takes("water/flush", 1, Water.Flush), pitch: 0.2f);
        yield return Near("metal/pipe-attach", 0.5f, Clips.Takes("metal/pipe-attach", 3, r => Metal.Pipe(r, 1f)));
        yield return Near("metal/pipe-detach", 0.45f, Clips.Takes("metal/pipe-detach", 3, r => Metal.Pipe(r, 1.25f)));
        yield return Near("device/pipes-fitted", 0.55f, Clips.Takes("device/pipes-fitted", 1, r =>
        {
            // Every joint tight: the pipes ring together, a low clank and a chord of the lengths.
            var s = Synth.Silence(2.2f);
            // The three strikes start 0.12 s apart, close enough to overlap in the 2.2 s buffer,
            // and the first is the loudest so that the clank leads.
            Synth.Add(s, Metal.Pipe(r, 0.8f), 0f, 0.8f);
            Synth.Add(s, Metal.Pipe(r, 1f), 0.12f, 0.6f);
            Synth.Add(s, Metal.Pipe(r, 1.2f), 0.24f, 0.6f);
            return s;
        }));

        // The second argument of Enumerable.Range is a count, so i runs 1, 2, 3, 4 and gives four
        // clips, each with its own flourish and a numbered name. With pitch at 0 the notes stay in
        // tune.
        yield return Placed("device/harpsichord", 0.5f, [.. Enumerable.Range(1, 4).Select(i => Clips.Made($"device/harpsichord #{i}", Flourishes.Harpsichord(i).Render))], pitch: 0f);
    }

    /// <summary>An iron hatch on its hinge: a short squeal, then it lands on its frame.</summary>
    private static float[] Hatch(Rng r, bool opening)
    {
        var s = Synth.Silence(1f);
        // The creak lasts 0.35 s and the iron lands at 0.32 s, so the two overlap slightly and no
        // gap is heard between hinge and frame. Opening uses the higher figure in both parts.
        Synth.Add(s, Doors.Creak(r, 0.35f, opening ? 160f : 140f), 0f, 0.35f);
        Synth.Add(s, Metal.Pipe(r, opening ? 1.4f : 1.2f), 0.32f, 0.7f);
        return s;
    }

    /// <summary>The lid of a wooden case: a small hinge creak, then a soft knock of wood on wood, firmer as it shuts.</summary>
    private static float[] Lid(Rng r, bool opening)
    {
        var s = Synth.Silence(0.6f);
        Synth.Add(s, Doors.Creak(r, 0.18f, opening ? 320f : 280f), 0f, 0.25f);
        // Either knock falls before the 0.18 s creak is over: at 0.12 s when opening, at 0.16 s
        // when shutting. Shutting doubles its level, 0.7 against 0.35.
        Synth.Add(s, Synth.Strike(r, 0.6f, 1800f, 0.3f, (r.Range(210f, 260f), 1f, 0.05f), (r.Range(520f, 600f), 0.5f, 0.03f)), opening ? 0.12f : 0.16f, opening ? 0.35f : 0.7f);
        return s;
    }

    /// <summary>A glass plate or slide pushed into a wooden slot: a short slide and a tap.</summary>
    private static float[] Slide(Rng r, float pitch)
    {
        var s = Synth.Silence(0.5f);
        // Every frequency is multiplied by pitch, which keeps their ratios and moves the whole
        // sound up or down. At 0.9 (plate in) the slide sweeps from 1980 to 2520 Hz; at 1.2 (plate
        // out) from 2640 to 3360 Hz.
        Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, 2200f * pitch, 0.04f, 0.12f, 1.2f, endHz: 2800f * pitch), 0f, 0.5f);
        // The slide rises for 0.04 s and falls for 0.12 s, so a tap at 0.15 s lands just as it
        // runs out.
        Synth.Add(s, Synth.Strike(r, 0.8f, 5000f, 0.4f, (900f * pitch, 1f, 0.05f), (2300f * pitch, 0.5f, 0.1f)), 0.15f, 0.8f);
        return s;
    }

    /// <summary>The priest hole's door: stone grinding round on its pivot, then settling with a thud.</summary>
    private static float[] StoneDoor(Rng r)
    {
        var s = Synth.Silence(3.5f);
        var grind = Synth.Bed(r, NoiseFilter.LowPass, 300f, 2.6f, 0.4f, 3f, 1.2f, dark: true);
        // The release starts at 2.1 s and takes 0.5 s, which ends exactly with the 2.6 s grind;
        // change these together or the stone will cut off short. The shaping must come before the
        // mix below, since later changes to grind would not reach s.
        new Envelope(0.4f, 0f, 1f, 0.5f).Apply(grind, 2.1f);
        Synth.Add(s, grind, 0f, 1f);
        // Thirty gritty grains lie over the grind, all starting before the thud.
        Synth.Scatter(s, r, 30, 0.1f, 2.4f, g => Synth.Burst(g, NoiseFilter.BandPass, g.Range(800f, 2500f), 0.001f, 0.02f, 1f), 0.3f);
        // The thud falls at 2.6 s, the moment the grind reaches silence, and has the last 0.9 s of
        // the buffer to ring.
        Synth.Add(s, Synth.Strike(r, 1f, 500f, 0.4f, (60f, 1f, 0.3f), (135f, 0.6f, 0.2f)), 2.6f, 1f);
        return s;
    }

    /// <summary>
    /// Fades the given array in place and returns that same array, so that the call can stand as an
    /// expression inside a lambda.
    /// </summary>
    private static float[] Faded(float[] s, float fadeIn, float fadeOut)
    {
        SampleMath.FadeEdges(s, fadeIn, fadeOut);
        return s;
    }
}
