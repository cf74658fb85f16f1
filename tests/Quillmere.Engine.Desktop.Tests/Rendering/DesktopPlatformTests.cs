/*
 * Checks the desktop platform layer in three parts. DesktopPlatformTests runs helpers over tables
 * of inputs and needs no window. DesktopWindowTests takes a new WindowFixture for each test and
 * runs frames on its host, in one case ending the run by a signal sent to the test process itself.
 * DesktopHostOpeningTests makes the display fail through an SDL hint and checks the message given
 * in place of a window.
 */
using Quillmere.Engine.Desktop.Window;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Desktop.Tests.Rendering;

public sealed class DesktopPlatformTests
{
    /// <summary>
    /// Letter case does not matter. For Chinese the country picks the script: TW and HK give
    /// Traditional, CN or none Simplified. An empty language falls back to en.
    /// </summary>
    [Theory]
    [InlineData("en", "GB", "en")]
    [InlineData("DE", null, "de")]
    [InlineData("zh", "CN", "zh-Hans")]
    [InlineData("zh", "TW", "zh-Hant")]
    [InlineData("zh", "hk", "zh-Hant")]
    [InlineData("zh", null, "zh-Hans")]
    [InlineData("", null, "en")]
    public void System_locales_become_language_tags(string language, string? country, string tag) =>
        Assert.Equal(tag, DesktopPlatform.LanguageTag(language, country));

    [Theory]
    [InlineData("LANG=de_DE.UTF-8", "de")]
    [InlineData("LANG=ja_JP", "ja")]
    [InlineData("LANG=zh_CN.UTF-8", "zh-Hans")]
    [InlineData("LANG=zh_TW", "zh-Hant")]
    [InlineData("LANG=zh_HK.Big5-HKSCS", "zh-Hant")]
    [InlineData("LANG=pt_BR", "pt")]
    [InlineData("LANG=fr_CA", "fr")]
    [InlineData("LANG=C", "en")]
    [InlineData("LANG=POSIX", "en")]
    [InlineData("LANG=C.UTF-8 LANGUAGE=de", "en")] // the C locale leaves LANGUAGE unread
    [InlineData("LC_ALL=de_DE.UTF-8 LANG=fr_FR", "de")] // LC_ALL over everything
    [InlineData("LC_MESSAGES=ja_JP LANG=fr_FR", "ja")]
    [InlineData("LC_ALL= LC_MESSAGES= LANG=it_IT", "it")] // empty variables count as unset
    [InlineData("LANG=fr_FR LANGUAGE=pt_BR:de", "pt")] // the LANGUAGE list goes before the locale
    [InlineData("LANG=fr_FR LANGUAGE=zh_TW:en", "zh-Hant")]
    [InlineData("LANG=sr_RS@latin", "sr")]
    [InlineData("", null)]
    public void The_environment_names_the_language_as_the_C_library_reads_it(string environment, string? tag)
    {
        // Turns NAME=value words into a lookup. LC_ALL= splits into a name and an empty value, so
        // the reader meets both cases: an empty string for a blank variable and null for an absent
        // one.
        var variables = environment.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(v => v.Split('=', 2)).ToDictionary(v => v[0], v => v[1]);

        Assert.Equal(tag, PosixLocale.LanguageTag(variables.GetValueOrDefault));
    }

    /// <summary>
    /// The last row mentions LLVM too, so that word alone must not mark a renderer as software.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", false)]
    public void Software_renderers_are_recognised_by_name(string renderer, bool software) =>
        Assert.Equal(software, DesktopPlatform.IsSoftwareRenderer(renderer));

    /// <summary>
    /// The rows fit the lower of target and refresh / vSync, with 0 meaning no limit: 120 with
    /// vSync 2 at 144 Hz gives 72, while 30 with vSync 1 stays 30. A refresh of 0 leaves the target
    /// as it is.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 144, 60)]
    [InlineData(120, 1, 60, 60)]
    [InlineData(30, 1, 144, 30)]
    [InlineData(120, 2, 144, 72)]
    [InlineData(0, 2, 60, 30)]
    [InlineData(0, 0, 60, 0)]
    [InlineData(60, 1, 0, 60)]
    public void Vertical_sync_holds_frames_to_the_displays_refresh_or_a_share_of_it(int target, int vSync, int refresh, int paced) =>
        Assert.Equal(paced, DesktopPlatform.PaceFor(target, vSync, refresh));
}

