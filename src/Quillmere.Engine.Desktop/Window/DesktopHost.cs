using System.Diagnostics;
using System.Runtime.InteropServices;
using Quillmere.Engine.Desktop.Audio;
using Quillmere.Engine.Desktop.Input;
using Quillmere.Engine.Desktop.Rendering;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Graphics.Baking;
using Quillmere.Engine.Storage;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quillmere.Engine.Desktop.Window;

/// <summary>
/// Runs a world in a desktop window: reads the devices, steps the world by the real time measured, draws it with
/// OpenGL 3.3, shows the frame and holds the frame rate.
/// </summary>
public sealed unsafe class DesktopHost : IDisposable
{
    private const int RequiredGlLevel = 33;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GL _gl;
    private readonly SdlAudioOutput _audio;
    private readonly FrameLimiter _limiter = new();
    private readonly float? _fixedDelta;
    private readonly PosixSignalRegistration[] _quitSignals;
    private volatile bool _toldToEnd;
    private bool _disposed;

    private DesktopHost(SDL_Window* window, SDL_GLContextState* context, GL gl, DesktopHostOptions options, string renderer, int level)
    {
        _window = window;
        _context = context;
        _gl = gl;
        _fixedDelta = options.FixedDelta;
        var data = new DataFolder(options.DataFolder ?? UserFolders.Data());
        Platform = new DesktopPlatform(data, window, renderer, level);
        World = new World(Platform, options.Catalog, options.Seed);
        World.Graphics.IsDrawn = true;
        World.Graphics.BakeCache = new LightBakeCache(options.CacheFolder ?? UserFolders.Cache());
        Input = new SdlInput(World);
        Renderer = new GlRenderer(gl);
        _audio = SdlAudioOutput.Open(World.Sound);

        // Told to end from outside (the session's close, kill, Ctrl+C), the game closes as its window's close
        // button closes it, saving on the way, rather than being cut off where it stands.
        _quitSignals = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(s => PosixSignalRegistration.Create(s, OnQuitSignal))];
    }

    public World World { get; }

    public DesktopPlatform Platform { get; }

    public SdlInput Input { get; }

    public GlRenderer Renderer { get; }

    /// <summary>
    /// Opens the window and its world. With no display or no OpenGL 3.3 it returns null and one sentence in
    /// <paramref name="failure"/> for the caller to print before exiting.
    /// </summary>
    public static DesktopHost? TryOpen(DesktopHostOptions options, out string failure)
    {
        failure = string.Empty;
        // Gamepads are opened with the video so that pads plugged in later are announced; sound opens on its own.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_GAMEPAD))
        {
            failure = $"Quillmere needs a display to open its window on, and found none ({SDL_GetError()}).";
            return null;
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (options.Hidden)
        {
            flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        }

        var window = SDL_CreateWindow("Quillmere", Math.Max(1, options.Width), Math.Max(1, options.Height), flags);
        if (window is null)
        {
            failure = $"Quillmere could not open a window with OpenGL ({SDL_GetError()}).";
            SDL_Quit();
            return null;
        }

        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            failure = $"Quillmere needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).";
            SDL_DestroyWindow(window);
            SDL_Quit();
            return null;
        }

        SDL_GL_MakeCurrent(window, context);
        var gl = GL.GetApi(n => SDL_GL_GetProcAddress(n));
        int level = (gl.GetInteger(GetPName.MajorVersion) * 10) + gl.GetInteger(GetPName.MinorVersion);
        string renderer = gl.GetStringS(StringName.Renderer) ?? "unknown";
        if (level < RequiredGlLevel)
        {
            failure = $"Quillmere needs OpenGL 3.3, and {renderer} offers only {level / 10}.{level % 10}.";
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            SDL_Quit();
            return null;
        }

        return new DesktopHost(window, context, gl, options, renderer, level);
    }

    /// <summary>Runs frames until the game or the window asks to quit.</summary>
    public void Run()
    {
        while (Step())
        {
        }
    }

    /// <summary>Runs <paramref name="count"/> frames, or fewer if the game quits; returns how many ran.</summary>
    public int RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (!Step())
            {
                return i + 1;
            }
        }

        return count;
    }

    /// <summary>One frame: events, the world's step, drawing, showing, and the wait for the frame rate. False once quitting.</summary>
    public bool Step()
    {
        float delta = _limiter.Tick();
        Input.BeginFrame();
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Input.Handle(&e);
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    Platform.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                    Platform.WindowResized();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    Input.FocusLost();
                    Platform.HasFocus = false;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    Platform.HasFocus = true;
                    break;
            }
        }

        // A signal comes on a thread of its own, at any point of a frame: it is taken here, as the window's close
        // is, so that the game's frame sees the quit before the run ends.
        if (_toldToEnd)
        {
            Platform.Quit();
        }

        World.Step(_fixedDelta ?? delta);
        long drawStart = Stopwatch.GetTimestamp();
        Draw();
        World.Graphics.Statistics.RenderMilliseconds = (float)Stopwatch.GetElapsedTime(drawStart).TotalMilliseconds;
        SDL_GL_SwapWindow(_window);
        World.EndFrame();
        World.Graphics.Statistics.FrameMilliseconds = delta * 1000;
        _limiter.Wait(Platform.PacedFrameRate);
        return !Platform.QuitRequested;
    }

    /// <summary>
    /// The world as it stands, drawn again and read back, top row first. A shown frame's buffer cannot be read
    /// back reliably, so this draws without showing.
    /// </summary>
    public Texture2D ReadPixels()
    {
        Draw();
        var size = Platform.CurrentResolution;
        return Renderer.ReadPixels(size.Width, size.Height);
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        foreach (var signal in _quitSignals)
        {
            signal.Dispose();
        }

        Platform.Settings.Save();
        _audio.Dispose();
        Renderer.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private void OnQuitSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _toldToEnd = true;
    }

    private void Draw()
    {
        var size = Platform.CurrentResolution;
        try
        {
            Renderer.Render(World.Graphics, size.Width, size.Height);
        }
        catch (InvalidOperationException ex)
        {
            World.ReportFault(ex, Renderer);
        }
    }
}
