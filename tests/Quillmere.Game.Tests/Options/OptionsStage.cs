using Quillmere.Engine;
using Quillmere.Engine.Storage;
using Quillmere.Game.Options;

namespace Quillmere.Game.Tests.Options;

/// <summary>A device of chosen strength, desktop or handheld, that notes every change of screen size asked of it.</summary>
public sealed class TestPlatform(DataFolder data) : Platform(data)
{
    public bool Handheld { get; set; }

    public int Processors { get; set; } = 8;

    public int GraphicsMegabytes { get; set; } = 4096;

    public int SystemMegabytes { get; set; } = 8192;

    public int Shaders { get; set; } = 50;

    public List<(int Width, int Height, WindowMode Mode)> ResolutionsSet { get; } = [];

    public override bool IsHandheld => Handheld;

    public override int ProcessorCount => Processors;

    public override int GraphicsMemoryMegabytes => GraphicsMegabytes;

    public override int SystemMemoryMegabytes => SystemMegabytes;

    public override int ShaderLevel => Shaders;

    public override void SetResolution(int width, int height, WindowMode mode)
    {
        ResolutionsSet.Add((width, height, mode));
        base.SetResolution(width, height, mode);
    }
}

/// <summary>Runs of the game on one settings folder, each a fresh world on a <see cref="TestPlatform"/>.</summary>
public sealed class OptionsStage : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-options-" + Guid.NewGuid().ToString("N"));

    public OptionsStage(bool handheld = false) => NextRun(handheld);

    public TestPlatform Platform { get; private set; } = null!;

    public World World { get; private set; } = null!;

    public Settings Settings => Platform.Settings;

    /// <summary>Quits the current run, writing its settings, and starts another on the same folder.</summary>
    public void NextRun(bool handheld = false)
    {
        Platform?.Settings.Save();
        Game.Core.GameStatics.Reset();
        Platform = new TestPlatform(new DataFolder(_folder)) { Handheld = handheld };
        World = new World(Platform) { RethrowFaults = true };
    }

    /// <summary>An options manager in a scene of its own; <see cref="Step"/> starts it.</summary>
    public OptionsManager Create(Action<OptionsManager>? configure = null) =>
        World.CreateObject("options").AddComponent<OptionsManager>(o => configure?.Invoke(o));

    public void Step()
    {
        World.Step(1f / 60f);
        World.EndFrame();
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
        }
    }
}
