using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Input;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Tests.Screens;

/// <summary>
/// A world with no window holding the player's actions, one screen canvas with its event system, and the screen
/// manager on the canvas object, as a scene's interface is set up; keys and the mouse are fed through the devices.
/// </summary>
internal sealed class ScreenStage : IDisposable
{
    public const float Frame = 1f / 60f;

    public ScreenStage(int width = 1280, int height = 720)
    {
        Host = new HeadlessHost();
        Host.Platform.SetResolution(width, height, WindowMode.Windowed);
        var globals = World.CreateObject("GlobalManagers");
        globals.AddComponent<InputBindingManager>();
        Root = World.CreateObject("interface");
        Canvas = Root.AddComponent<UiCanvas>();
        Events = Root.AddComponent<UiEventSystem>();
        Manager = Root.AddComponent<UIManager>(m => m.UiEventSystem = Root.GetComponent<UiEventSystem>());
        Step();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public SceneObject Root { get; }

    public UiCanvas Canvas { get; }

    public UiEventSystem Events { get; }

    public UIManager Manager { get; }

    public InputFeed Feed => World.Input.Feed;

    public PlayerActions Actions => InputBindingManager.PlayerActions!;

    /// <summary>A full-canvas screen of the given kind, configured before it is created.</summary>
    public T Screen<T>(string name, float fade = 0.25f, Action<T>? configure = null)
        where T : UIScreen, new()
    {
        var o = World.CreateObject(name, Root);
        o.AddComponent<UiRect>(r => r.Stretch());
        return o.AddComponent<T>(s =>
        {
            s.FadeSpeed = fade;
            configure?.Invoke(s);
        });
    }

    public SceneObject Box(string name, float x, float y, float width, float height, SceneObject? parent = null)
    {
        var o = World.CreateObject(name, parent ?? Root);
        o.AddComponent<UiRect>(r => r.Place(Vector2.Zero, new Vector2(width, height), new Vector2(x, y)));
        return o;
    }

    public void Step(float seconds = Frame) => Host.Step(seconds);

    public void Steps(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Step();
        }
    }

    /// <summary>Holds the keys down for one frame and lets them go on the next.</summary>
    public void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Feed.KeyDown(key);
        }

        Step();
        foreach (var key in keys)
        {
            Feed.KeyUp(key);
        }

        Step();
    }

    /// <summary>Moves the mouse to a point in canvas units and lets two frames pass, so hovering is seen and acted on.</summary>
    public void MoveMouse(float x, float y)
    {
        var to = new Vector2(x, y) * Canvas.Scale;
        Feed.MouseMotion(to - World.Input.Mouse.Position, to);
        Steps(2);
    }

    public void Dispose() => Host.Dispose();
}
