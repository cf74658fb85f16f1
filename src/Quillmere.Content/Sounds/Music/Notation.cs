using System.Globalization;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Music;

/// <summary>
/// Reads one voice of a score written as text, the way the pieces are composed: notes like <c>E5</c>, <c>F#4</c> or
/// <c>Bb3</c>, chords joined by <c>+</c>, rests as <c>r</c>; a length in beats after a colon (<c>C5:2</c>,
/// <c>D5:1/2</c>) that carries on to the notes after it; <c>!</c> for an accent, <c>?</c> for a softer note and
/// <c>.</c> for a short one. Bar lines <c>|</c> are checked, so a miscounted bar is caught when the music is made.
/// </summary>
internal static class Notation
{
    private const float Accent = 0.18f, Soft = 0.2f, Staccato = 0.45f;

    private static readonly Dictionary<char, int> Steps = new() { ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11 };

    /// <summary>The notes of the voice, timed in beats from its start.</summary>
    public static List<(float Beat, float Pitch, float Beats, float Velocity)> Read(string voice, float velocity, int beatsPerBar)
    {
        var notes = new List<(float, float, float, float)>();
        float beat = 0f, length = 1f, barStart = 0f;
        foreach (string token in voice.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
            {
                // Two bar lines running, as where one line of a score ends and the next begins, close one bar.
                if (beat > barStart && MathF.Abs(beat - barStart - beatsPerBar) > 1e-3f)
                {
                    throw new FormatException($"A bar ending at beat {beat} holds {beat - barStart} beats, not {beatsPerBar}.");
                }

                barStart = beat;
                continue;
            }

            string body = token;
            float v = velocity, held = 1f;
            while (body.Length > 0 && body[^1] is '!' or '?' or '.')
            {
                v += body[^1] switch { '!' => Accent, '?' => -Soft, _ => 0f };
                held = body[^1] == '.' ? Staccato : held;
                body = body[..^1];
            }

            int colon = body.IndexOf(':');
            if (colon >= 0)
            {
                length = Beats(body[(colon + 1)..]);
                body = body[..colon];
            }

            if (body != "r")
            {
                foreach (string pitch in body.Split('+'))
                {
                    notes.Add((beat, Pitch(pitch), length * held, Math.Clamp(v, 0.05f, 1f)));
                }
            }

            beat += length;
        }

        return notes;
    }

    /// <summary>A key number from a note name: C4 is middle C, 60.</summary>
    public static float Pitch(string name)
    {
        if (name.Length < 2 || !Steps.TryGetValue(name[0], out int step))
        {
            throw new FormatException($"'{name}' is not a note.");
        }

        int i = 1;
        for (; i < name.Length && name[i] is '#' or 'b'; i++)
        {
            step += name[i] == '#' ? 1 : -1;
        }

        int octave = int.Parse(name[i..], NumberStyles.Integer, CultureInfo.InvariantCulture);
        return ((octave + 1) * 12) + step;
    }

    private static float Beats(string text)
    {
        int slash = text.IndexOf('/');
        return slash < 0
            ? float.Parse(text, CultureInfo.InvariantCulture)
            : float.Parse(text[..slash], CultureInfo.InvariantCulture) / float.Parse(text[(slash + 1)..], CultureInfo.InvariantCulture);
    }

    /// <summary>The voice's notes in seconds at <paramref name="bpm"/> beats a minute, moved by <paramref name="transpose"/> semitones.</summary>
    public static IEnumerable<Note> Timed(string voice, float bpm, int beatsPerBar, float velocity = 0.6f, float transpose = 0f)
    {
        float beatSeconds = 60f / bpm;
        return Read(voice, velocity, beatsPerBar).Select(n => new Note(n.Beat * beatSeconds, n.Pitch + transpose, n.Beats * beatSeconds, n.Velocity));
    }
}
