using Quillmere.Content.Sounds.Voices;
using Quillmere.Engine.Audio;
using Quillmere.Engine.Audio.Synthesis;
using static Quillmere.Content.Sounds.Events.EventKit;

namespace Quillmere.Content.Sounds.Events;

/// <summary>
/// The storm flower's and the phoenix's devices: powder tipped from a jar and out into the bin, the flash lamp's
/// drawer and the camera's shutter cover, the hot pan, a planter taking a pot's soil, and the smoke pit's logs.
/// The house's own glass, flash and plate sounds are used by name where they already fit.
/// </summary>
internal static class StudioEvents
{
    public const string PowderPour = "glass/powder";
    public const string FlaskSetDown = "glass/flask-set-down";
    public const string Flash = "device/flash";
    public const string FlashFizzle = "device/flash-fizzle";
    public const string FlashEmpty = "device/flash-empty";
    public const string PlateIn = "device/plate-in";
    public const string PlateOut = "device/plate-out";
    public const string OakLog = "fire/log-oak";

    public const string BinEmptied = "chemistry/bin-empty";
    public const string DrawerOpen = "flash/drawer-open";
    public const string DrawerClose = "flash/drawer-close";
    public const string LampFilled = "flash/lamp-filled";
    public const string ShutterCover = "camera/shutter-cover";
    public const string PanSizzle = "kitchen/pan-sizzle";
    public const string PlanterFill = "kitchen/planter-fill";
    public const string WrongLog = "pit/log-wrong";

    public static IEnumerable<SoundEvent> All()
    {
        // Powder sliding out of the flask onto tin, with the glass knocking the rim.
        yield return Placed(BinEmptied, 0.5f, Clips.Takes(BinEmptied, 2, r =>
        {
            var s = Synth.Silence(1.2f);
            Synth.Add(s, Glass.Clink(r, r.Range(1900f, 2300f)), 0f, 0.6f);
            Synth.Scatter(s, r, 50, 0.05f, 0.8f, g => Synth.Burst(g, NoiseFilter.BandPass, g.Range(2500f, 6000f), 0.001f, 0.01f, 0.6f), 0.35f);
            Synth.Add(s, Metal.Click(r, 700f, 0.4f), 0.35f, 0.4f);
            return s;
        }));
        yield return Placed(DrawerOpen, 0.45f, Clips.Takes(DrawerOpen, 2, r => Mix(Metal.Scrape(r, 0.25f), Metal.Click(r, 1500f, 0.5f), 0.5f)));
        yield return Placed(DrawerClose, 0.45f, Clips.Takes(DrawerClose, 2, r => Mix(Metal.Click(r, 1100f, 0.9f), Metal.Scrape(r, 0.15f), 0.3f)));
        yield return Placed(LampFilled, 0.45f, Clips.Takes(LampFilled, 2, r => Mix(Glass.Pour(r, 0.9f), Glass.Clink(r, 2100f), 0.4f)));
        yield return Placed(ShutterCover, 0.4f, Clips.Takes(ShutterCover, 2, r => Metal.Click(r, r.Range(2200f, 2600f), 0.6f)));

        // Fat spitting on hot iron: a hiss that fades, with pops through it.
        yield return Placed(PanSizzle, 0.45f, Clips.Takes(PanSizzle, 2, r =>
        {
            var s = Synth.Burst(r, NoiseFilter.HighPass, 3500f, 0.05f, 1.6f, 0.5f);
            Synth.Scatter(s, r, 14, 0.05f, 1.4f, g => Synth.Burst(g, NoiseFilter.BandPass, g.Range(1500f, 3000f), 0.001f, 0.02f, 1f), 0.4f);
            return s;
        }));
        yield return Placed(PlanterFill, 0.45f, Clips.Takes(PlanterFill, 2, r => Mix(Pots.Empty(r), Metal.Click(r, 500f, 0.5f), 0.5f)));

        // Green or damp wood smoulders and spits, and a sour hiss of smoke comes off it.
        yield return Placed(WrongLog, 0.6f, Clips.Takes(WrongLog, 2, r =>
        {
            var s = Fire.Log(r, catches: false);
            Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, 2600f, 0.3f, 1.4f, 0.5f, endHz: 1400f), 0.4f, 0.35f);
            return s;
        }));
    }

    private static float[] Mix(float[] a, float[] b, float level)
    {
        Synth.Add(a, b, 0f, level);
        return a;
    }
}
