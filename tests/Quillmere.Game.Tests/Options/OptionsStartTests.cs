/*
 * Checks what OptionsManager does to the device when it starts and when its setters are called. A
 * test shapes the TestPlatform, creates a manager, and calls Step to start it; only then are
 * screen size, frame rate and vertical sync applied. The results are read both from the manager's
 * properties and from the platform, whose ResolutionsSet keeps each size request in order. Whether
 * a manager is the first of its run matters, and NextRun begins a new run by resetting the game's
 * statics.
 */
using Quillmere.Engine;
using Quillmere.Game.Core;
using Quillmere.Game.Options;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Options;

public sealed class OptionsStartTests : GameTest
{
    /// <summary>
    /// The first and last rows describe the same hardware with score 789, yet only the handheld is
    /// scaled to 0.8 and capped at 30. At 1100 the handheld keeps 60 but is still scaled, and at
    /// 1740 it runs at full size.
    /// </summary>
    [Theory]
    [InlineData(true, 8, 4096, 8192, 50, 789, 0.8f, 30)]
    [InlineData(true, 6, 12800, 51200, 5, 1100, 0.8f, 60)]
    [InlineData(true, 32, 65536, 409600, 1000, 1740, 1f, 60)]
    [InlineData(false, 8, 4096, 8192, 50, 789, 1f, 60)]
    public void The_device_score_sets_a_handhelds_scale_and_frame_cap_and_leaves_a_desktop_alone(
        bool handheld, int cores, int graphics, int memory, int shaders, int score, float scale, int targetFrameRate)
    {
        // The hardware figures are set after the stage is built but before Create, so the manager
        // scores the device described by the row.
        using var stage = new OptionsStage(handheld);
        (stage.Platform.Processors, stage.Platform.GraphicsMegabytes, stage.Platform.SystemMegabytes, stage.Platform.Shaders) = (cores, graphics, memory, shaders);
        stage.Settings.SetInt(OptionsManager.KEY_FRAME_RATE, 60);
        var o = stage.Create();
        stage.Step();

        Assert.Equal((score, scale), (o.MobileScore, o.MobileScale));
        // The cap touches only the platform: in the first row the option still reads 60 while the
        // target frame rate is 30.
        Assert.Equal(60, o.FrameRate);
        Assert.Equal(targetFrameRate, stage.Platform.TargetFrameRate);
        Assert.Equal(((int)(1280 * scale), (int)(720 * scale)), (o.ScreenWidth, o.ScreenHeight));
    }

    [Theory]
    [InlineData(false, WindowMode.Windowed)]
    [InlineData(true, WindowMode.ExclusiveFullScreen)]
    public void With_nothing_stored_a_desktop_starts_in_a_window_and_a_handheld_full_screen(bool handheld, WindowMode expected)
    {
        using var stage = new OptionsStage(handheld: handheld);
        var o = stage.Create();
        stage.Step();
        Assert.Equal(expected, o.WindowMode);
        Assert.Equal(expected, stage.Platform.ResolutionsSet[^1].Item3);
    }

    [Fact]
    public void The_first_scene_of_a_run_applies_the_screen_size_and_later_ones_take_the_size_in_force()
    {
        using var stage = new OptionsStage(handheld: true);
        var first = stage.Create(o => o.DefaultWindowMode = WindowMode.FullScreenWindow);
        stage.Step();
        // The stage's default handheld scores 789, so 1280 by 720 is scaled by 0.8 to 1024 by 576.
        Assert.Equal([(1024, 576, WindowMode.FullScreenWindow)], stage.Platform.ResolutionsSet);

        // A size chosen by the player is scaled as well: 1920 * 0.8 = 1536 and 1080 * 0.8 = 864.
        first.SetScreenResolution(1920, 1080);
        Assert.Equal((1536, 864), (first.ScreenWidth, first.ScreenHeight));
        Assert.Equal((1536, 864, WindowMode.FullScreenWindow), stage.Platform.ResolutionsSet[^1]);

        first.Object.Destroy();
        var second = stage.Create();
        stage.Step();
        // Still two requests, one from the first start and one from the setter, so the second
        // manager asked for none. It takes 1536 by 864 as its base and scales that: 1228.8 and
        // 691.2 are cut to 1228 and 691.
        Assert.Equal(2, stage.Platform.ResolutionsSet.Count);
        Assert.Equal((1228, 691), (second.ScreenWidth, second.ScreenHeight));
    }

    [Fact]
    public void A_new_run_applies_the_stored_screen_size_window_mode_frame_rate_and_vertical_sync()
    {
        using var stage = new OptionsStage();
        var o = stage.Create();
        stage.Step();
        o.SetScreenResolution(1600, 900);
        o.SetWindowed(WindowMode.Windowed);
        o.SetFrameRate(120);
        o.SetVSyncCount((int)VSyncCountOptions.None);
        Assert.Equal((1600, 900, WindowMode.Windowed), stage.Platform.ResolutionsSet[^1]);
        Assert.Equal((120, 0), (stage.Platform.TargetFrameRate, stage.Platform.VSyncCount));
        o.SaveGraphicsOptions();

        stage.NextRun();
        // The fresh platform begins at 60 and 1, so the 120 and 0 found after the step can only
        // have come from the stored options.
        Assert.Equal((60, 1), (stage.Platform.TargetFrameRate, stage.Platform.VSyncCount));
        var next = stage.Create();
        stage.Step();

        Assert.Equal([(1600, 900, WindowMode.Windowed)], stage.Platform.ResolutionsSet);
        Assert.Equal((1600, 900), (next.ScreenWidth, next.ScreenHeight));
        Assert.Equal((120, 0), (stage.Platform.TargetFrameRate, stage.Platform.VSyncCount));
    }

    [Fact]
    public void The_vignette_reaches_the_player_when_there_is_one_and_is_kept_when_there_is_none()
    {
        using var stage = new OptionsStage();
        var o = stage.Create();

        o.SetVignette(false);
        Assert.False(o.Vignette);

        // The player appears after the first call, and its list holds only true: the earlier false
        // was kept in the option and not replayed.
        var player = stage.World.CreateObject("player").AddComponent<PlayerStandIn>();
        o.SetVignette(true);
        Assert.Equal([true], player.Vignettes);
    }

    /// <summary>Stands in for the player facade.</summary>
    public sealed class PlayerStandIn : SingletonManager<PlayerStandIn>, IPlayerVignette
    {
        public List<bool> Vignettes { get; } = [];

        public void SetVignette(bool on) => Vignettes.Add(on);
    }
}
