namespace Quillmere.Engine.Graphics;

/// <summary>What the last frame cost: filled in by the renderer and the host.</summary>
public sealed class RenderStatistics
{
    public int Triangles { get; set; }

    public int DrawCalls { get; set; }

    /// <summary>Renderers drawn by the cameras, and those left out by culling or level of detail.</summary>
    public int VisibleRenderers { get; set; }

    public int CulledRenderers { get; set; }

    /// <summary>Times the sun's shadow map has been drawn since start.</summary>
    public int ShadowRedraws { get; set; }

    /// <summary>Real time of the whole last frame, measured by the host.</summary>
    public float FrameMilliseconds { get; set; }

    /// <summary>Time spent drawing the last frame, until the picture was handed to the display.</summary>
    public float RenderMilliseconds { get; set; }

    public void BeginFrame()
    {
        Triangles = 0;
        DrawCalls = 0;
        VisibleRenderers = 0;
        CulledRenderers = 0;
    }
}
