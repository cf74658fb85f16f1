namespace Quillmere.Engine.Graphics;

/// <summary>The renderer's quality switches, set by the graphics options.</summary>
public sealed class GraphicsQuality
{
    /// <summary>Multiplies every level-of-detail group's screen size: above 1 keeps detail further away.</summary>
    public float LodBias { get; set; } = 1;

    /// <summary>The finest level any group may show: 1 skips every group's level 0.</summary>
    public int MaximumLodLevel { get; set; }

    /// <summary>
    /// The smallest part of the screen's height a renderer of another area may fill and still be drawn (a quarter of
    /// it within the camera's own area); 0 draws everything however small.
    /// </summary>
    public float SmallestOnScreen { get; set; }

    public ShadowMode Shadows { get; set; } = ShadowMode.Soft;

    /// <summary>Caps the sun's shadow map size in pixels; 0 leaves the sun's own setting.</summary>
    public int ShadowResolution { get; set; }

    /// <summary>Beyond this distance from the camera nothing receives the sun's shadow; 0 for no limit.</summary>
    public float ShadowDistance { get; set; }

    /// <summary>Draws every surface in one flat colour with no finishing passes, to time the geometry alone.</summary>
    public bool FlatColor { get; set; }
}
