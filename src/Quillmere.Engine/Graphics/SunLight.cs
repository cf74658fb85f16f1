using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Graphics;

/// <summary>
/// The sun's shadow. Its light comes from <see cref="Environment.SunDirection"/>; this component sets where the
/// shadow map is centred and how sharp it is. The map is drawn once and kept: it is redrawn only when
/// <see cref="RequestRedraw"/> is called (the player has gone far, a door has moved), since drawing it costs more
/// than a whole frame.
/// </summary>
public sealed class SunLight : Component
{
    /// <summary>Width of the square of ground the map covers, in metres.</summary>
    public float ShadowArea { get; set; } = 60;

    /// <summary>Pixels along each side of the shadow map.</summary>
    public int ShadowResolution { get; set; } = 2048;

    /// <summary>How far surfaces are pushed off themselves before the lookup, to keep them from shadowing themselves.</summary>
    public float ShadowBias { get; set; } = 0.05f;

    public ShadowMode Shadows { get; set; } = ShadowMode.Soft;

    /// <summary>Middle of the shadowed area, taken when the map is next drawn.</summary>
    public Vector3 ShadowCentre { get; set; }

    /// <summary>Counts redraw requests; the renderer draws the map again when it changes.</summary>
    public int ShadowVersion { get; private set; }

    /// <summary>Asks for the shadow map to be drawn again before the next frame, optionally round a new centre.</summary>
    public void RequestRedraw(Vector3? centre = null)
    {
        if (centre is { } c)
        {
            ShadowCentre = c;
        }

        ShadowVersion++;
    }

    protected internal override void OnEnabled()
    {
        ShadowVersion++;
        World.Graphics.Register(this);
    }

    protected internal override void OnDisabled() => World.Graphics.Unregister(this);
}

/// <summary>Whether and how shadows are drawn.</summary>
public enum ShadowMode
{
    Off = 0,

    /// <summary>One sample: hard edges.</summary>
    Hard = 1,

    /// <summary>Filtered edges.</summary>
    Soft = 2,
}
