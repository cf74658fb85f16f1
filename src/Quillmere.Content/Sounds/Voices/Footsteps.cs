using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Voices;

/// <summary>One step of a leather-soled boot on each ground the player walks: the heel, then the toe a moment later.</summary>
internal static class Footsteps
{
    private const float Length = 0.4f;

    /// <summary>The toe lands this long after the heel, give or take a little each step.</summary>
    private const float ToeDelay = 0.085f;

    public static float[] Grass(Rng r)
    {
        var s = Synth.Silence(Length);
        float toe = Toe(r);
        // Blades brushed aside: a soft swish at each contact, with the ground's dull give beneath.
        Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, r.Range(1500f, 2000f), 0.015f, 0.12f, 0.5f, endHz: 1100f), 0f, 0.55f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, r.Range(1800f, 2400f), 0.01f, 0.09f, 0.5f, endHz: 1400f), toe, 0.4f);
        Synth.Add(s, Thump(r, r.Range(60f, 75f), 0.05f), 0f, 0.35f);
        Synth.LowPass(s, 6000f);
        return s;
    }

    public static float[] Wood(Rng r)
    {
        var s = Synth.Silence(Length);
        // A hollow board over joists: a few low modes that ring briefly, a harder tap from the toe. No two boards
        // are cut alike, so each step lands on one of its own.
        float f = r.Range(0.85f, 1.2f);
        (float, float, float)[] board =
        [
            (115f * f, r.Range(0.6f, 1f), 0.12f), (235f * f * r.Range(0.9f, 1.1f), r.Range(0.4f, 0.9f), 0.09f),
            (410f * f * r.Range(0.9f, 1.1f), r.Range(0.3f, 0.6f), 0.06f), (690f * f * r.Range(0.9f, 1.1f), r.Range(0.15f, 0.35f), 0.04f),
            (1150f * f * r.Range(0.9f, 1.1f), 0.12f, 0.025f),
        ];
        Synth.Add(s, Synth.Strike(r, r.Range(0.8f, 1f), 1500f, 0.25f, board), 0f, 1f);
        Synth.Add(s, Synth.Strike(r, r.Range(0.5f, 0.7f), 3000f, 0.4f, board), Toe(r), 0.6f);
        if (r.Value() < 0.3f)
        {
            // Now and then a board gives a short creak as the weight comes off it.
            Synth.Add(s, Doors.Creak(r, 0.18f, r.Range(380f, 520f)), 0.12f, 0.12f);
        }

        Synth.LowPass(s, 9000f);
        return s;
    }

    public static float[] Carpet(Rng r)
    {
        var s = Synth.Silence(Length);
        // The pile swallows everything but a muffled pad and the faint scuff of the sole.
        Synth.Add(s, Synth.Burst(r, NoiseFilter.LowPass, r.Range(320f, 420f), 0.01f, 0.09f, 0.7f), 0f, 0.9f);
        Synth.Add(s, Thump(r, r.Range(55f, 70f), 0.06f), r.Range(0f, 0.01f), 0.25f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.LowPass, r.Range(500f, 650f), 0.02f, 0.07f, 0.6f), Toe(r), 0.35f);
        return s;
    }

    public static float[] Gravel(Rng r)
    {
        var s = Synth.Silence(Length);
        float toe = Toe(r);
        // Stones shifting against stones: many tiny, bright clicks, thickest as heel and toe press in.
        Synth.Scatter(s, r, 28, 0f, 0.09f, Pebble, 0.5f);
        Synth.Scatter(s, r, 18, toe, toe + 0.1f, Pebble, 0.4f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, r.Range(1800f, 2600f), 0.005f, 0.14f, 0.6f), 0f, 0.25f);
        Synth.Add(s, Thump(r, 70f, 0.04f), 0f, 0.3f);
        // Heard from head height the crunch is bright but not glassy: the very top is softened.
        Synth.LowPass(s, 7000f);
        Synth.LowPass(s, 9000f);
        return s;
    }

    public static float[] Dirt(Rng r)
    {
        var s = Synth.Silence(Length);
        // Packed earth: a dull thud with a little grit rolling off the edge of the sole.
        Synth.Add(s, Thump(r, r.Range(80f, 100f), 0.07f), 0f, 1f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, r.Range(700f, 1000f), 0.006f, 0.08f, 0.6f), 0f, 0.35f);
        Synth.Scatter(s, r, 6, 0.02f, 0.2f, g => Synth.Burst(g, NoiseFilter.BandPass, g.Range(900f, 1500f), 0.001f, 0.012f, 1.5f), 0.25f);
        Synth.Add(s, Thump(r, r.Range(90f, 110f), 0.05f), Toe(r), 0.5f);
        return s;
    }

    public static float[] Stone(Rng r)
    {
        var s = Synth.Silence(Length);
        float f = r.Range(0.96f, 1.04f);
        // Flagstones do not give: a hard, short click with the slightest ring of the slab.
        (float, float, float)[] slab = [(160f * f, 0.7f, 0.05f), (980f * f, 0.6f, 0.03f), (1850f * f, 0.5f, 0.025f), (3100f * f, 0.35f, 0.015f), (4600f * f, 0.2f, 0.01f)];
        Synth.Add(s, Synth.Strike(r, r.Range(0.85f, 1f), 6000f, 0.8f, slab), 0f, 1f);
        float toe = Toe(r);
        Synth.Add(s, Synth.Strike(r, r.Range(0.55f, 0.75f), 7000f, 0.8f, slab), toe, 0.7f);
        // The weight coming down, and the grit under the sole scuffed as the toe rolls off.
        Synth.Add(s, Thump(r, r.Range(75f, 95f), 0.04f), 0f, 0.3f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, r.Range(2200f, 3200f), 0.01f, 0.06f, 0.7f, endHz: 1600f), toe + 0.01f, 0.12f);
        // A sole is leather, not a hammer: the edge of the click is rounded off.
        Synth.LowPass(s, 8000f);
        return s;
    }

    private static float Toe(Rng r) => ToeDelay * r.Range(0.8f, 1.2f);

    private static float[] Thump(Rng r, float hz, float decay) =>
        Synth.Strike(r, 1f, 400f, 0.1f, (hz, 1f, decay), (hz * 2.3f, 0.4f, decay * 0.6f));

    private static float[] Pebble(Rng r) =>
        Synth.Strike(r, 1f, 9000f, 0.3f, (r.Range(2500f, 6000f), 1f, r.Range(0.004f, 0.012f)), (r.Range(5000f, 9000f), 0.5f, 0.006f));
}
