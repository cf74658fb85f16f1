/*
 * Checks the basic picture in a real window: shadow, lit floor and sky, then an overlay laid on
 * top. The tests capture frames from the fixture's scene and compare averaged colours at chosen
 * pixels. The overlay test depends on its order, since it needs a frame from before the overlay to
 * work out the expected blend and to confirm that removal restores the picture. SaveForLooking
 * also serves the other window tests.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Desktop.Tests.Rendering;

public sealed class RendererWindowTests : IDisposable
{
    private readonly WindowFixture _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void The_box_throws_a_shadow_on_the_lit_floor_under_the_sky()
    {
        var frame = _scene.Host.ReadPixels();
        SaveForLooking(frame, "box-on-floor.png");

        // The box's shadow falls away from the sun; the sunward floor is open.
        var shadowed = FloorPixel(frame, new Vector3(0.9f, 0, -0.6f));
        var lit = FloorPixel(frame, new Vector3(-2.5f, 0, 1.5f));
        // Lit floor at 0.6, for example, needs a shadow darker than 0.45.
        Assert.True(Pixels.Brightness(shadowed) < Pixels.Brightness(lit) * 0.75f, $"shadow {shadowed} against lit {lit}");

        // The grade lifts and tints a little, so the sky comes out near its colour, not exactly on it.
        var sky = Pixels.At(frame, frame.Width / 2, 3);
        Assert.True(Vector3.Distance(sky, WindowFixture.SkyColor) < 0.12f, $"the top of the picture should be the sky, not {sky}");
    }

    [Fact]
    public void An_overlay_is_laid_over_the_picture_premultiplied()
    {
        var canvas = new Texture2D(64, 36, "canvas");
        Fill(canvas, 0, 0, 8, 8, 255, 0, 0, 255);
        // Half-covering white: premultiplied, so its colour bytes are already halved.
        Fill(canvas, 32, 0, 8, 8, 128, 128, 128, 128);
        canvas.MarkChanged();
        var before = _scene.Host.ReadPixels();
        _scene.Host.World.Graphics.AddOverlay(canvas, 0);
        var frame = _scene.Host.ReadPixels();

        // The 64 by 36 canvas covers the whole frame, so canvas pixel 4, the middle of the red
        // square, falls at 4/64 of the width and 4/36 of the height.
        var red = Pixels.At(frame, frame.Width * 4 / 64, frame.Height * 4 / 36);
        Assert.True(red.X > 0.9f && red.Y < 0.1f && red.Z < 0.1f, $"opaque red expected, found {red}");

        int hx = frame.Width * 36 / 64, hy = frame.Height * 4 / 36;
        var under = Pixels.At(before, hx, hy);
        var half = Pixels.At(frame, hx, hy);
        // Premultiplied blending keeps half of what is under and adds the stored colour whole: 0.4
        // becomes 0.7. Multiplying by alpha again would give only 0.45.
        var expected = (under * 0.5f) + new Vector3(0.5f);
        Assert.True(Vector3.Distance(half, expected) < 0.05f, $"half-covered {half}, expected about {expected}");

        // New pixels show only once the texture says it changed: uploads follow the version.
        Fill(canvas, 0, 0, 8, 8, 0, 0, 255, 255);
        var stale = Pixels.At(_scene.Host.ReadPixels(), frame.Width * 4 / 64, frame.Height * 4 / 36);
        canvas.MarkChanged();
        var fresh = Pixels.At(_scene.Host.ReadPixels(), frame.Width * 4 / 64, frame.Height * 4 / 36);
        Assert.True(stale.X > 0.9f && fresh.Z > 0.9f && fresh.X < 0.1f, $"before marking {stale}, after {fresh}");

        _scene.Host.World.Graphics.RemoveOverlay(canvas);
        var after = _scene.Host.ReadPixels();
        Assert.True(Vector3.Distance(Pixels.At(after, hx, hy), under) < 0.03f);
    }

    private Vector3 FloorPixel(Texture2D frame, Vector3 world)
    {
        var (x, y) = _scene.PixelOf(world);
        return Pixels.At(frame, x, y);
    }

    /// <summary>
    /// Stores the bytes as given, so the caller premultiplies, and leaves MarkChanged to the caller
    /// too. Nothing is clipped: a rectangle past the right edge would run on into the next row.
    /// </summary>
    private static void Fill(Texture2D t, int x0, int y0, int w, int h, byte r, byte g, byte b, byte a)
    {
        for (int y = y0; y < y0 + h; y++)
        {
            for (int x = x0; x < x0 + w; x++)
            {
                int i = ((y * t.Width) + x) * 4;
                t.Pixels[i] = r;
                t.Pixels[i + 1] = g;
                t.Pixels[i + 2] = b;
                t.Pixels[i + 3] = a;
            }
        }
    }

    /// <summary>
    /// Does nothing unless the environment variable names a folder; a picture of the same name
    /// there is replaced.
    /// </summary>
    internal static void SaveForLooking(Texture2D frame, string name)
    {
        string? folder = System.Environment.GetEnvironmentVariable("QUILLMERE_TEST_PICTURES");
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
            PngFile.Write(frame, Path.Combine(folder, name));
        }
    }
}
