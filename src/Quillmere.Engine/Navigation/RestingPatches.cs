using NetTopologySuite.Geometries;

namespace Quillmere.Engine.Navigation;

/// <summary>
/// Watches the moving patches. One that has stood still for a whole frame is shown to the fixed ground where it
/// rests, so a landing level with a lift keeps no clearance along it and the walker steps straight across; once it
/// moves again the landing keeps its clearance.
/// </summary>
internal sealed class RestingPatches
{
    private readonly Dictionary<GroundMesh, (int Version, int MovedInFrame, PatchShape? Join)> _seen = [];

    public void Update(List<GroundMesh> moving, GroundMesh fixedGround, int frame, float radius)
    {
        foreach (var mesh in moving)
        {
            var patch = mesh.Moving!;
            int version = patch.Transform.Version;
            var seen = _seen.TryGetValue(mesh, out var s) ? s : (Version: version, MovedInFrame: -1, Join: null);
            if (seen.Version != version)
            {
                Drop(seen.Join, fixedGround, radius);
                seen = (version, frame, null);
            }
            else if (seen.Join is null && frame > seen.MovedInFrame && GroundSources.Shape(patch, patch.Transform.LocalToWorld, joinOnly: true) is { } join)
            {
                fixedGround.Patches.Add(join);
                fixedGround.Invalidate(join.Envelope, radius, groundChanged: true);
                seen.Join = join;
            }

            _seen[mesh] = seen;
        }
    }

    /// <summary>Takes a patch that is gone or has changed shape out of the fixed ground.</summary>
    public void Forget(GroundMesh mesh, GroundMesh fixedGround, float radius)
    {
        if (_seen.Remove(mesh, out var seen))
        {
            Drop(seen.Join, fixedGround, radius);
        }
    }

    private static void Drop(PatchShape? join, GroundMesh fixedGround, float radius)
    {
        if (join is not null && fixedGround.Patches.Remove(join))
        {
            fixedGround.Invalidate(join.Envelope, radius, groundChanged: true);
        }
    }
}
