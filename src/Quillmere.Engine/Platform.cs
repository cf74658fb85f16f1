using Quillmere.Engine.Storage;

namespace Quillmere.Engine;

/// <summary>How the game is shown: a window on a desktop or the whole screen.</summary>
public enum WindowMode
{
    ExclusiveFullScreen = 0,
    FullScreenWindow = 1,
    MaximizedWindow = 2,
    Windowed = 3,
}

/// <summary>A rectangle of the screen in pixels, from the bottom left.</summary>
public readonly record struct ScreenArea(float X, float Y, float Width, float Height);

/// <summary>A screen size in pixels with its refresh rate.</summary>
public readonly record struct Resolution(int Width, int Height, int RefreshRate = 60);

/// <summary>
/// What the host machine offers the game: the device, its screen and window, the data folder and stored settings.
/// The headless host answers with fixed values; the desktop host asks the system.
/// </summary>
public abstract class Platform(DataFolder data)
{
    public DataFolder Data { get; } = data;

    public Settings Settings => _settings ??= new Settings(Data);

    private Settings? _settings;

    /// <summary>True on a phone or tablet, where the touch controls and the phone's rules apply.</summary>
    public virtual bool IsHandheld => false;

    /// <summary>The system's preferred language as a tag such as "de" or "zh-Hant".</summary>
    public virtual string SystemLanguage => "en";

    public virtual int ProcessorCount => Environment.ProcessorCount;

    public virtual int SystemMemoryMegabytes => 8192;

    public virtual int GraphicsMemoryMegabytes => 1024;

    /// <summary>The shading model, as 10 × the major version plus the minor: 45 for a 4.5 context.</summary>
    public virtual int ShaderLevel => 45;

    public virtual string GraphicsDeviceName => "none";

    /// <summary>True when pictures are drawn by the processor rather than a graphics card.</summary>
    public virtual bool RendersInSoftware => true;

    /// <summary>The size of the display the game is shown on.</summary>
    public virtual Resolution DisplaySize => new(1920, 1080);

    /// <summary>The size the game draws at.</summary>
    public virtual Resolution CurrentResolution { get; protected set; } = new(1280, 720);

    public virtual WindowMode WindowMode { get; protected set; } = WindowMode.Windowed;

    /// <summary>The part of the screen in pixels that no notch or rounded corner covers: all of it on a desktop.</summary>
    public virtual ScreenArea SafeArea => new(0, 0, CurrentResolution.Width, CurrentResolution.Height);

    public virtual IReadOnlyList<Resolution> SupportedResolutions { get; } =
        [new(1280, 720), new(1600, 900), new(1920, 1080), new(2560, 1440), new(3840, 2160)];

    /// <summary>Frames a second to aim for; 0 or less means as fast as the display allows.</summary>
    public virtual int TargetFrameRate { get; set; } = 60;

    /// <summary>How many display refreshes a frame waits for; 0 draws as soon as ready.</summary>
    public virtual int VSyncCount { get; set; } = 1;

    public virtual bool CursorVisible { get; set; } = true;

    /// <summary>While true the pointer is hidden and held, and the mouse reports only movement.</summary>
    public virtual bool CursorCaptured { get; set; }

    /// <summary>Whether the window has the keyboard and mouse; the host keeps it up to date.</summary>
    public bool HasFocus { get; set; } = true;

    public bool QuitRequested { get; private set; }

    /// <summary>The calendar time in universal time, for stamps such as a save's; game timing never reads it.</summary>
    public virtual DateTime UtcNow => DateTime.UtcNow;

    public virtual void SetResolution(int width, int height, WindowMode mode)
    {
        CurrentResolution = new Resolution(Math.Max(1, width), Math.Max(1, height));
        WindowMode = mode;
    }

    /// <summary>Asks the host to close the game at the end of the frame.</summary>
    public virtual void Quit() => QuitRequested = true;
}

/// <summary>The platform of a game with no window: fixed answers and a data folder of its own choosing.</summary>
public sealed class HeadlessPlatform(DataFolder data) : Platform(data)
{
    /// <summary>The calendar time it reports: fixed unless a test moves it, so runs stay the same.</summary>
    public DateTime CalendarTime { get; set; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public override DateTime UtcNow => CalendarTime;
}
