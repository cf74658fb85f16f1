using System.Runtime.InteropServices;
using Quillmere.Engine.Storage;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Engine.Desktop.Window;

/// <summary>What the desktop offers the game: the system's language and machine, the display, the window and the pointer.</summary>
public sealed unsafe class DesktopPlatform : Platform
{
    private readonly SDL_Window* _window;
    private readonly Resolution[] _resolutions;
    private bool _cursorVisible = true;
    private bool _cursorCaptured;

    internal DesktopPlatform(DataFolder data, SDL_Window* window, string graphicsDevice, int shaderLevel)
        : base(data)
    {
        _window = window;
        GraphicsDeviceName = graphicsDevice;
        ShaderLevel = shaderLevel;
        SystemLanguage = PreferredLanguage();
        SystemMemoryMegabytes = Math.Max(1, SDL_GetSystemRAM());
        ProcessorCount = Math.Max(1, SDL_GetNumLogicalCPUCores());
        DisplaySize = Desktop();
        _resolutions = FullScreenModes();
        CurrentResolution = PixelSize();
    }

    public override string SystemLanguage { get; }

    public override int ProcessorCount { get; }

    public override int SystemMemoryMegabytes { get; }

    public override int ShaderLevel { get; }

    public override string GraphicsDeviceName { get; }

    /// <summary>Mesa's software rasterisers draw on the processor.</summary>
    public override bool RendersInSoftware => IsSoftwareRenderer(GraphicsDeviceName);

    public override Resolution DisplaySize { get; }

    public override IReadOnlyList<Resolution> SupportedResolutions => _resolutions;

    /// <summary>
    /// Swap intervals fail on some drivers, so vertical sync is kept by the host instead: it holds frames to the
    /// display's refresh rate, or a half of it for a count of two (see <see cref="PacedFrameRate"/>).
    /// </summary>
    public override int VSyncCount { get; set; }

    /// <summary>The rate the host holds frames to: the target, and with vertical sync no faster than the display's share.</summary>
    public int PacedFrameRate => PaceFor(TargetFrameRate, VSyncCount, DisplaySize.RefreshRate);

    public override bool CursorVisible
    {
        get => _cursorVisible;
        set
        {
            _cursorVisible = value;
            ApplyCursor();
        }
    }

    public override bool CursorCaptured
    {
        get => _cursorCaptured;
        set
        {
            _cursorCaptured = value;
            ApplyCursor();
        }
    }

    /// <summary>The frame rate for a target (0 or less for none), a vertical-sync count and a display refresh rate.</summary>
    public static int PaceFor(int target, int vSyncCount, int refreshRate)
    {
        if (vSyncCount <= 0 || refreshRate <= 0)
        {
            return target;
        }

        int paced = Math.Max(1, refreshRate / vSyncCount);
        return target > 0 ? Math.Min(target, paced) : paced;
    }

    public static bool IsSoftwareRenderer(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("software", StringComparison.OrdinalIgnoreCase);

    /// <summary>Turns a system locale such as ("pt", "BR") or ("zh", "TW") into the game's language tags.</summary>
    public static string LanguageTag(string language, string? country)
    {
        language = language.ToLowerInvariant();
        if (language == "zh")
        {
            return country?.ToUpperInvariant() is "TW" or "HK" or "MO" or "HANT" ? "zh-Hant" : "zh-Hans";
        }

        return language.Length > 0 ? language : "en";
    }

    public override void SetResolution(int width, int height, WindowMode mode)
    {
        width = Math.Max(320, width);
        height = Math.Max(200, height);
        var display = SDL_GetDisplayForWindow(_window);
        switch (mode)
        {
            case WindowMode.ExclusiveFullScreen:
                SDL_DisplayMode closest;
                bool found = SDL_GetClosestFullscreenDisplayMode(display, width, height, 0, false, &closest);
                Check(SDL_SetWindowFullscreenMode(_window, found ? &closest : null), "choose the full-screen mode");
                Check(SDL_SetWindowFullscreen(_window, true), "go full screen");
                break;
            case WindowMode.FullScreenWindow:
                Check(SDL_SetWindowFullscreenMode(_window, null), "choose the desktop's full-screen mode");
                Check(SDL_SetWindowFullscreen(_window, true), "go full screen");
                break;
            case WindowMode.MaximizedWindow:
                SDL_SetWindowFullscreen(_window, false);
                Check(SDL_MaximizeWindow(_window), "maximise the window");
                break;
            default:
                SDL_SetWindowFullscreen(_window, false);
                SDL_RestoreWindow(_window);
                Check(SDL_SetWindowSize(_window, width, height), "resize the window");
                break;
        }

        SDL_SyncWindow(_window);
        WindowMode = mode;
        CurrentResolution = PixelSize();
    }

    /// <summary>Called by the host when the window's drawable size changed.</summary>
    internal void WindowResized() => CurrentResolution = PixelSize();

    internal Resolution PixelSize()
    {
        int w, h;
        SDL_GetWindowSizeInPixels(_window, &w, &h);
        return new Resolution(Math.Max(1, w), Math.Max(1, h), CurrentResolution.RefreshRate);
    }

    private void ApplyCursor()
    {
        // Relative mode hides and holds the pointer; without the X input extension it fails, and we say so.
        if (!SDL_SetWindowRelativeMouseMode(_window, _cursorCaptured) && _cursorCaptured)
        {
            Log.Warning($"The pointer could not be captured: {SDL_GetError()}");
            _cursorCaptured = false;
        }

        if (_cursorVisible && !_cursorCaptured)
        {
            SDL_ShowCursor();
        }
        else
        {
            SDL_HideCursor();
        }
    }

    private static void Check(bool ok, string what)
    {
        if (!ok)
        {
            Log.Warning($"Could not {what}: {SDL_GetError()}");
        }
    }

    private static string PreferredLanguage()
    {
        // On Linux and the other Unixes the environment is the system's setting; SDL would read only part of it.
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS() && PosixLocale.FromProcess() is { } tag)
        {
            return tag;
        }

        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales is null)
        {
            return "en";
        }

        try
        {
            if (count > 0 && locales[0] is not null)
            {
                string language = Marshal.PtrToStringUTF8((nint)locales[0]->language) ?? "en";
                string? country = locales[0]->country is null ? null : Marshal.PtrToStringUTF8((nint)locales[0]->country);
                return LanguageTag(language, country);
            }

            return "en";
        }
        finally
        {
            SDL_free(locales);
        }
    }

    private static Resolution Desktop()
    {
        var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        return mode is null ? new Resolution(1280, 720) : new Resolution(mode->w, mode->h, (int)MathF.Round(mode->refresh_rate));
    }

    private static Resolution[] FullScreenModes()
    {
        int count;
        var modes = SDL_GetFullscreenDisplayModes(SDL_GetPrimaryDisplay(), &count);
        if (modes is null)
        {
            return [Desktop()];
        }

        try
        {
            var list = new List<Resolution>();
            for (int i = 0; i < count; i++)
            {
                var r = new Resolution(modes[i]->w, modes[i]->h, (int)MathF.Round(modes[i]->refresh_rate));
                if (!list.Contains(r))
                {
                    list.Add(r);
                }
            }

            // Smallest first, as the options list them.
            return list.Count == 0 ? [Desktop()] : [.. list.OrderBy(r => r.Width * r.Height).ThenBy(r => r.RefreshRate)];
        }
        finally
        {
            SDL_free(modes);
        }
    }
}
