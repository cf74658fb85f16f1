namespace Quillmere.Runner.Bench;

/// <summary>Frame times in milliseconds and their median and 95th percentile.</summary>
internal sealed class FrameTimes(IEnumerable<double> milliseconds)
{
    private readonly double[] _sorted = [.. milliseconds.Order()];

    public int Count => _sorted.Length;

    public double Median => Percentile(0.5);

    public double P95 => Percentile(0.95);

    /// <summary>The time below which the given share of frames fall, by the nearest rank.</summary>
    public double Percentile(double share)
    {
        if (_sorted.Length == 0)
        {
            return 0;
        }

        int rank = (int)Math.Ceiling(share * _sorted.Length) - 1;
        return _sorted[Math.Clamp(rank, 0, _sorted.Length - 1)];
    }
}
