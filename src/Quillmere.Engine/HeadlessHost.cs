using Quillmere.Engine.Scenes;
using Quillmere.Engine.Storage;

namespace Quillmere.Engine;

/// <summary>
/// Runs a world with no window: a stepped clock, virtual devices and recorded sound.
/// Given a seed and the same input, a run is the same every time.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly string? _ownedFolder;

    /// <param name="dataFolder">Where saves and settings go; a fresh temporary folder when not given.</param>
    public HeadlessHost(SceneCatalog? catalog = null, int seed = 1, string? dataFolder = null, float frameRate = 60f)
    {
        if (dataFolder is null)
        {
            _ownedFolder = Path.Combine(Path.GetTempPath(), "quillmere-" + Guid.NewGuid().ToString("N"));
            dataFolder = _ownedFolder;
        }

        FrameRate = frameRate;
        Platform = new HeadlessPlatform(new DataFolder(dataFolder));
        World = new World(Platform, catalog, seed) { RethrowFaults = true };

        // A run with the same seed and input is the same every time, so nothing waits on another thread's pace.
        World.Scenes.BackgroundBuilds = false;
    }

    public World World { get; }

    public HeadlessPlatform Platform { get; }

    /// <summary>Frames a second of the stepped clock.</summary>
    public float FrameRate { get; set; }

    /// <summary>Runs one frame of 1 / <see cref="FrameRate"/> seconds.</summary>
    public void Step() => Step(1f / FrameRate);

    public void Step(float seconds)
    {
        World.Step(seconds);
        World.EndFrame();
    }

    /// <summary>Runs this many frames.</summary>
    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Step();
        }
    }

    /// <summary>Runs frames until this much game-independent real time has passed.</summary>
    public void Seconds(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds * FrameRate);
        Frames(frames);
    }

    /// <summary>Runs frames until the condition holds, at most <paramref name="maxFrames"/>; returns whether it did.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 6000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    public void Dispose()
    {
        if (_ownedFolder is null)
        {
            // Closing a run writes the settings, as quitting the game does, so that a restarted run reads them back.
            Platform.Settings.Save();
        }

        if (_ownedFolder is not null && Directory.Exists(_ownedFolder))
        {
            try
            {
                Directory.Delete(_ownedFolder, recursive: true);
            }
            catch (IOException)
            {
                // A folder still in use is left for the system to clear.
            }
        }
    }
}
