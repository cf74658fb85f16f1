using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Desktop.Window;

/// <summary>How the desktop host opens its window and world.</summary>
public sealed record DesktopHostOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public SceneCatalog? Catalog { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Where saves and settings go; the user's data folder when null.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where slow-to-make results such as light bakes are kept; the user's cache folder when null.</summary>
    public string? CacheFolder { get; init; }

    /// <summary>
    /// When set, every frame advances the world by exactly this many seconds instead of the real time measured, so
    /// that scripted runs and captures are the same however fast the machine draws.
    /// </summary>
    public float? FixedDelta { get; init; }

    /// <summary>Opens the window hidden: for tests that only read back pixels.</summary>
    public bool Hidden { get; init; }
}
