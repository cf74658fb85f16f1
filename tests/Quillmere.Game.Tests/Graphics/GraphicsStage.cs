using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Storage;
using Quillmere.Game.Options;
using Quillmere.Game.Player;

namespace Quillmere.Game.Tests.Graphics;

/// <summary>A device that draws on a graphics card or on the processor, desktop or handheld.</summary>
public sealed class GraphicsTestPlatform(DataFolder data) : Platform(data)
{
    public bool Software { get; set; }

    public bool Handheld { get; set; }

    public override bool RendersInSoftware => Software;

    public override bool IsHandheld => Handheld;
}

/// <summary>
/// Runs of the game on one settings folder, each a fresh world with the player's camera rig (the player's camera and
/// the examine and book cameras, each with a post stack), ready for a graphics manager.
/// </summary>
public sealed class GraphicsStage : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-graphics-" + Guid.NewGuid().ToString("N"));

    public GraphicsStage(bool software = false, bool handheld = false) => NextRun(software, handheld);

    public GraphicsTestPlatform Platform { get; private set; } = null!;

    public World World { get; private set; } = null!;

    public PlayerCameraManager Rig { get; private set; } = null!;

    public Settings Settings => Platform.Settings;

    /// <summary>Quits the current run, writing its settings, and starts another on the same folder.</summary>
    public void NextRun(bool software = false, bool handheld = false)
    {
        Platform?.Settings.Save();
        Game.Core.GameStatics.Reset();
        Platform = new GraphicsTestPlatform(new DataFolder(_folder)) { Software = software, Handheld = handheld };
        World = new World(Platform) { RethrowFaults = true };
        var player = World.CreateObject("player");
        Rig = player.AddComponent<PlayerCameraManager>(r =>
        {
            r.PlayerCamera = MakeCamera("player camera");
            r.InspectionCamera = MakeCamera("examine camera");
            r.HerbariumCamera = MakeCamera("book camera");
        });
        player.AddComponent<PlayerManager>();
    }

    public GraphicsManager Create(Action<GraphicsManager>? configure = null) =>
        World.CreateObject("graphics").AddComponent<GraphicsManager>(g => configure?.Invoke(g));

    public void Step(float seconds = 1f / 60f)
    {
        World.Step(seconds);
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

    private Camera MakeCamera(string name)
    {
        var camera = World.CreateObject(name).AddComponent<Camera>();
        camera.PostProcessing = new PostProcessing();
        camera.Transform.Position = new Vector3(0, 1.6f, 0);
        return camera;
    }
}
