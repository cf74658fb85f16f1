using System.Diagnostics;
using System.Text.Json;
using Quillmere.Content.Scenes;
using Quillmere.Engine;
using Quillmere.Engine.Desktop.Window;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core;
using Quillmere.Game.Flow;
using Quillmere.Game.Saving;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Flow;
using Quillmere.Game.Screens.Menus;
using SkiaSharp;

namespace Quillmere.Content.Tests.Scenes;

/// <summary>
/// The game in its real window from an empty data folder, driven from outside the process as a player would: the
/// splash, the title menu, the credits and back, a new game with its intro, the pause menu, and leaving for the title.
/// </summary>
[Collection(GameRunCollection.Name)]
public sealed class GameWindowTests
{
    /// <summary>
    /// Seconds of real time the title menu may take to begin to show once the splash has ended and the title is built:
    /// its first frame and the loading screen's fade, with room for a machine under load.
    /// </summary>
    private const double ReadyWithin = 5.0;

    /// <summary>
    /// The longest a frame may take while the splash shows, as the title is built behind it: well short of the
    /// seconds the whole build takes, with room for a machine under load.
    /// </summary>
    private const double SplashFrameWithin = 2.0;

    [Fact]
    public void A_player_passes_the_splash_to_the_title_views_the_credits_starts_a_game_pauses_and_leaves()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool"), "needs xdotool");
        GameStatics.Reset();
        string folder = Path.Combine(Path.GetTempPath(), "quillmere-window-game-" + Guid.NewGuid().ToString("N"));
        var options = new DesktopHostOptions { DataFolder = Path.Combine(folder, "data"), CacheFolder = Path.Combine(folder, "cache"), Catalog = GameScenes.Catalog() };
        var clock = Stopwatch.StartNew();
        using var host = DesktopHost.TryOpen(options, out string failure);
        if (host is null)
        {
            Assert.False(Environment.GetEnvironmentVariable("QUILLMERE_REQUIRE_DISPLAY") == "1", failure);
            Assert.Skip(failure);
        }

