using System.Numerics;
using Quillmere.Content.Flora;
using Quillmere.Content.Kit;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Foliage;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>Hedges and trees: a solid core shaped by the kit, covered in leaf cards by the foliage generator.</summary>
public static class Planting
{
    /// <summary>Boundary hedges run for hundreds of metres, so they take fewer, larger sprays than a garden's.</summary>
    private const float BoundaryHedgeDensity = 1.6f;

    /// <summary>The most a hedge's top may stand above the ground's fall along one length of it.</summary>
    private const float SlopeStep = 0.3f;

    /// <summary>Low garden box is seen close, at the drive's edge and round the beds.</summary>
    private const float GardenHedgeDensity = 26f;

    /// <summary>
    /// Trees of the woods thin by a share of their whole height: they have few, large cards over a plain core, which
    /// shows bare at once if they thin as soon as a garden tree does.
    /// </summary>
    private const float WoodLodScale = 0.6f;

    /// <summary>
    /// A crown's leaves thin out by a share of its width, not by the whole tree's height, which kept every partition
    /// until the tree stood a few dozen pixels tall; much less and a distant crown shows its bare core.
    /// </summary>
    private const float CrownLodScale = 0.8f;

    /// <summary>Boundary hedges are cut into lengths no longer than this, so each drops its leaves by its own distance.</summary>
    private const float HedgeLength = 30f;

    private const float HeadRoom = 2.1f;

    /// <summary>How far off the woods and hedges are drawn at all.</summary>
    private const float WoodReach = 160f;
    private const float HedgeReach = 110f;

    // Where the leaves thin out at a distance the core shows through, so it is a shaded leaf green, not a hole.
    private static readonly Material CrownCore = new("crown core") { BaseColor = new Vector4(Palette.Mix(Palette.TreeDark, Palette.HedgeDark, 0.5f) * 0.85f, 1f) };

    private static readonly Material Bark = new("bark") { BaseColor = new Vector4(Palette.Mix(Palette.Bench, Palette.Slate, 0.7f) * 0.6f, 1f) };

    /// <summary>A clipped hedge standing on the ground from one plan point to another.</summary>
    public static SceneObject Hedge(SceneObject parent, string name, Vector2 from, Vector2 to, float height = 1.8f, float width = 1.1f, bool boundary = true, int seed = 1)
    {
        var along = to - from;
        float length = along.Length();

        // On a slope the hedge is cut into lengths that each follow the ground, so its top steps down with it.
        var half = (from + to) / 2f;
        float fall = MathF.Max(MathF.Abs(TerrainShape.Height(from.X, from.Y) - TerrainShape.Height(half.X, half.Y)),
            MathF.Abs(TerrainShape.Height(to.X, to.Y) - TerrainShape.Height(half.X, half.Y)));
        if ((fall > SlopeStep && length > 3f) || length > HedgeLength)
        {
            var first = Hedge(parent, name + " a", from, half, height, width, boundary, seed);
            Hedge(parent, name + " b", half, to, height, width, boundary, seed + 1000);
            return first;
        }

        var mid = (from + to) / 2f;
        float foot = MathF.Min(TerrainShape.Height(from.X, from.Y), TerrainShape.Height(to.X, to.Y)) - 0.3f;
        float top = MathF.Max(TerrainShape.Height(from.X, from.Y), TerrainShape.Height(to.X, to.Y)) + height;
        var b = new ShapeBuilder(seed) { Cell = 4f };
        b.Use(Materials.Plain, Vector3.One * 0.75f);
        b.Box(new Vector3(0, (top - foot) / 2f, 0), new Vector3(width, top - foot, length + width * 0.6f), Bevel.Chamfer(MathF.Min(0.3f, width * 0.3f)));
        var config = FoliagePresets.Hedge(seed);
        if (!boundary)
        {
            config.Density = GardenHedgeDensity;
        }
        else
        {
            config.Density = BoundaryHedgeDensity;
            config.Size = MinMaxValue.Between(0.9f, 1.3f);
        }

        // A hedge's face is long and low: its leaves thin by the side of a square of the same area.
        float face = MathF.Sqrt(length * (top - foot));
        var hedge = Grow(parent, name, b.ToModel(name), new Vector3(mid.X, foot, mid.Y), MathF.Atan2(along.X, along.Y) * 180f / MathF.PI, config, MathF.Max(face, top - foot));
        DrawWithin(hedge, HedgeReach + (length / 2f));
        return hedge;
    }

