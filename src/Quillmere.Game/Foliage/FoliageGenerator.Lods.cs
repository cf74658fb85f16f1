using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;

namespace Quillmere.Game.Foliage;

/// <summary>Levels of detail: the nearest level shows every partition, each further one drops one more.</summary>
public sealed partial class FoliageGenerator
{
    /// <summary>Screen-relative transition heights, by level; the last level holds only the base renderers.</summary>
    public static readonly IReadOnlyList<float> LodHeights = [0.1f, 0.05f, 0.035f, 0.01f, 0.005f, 0.0025f];

    private const float FadeWidth = 1f;
    private const float LastFadeWidth = 0.02f;

    /// <summary>
    /// Builds the group's levels when a configuration asks for levels of detail and the object has a group; else
    /// changes nothing (and warns when the group is missing).
    /// </summary>
    public void SetupLODs()
    {
        LodGroup ??= Object.GetComponent<LodGroup>();

        // Read before the legacy migration below, as stored scenes expect.
        bool wanted = FoliageConfigs?.Any(c => c is { CreateLods: true }) ?? false;
        if (wanted && LodGroup is null)
        {
            Log.Warning("Add LOD to " + Object.Name, this);
        }

        if (!wanted || LodGroup is null)
        {
            return;
        }

        MigrateLegacy();
        if (Object.GetComponent<MeshRenderer>() is { } own && !BaseRenderers.Contains(own))
        {
            BaseRenderers.Add(own);
        }

        var configs = FoliageConfigs ?? [];
        int last = configs.Where(c => c is { CreateLods: true }).Select(c => LevelCount(c!)).DefaultIfEmpty(0).Max();
        LodGroup.Levels.Clear();
        for (int i = 0; i <= last; i++)
        {
            var level = new LodLevel(LodHeights[i]) { FadeWidth = i < last ? FadeWidth : LastFadeWidth };
            for (int j = 0; j < configs.Count; j++)
            {
                if (configs[j] is not { } config || FoliageMeshesGroups is null || j >= FoliageMeshesGroups.Count)
                {
                    continue;
                }

                var meshes = FoliageMeshesGroups[j]?.FoliageMeshes ?? [];
                for (int k = 0; k < meshes.Length && k < LevelCount(config) - i; k++)
                {
                    if (meshes[k] is { IsDestroyed: false } leaf && leaf.GetComponent<MeshRenderer>() is { } renderer)
                    {
                        level.Renderers.Add(renderer);
                    }
                }
            }

            level.Renderers.AddRange(BaseRenderers);
            LodGroup.Levels.Add(level);
        }

        LodGroup.LocalReferencePoint = Vector3.Zero;
        UpdateLODScale(DefaultLodScale);
    }

    /// <summary>
    /// Sets the group's size to <see cref="LodBias"/> × <paramref name="lodSize"/> over the object's largest world
    /// scale, so its world size is the same however the object is scaled. Tiny changes are ignored.
    /// </summary>
    public void UpdateLODScale(float lodSize)
    {
        if (LodGroup is null)
        {
            return;
        }

        var scale = Transform.LossyScale;
        float largest = MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        float size = LodBias * lodSize / largest;
        if (!Approximately(size, LodGroup.Size))
        {
            LodGroup.Size = size;
        }
    }

    // Above the table's length a group would have more levels than heights to give them.
    private static int LevelCount(FoliageConfig config) => Math.Min(config.LodGroupCount, FoliageConfig.MaxLodGroupCount);

    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}
