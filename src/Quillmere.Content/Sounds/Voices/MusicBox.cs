using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Voices;

/// <summary>A music box's comb: steel tines plucked by the pins of a drum, each ringing with a tine's far-apart overtones.</summary>
internal static class MusicBox
{
    public static Instrument Voice { get; } = (note, noise) =>
    {
        float f = note.Frequency;
        // A cantilevered tine's modes sit at 1, 6.27 and 17.5 times its note; the high ones die almost at once.
        var tine = new ModalBody([new Mode(f, 1f, 2.2f), new Mode(f * 6.27f, 0.25f, 0.3f), new Mode(f * 17.55f, 0.08f, 0.06f)])
        {
            Hardness = 12000f,
            Contact = 0.08f,
        };
        return tine.Strike(note.Velocity, seconds: Math.Max(note.Length, 2.2f), noise: noise);
    };
}
