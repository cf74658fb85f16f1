using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Effects;

/// <summary>
/// Builds and sizes the level-of-detail group of one prop, so it fades out once it is small on screen. Child props
/// with a group of their own are left to themselves.
/// </summary>
public sealed class PropLODConfigurator : Component
{
    /// <summary>Screen height at which the first two levels of the four-step layout hand over.</summary>
    private const float FullDetailHeight = 1f;
    private const float NearFullDetailHeight = 0.99f;

    public float Bias { get; set; } = 1;

    /// <summary>Keeps the prop's on-screen size independent of the global bias.</summary>
    public bool DontScaleWithGlobalBias { get; set; }

    /// <summary>One level holding every renderer, shown down to <paramref name="height"/> of the screen.</summary>
    public void ConfigureLODs(float size, float width, float height)
    {
        if (Object.GetComponent<LodGroup>() is not { } group)
        {
            return;
        }

        var renderers = Renderers();
        group.Levels.Clear();
        group.Levels.Add(new LodLevel(height, renderers) { FadeWidth = width });
        UpdateLODScale(size);
    }

    /// <summary>Three levels of the same renderers, the last one fading out at <paramref name="height"/>.</summary>
    public void ConfigureLODs_Four(float size, float width, float height)
    {
        if (Object.GetComponent<LodGroup>() is not { } group)
        {
            return;
        }

        var renderers = Renderers();
        group.Levels.Clear();
        group.Levels.Add(new LodLevel(FullDetailHeight, renderers));
        group.Levels.Add(new LodLevel(NearFullDetailHeight, renderers));
        group.Levels.Add(new LodLevel(height, renderers) { FadeWidth = width });
        UpdateLODScale(size);
    }

    /// <summary>Sizes the group so the prop counts as <paramref name="size"/> across at any scale.</summary>
    public void UpdateLODScale(float size)
    {
        if (Object.GetComponent<LodGroup>() is not { } group)
        {
            return;
        }

        var scale = Transform.LossyScale;
        float largest = MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        if (largest <= 0)
        {
            return;
        }

        group.Size = Bias * size / largest;
        if (DontScaleWithGlobalBias && World.Graphics.Quality.LodBias > 0)
        {
            group.Size /= World.Graphics.Quality.LodBias;
        }
    }

    public void ConfigureLODsWithDefaults() => ConfigureLODs(
        Options.GraphicsManager.DefaultPropLodSize,
        Options.GraphicsManager.DefaultPropLodFadeTransitionWidth,
        Options.GraphicsManager.DefaultPropLodScreenRelativeTransitionHeight);

    public void UpdateLODScaleWithDefaults() => UpdateLODScale(Options.GraphicsManager.DefaultPropLodSize);

    private MeshRenderer[] Renderers() => Object.GetComponentsInChildren<MeshRenderer>()
        .Where(r => r.Object == Object || r.Object.GetComponent<LodGroup>() is null)
        .ToArray();
}
