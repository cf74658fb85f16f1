using Quillmere.Engine.Desktop.Window;
using Quillmere.Engine.Graphics;
using SkiaSharp;

namespace Quillmere.Content.Tests.Props;

/// <summary>A hidden real window for looking at the book, whose frames are written as pictures beside the page pictures.</summary>
public abstract class BookWindow : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-book-window-" + Guid.NewGuid().ToString("N"));

    protected BookWindow()
    {
        var host = DesktopHost.TryOpen(new DesktopHostOptions { DataFolder = Path.Combine(_folder, "data"), CacheFolder = Path.Combine(_folder, "cache"), FixedDelta = 1 / 60f, Hidden = true }, out string failure);
        if (host is null)
        {
            Assert.False(System.Environment.GetEnvironmentVariable("QUILLMERE_REQUIRE_DISPLAY") == "1", failure);
            Assert.Skip(failure);
        }

        Host = host;
        Host.Platform.TargetFrameRate = 0;
    }

    protected DesktopHost Host { get; }

    public void Dispose()
    {
        Host?.Dispose();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }

        GC.SuppressFinalize(this);
    }

    /// <summary>Renders a few frames, writes the last under the book's picture folder and gives it back.</summary>
    protected Texture2D Shot(string name)
    {
        Host.RunFrames(3);
        var frame = Host.ReadPixels();
        Directory.CreateDirectory(BookTests.Folder);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), frame.Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(Path.Combine(BookTests.Folder, name + ".png"), data.ToArray());
        return frame;
    }
}
