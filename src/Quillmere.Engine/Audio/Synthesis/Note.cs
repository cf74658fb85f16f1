namespace Quillmere.Engine.Audio.Synthesis;

/// <summary>
/// One note of a score: when it starts and how long it is held, in seconds; its pitch as a key number (60 is middle C,
/// fractions allowed); its velocity from 0 to 1.
/// </summary>
public readonly record struct Note(float Time, float Pitch, float Length, float Velocity = 0.7f)
{
    public float Frequency => SampleMath.NoteToHertz(Pitch);
}
