namespace Quillmere.Runner.Bench;

/// <summary>What one view cost: its geometry, its frame times, and the same geometry in one flat colour.</summary>
internal sealed record ShotCost(string Name, int Triangles, int DrawCalls, FrameTimes Full, FrameTimes Flat)
{
    public double Ratio => Flat.Median > 0 ? Full.Median / Flat.Median : 0;

    public IEnumerable<string> Overruns()
    {
        if (Triangles > Budget.Triangles)
        {
            yield return $"{Triangles} triangles";
        }

        if (DrawCalls > Budget.DrawCalls)
        {
            yield return $"{DrawCalls} draw calls";
        }

        if (Ratio > Budget.FlatRatio)
        {
            yield return $"{Ratio:0.00}× the flat frame";
        }
    }
}
