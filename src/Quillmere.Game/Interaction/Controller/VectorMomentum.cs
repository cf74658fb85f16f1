using System.Numerics;

namespace Quillmere.Game.Interaction.Controller;

/// <summary>The mean of the 2D samples of the last fifth of a second: how fast a drag was moving as it ended.</summary>
public sealed class VectorMomentum
{
    private const int InitialCapacity = 500;
    private const float HistoryDuration = 0.2f;

    private readonly List<Datum> _history = new(InitialCapacity);

    /// <summary>One sample: when, in seconds, and its value.</summary>
    public readonly record struct Datum(float Time, Vector2 Val);

    public void AddDatum(float time, Vector2 val)
    {
        _history.Add(new Datum(time, val));
        while (_history.Count > 0 && time - _history[0].Time > HistoryDuration)
        {
            _history.RemoveAt(0);
        }
    }

    /// <summary>The mean of the kept samples; zero with none.</summary>
    public Vector2 GetMomentum()
    {
        if (_history.Count == 0)
        {
            return Vector2.Zero;
        }

        var sum = Vector2.Zero;
        foreach (var datum in _history)
        {
            sum += datum.Val;
        }

        return sum / _history.Count;
    }

    public void ClearMomentum() => _history.Clear();
}
