using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Graphics;

/// <summary>One level of a <see cref="LodGroup"/>: shown while the group fills at least <see cref="ScreenHeight"/> of the screen.</summary>
public sealed class LodLevel(float screenHeight, params MeshRenderer[] renderers)
{
    /// <summary>Fraction of the screen's height, 0 to 1, below which the next level takes over.</summary>
    public float ScreenHeight { get; set; } = screenHeight;

    /// <summary>Width of the blend towards the next level, as a fraction of this level's range.</summary>
    public float FadeWidth { get; set; }

    public List<MeshRenderer> Renderers { get; } = [.. renderers];
}

/// <summary>
/// Shows one of several versions of a thing by how large it appears: finer near, coarser far, nothing when
/// smaller than the last level.
/// </summary>
public sealed class LodGroup : Component
{
    public List<LodLevel> Levels { get; } = [];

    /// <summary>The group's size in its own space, in metres; scaled by the object's largest world scale.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Multiplies the group's apparent size, beside the global bias.</summary>
    public float Bias { get; set; } = 1;

    /// <summary>Where the distance is measured from, in the object's space.</summary>
    public System.Numerics.Vector3 LocalReferencePoint { get; set; }

    /// <summary>The level shown last frame by the first camera that drew it; -1 when none.</summary>
    public int CurrentLevel { get; internal set; } = -1;

    /// <summary>The group's size in world space.</summary>
    public float WorldSize
    {
        get
        {
            var s = Transform.LossyScale;
            return Size * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        }
    }

    /// <summary>Fraction of the screen's height the group fills, seen from this camera.</summary>
    public float ScreenFraction(Camera camera, float globalBias)
    {
        var centre = Transform.TransformPoint(LocalReferencePoint);
        return ScreenFraction(WorldSize * Bias * globalBias, System.Numerics.Vector3.Distance(centre, camera.Transform.Position), camera);
    }

    public static float ScreenFraction(float size, float distance, Camera camera) => camera.Orthographic
        ? size / (2 * camera.OrthographicSize)
        : size / (2 * MathF.Max(distance, 1e-4f) * MathF.Tan(camera.FieldOfView * MathF.PI / 360));

    /// <summary>
    /// The level to show at this screen fraction, starting no finer than <paramref name="maximumLevel"/>; -1 when the
    /// group is smaller than its last level, and so not drawn.
    /// </summary>
    public static int ChooseLevel(IReadOnlyList<LodLevel> levels, float screenFraction, int maximumLevel = 0)
    {
        if (levels.Count == 0)
        {
            return -1;
        }

        for (int i = Math.Clamp(maximumLevel, 0, levels.Count - 1); i < levels.Count; i++)
        {
            if (screenFraction >= levels[i].ScreenHeight)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The room or area the group belongs to, found among its parents when it is enabled.</summary>
    public VisibilityArea? Area { get; private set; }

    protected internal override void OnEnabled()
    {
        Area = Object.GetComponentInParent<VisibilityArea>();
        World.Graphics.Register(this);
    }

    protected internal override void OnDisabled()
    {
        CurrentLevel = -1;
        World.Graphics.Unregister(this);
    }
}
