namespace Quillmere.Game.Core;

/// <summary>
/// The game's static state (the event hub, the identity registry, the managers, the save flags) put back as it was at
/// start, all at once: tests call <see cref="Reset"/> between cases.
/// </summary>
public static class GameStatics
{
    private static readonly List<Action> _resets = [];
    private static readonly Lock _gate = new();

    /// <summary>Puts every static holder that has been used back to its first state.</summary>
    public static void Reset()
    {
        Action[] resets;
        lock (_gate)
        {
            resets = [.. _resets];
        }

        foreach (var reset in resets)
        {
            reset();
        }
    }

    /// <summary>Called once by each static holder when it is first used.</summary>
    internal static void Register(Action reset)
    {
        lock (_gate)
        {
            _resets.Add(reset);
        }
    }
}