    /// <summary>
    /// A tree on the ground at a plan point: a tapering trunk and a crown of lobes covered by at most
    /// <paramref name="cards"/> leaf cards, so one great tree cannot spend the garden's budget. A tree of the woods
    /// has fewer, larger lobes and leaves.
    /// </summary>
    public static SceneObject Tree(SceneObject parent, string name, Vector2 at, float height, float spread, int seed, float cards, Vector3? leaf = null, bool wood = false)
    {
        float ground = TerrainShape.Height(at.X, at.Y);
        var rng = new Quillmere.Engine.Rng(seed);
        var trunk = new ShapeBuilder(seed) { Cell = 2f };
        trunk.Use(Materials.Wood, Vector3.One);
        float girth = 0.05f + (height * 0.014f);
        using (trunk.Place(new Vector3(0, -0.3f, 0)))
        {
            trunk.Cone(girth * 1.4f, girth * 0.6f, height * 0.62f, segments: 8);
        }

        var root = parent.CreateChild(name);
        root.Transform.Position = new Vector3(at.X, ground, at.Y);
        GroundSurfaces.Put(root, "trunk", trunk.ToModel(name + " trunk"), Bark);
        Props.Furnishing.Footings.Round(root, girth * 1.4f);

        // Many smaller lobes spread through the crown's shell break its outline, as a real canopy's clumps do.
        var crown = new ShapeBuilder(seed + 1) { Cell = 3f };
        crown.Use(Materials.Plain, Vector3.One, 0.3f);
        crown.MottleScale = 0.5f;
        bool far = wood;
        int lobes = far ? 4 : (spread < 6f ? 5 : 7) + (int)(spread / 2f);
        float r = spread * (far ? 0.34f : 0.24f);
        // Garden trees keep their lowest leaves above a walker's head.
        float bottom = far ? height * 0.45f : MathF.Max(height * 0.45f, HeadRoom + r), top = MathF.Max(height - r, bottom);
        for (int i = 0; i < lobes; i++)
        {
            float a = (i * 2.39996f) + rng.Range(-0.3f, 0.3f);
            float up = i == 0 ? 0.5f : rng.Range(0f, 1f);
            float reach = (spread * 0.5f - r) * MathF.Sqrt(1f - ((2f * up - 1f) * (2f * up - 1f) * 0.6f)) * rng.Range(0.55f, 1f);
            var centre = new Vector3(MathF.Cos(a) * reach, bottom + ((top - bottom) * up), MathF.Sin(a) * reach);
            using (crown.Place(centre))
            {
                crown.Ball(r * rng.Range(0.75f, 1.1f), far ? 7 : 8);
            }
        }

        var model = crown.ToModel(name + " crown");
        var config = FoliagePresets.TreeCrown(seed);
        config.BaseMaterial = CrownCore;

        // Fewer cards than the preset's density grow larger, so the crown stays covered.
        float wanted = config.Density;
        config.Density = MathF.Min(wanted, cards / Area(model));
        float grow = MathF.Min(MathF.Sqrt(wanted / config.Density), far ? 3.2f : 1.7f);
        config.Size = MinMaxValue.Between(config.Size.Min * grow, config.Size.Max * grow);

        if (leaf is { } tint)
        {
            config.LeafMaterial = new Material(name + " leaves", MaterialKind.Cutout)
            {
                Texture = LeafAtlas.Draw(seed, new LeafSpray(18, 0.15f, 0.055f, tint * 0.55f, tint), name),
            };
        }

        Grow(root, "crown", model, Vector3.Zero, 0f, config, far ? MathF.Max(height, spread) * WoodLodScale : spread * CrownLodScale, local: true);
        if (far)
        {
            DrawWithin(root, WoodReach);
        }

        return root;
    }

    private static float Area(Model model)
    {
        var m = model.Mesh;
        float area = 0f;
        for (int s = 0; s < m.SubmeshCount; s++)
        {
            var idx = m.GetIndices(s);
            for (int i = 0; i + 2 < idx.Length; i += 3)
            {
                area += Vector3.Cross(m.Positions[idx[i + 1]] - m.Positions[idx[i]], m.Positions[idx[i + 2]] - m.Positions[idx[i]]).Length() * 0.5f;
            }
        }

        return MathF.Max(area, 1f);
    }

    private static SceneObject Grow(SceneObject parent, string name, Model core, Vector3 position, float yaw, FoliageConfig config, float size, bool local = false)
    {
        var renderer = GroundSurfaces.Put(parent, name, core);
        var o = renderer.Object;
        if (local)
        {
            o.Transform.LocalPosition = position;
        }
        else
        {
            o.Transform.Position = position;
        }

        o.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        o.AddComponent<LodGroup>();
        var generator = o.AddComponent<FoliageGenerator>(g =>
        {
            g.FoliageConfig = config;
            g.LodBias = FoliagePresets.LodBiasFor(size);
        });
        generator.GeneratePoints();
        return o;
    }

    /// <summary>Leaves every renderer of a planting undrawn beyond a distance: the hills and haze stand in for it there.</summary>
    private static void DrawWithin(SceneObject o, float distance)
    {
        foreach (var renderer in o.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            renderer.MaxDistance = distance;
        }
    }
}