public sealed class DesktopWindowTests : IDisposable
{
    private readonly WindowFixture _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void The_window_reports_the_machine_and_follows_a_new_size()
    {
        var platform = _scene.Host.Platform;
        Assert.True(platform.ShaderLevel >= 33);
        // Passes only where a software renderer does the drawing; otherwise the failure names the
        // device.
        Assert.True(platform.RendersInSoftware, platform.GraphicsDeviceName);
        Assert.True(platform.ProcessorCount >= 1 && platform.SystemMemoryMegabytes > 0);
        Assert.NotEmpty(platform.SupportedResolutions);
        // Overwriting the refresh rate keeps the display's own rate out of the comparison.
        Assert.Equal(new Resolution(1280, 720), platform.CurrentResolution with { RefreshRate = 60 });

        platform.SetResolution(800, 600, WindowMode.Windowed);
        _scene.Host.RunFrames(2);
        Assert.Equal((800, 600), (platform.CurrentResolution.Width, platform.CurrentResolution.Height));
        // The drawn frame is measured as well, since a reported size alone would not show that
        // rendering followed.
        var frame = _scene.Host.ReadPixels();
        Assert.Equal((800, 600), (frame.Width, frame.Height));
    }

    [Fact]
    public void Quitting_ends_the_run_at_the_end_of_the_frame()
    {
        _scene.Host.Platform.Quit();
        // Quit is asked for before the run, so of the ten frames allowed one still completes.
        Assert.Equal(1, _scene.Host.RunFrames(10));
    }

    [Fact]
    public void Told_to_end_from_outside_mid_frame_the_game_sees_the_quit_in_one_more_frame_and_the_process_lives_on()
    {
        // Without the host's own answer the signal would end this process on the spot, and the run with it.
        var watch = _scene.Host.World.CreateObject("watch").AddComponent<EndWatch>();
        // Frame one sends the signal and frame two sees QuitRequested in OnFrame, after which the
        // run stops.
        Assert.Equal(2, _scene.Host.RunFrames(10));
        Assert.True(watch.SawQuit);
    }

    /// <summary>Sends the end signal late in its first frame and waits there for it, and notes a frame that sees the quit.</summary>
    private sealed class EndWatch : Component
    {
        private bool _sent;

        public bool SawQuit { get; private set; }

        /// <summary>
        /// Latched with |=, so a later frame cannot clear it.
        /// </summary>
        protected override void OnFrame() => SawQuit |= World.Platform.QuitRequested;

        protected override void OnLateFrame()
        {
            if (_sent)
            {
                return;
            }

            // Set before sending, so later frames return early and the signal goes out once.
            _sent = true;
            using (var kill = System.Diagnostics.Process.Start("kill", ["-TERM", System.Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            {
                kill.WaitForExit();
            }

            // kill exits once the signal is sent, not once it is handled; the pause gives it time
            // to be handled within this frame.
            Thread.Sleep(300);
        }
    }
}

public sealed class DesktopHostOpeningTests
{
    [Fact]
    public void Without_a_usable_display_the_host_gives_one_sentence_instead_of_a_window()
    {
        // A driver name SDL does not know makes video start-up fail even on a machine with a
        // display.
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_VIDEO_DRIVER, "no-such-display");
        try
        {
            var host = DesktopHost.TryOpen(new DesktopHostOptions { Hidden = true }, out string failure);
            Assert.Null(host);
            Assert.StartsWith("Quillmere needs a display", failure);
            Assert.EndsWith(".", failure);
            Assert.DoesNotContain('\n', failure);
        }
        finally
        {
            // The hint belongs to the whole process, so leaving it set would break window tests
            // that run later.
            SDL.SDL3.SDL_ResetHint(SDL.SDL3.SDL_HINT_VIDEO_DRIVER);
        }
    }
}
