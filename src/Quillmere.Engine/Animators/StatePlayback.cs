namespace Quillmere.Engine.Animators;

/// <summary>
/// A state in play: its clip and how long it has played. The time is kept in double precision, as a looping state may
/// play for hours while the player stands still.
/// </summary>
internal struct StatePlayback
{
    public string Name;
    public AnimationClip? Clip;
    public double Seconds;
    private bool _hold;
    private bool _fresh;

    public readonly float Normalised => Clip!.Length > 0f ? Down(Seconds / Clip.Length) : 1f;

    public static StatePlayback Enter(string name, AnimationClip clip, double seconds, bool hold) =>
        new() { Name = name, Clip = clip, Seconds = seconds, _hold = hold, _fresh = true };

    /// <summary>Plays on, firing the events passed; a held state first shows its entry time for one step.</summary>
    public void Advance(float delta)
    {
        double from = Seconds;
        if (_hold)
        {
            _hold = false;
        }
        else
        {
            Seconds += delta;
        }

        Clip!.FireEvents(from, Seconds, _fresh);
        _fresh = false;
    }

    // Rounded down, never up: a clip just short of its end must not read as ended, or an exit time would leave it
    // before its last event, which is judged on the exact time, had fired.
    private static float Down(double normalised)
    {
        float f = (float)normalised;
        return f > normalised ? MathF.BitDecrement(f) : f;
    }
}
