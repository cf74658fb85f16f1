namespace Quillmere.Runner.Bench;

/// <summary>What every view may cost on Low at 1280×720 in software; a shot over any of these fails the bench.</summary>
internal static class Budget
{
    public const int Triangles = 120_000;

    public const int DrawCalls = 800;

    /// <summary>The most a view's frame may take against the same geometry drawn in one flat colour.</summary>
    public const double FlatRatio = 2.0;
}
