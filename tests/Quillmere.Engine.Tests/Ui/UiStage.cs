using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;

namespace Quillmere.Engine.Tests.Ui;

/// <summary>A headless world with one screen canvas and an event system, and a virtual mouse or finger to drive it.</summary>
internal sealed class UiStage : IDisposable
{
    public UiStage(int width = 1280, int height = 720)
    {
        Host = new HeadlessHost();
        Host.Platform.SetResolution(width, height, WindowMode.Windowed);
        Root = World.CreateObject("screen");
        Canvas = Root.AddComponent<UiCanvas>();
        Events = Root.AddComponent<UiEventSystem>();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public SceneObject Root { get; }

    public UiCanvas Canvas { get; }

    public UiEventSystem Events { get; }

    /// <summary>Makes a child of <paramref name="parent"/> (the canvas when null) with a box at a fixed place.</summary>
    public SceneObject Box(string name, float x, float y, float width, float height, SceneObject? parent = null)
    {
        var o = World.CreateObject(name, parent ?? Root);
        o.AddComponent<UiRect>(r => r.Place(Vector2.Zero, new Vector2(width, height), new Vector2(x, y)));
        return o;
    }

    public T Add<T>(string name, float x, float y, float width, float height, SceneObject? parent = null)
        where T : Component, new() => Box(name, x, y, width, height, parent).AddComponent<T>();

    /// <summary>Runs one frame with this input; the pointer is given in window pixels.</summary>
    public void Frame(UiInput input)
    {
        Events.Input = input;
        Host.Step();
    }

    public void Frame() => Frame(Events.Input);

    /// <summary>Moves the mouse to a point in canvas units and holds or releases its button, for one frame.</summary>
    public void Mouse(float x, float y, bool held) =>
        Frame(Events.Input with { Pointer = new Vector2(x, y) * Canvas.Scale, HasPointer = true, PointerHeld = held, IsTouch = false });

    /// <summary>A press and release at a point in canvas units.</summary>
    public void Click(float x, float y)
    {
        Mouse(x, y, held: true);
        Mouse(x, y, held: false);
    }

    public void Press(NavigateDirection direction = NavigateDirection.None, bool submit = false, bool cancel = false) =>
        Frame(Events.Input with { Navigate = direction, Submit = submit, Cancel = cancel });

    public void Dispose() => Host.Dispose();
}
