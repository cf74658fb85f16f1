/*
 * Checks the bookkeeping of the world's graphics side without drawing anything: which components
 * are registered, how cameras and overlays are ordered, and how capture requests are answered.
 * xUnit makes a new instance for each test, so each starts with an empty host of its own and
 * disposes it afterwards.
 */
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Tests.Graphics;

public sealed class GraphicsWorldTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private GraphicsWorld Graphics => _host.World.Graphics;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Components_join_the_registries_while_active_and_enabled()
    {
        var lamp = _host.World.CreateObject("lamp");
        var renderer = lamp.AddComponent<MeshRenderer>();
        var light = lamp.AddComponent<PointLight>();
        Assert.Contains(renderer, Graphics.Renderers);
        Assert.Contains(light, Graphics.PointLights);

        lamp.SetActive(false);
        Assert.Empty(Graphics.Renderers);
        Assert.Empty(Graphics.PointLights);

        lamp.SetActive(true);
        // Only the renderer is disabled, so the light still being listed shows that reactivating
        // the object brought it back.
        renderer.Enabled = false;
        Assert.Empty(Graphics.Renderers);
        Assert.Single(Graphics.PointLights);

        lamp.Destroy();
        _host.Step();
        Assert.Empty(Graphics.PointLights);
    }

    [Fact]
    public void Cameras_come_in_order_and_follow_a_change_of_order()
    {
        var main = _host.World.CreateObject("main").AddComponent<Camera>();
        var outline = _host.World.CreateObject("outline").AddComponent<Camera>();
        var book = _host.World.CreateObject("book").AddComponent<Camera>();
        outline.Order = -1;
        // Main and book share the default order and stay as they were created, while -1 moves
        // outline ahead of both.
        Assert.Equal([outline, main, book], Graphics.Cameras);
        book.Order = -2;
        Assert.Equal([book, outline, main], Graphics.Cameras);
    }

    [Fact]
    public void Overlays_stack_by_order_and_one_added_again_moves()
    {
        var hud = new Texture2D(4, 4, "hud");
        var pause = new Texture2D(4, 4, "pause");
        var tip = new Texture2D(4, 4, "tip");
        Graphics.AddOverlay(pause, 10);
        Graphics.AddOverlay(hud, 0);
        Graphics.AddOverlay(tip, 10);
        Assert.Equal([hud, pause, tip], Graphics.Overlays.Select(o => o.Texture));

        // The hud is already listed at 0. Adding it at 20 must move that entry, not make a fourth.
        Graphics.AddOverlay(hud, 20);
        Assert.Equal([pause, tip, hud], Graphics.Overlays.Select(o => o.Texture));
        Graphics.RemoveOverlay(pause);
        Assert.Equal([tip, hud], Graphics.Overlays.Select(o => o.Texture));
    }

    [Fact]
    public void A_capture_is_answered_once_and_a_failing_callback_does_not_stop_the_others()
    {
        // Lets the throwing callback end up in Faults, where it is counted below, instead of
        // failing the test.
        _host.World.RethrowFaults = false;
        int answered = 0;
        Graphics.CaptureNextFrame(_ => throw new InvalidOperationException("full disc"));
        Graphics.CaptureNextFrame(_ => answered++);
        var frame = new Texture2D(2, 2);
        Graphics.CompleteCaptures(frame);
        // The first call used up both requests, so this one must find none and leave the count at
        // 1.
        Graphics.CompleteCaptures(frame);

        Assert.Equal(1, answered);
        Assert.False(Graphics.HasCaptureRequests);
        Assert.Single(_host.World.Faults);
    }
}
