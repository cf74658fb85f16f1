using System.Numerics;
using Quillmere.Engine.Desktop.Window;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Tests.Graphics;

/// <summary>
/// A hidden window with a highlighted box standing on a floor, seen by a camera with a post stack; either
/// looking down on the box or past it towards a low sun. Skipped where there is no display.
/// </summary>
internal sealed class WindowScene : IDisposable
{
    public static readonly Vector3 SunDirection = Vector3.Normalize(new Vector3(0.15f, 0.12f, 1));

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-effects-" + Guid.NewGuid().ToString("N"));

    public WindowScene(bool lookAtSun = false)
    {
        var host = DesktopHost.TryOpen(new DesktopHostOptions { DataFolder = Path.Combine(_folder, "data"), CacheFolder = Path.Combine(_folder, "cache"), FixedDelta = 1 / 60f, Hidden = true }, out string failure);
        if (host is null)
        {
            Assert.False(System.Environment.GetEnvironmentVariable("QUILLMERE_REQUIRE_DISPLAY") == "1", failure);
            Assert.Skip(failure);
        }

        Host = host;
        Host.World.RethrowFaults = true;
        Host.Platform.TargetFrameRate = 0;
        OutlineLayer = Layers.Get(InteractionLayers.HighlightedInteractiveItem);
        var world = Host.World;
        world.Graphics.Environment.SunDirection = SunDirection;
        var floor = world.CreateObject("floor").AddComponent<MeshRenderer>();
        floor.Mesh = EffectsWindowTests.Box(new Vector3(40, 0.02f, 40), new Vector4(0.5f, 0.48f, 0.42f, 1));
        floor.Material = new Material("stone");
        var box = world.CreateObject("box").AddComponent<MeshRenderer>();
        box.Object.Layer = OutlineLayer;
        box.Mesh = EffectsWindowTests.Box(Vector3.One, new Vector4(0.3f, 0.45f, 0.6f, 1));
        box.Material = new Material("painted wood");

        var eye = world.CreateObject("player camera");
        eye.Transform.Position = lookAtSun ? new Vector3(-0.3f, 0.6f, -4) : new Vector3(0, 3, -5);
        eye.Transform.LookAt(lookAtSun ? eye.Transform.Position + SunDirection : new Vector3(0, 0.5f, 0));
        Camera = eye.AddComponent<Camera>(c => (c.FieldOfView, c.PostProcessing) = (50, new PostProcessing()));
        Camera.PostProcessing!.Vignette.Enabled = false;
    }

    public DesktopHost Host { get; }

    public Camera Camera { get; }

    public int OutlineLayer { get; }

    /// <summary>Runs some frames and reads the last one back.</summary>
    public Texture2D Frame(int frames = 3)
    {
        Host.RunFrames(frames);
        return Host.ReadPixels();
    }

    /// <summary>The pixel, counted from the top left, where a world point appears.</summary>
    public (int X, int Y) PixelOf(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), Camera.ViewMatrix * Camera.ProjectionMatrix);
        var size = Host.Platform.CurrentResolution;
        return ((int)((((clip.X / clip.W) * 0.5f) + 0.5f) * size.Width), (int)((0.5f - ((clip.Y / clip.W) * 0.5f)) * size.Height));
    }

    public void Dispose()
    {
        Host?.Dispose();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
