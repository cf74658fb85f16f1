using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game.Plants.Bench;

namespace Quillmere.Game.Developer.Commands;

/// <summary>Finds the potting bench nearest a point among those in the loaded scenes.</summary>
internal static class PottingBenches
{
    /// <summary>The bench whose position lies nearest; the first found wins a tie; none when there is no bench.</summary>
    public static PottingBenchManager? Nearest(World world, Vector3 from)
    {
        PottingBenchManager? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (var bench in world.FindAll<PottingBenchManager>())
        {
            float d = Vector3.Distance(bench.Transform.Position, from);
            if (d < bestDistance)
            {
                best = bench;
                bestDistance = d;
            }
        }

        return best;
    }
}
