using System.Numerics;
using NetTopologySuite.Geometries;
using Quillmere.Engine.Collision;

namespace Quillmere.Engine.Navigation;

/// <summary>
/// Built ground in one space: the fixed ground of every loaded scene, or one moving patch in its own object's space.
/// It is kept in tiles, and only the tiles a change touches are built again.
/// </summary>
internal sealed class GroundMesh(WalkablePatch? moving, float tileSize)
{
    private readonly Dictionary<TileKey, List<NavTriangle>> _tiles = [];
    private readonly HashSet<TileKey> _dirty = [];
    private readonly Dictionary<TileKey, Dictionary<PatchShape, Geometry>> _levels = [];
    private int _nextId;

    /// <summary>The moving patch this ground travels with; none for the fixed ground.</summary>
    public WalkablePatch? Moving { get; } = moving;

    public List<PatchShape> Patches { get; } = [];

    public List<BlockerShape> Blockers { get; } = [];

    public float TileSize { get; } = tileSize;

    /// <summary>Tiles built since the world began; a change that rebuilt the whole house would show here.</summary>
    public int TilesBuilt { get; private set; }

    public bool IsDirty => _dirty.Count > 0;

    public Matrix4x4 ToWorld => Moving?.Transform.LocalToWorld ?? Matrix4x4.Identity;

    public Matrix4x4 ToLocal => Moving?.Transform.WorldToLocal ?? Matrix4x4.Identity;

    public IEnumerable<NavTriangle> Triangles => _tiles.OrderBy(t => t.Key.X).ThenBy(t => t.Key.Z).SelectMany(t => t.Value);

    /// <summary>Marks every tile that ground or a cut within <paramref name="area"/> could change.</summary>
    /// <param name="groundChanged">False when only a blocker changed, so the pieces' level ground still holds.</param>
    public void Invalidate(Envelope area, float radius, bool groundChanged)
    {
        var e = new Envelope(area);
        e.ExpandBy(radius * 2 + 0.5);
        foreach (var key in TilesOver((float)e.MinX, (float)e.MinY, (float)e.MaxX, (float)e.MaxY))
        {
            _dirty.Add(key);
            if (groundChanged)
            {
                _levels.Remove(key);
            }
        }
    }

    /// <summary>Works out again which part of each piece is usable and its own, for the pieces around the changes.</summary>
    public void Reown(IReadOnlyList<Envelope> areas) => PieceOverlaps.Settle(Patches, areas);

    /// <summary>Builds every marked tile and links its triangles to those around it.</summary>
    public void Rebuild(float radius, float stepHeight)
    {
        if (_dirty.Count == 0)
        {
            return;
        }

        var keys = _dirty.OrderBy(k => k.X).ThenBy(k => k.Z).ToList();
        _dirty.Clear();
        var fresh = new List<NavTriangle>();

        // Tiles are built on all cores; each reads only the shapes, and their triangles are numbered in tile order after.
        foreach (var shape in Patches)
        {
            _ = (shape.Usable.EnvelopeInternal, shape.Own.EnvelopeInternal);
            shape.Seams.ForEach(g => _ = g.EnvelopeInternal);
        }

        var results = new List<(Vector3 A, Vector3 B, Vector3 C, int Area, GroundPlane Plane)>[keys.Count];
        var levels = keys.Select(k => _levels.TryGetValue(k, out var l) ? l : _levels[k] = []).ToArray();
        var failures = keys.Select(_ => new List<WalkablePatch>()).ToArray();
        Parallel.For(0, keys.Count, i => results[i] = TileBuilder.Build(keys[i], TileSize, Patches, Blockers, radius, stepHeight, levels[i], failures[i]));
        foreach (var patch in failures.SelectMany(f => f).Distinct())
        {
            Log.Error($"Walkable patch '{patch.Name}' could not be built and is missing from the ground; check its outline", patch);
        }

        for (int i = 0; i < keys.Count; i++)
        {
            var key = keys[i];
            if (_tiles.Remove(key, out var old))
            {
                old.ForEach(t => t.Dead = true);
            }

            var built = new List<NavTriangle>();
            foreach (var (a, b, c, area, plane) in results[i])
            {
                built.Add(new NavTriangle(this, _nextId++, a, b, c, area, plane));
            }

            TilesBuilt++;
            if (built.Count > 0)
            {
                _tiles[key] = built;
                fresh.AddRange(built);
            }
        }

        var settled = new List<NavTriangle>();
        var rebuilt = keys.ToHashSet();
        foreach (var key in keys.SelectMany(Around).Distinct().Where(k => !rebuilt.Contains(k)).OrderBy(k => k.X).ThenBy(k => k.Z))
        {
            if (_tiles.TryGetValue(key, out var list))
            {
                foreach (var t in list)
                {
                    t.Links.RemoveAll(l => l.To.Dead);
                }

                settled.AddRange(list);
            }
        }

        TriangleLinker.Link(fresh, settled, stepHeight);
    }

    /// <summary>The nearest point of the ground to a point in this ground's space, within a distance.</summary>
    public (NavTriangle Triangle, Vector3 Point, float Distance)? Nearest(Vector3 point, float radius, int areaMask, NavTriangle? skip = null)
    {
        (NavTriangle, Vector3, float)? best = null;
        int x0 = (int)MathF.Floor((point.X - radius) / TileSize);
        int x1 = (int)MathF.Floor((point.X + radius) / TileSize);
        int z0 = (int)MathF.Floor((point.Z - radius) / TileSize);
        int z1 = (int)MathF.Floor((point.Z + radius) / TileSize);
        for (int tile = 0; tile < (x1 - x0 + 1) * (z1 - z0 + 1); tile++)
        {
            if (!_tiles.TryGetValue(new TileKey(x0 + tile % (x1 - x0 + 1), z0 + tile / (x1 - x0 + 1)), out var list))
            {
                continue;
            }

            foreach (var t in list)
            {
                if ((t.Area & areaMask) == 0 || t == skip || t.MinX > point.X + radius || t.MaxX < point.X - radius || t.MinZ > point.Z + radius || t.MaxZ < point.Z - radius)
                {
                    continue;
                }

                var q = ShapeMath.ClosestOnTriangle(point, t.A, t.B, t.C);
                float d = Vector3.Distance(point, q);
                if (d <= radius && (best is null || d < best.Value.Item3 || (d == best.Value.Item3 && t.Id < best.Value.Item1.Id)))
                {
                    best = (t, q, d);
                }
            }
        }

        return best;
    }

    private IEnumerable<TileKey> TilesOver(float minX, float minZ, float maxX, float maxZ)
    {
        int x0 = (int)MathF.Floor(minX / TileSize);
        int x1 = (int)MathF.Floor(maxX / TileSize);
        int z0 = (int)MathF.Floor(minZ / TileSize);
        int z1 = (int)MathF.Floor(maxZ / TileSize);
        for (int x = x0; x <= x1; x++)
        {
            for (int z = z0; z <= z1; z++)
            {
                yield return new TileKey(x, z);
            }
        }
    }

    private static IEnumerable<TileKey> Around(TileKey k)
    {
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dz = -1; dz <= 1; dz++)
            {
                yield return new TileKey(k.X + dx, k.Z + dz);
            }
        }
    }
}
