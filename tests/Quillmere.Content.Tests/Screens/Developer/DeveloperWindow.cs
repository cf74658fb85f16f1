using System.Diagnostics;
using System.Globalization;
using Quillmere.Content.Scenes;
using Quillmere.Engine.Desktop.Window;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core;
using SkiaSharp;

namespace Quillmere.Content.Tests.Screens.Developer;

/// <summary>The game in its real window on a data folder of its own, driven by the real pointer and keyboard through xdotool.</summary>
internal sealed class DeveloperWindow : IDisposable
{
    private DeveloperWindow(DesktopHost host, string folder) => (Host, Folder) = (host, folder);

    public DesktopHost Host { get; }

    public string Folder { get; }

    public string DataFolder => Path.Combine(Folder, "data");

    public Engine.World World => Host.World;

    /// <summary>Opens the game's window, or gives the reason it could not.</summary>
    public static DeveloperWindow? Open(out string failure)
    {
        GameStatics.Reset();
        string folder = Path.Combine(Path.GetTempPath(), "quillmere-developer-" + Guid.NewGuid().ToString("N"));
        var options = new DesktopHostOptions { DataFolder = Path.Combine(folder, "data"), CacheFolder = Path.Combine(folder, "cache"), Catalog = GameScenes.Catalog() };
        var host = DesktopHost.TryOpen(options, out failure);
        if (host is null)
        {
            return null;
        }

        host.Platform.TargetFrameRate = 0;
        GameScenes.Prepare(host.World);
        GameScenes.Launch(host.World);
        XDoTool("search", "--name", "^Quillmere$", "windowmove", "%1", "0", "0");
        return new DeveloperWindow(host, folder);
    }

    /// <summary>Runs frames until the condition holds or the seconds of real time have passed.</summary>
    public bool Until(Func<bool> done, double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            if (done())
            {
                return true;
            }

            Host.Step();
        }

        return done();
    }

    /// <summary>Runs frames for the seconds of real time, and at least three frames, so that slow frames still see input.</summary>
    public void Wait(double seconds)
    {
        int until = World.Clock.FrameCount + 3;
        Until(() => false, seconds);
        while (World.Clock.FrameCount < until)
        {
            Host.Step();
        }
    }

    public void Key(string key)
    {
        XDoTool("key", key);
        Wait(0.2);
    }

    /// <summary>Moves the real pointer onto an object's box and clicks, as the player's mouse would.</summary>
    public void Click(SceneObject o)
    {
        // A page that has just come into view lays itself out before the next draw; its boxes are read after that.
        UiCanvas.Of(o)?.Refresh();
        var box = UiRect.BoxOf(o);
        float scale = Host.Platform.CurrentResolution.Height / UiCanvas.ReferenceHeight;

        // Two moves: one made while the view still held the pointer is not seen, so the second is.
        XDoTool("mousemove", Pixels((box.MidX * scale) + 3), Pixels(box.MidY * scale));
        Wait(0.1);
        XDoTool("mousemove", Pixels(box.MidX * scale), Pixels(box.MidY * scale));
        Wait(0.15);
        XDoTool("click", "1");
        Wait(0.2);
    }

    /// <summary>Turns the real wheel over a scrolling list until the object is in full view.</summary>
    public void ScrollIntoView(SceneObject o)
    {
        float scale = Host.Platform.CurrentResolution.Height / UiCanvas.ReferenceHeight;
        for (int turns = 0; turns < 60 && UiRect.BoxOf(o).Bottom > UiCanvas.ReferenceHeight - 8; turns++)
        {
            var box = UiRect.BoxOf(o);
            XDoTool("mousemove", Pixels(box.MidX * scale), Pixels((UiCanvas.ReferenceHeight / 2) * scale));
            XDoTool("click", "5");
            Wait(0.05);
        }
    }

    /// <summary>Saves what the window shows, for looking at, under the temporary folder.</summary>
    public SKBitmap Picture(string name)
    {
        var frame = Host.ReadPixels();
        var info = new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, frame.Pixels);
        string path = Path.Combine(Path.GetTempPath(), "quillmere-developer", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var png = image.Encode(SKEncodedImageFormat.Png, 100))
        {
            File.WriteAllBytes(path, png.ToArray());
        }

        return SKBitmap.FromImage(image);
    }

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.Reset();
    }

    public static void XDoTool(params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", args) { RedirectStandardError = true })!;
        Assert.True(process.WaitForExit(5000), "xdotool did not finish");
        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', args)}: {process.StandardError.ReadToEnd()}");
    }

    private static string Pixels(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);
}
