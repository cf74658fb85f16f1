using System.Numerics;

namespace Quillmere.Engine.Navigation;

/// <summary>
/// Something that walks the ground a step at a time. It remembers where it stands on the ground it is on, so a moving
/// patch carries it along between steps.
/// </summary>
public sealed class GroundWalker(WalkableGround ground, int areaMask = WalkableGround.AllAreas)
{
    private GroundPoint? _point;

    public bool OnGround => _point is not null;

    /// <summary>Where it stands now in the world; on a moving patch, wherever the patch has taken it.</summary>
    public Vector3 Position => _point is { } p ? Ridden(p).Position : Vector3.Zero;

    /// <summary>The area mask of the ground underfoot.</summary>
    public int Area => _point?.Area ?? 0;

    /// <summary>The moving patch underfoot, if any.</summary>
    public WalkablePatch? Patch => _point?.Patch;

    /// <summary>Sets it down on the ground nearest to <paramref name="position"/>; false, and off the ground, when there is none within reach.</summary>
    public bool Place(Vector3 position, float reach = 1f)
    {
        _point = ground.NearestPoint(position, reach, areaMask);
        return _point is not null;
    }

    /// <summary>Walks by a displacement (its height is ignored) and returns the new position.</summary>
    public Vector3 Step(Vector3 displacement)
    {
        if (_point is { } p)
        {
            _point = ground.Move(Ridden(p), displacement, areaMask);
        }

        return Position;
    }

    private static GroundPoint Ridden(GroundPoint p) =>
        p.Patch is { IsDestroyed: false } patch ? p with { Position = Vector3.Transform(p.Local, patch.Transform.LocalToWorld) } : p;
}
