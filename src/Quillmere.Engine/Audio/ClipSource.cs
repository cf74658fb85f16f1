using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Engine.Audio;

/// <summary>
/// A clip that is made only when first needed, by the code that content gives it, and then kept in memory. The
/// desktop makes it on a worker while the game goes on; the headless recorder makes it at once, so runs repeat.
/// </summary>
public sealed class ClipSource(string name, Func<Clip> make)
{
    private readonly Lock _lock = new();
    private volatile Clip? _clip;
    private Task? _making;

    public string Name { get; } = name;

    /// <summary>The clip once it has been made, else null. Safe to read from the audio thread.</summary>
    public Clip? Ready => _clip;

    /// <summary>Starts making the clip if nobody has; with <paramref name="wait"/> returns only once it is made.</summary>
    public void Request(bool wait)
    {
        if (_clip is not null)
        {
            return;
        }

        Task making;
        lock (_lock)
        {
            if (_clip is not null)
            {
                return;
            }

            if (_making is null)
            {
                if (wait)
                {
                    Make();
                    return;
                }

                _making = Task.Run(Make);
            }

            making = _making;
        }

        if (wait)
        {
            making.Wait();
        }
    }

    private void Make()
    {
        try
        {
            _clip = make();
        }
        catch (Exception ex)
        {
            // A sound that cannot be made plays as silence rather than being tried again on every post.
            Log.Error($"Could not make the sound '{Name}': {ex.Message}");
            _clip = Clip.Silent;
        }
    }
}
