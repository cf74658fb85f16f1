using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Voices;

/// <summary>The telegraph in its case: the brass key pressed and let up, and the sounder's arm clacking against its stops.</summary>
internal static class Telegraph
{
    public static float[] KeyDown(Rng r) =>
        Synth.Strike(r, 1f, 7000f, 0.5f, (1450f, 1f, 0.05f), (3300f, 0.5f, 0.03f), (380f, 0.4f, 0.04f));

    public static float[] KeyUp(Rng r) =>
        Synth.Strike(r, 0.6f, 7000f, 0.4f, (1800f, 1f, 0.04f), (4100f, 0.4f, 0.02f));

    /// <summary>The sounder's arm striking its lower stop (<paramref name="down"/>) or flying back to the upper: two different clacks.</summary>
    public static float[] Sounder(Rng r, bool down)
    {
        float f = down ? 900f : 1250f;
        return Synth.Strike(r, down ? 1f : 0.7f, 6000f, 0.7f, (f, 1f, 0.08f), (f * 2.3f, 0.6f, 0.05f), (f * 3.9f, 0.3f, 0.03f), (220f, 0.5f, 0.05f));
    }

    /// <summary>The case's lid swung on its hinges and its latch.</summary>
    public static float[] Lid(Rng r)
    {
        var s = Synth.Silence(0.8f);
        Synth.Add(s, Metal.Click(r, 2800f, 0.6f), 0f, 0.6f);
        Synth.Add(s, Doors.Creak(r, 0.3f, 200f), 0.05f, 0.2f);
        Synth.Add(s, Synth.Strike(r, 0.7f, 1400f, 0.3f, (210f, 1f, 0.06f), (520f, 0.6f, 0.04f)), 0.35f, 0.8f);
        return s;
    }
}
