using NetTopologySuite.Geometries;

namespace Quillmere.Engine.Navigation;

/// <summary>
/// Sorts out where pieces of ground overlap: ground with other ground hanging low over it is given up, and where two
/// pieces lie at one height the earlier keeps the overlap and the later meets it along a seam.
/// </summary>
internal static class PieceOverlaps
{
    /// <summary>Two pieces closer in height than this are one floor where they overlap.</summary>
    public const float SeamHeight = 0.05f;

    /// <summary>Ground with other ground less than this far above it is no place to stand.</summary>
    public const float Headroom = 1.8f;

    /// <summary>Works out again which part of each piece is usable and its own, for the pieces that meet the areas.</summary>
    public static void Settle(List<PatchShape> all, IReadOnlyList<Envelope> areas)
    {
        var patches = all.Where(p => !p.JoinOnly).ToList();
        var touched = patches.Where(p => areas.Any(a => p.Envelope.Intersects(a))).ToList();
        foreach (var patch in touched)
        {
            var usable = patch.Plan;
            foreach (var other in patches)
            {
                if (other != patch && other.Envelope.Intersects(patch.Envelope))
                {
                    var above = TileBuilder.BandPart(patch, other, other.Plan, patch.Plan, patch.Envelope, SeamHeight, Headroom);
                    usable = above.IsEmpty ? usable : GroundGeometry.Difference(usable, above);
                }
            }

            patch.Usable = usable;
        }

        foreach (var patch in touched)
        {
            var own = patch.Usable;
            patch.Seams.Clear();
            bool later = false;
            foreach (var other in patches)
            {
                if (other == patch)
                {
                    later = true;
                    continue;
                }

                if (!other.Envelope.Intersects(patch.Envelope))
                {
                    continue;
                }

                var overlap = GroundGeometry.Intersection(TileBuilder.LevelPart(patch, other, patch.Usable, patch.Envelope, SeamHeight), patch.Usable);
                if (overlap.IsEmpty)
                {
                    continue;
                }

                if (later)
                {
                    patch.Seams.Add(overlap);
                }
                else
                {
                    own = GroundGeometry.Difference(own, overlap);
                }
            }

            patch.Own = own;
        }
    }
}