        try
        {
            host.Platform.TargetFrameRate = 0;
            var world = host.World;
            var marks = new Dictionary<string, double>();
            world.Scenes.SceneLoaded += s => marks.TryAdd("loaded " + s.Path, clock.Elapsed.TotalSeconds);
            world.Scenes.SceneUnloaded += s => marks.TryAdd("unloaded " + s.Path, clock.Elapsed.TotalSeconds);
            GameScenes.Prepare(world);
            GameScenes.Launch(world);

            XDoTool("search", "--name", "^Quillmere$", "windowmove", "%1", "0", "0");
            XDoTool("mousemove", "640", "360");
            double longest = 0, longestAt = 0;
            Assert.True(Until(host, () => world.Scenes.Find(SceneConstants.SPLASH) is not null, 10), "the splash never opened");
            double splashEnds = clock.Elapsed.TotalSeconds + world.FindAll<UISplashScreens>().Single().TotalTime;
            // The frame that opens the title and takes the splash away is the title's own.
            Assert.True(Until(host, () => world.Scenes.Find(SceneConstants.SPLASH) is null, 30, s =>
            {
                if (world.Scenes.Find(SceneConstants.SPLASH) is not null && s > longest)
                {
                    (longest, longestAt) = (s, clock.Elapsed.TotalSeconds);
                }
            }), "the splash never ended");
            Assert.True(longest < SplashFrameWithin, $"a frame took {longest:0.00} s while the splash showed, ending at {longestAt:0.00} s; the splash ends at {splashEnds:0.00} s");
            Assert.True(Until(host, () => UIManager.IsValid && UIManager.Instance!.MainMenu is { IsHidden: false }, 30), "the title menu never showed");
            // On a machine too busy to build the title within the splash, the splash stands on until it is built.
            double ready = clock.Elapsed.TotalSeconds - Math.Max(splashEnds, marks["loaded " + SceneConstants.MAIN_MENU]);
            Assert.True(ready < ReadyWithin, $"the title menu took {ready:0.00} s beyond the splash: {string.Join(", ", marks.Select(m => $"{m.Key} {m.Value:0.00}"))}, shown {clock.Elapsed.TotalSeconds:0.00}");
            Assert.True(Until(host, () => UIManager.Instance!.MainMenu!.IsShowing, 5));
            Save(host, "window-title");
            var ui = UIManager.Instance!;
            var menu = (UIMainMenu)ui.MainMenu!;
            Assert.False(menu.BtnContinue!.Object.ActiveSelf);
            Assert.True(StopsPlaying(world, "music/title"), "the title's music was not playing");

            Click(host, Button(menu, "Credits"));
            var credits = (UICreditsScreen)ui.Credits!;
            Assert.True(Until(host, () => credits.IsShowing, 5), "the credits never showed");
            Assert.True(Until(host, () => credits.ScrollRectScreen!.IsShowing, 10));
            Save(host, "window-credits");
            XDoTool("key", "Escape");
            Assert.True(Until(host, () => menu.IsShowing, 5), "Back did not bring the title menu back");

            Click(host, Button(menu, "NewGame"));
            // A first start bakes the whole estate's light behind the loading screen; how long that takes is bench's to say.
            Assert.True(Until(host, () => UIManager.IsValid && UIManager.Instance!.GameIntro is { IsShowing: true }, 120), "the intro never showed");
            Until(host, () => false, 1.5);
            Save(host, "window-intro");
            Assert.True(Until(host, () => GameManager.IsValid && GameManager.Instance!.State == GameManager.GameState.InGame, 60), "play never started");

            var game = GameManager.Instance!;
            var pause = (UIPauseScreen)UIManager.Instance!.PauseScreen!;
            game.PauseGame();
            Assert.True(Until(host, () => pause.HasShownPauseScreen, 5), "the pause menu never showed");
            Save(host, "window-pause");
            XDoTool("key", "Escape");
            Assert.True(Until(host, () => game.State == GameManager.GameState.InGame && pause.IsHidden, 5), "Pause did not resume");

            game.PauseGame();
            Assert.True(Until(host, () => pause.HasShownPauseScreen, 5));
            Click(host, Button(pause, "TitleMenu"));
            Assert.True(Until(host, () => world.Scenes.Find(SceneConstants.MAIN_MENU) is not null && UIManager.Instance?.MainMenu is { IsShowing: true }, 30), "leaving did not reach the title");
            Assert.True(((UIMainMenu)UIManager.Instance!.MainMenu!).BtnContinue!.Object.ActiveSelf);

            string save = Path.Combine(options.DataFolder!, SaveManager.SAVE_FILES_FOLDER, SaveManager.SAVE_FILE_NAME);
            using var file = JsonDocument.Parse(File.ReadAllText(save));
            Assert.Equal(["dateTimeLastModified", "saveItems", "maxChapterReached"], file.RootElement.EnumerateObject().Select(p => p.Name));
        }
        finally
        {
            GameStatics.Reset();
        }
    }

    /// <summary>Runs frames until the condition holds or the seconds of real time have passed; each frame's seconds go to <paramref name="frame"/>.</summary>
    private static bool Until(DesktopHost host, Func<bool> done, double seconds, Action<double>? frame = null)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            if (done())
            {
                return true;
            }

            double before = clock.Elapsed.TotalSeconds;
            host.Step();
            frame?.Invoke(clock.Elapsed.TotalSeconds - before);
        }

        return done();
    }

    /// <summary>True when an event had an instance sounding; it is stopped to tell.</summary>
    private static bool StopsPlaying(World world, string name)
    {
        int before = world.Sound.PlayingCount;
        world.Sound.StopEvent(name, 0f);
        return world.Sound.PlayingCount < before;
    }

    private static SceneObject Button(UIScreen screen, string name) =>
        screen.Object.SelfAndDescendants().First(o => o.Name == name && o.GetComponent<UiButton>() is not null);

    /// <summary>Moves the real pointer onto a button's middle and clicks, as the player's mouse would.</summary>
    private static void Click(DesktopHost host, SceneObject button)
    {
        var box = UiRect.BoxOf(button);
        float scale = host.Platform.CurrentResolution.Height / UiCanvas.ReferenceHeight;
        XDoTool("mousemove", ((int)(box.MidX * scale)).ToString(System.Globalization.CultureInfo.InvariantCulture), ((int)(box.MidY * scale)).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Until(host, () => false, 0.15);
        XDoTool("click", "1");
        Until(host, () => false, 0.15);
    }

    private static void Save(DesktopHost host, string name)
    {
        var frame = host.ReadPixels();
        var info = new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, frame.Pixels);
        string path = Path.Combine(Path.GetTempPath(), "quillmere-menus", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static void XDoTool(params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", args) { RedirectStandardError = true })!;
        Assert.True(process.WaitForExit(5000), "xdotool did not finish");
        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', args)}: {process.StandardError.ReadToEnd()}");
    }
}
