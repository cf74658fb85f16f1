/*
 * Turns the base mesh into leaf objects, one per partition of each configuration. World-space
 * triangles are scattered with points, points that pass the normal limits become cards, and each
 * partition's cards are merged into one mesh. The triangles and current points are held in fields,
 * so the scatter for a configuration must run before its cards are placed. Every draw comes from
 * the world's random sequence, which makes the order of draws part of the result.
 */
using System.Numerics;
using Quillmere.Building.Geometry;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Foliage;

/// <summary>Generation: scatter points over the base mesh, place a card at each, merge each partition's cards.</summary>
public sealed partial class FoliageGenerator
{
    /// <summary>
    /// Replaces the leaf objects with freshly generated ones for every configuration, then builds the levels of
    /// detail. The game's random sequence is put back afterwards, so generating changes no later draw.
    /// </summary>
    public void GeneratePoints()
    {
        MigrateLegacy();
        if ((UseLegacyConfig && FoliageConfig is null) || FoliageConfigs is not { Count: > 0 } configs)
        {
            Log.Warning("No foliage config defined", this);
            return;
        }

        _renderer = Object.GetComponent<MeshRenderer>();
        _mesh = _renderer?.Mesh;
        if (_mesh is null)
        {
            Log.Error("No mesh assigned to " + Object, this);
            return;
        }

        // Taken in world space, so density counts against the surface as scaled in the scene, not
        // as modelled.
        _triangles = SurfaceTriangles.FromMesh(_mesh, Transform.LocalToWorld);
        // Both early returns lie above, so a missing configuration or mesh leaves the existing
        // leaves standing.
        foreach (var leaf in FoliageMeshesGroups?.SelectMany(g => g?.FoliageMeshes ?? []) ?? [])
        {
            leaf?.Destroy();
        }

        // Null configurations get a group too, which keeps group and configuration indices equal.
        FoliageMeshesGroups = [.. configs.Select(_ => new FoliageMeshGroup())];

        var random = World.Random;
        var saved = random.State;
        try
        {
            for (int c = 0; c < configs.Count; c++)
            {
                if (configs[c] is not { } config)
                {
                    continue;
                }

                _uniformPoints = [];
                // Seeding anew for each configuration keeps its layout independent of how many
                // draws the earlier ones made. Card creation and partition choice carry on the
                // same sequence.
                random.Seed(config.RandomSeed + RandomSeedOffset);
                switch (config.ScatterType)
                {
                    case ScatterType.Uniform:
                        PointScatter.Uniform(_triangles, config.Density, random, _uniformPoints);
                        break;
                    case ScatterType.Random:
                        PointScatter.Random(_triangles, config.Density, random, _uniformPoints);
                        break;
                }

                if (config.BaseMaterial is not null && _renderer is not null)
                {
                    _renderer.Material = config.BaseMaterial;
                }

                ScatterOnPoints(config, c);
            }

            // Only ever switches shadows on: when it is false, each renderer keeps its
            // configuration's own setting.
            if (CastLeafShadows)
            {
                foreach (var renderer in LeafRenderers())
                {
                    renderer.CastShadows = true;
                }
            }

            SetupLODs();
        }
        finally
        {
            // In the finally block so that the sequence is restored even when generation throws.
            random.State = saved;
        }
    }

    /// <summary>Cards, partitions and leaf objects of one configuration from the current scatter points.</summary>
    public void ScatterOnPoints(FoliageConfig foliage, int configIndex)
    {
        ScatterParent?.Destroy();
        ScatterParent = World.CreateObject("ScatterParent", Object);
        ScatterParent.Transform.LocalPosition = Vector3.Zero;
        ScatterParent.Transform.Rotation = Quaternion.Identity;
        // Cancels the scale inherited from the base object: a scale of (2, 2, 4) gives (0.5, 0.5,
        // 0.25). With the world rotation reset as well, this frame differs from world space by a
        // translation alone, which is all the matrix below holds.
        ScatterParent.Transform.LocalScale = Divide(Vector3.One, Transform.LossyScale);
        var holderToWorld = Matrix4x4.CreateTranslation(ScatterParent.Transform.Position);

        // A count of 8 is capped at 5, and a finest allowed level of 2 leaves 3 partitions; a
        // count of 3 with level 4 would give -1 and is raised to 1.
        int partitions = PartitionCount(foliage);
        var group = new FoliageMeshGroup { FoliageMeshes = new SceneObject?[partitions] };
        FoliageMeshesGroups ??= [];
        // Pads with nulls until the index exists: an empty list and index 2 gain three entries.
        while (FoliageMeshesGroups.Count <= configIndex)
        {
            FoliageMeshesGroups.Add(null);
        }

        FoliageMeshesGroups[configIndex] = group;
        var cards = new List<LeafCard>[partitions];
        for (int k = 0; k < partitions; k++)
        {
            cards[k] = [];
        }

        var random = World.Random;
        if (foliage.LeafMesh is { } leaf)
        {
            foreach (var point in _uniformPoints)
            {
                if (foliage.NormalLimitations.Count > 0 && !foliage.NormalLimitations.Any(l => l.Accepts(point.Normal)))
                {
                    continue;
                }

                var card = LeafCard.Create(foliage, leaf, point, holderToWorld, random);
                // Drawn after the card's own values; swapping the two would change the layout a
                // seed gives.
                cards[random.Range(0, partitions)].Add(card);
            }
        }

        for (int k = 0; k < partitions; k++)
        {
            string name = GetMeshObjectName(k, foliage);
            var (mesh, surface) = LeafMeshCombiner.Combine(name, cards[k], FoliageMeshBoundExpand);
            var leafObject = World.CreateObject(name, Object);
            // The same frame as the scatter parent's, so the merged card coordinates fit without
            // conversion.
            leafObject.Transform.LocalPosition = Vector3.Zero;
            leafObject.Transform.Rotation = Quaternion.Identity;
            leafObject.Transform.LocalScale = Divide(Vector3.One, Transform.LossyScale);
            leafObject.AddComponent<FoliageLeaves>(l => l.Surface = surface);
            leafObject.AddComponent<MeshRenderer>(r =>
            {
                r.Mesh = mesh;
                r.Material = foliage.LeafMaterial;
                r.CastShadows = foliage.Shadows;
            });
            group.FoliageMeshes[k] = leafObject;
        }

        SetPropertyBlocks();
        // Served only as the frame for placing cards; the leaf objects hang from the base object
        // and outlive it.
        ScatterParent.Destroy();
        ScatterParent = null;
    }

    /// <summary>
    /// One partition, or with levels of detail the configuration's count less the finest level the quality
    /// settings allow; never fewer than one, and never more than the height table can show.
    /// </summary>
    private int PartitionCount(FoliageConfig foliage) => foliage.CreateLods
        ? Math.Max(1, Math.Min(foliage.LodGroupCount, FoliageConfig.MaxLodGroupCount) - World.Graphics.Quality.MaximumLodLevel)
        : 1;

    /// <summary>
    /// A zero divisor leaves that component undivided, so a flattened axis yields no infinity.
    /// </summary>
    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? a.X : a.X / b.X, b.Y == 0 ? a.Y : a.Y / b.Y, b.Z == 0 ? a.Z : a.Z / b.Z);
}
