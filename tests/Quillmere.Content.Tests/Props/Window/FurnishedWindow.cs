using System.Diagnostics;
using Quillmere.Content.Scenes;
using Quillmere.Content.Scenes.Dev;
using Quillmere.Engine;
using Quillmere.Engine.Desktop.Window;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Core;
using Quillmere.Game.Flow;
using SkiaSharp;

namespace Quillmere.Content.Tests.Props.Window;

/// <summary>
/// A dev room (the furnished room unless another is named) in the real window under the virtual screen, on a data folder of its own that a second
/// window on the same folder reopens; devices are worked from outside the process with xdotool.
/// </summary>
internal sealed class FurnishedWindow : IDisposable
{
    private readonly IDisposable _log;

    public FurnishedWindow(string folder, float frameRate = 30f, string scene = FurnishedRoom.PATH)
    {
        GameStatics.Reset();
        _log = Log.Attach(e =>
        {
            if (e.Level == LogLevel.Error)
            {
                Errors.Add(e.Message);
            }
        });
        var options = new DesktopHostOptions
        {
            DataFolder = Path.Combine(folder, "data"),
            CacheFolder = Path.Combine(folder, "cache"),
            Catalog = GameScenes.Catalog(),
            FixedDelta = 1 / frameRate,
        };
        var host = DesktopHost.TryOpen(options, out string failure);
        if (host is null && System.Environment.GetEnvironmentVariable("DISPLAY") is not null)
        {
            Thread.Sleep(500);
            host = DesktopHost.TryOpen(options, out failure);
        }

        if (host is null)
        {
            Assert.False(System.Environment.GetEnvironmentVariable("QUILLMERE_REQUIRE_DISPLAY") == "1", failure);
            Assert.Skip(failure);
        }

        Host = host;
        Host.Platform.TargetFrameRate = 0;
        GameScenes.Prepare(World);
        World.Scenes.LoadSingle(scene);
        Assert.True(Until(() => GameManager.IsValid && GameManager.Instance!.State == GameManager.GameState.InGame, 900), "play never started");

        // Without a window manager the keyboard follows the pointer, so the pointer goes inside first.
        XDoTool("search", "--name", "^Quillmere$", "windowmove", "%1", "0", "0");
        XDoTool("mousemove", "640", "360");
        Frames(10);
    }

    public DesktopHost Host { get; }

    public World World => Host.World;

    public List<string> Errors { get; } = [];

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Host.Step();
        }
    }

    public bool Until(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Host.Step();
        }

        return condition();
    }

    /// <summary>Holds a key for some frames, through the window system.</summary>
    public void Hold(string key, int frames)
    {
        XDoTool("keydown", key);
        Frames(frames);
        XDoTool("keyup", key);
        Frames(2);
    }

    public void Tap(string key, int settle = 10)
    {
        XDoTool("key", key);
        Frames(settle);
    }

    /// <summary>Moves the mouse by pixels relative to where it is, as a hand does.</summary>
    public void Nudge(int dx, int dy, int settle = 10)
    {
        XDoTool("mousemove_relative", "--", dx.ToString(System.Globalization.CultureInfo.InvariantCulture), dy.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Frames(settle);
    }

    public void Click(int settle = 10)
    {
        XDoTool("click", "1");
        Frames(settle);
    }

    /// <summary>Turns the view with relative mouse motion until it looks at a point.</summary>
    public void LookAt(System.Numerics.Vector3 point)
    {
        for (int i = 0; i < 40; i++)
        {
            var camera = Game.Player.PlayerManager.Instance!.GetPlayerCamera()!.Transform;
            var to = System.Numerics.Vector3.Normalize(point - camera.Position);
            var f = camera.Forward;
            float yaw = MathF.IEEERemainder(MathF.Atan2(to.X, to.Z) - MathF.Atan2(f.X, f.Z), MathF.Tau);
            float pitch = MathF.Asin(to.Y) - MathF.Asin(Math.Clamp(f.Y, -1f, 1f));
            int dx = (int)MathF.Round(yaw * 180f / MathF.PI * 2f), dy = (int)MathF.Round(-pitch * 180f / MathF.PI * 2f);
            if (dx == 0 && dy == 0)
            {
                return;
            }

            Nudge(dx, dy, 8);
        }
    }

    /// <summary>Walks with the forward key, turning to face a floor point first, until within reach of it.</summary>
    public void WalkTo(System.Numerics.Vector3 floor, float within = 0.3f)
    {
        var player = Game.Player.PlayerManager.Instance!.Transform;
        float Left() => new System.Numerics.Vector2(player.Position.X - floor.X, player.Position.Z - floor.Z).Length();
        for (int i = 0; i < 12 && Left() > within; i++)
        {
            LookAt(new System.Numerics.Vector3(floor.X, player.Position.Y + 0.75f, floor.Z));
            XDoTool("keydown", "w");
            Until(() => Left() <= within, 60);
            XDoTool("keyup", "w");
            Frames(3);
        }
    }

    /// <summary>Writes the window's picture for a person to look at, under the system's temporary folder.</summary>
    public Texture2D Shoot(string name)
    {
        var frame = Host.ReadPixels();
        var info = new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, frame.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        string path = Path.Combine(Path.GetTempPath(), "quillmere-furnished", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png.ToArray());
        return frame;
    }

    /// <summary>
    /// Puts a finger event on the window system's queue, as a touch screen would: its place a fraction of the window
    /// from the top left. Under the virtual screen there is no touch screen, and touches made from the mouse are
    /// rightly not taken for touch, so this is how a finger reaches the window here.
    /// </summary>
    public unsafe void Finger(SDL.SDL_EventType type, System.Numerics.Vector2 pixels)
    {
        var size = Host.Platform.CurrentResolution;
        var e = new SDL.SDL_Event { type = (uint)type };
        e.tfinger.touchID = (SDL.SDL_TouchID)7;
        e.tfinger.fingerID = (SDL.SDL_FingerID)1;
        e.tfinger.windowID = SDL.SDL3.SDL_GetWindowID(SDL.SDL3.SDL_GetKeyboardFocus());
        e.tfinger.x = pixels.X / size.Width;
        e.tfinger.y = pixels.Y / size.Height;
        Assert.True(SDL.SDL3.SDL_PushEvent(&e), "the finger event was queued");
    }

    /// <summary>Puts a window event (focus lost or gained) on the window system's queue.</summary>
    public unsafe void WindowEvent(SDL.SDL_EventType type)
    {
        var e = new SDL.SDL_Event { type = (uint)type };
        e.window.windowID = SDL.SDL3.SDL_GetWindowID(SDL.SDL3.SDL_GetKeyboardFocus());
        Assert.True(SDL.SDL3.SDL_PushEvent(&e), "the window event was queued");
    }

    public static void XDoTool(params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", args) { RedirectStandardError = true })!;
        // A loaded machine can keep xdotool waiting on the display for seconds.
        Assert.True(process.WaitForExit(30_000), "xdotool did not finish");
        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', args)}: {process.StandardError.ReadToEnd()}");
    }

    public void Dispose()
    {
        _log.Dispose();
        Host.Dispose();
        GameStatics.Reset();
    }
}
