/*
 * Builds the sound events for menus, the book, paper, seeds and handled items, joining each name
 * to its clips. Short noises are synthesised in several takes, while the stings are composed
 * pieces rendered to a single clip. Two sounds last as long as an action does, writing and turning
 * an item; these are looping events set out in full, each followed by a stop event that refers to
 * it by name.
 */
using Quillmere.Content.Sounds.Music;
using Quillmere.Content.Sounds.Voices;
using Quillmere.Engine;
using Quillmere.Engine.Audio;
using static Quillmere.Content.Sounds.Events.EventKit;

namespace Quillmere.Content.Sounds.Events;

/// <summary>The screens, the herbarium book and the things the player handles: buttons, pages, clues, seeds and pots.</summary>
internal static class InterfaceEvents
{
    /// <summary>About as long as the parcel's paper takes to fall open.</summary>
    private const float UnwrapSeconds = 1.6f;

    public static IEnumerable<SoundEvent> All()
    {
        // A button is a small wooden tick, as of a box's lid, never an electronic beep.
        yield return Near("ui/click", 0.35f, Clips.Takes("ui/click", 4, Click));
        // Here and for the other stings, pitch and level are set to 0 so that the music plays as
        // composed, without the variation that suits a knock or a rustle. The piece is created at
        // once, but Render is passed as a method, leaving Clips.Made to call it.
        yield return Near("ui/correct-clues", 0.35f, [Clips.Made("ui/correct-clues", Stings.CorrectClues().Render)], pitch: 0f, level: 0f);
        yield return Near("ui/solidify-clues", 0.45f, [Clips.Made("ui/solidify-clues", Stings.Solidify().Render)], pitch: 0f, level: 0f);
        yield return Near("ui/seed-reveal", 0.35f, [Clips.Made("ui/seed-reveal", Stings.SeedReveal().Render)], pitch: 0f, level: 0f);
        yield return Near("ui/plant-reveal", 0.45f, [Clips.Made("ui/plant-reveal", Stings.PlantReveal().Render)], pitch: 0f, level: 0f);
        yield return Near("ui/herbarium-updated", 0.4f, [Clips.Made("ui/herbarium-updated", Stings.Updated().Render)], pitch: 0f, level: 0f);
        yield return Near("ui/herbarium-onboarding", 0.3f, [Clips.Made("ui/herbarium-onboarding", Stings.Onboarding().Render)], pitch: 0f, level: 0f);

        yield return Near("book/first-open", 0.35f, [Clips.Made("book/first-open", Stings.FirstOpen().Render)], pitch: 0f, level: 0f);
        yield return Near("paper/unwrap", 0.45f, Clips.Takes("paper/unwrap", 2, r => Paper.Unwrap(r, UnwrapSeconds)));
        yield return Near("book/open", 0.5f, Clips.Takes("book/open", 3, r => Paper.Cover(r, closing: false)));
        yield return Near("book/close", 0.5f, Clips.Takes("book/close", 3, r => Paper.Cover(r, closing: true)));
        yield return Near("book/page-flick", 0.45f, Clips.Takes("book/page-flick", 5, Paper.Flick));
        yield return new SoundEvent("book/write")
        {
            Clips = [Clips.Loop("book/write", 6f, Paper.Writing)],
            Loop = true,
            Volume = 0.35f,
            MaxVoices = 1,
            FadeIn = 0.05f,
            FadeOut = 0.2f,
            ReverbSend = 0.05f,
        };
        // The 0.2 s repeats the loop's FadeOut and the last argument its name, so keep all of
        // these in step.
        yield return Stop("book/write-stop", 0.2f, "book/write");

        yield return Near("paper/page-turn", 0.45f, Clips.Takes("paper/page-turn", 5, Paper.PageTurn));
        yield return Near("paper/unfold", 0.45f, Clips.Takes("paper/unfold", 3, Paper.Unfold));
        // This is the same maker and setting as book/close, so altering the closing cover alters
        // both.
        yield return Near("paper/put-down", 0.4f, Clips.Takes("paper/put-down", 3, r => Paper.Cover(r, closing: true)));

        yield return Near("seeds/collect", 0.45f, Clips.Takes("seeds/collect", 3, Paper.Seeds));
        yield return Near("seeds/library", 0.5f, Clips.Takes("seeds/library", 3, r =>
        {
            var s = Doors.DrawerClose(r);
            // The seeds are mixed into the drawer's own array, which Synth.Add cannot lengthen, so
            // the result is exactly as long as the drawer sound.
            Synth.Add(s, Paper.Seeds(r), 0f, 0.6f);
            return s;
        }));

        yield return Near("item/pick-up", 0.35f, Clips.Takes("item/pick-up", 4, r => Synth.Burst(r, Engine.Audio.Synthesis.NoiseFilter.BandPass, r.Range(900f, 1400f), 0.02f, 0.12f, 0.6f)));
        // The two lower partials are drawn separately and the third is fixed at 1050 Hz, so the
        // balance between them shifts from take to take.
        yield return Placed("item/put-down", 0.45f, Clips.Takes("item/put-down", 4, r => Synth.Strike(r, 0.8f, 1600f, 0.4f, (r.Range(170f, 230f), 1f, 0.06f), (r.Range(430f, 520f), 0.6f, 0.04f), (1050f, 0.3f, 0.02f))));
        yield return Near("item/keys", 0.5f, Clips.Takes("item/keys", 3, Metal.Keys));
        // The middle point of the level mapping gives 0.3 at a speed of 0.1, where a straight line
        // would give only 0.1, so slow turning can still be heard.
        yield return new SoundEvent("item/turn")
        {
            // Turning an item in the hands: a soft friction that follows how fast it turns, and is silent at rest.
            Clips = [Clips.Loop("item/turn", 4f, (r, s) => Synth.Bed(r, Engine.Audio.Synthesis.NoiseFilter.BandPass, 1500f, s, 0.3f, 0.8f, 0.6f))],
            Loop = true,
            Volume = 0.3f,
            MaxVoices = 1,
            FadeIn = 0.05f,
            FadeOut = 0.15f,
            ReverbSend = 0f,
            Parameters =
            [
                new ParameterMapping(SoundParameters.HandleSpeed, ParameterTarget.Level, (0f, 0f), (0.1f, 0.3f), (1f, 1f)),
                new ParameterMapping(SoundParameters.HandleSpeed, ParameterTarget.Filter, (0f, 900f), (1f, 5000f)),
            ],
        };
        // At rest the loop is only silenced by its level mapping and goes on running; this event
        // is what ends it.
        yield return Stop("item/turn-stop", 0.15f, "item/turn");
    }

    /// <summary>A fingernail on a small box of seasoned wood: a rounded tick, its pitch a little different on each box.</summary>
    private static float[] Click(Rng r)
    {
        // One factor scales all three partials, so the tick moves up or down without changing
        // character: at 1.06 they become 1325, 3074 and 636 Hz. The low-pass then works on s in
        // place, softening the top of the noise.
        float f = r.Range(0.94f, 1.06f);
        var s = Synth.Strike(r, 0.7f, 4000f, 0.12f, (1250f * f, 1f, 0.03f), (2900f * f, 0.45f, 0.02f), (600f * f, 0.35f, 0.03f));
        Synth.LowPass(s, 6000f);
        return s;
    }
}
