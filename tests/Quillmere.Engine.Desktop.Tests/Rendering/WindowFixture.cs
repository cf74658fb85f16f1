using System.Numerics;
using Quillmere.Engine.Desktop.Window;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Desktop.Tests.Rendering;

/// <summary>
/// A window with a small lit scene: a box on a floor under a low sun, and a camera looking down on them. Tests that
/// need a display run under a virtual screen; without one they are skipped.
/// </summary>
internal sealed class WindowFixture : IDisposable
{
    public static readonly Vector3 SunDirection = Vector3.Normalize(new Vector3(-0.6f, 0.5f, 0.4f));

    /// <summary>One sky colour from horizon to zenith, so the top of any view shows it.</summary>
    public static readonly Vector3 SkyColor = new(0.35f, 0.6f, 0.9f);

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-window-" + Guid.NewGuid().ToString("N"));

    private readonly IDisposable _log;

    public WindowFixture()
    {
        _log = Log.Attach(e =>
        {
            if (e.Level == LogLevel.Error)
            {
                Errors.Add(e.Message);
            }
        });
        var options = new DesktopHostOptions { DataFolder = Path.Combine(_folder, "data"), CacheFolder = Path.Combine(_folder, "cache"), FixedDelta = 1 / 60f };
        var host = DesktopHost.TryOpen(options, out string failure);
        if (host is null && System.Environment.GetEnvironmentVariable("DISPLAY") is not null)
        {
            // The virtual screen has once refused a connection between two windows of a long run; a second try finds it.
            Thread.Sleep(500);
            host = DesktopHost.TryOpen(options, out failure);
        }

        Display.Require(host is not null, failure);
        Host = host!;
        Host.World.RethrowFaults = true;
        Host.Platform.TargetFrameRate = 0;
        var world = Host.World;
        var env = world.Graphics.Environment;
        env.SunDirection = SunDirection;
        env.SkyZenith = SkyColor;
        env.SkyHorizon = SkyColor;

        var floor = world.CreateObject("floor").AddComponent<MeshRenderer>();
        floor.Mesh = Shapes.Floor(12, 12, new Vector4(0.55f, 0.5f, 0.42f, 1));
        floor.Material = new Material("stone");

        var box = world.CreateObject("box").AddComponent<MeshRenderer>();
        box.Mesh = Shapes.Box(Vector3.One, new Vector4(0.6f, 0.35f, 0.25f, 1));
        box.Material = new Material("terracotta");

        var sun = world.CreateObject("sun").AddComponent<SunLight>();
        sun.ShadowArea = 14;
        sun.ShadowBias = 0.02f;

        var eye = world.CreateObject("camera");
        eye.Transform.Position = new Vector3(0, 4, -6);
        eye.Transform.LookAt(new Vector3(0, 0, 0.5f));
        Camera = eye.AddComponent<Camera>();
        Camera.FieldOfView = 50;
        Camera.PostProcessing = new PostProcessing();
        Host.RunFrames(2);
    }

    public DesktopHost Host { get; }

    /// <summary>Errors logged while the window was open; tests in this project run one at a time.</summary>
    public List<string> Errors { get; } = [];

    public Camera Camera { get; }

    /// <summary>The pixel, counted from the top left, where a world point appears.</summary>
    public (int X, int Y) PixelOf(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), Camera.ViewMatrix * Camera.ProjectionMatrix);
        var size = Host.Platform.CurrentResolution;
        float x = ((clip.X / clip.W) * 0.5f) + 0.5f;
        float y = ((clip.Y / clip.W) * 0.5f) + 0.5f;
        return ((int)(x * size.Width), (int)((1 - y) * size.Height));
    }

    public void Dispose()
    {
        _log.Dispose();
        Host?.Dispose();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
