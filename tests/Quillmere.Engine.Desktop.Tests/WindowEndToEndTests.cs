/*
 * Runs the whole desktop host in one test, with input sent by the xdotool program and sound
 * recorded to a file by SDL's disk driver. The audio hints are set before the window fixture opens
 * the host, and the recording is read only after the fixture is disposed. In between, Pump steps
 * the host at about real speed while collecting key changes and mouse motion. A captured frame is
 * then checked for the scene's shadow and for the label's paper and ink.
 */
using System.Diagnostics;
using System.Numerics;
using Quillmere.Engine.Audio;
using Quillmere.Engine.Audio.Synthesis;
using Quillmere.Engine.Desktop.Tests.Audio;
using Quillmere.Engine.Desktop.Tests.Rendering;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Input;
using Quillmere.Engine.Text;
using Quillmere.Engine.Ui;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmere.Engine.Desktop.Tests;

/// <summary>
/// The whole desktop host at once, as a player meets it: a real window shows a lit, shadowed scene under a label,
/// keys and mouse motion come from outside the process, and what the game plays reaches the sound device.
/// </summary>
public sealed class WindowEndToEndTests
{
    private static readonly SKColor Paper = new(0xF3, 0xE7, 0xC8);

    [Fact]
    public void The_window_draws_a_lit_shadowed_scene_with_text_hears_the_devices_and_plays_sound()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool"), "needs xdotool");
        string recording = Path.Combine(Path.GetTempPath(), $"quillmere-e2e-{Guid.NewGuid():N}.raw");
        // The override priority puts these hints above environment variables, so a driver chosen
        // outside cannot take the place of the recording.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        Texture2D frame;
        try
        {
            using (var scene = new WindowFixture())
            {
                var host = scene.Host;
                var world = host.World;
                var label = AddLabel(world, "Quillmere");
                // A 440 Hz body struck for 1.5 seconds and sent dry, so the recording can be
                // checked for that one pitch.
                world.Sound.Define(new SoundEvent("bell")
                {
                    Clips = [new ClipSource("bell", () => new Clip(ModalBody.FromRatios(440f, [(1f, 0.5f, 60f)]).Strike(seconds: 1.5f)))],
                    ReverbSend = 0f,
                });

                // Without a window manager the keyboard follows the pointer, so the pointer goes inside first.
                XDoTool("search", "--name", "^Quillmere$", "windowmove", "%1", "0", "0");
                XDoTool("mousemove", "640", "360");
                // Gives the window time to take in the pointer's arrival. The motion collected
                // here is discarded, as it is after the capture below, so only the two later moves
                // are counted.
                Pump(host, 10, out _, out _);
                host.Platform.CursorCaptured = true;
                Pump(host, 10, out _, out _);

                world.Sound.Post("bell");
                XDoTool("key", "e");
                // The "--" ends xdotool's options, so that -7 is read as a distance.
                XDoTool("mousemove_relative", "--", "15", "-7");
                XDoTool("mousemove_relative", "--", "-4", "2");
                // 60 frames sleep for about a second in all, time for the input to arrive and for
                // much of the bell to play.
                Pump(host, 60, out var keys, out var moved);

                Assert.Equal(["E down", "E up"], keys);
                // The sum of both moves: 15 - 4 across and -7 + 2 down.
                Assert.Equal(new Vector2(11, -5), moved);
                // The mouse moves were sent after the key, so the mouse is the latest source.
                Assert.Equal(InputSource.Mouse, world.Input.LastSource);

                frame = host.ReadPixels();
                RendererWindowTests.SaveForLooking(frame, "end-to-end.png");
                AssertShadowOnLitFloor(scene, frame);
                AssertInkOnPaper(frame, label);
                Assert.Empty(scene.Errors);
            }

            var heard = Recording.Heard(Recording.LeftChannel(recording));
            Assert.True(heard.Length > 0, "The bell reached the sound device.");
            Assert.Equal(440f, Recording.Frequency(heard), 3f);
        }
        finally
        {
            // The hints belong to the process, so they are reset even when the test fails, or
            // later tests would record to disk as well.
            File.Delete(recording);
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
            SDL_ResetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
        }
    }

    /// <summary>
    /// Builds a canvas, a painted panel and a title inside the panel. Returns the panel's rect,
    /// which AssertInkOnPaper uses to find the area to count.
    /// </summary>
    private static UiRect AddLabel(World world, string text)
    {
        var root = world.CreateObject("hud");
        root.AddComponent<UiCanvas>();
        var panel = world.CreateObject("panel", root);
        var box = panel.AddComponent<UiRect>(r => r.Place(Vector2.Zero, new Vector2(360, 110), new Vector2(40, 40)));
        panel.AddComponent<UiImage>(i => i.Painter = (canvas, rect) =>
        {
            using var paint = new SKPaint { Color = Paper };
            canvas.DrawRect(rect, paint);
        });
        var title = world.CreateObject("title", panel);
        title.AddComponent<UiRect>(r => r.Stretch(20, 16, 20, 16));
        title.AddComponent<UiLabel>(l => (l.Text, l.Style) = (text, TextStyle.Body with { Size = 64 }));
        return box;
    }

    /// <summary>
    /// Reads the input after every Step, because deltas and key changes belong to a single frame
    /// and would be lost if read only at the end. Both results start afresh on each call.
    /// </summary>
    private static void Pump(Window.DesktopHost host, int frames, out List<string> keys, out Vector2 moved)
    {
        keys = [];
        moved = Vector2.Zero;
        var input = host.World.Input;
        for (int i = 0; i < frames; i++)
        {
            host.Step();
            moved += input.Mouse.Delta;
            if (input.Keyboard.WentDown(Key.E))
            {
                keys.Add("E down");
            }

            if (input.Keyboard.WentUp(Key.E))
            {
                keys.Add("E up");
            }

            // The disk device plays in real time; give it the time the frames stand for.
            Thread.Sleep(16);
        }
    }

    private static void AssertShadowOnLitFloor(WindowFixture scene, Texture2D frame)
    {
        var (sx, sy) = scene.PixelOf(new Vector3(0.9f, 0, -0.6f));
        var (lx, ly) = scene.PixelOf(new Vector3(-2.5f, 0, 1.5f));
        float shadowed = Pixels.Brightness(Pixels.At(frame, sx, sy));
        float lit = Pixels.Brightness(Pixels.At(frame, lx, ly));
        Assert.True(shadowed < lit * 0.75f, $"shadow {shadowed} against lit floor {lit}");
    }

    // The label is laid over the picture: its panel is paper, and its letters leave dark ink on it.
    private static void AssertInkOnPaper(Texture2D frame, UiRect box)
    {
        var rect = box.Rect;
        // Turns layout units into frame pixels. At a scale of 0.5, a 360 by 110 rect covers 9900
        // pixels and needs more than 3300 of paper and 247 of ink.
        float scale = frame.Height / UiCanvas.ReferenceHeight;
        int ink = 0, paper = 0;
        for (int y = (int)(rect.Top * scale); y < (int)(rect.Bottom * scale); y++)
        {
            for (int x = (int)(rect.Left * scale); x < (int)(rect.Right * scale); x++)
            {
                int i = ((y * frame.Width) + x) * 4;
                int r = frame.Pixels[i], g = frame.Pixels[i + 1], b = frame.Pixels[i + 2];
                // Dark pixels count as ink and those within 23 of Paper in each channel as paper.
                // Blended letter edges may be neither, so the two counts need not add up to the
                // area.
                if (r < 110 && g < 100 && b < 90)
                {
                    ink++;
                }
                else if (Math.Abs(r - Paper.Red) < 24 && Math.Abs(g - Paper.Green) < 24 && Math.Abs(b - Paper.Blue) < 24)
                {
                    paper++;
                }
            }
        }

        int area = (int)(rect.Width * rect.Height * scale * scale);
        Assert.True(paper > area / 3, $"the panel shows paper ({paper} of {area} pixels)");
        Assert.True(ink > area / 40, $"the title leaves ink on it ({ink} of {area} pixels)");
    }

    /// <summary>
    /// Runs one xdotool command and waits for it, so commands take effect in the order written. A
    /// run beyond five seconds or a non-zero exit code fails the test, the latter with the tool's
    /// own error text.
    /// </summary>
    private static void XDoTool(params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", args) { RedirectStandardError = true })!;
        Assert.True(process.WaitForExit(5000), "xdotool did not finish");
        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', args)}: {process.StandardError.ReadToEnd()}");
    }
}
