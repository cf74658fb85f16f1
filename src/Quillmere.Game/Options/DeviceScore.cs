namespace Quillmere.Game.Options;

/// <summary>A rough measure of a handheld device's strength, from which the render scale and frame cap are chosen.</summary>
public static class DeviceScore
{
    /// <summary>Above this the picture renders at full size.</summary>
    public const int FullScaleAbove = 1100;

    /// <summary>Below this the frame rate is held at <see cref="WeakDeviceFrameRate"/>.</summary>
    public const int FrameCapBelow = 1100;

    public const int WeakDeviceFrameRate = 30;

    private const int PointsPerProcessor = 100;
    private const int MaxProcessorPoints = 640;
    private const int GraphicsMegabytesPerPoint = 32;
    private const int MaxGraphicsPoints = 600;
    private const int SystemMegabytesPerPoint = 512;
    private const int MaxSystemPoints = 400;
    private const int ShaderLevelsPerPoint = 10;
    private const int MaxShaderPoints = 100;

    /// <summary>The score, 0 to 1740: each of the four terms is clamped to its own range before they are added.</summary>
    public static int Of(int processorCount, int graphicsMegabytes, int systemMegabytes, int shaderLevel) =>
        Math.Clamp(processorCount * PointsPerProcessor, 0, MaxProcessorPoints)
        + Math.Clamp(graphicsMegabytes / GraphicsMegabytesPerPoint, 0, MaxGraphicsPoints)
        + Math.Clamp(systemMegabytes / SystemMegabytesPerPoint, 0, MaxSystemPoints)
        + Math.Clamp(shaderLevel / ShaderLevelsPerPoint, 0, MaxShaderPoints);
}
