/*
 * Checks how OptionsManager loads, clamps, converts and saves the player's options. Each test
 * opens an OptionsStage, which owns one settings folder, writes raw values into its Settings or
 * sets properties on a manager, then reads the result from a manager made by Create. Values are
 * loaded while Create runs, so stored values and platform state must be in place before that call.
 * NextRun saves the settings and starts a new platform on the same folder, which is how a test
 * proves that a value survived on disk.
 */
using Quillmere.Engine;
using Quillmere.Game.Options;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Options;

public sealed class OptionsManagerTests : GameTest
{
    /// <summary>
    /// Pairs each stored key with the property it should feed, so one theory can cover them
    /// together. A key wired to the wrong property shows up by name in the failure message.
    /// </summary>
    private static readonly (string Key, Func<OptionsManager, bool> Read)[] Booleans =
    [
        (OptionsManager.KEY_INVERT_CAMERA_X, o => o.InvertCameraX),
        (OptionsManager.KEY_INVERT_CAMERA_Y, o => o.InvertCameraY),
        (OptionsManager.KEY_VIGNETTE, o => o.Vignette),
        (OptionsManager.KEY_SPRINT_TOGGLE, o => o.SprintToggle),
        (OptionsManager.KEY_ZOOM_TOGGLE, o => o.ZoomToggle),
        (OptionsManager.KEY_SINGLE_STICK, o => o.SingleStickEnabled),
        (OptionsManager.KEY_SHOW_CROSSHAIR, o => o.ShowCrossHair),
        (OptionsManager.KEY_FREE_LOOK_TOGGLE, o => o.SingleStickCameraToggleEnabled),
        (OptionsManager.KEY_INSPECT_TRANSITIONS, o => o.CameraTransitions),
        (OptionsManager.KEY_WALKING_ACCELERATION, o => o.WalkingAcceleration),
    ];

    [Fact]
    public void With_nothing_stored_every_option_takes_the_components_default()
    {
        using var stage = new OptionsStage();
        // Set before Create because the expected 2 below comes from the platform: with nothing
        // stored, the option takes the count already in force.
        stage.Platform.VSyncCount = 2;
        // The callback runs before the options are loaded, so these two defaults replace the
        // component's own, and the asserts expect 60 and true.
        var o = stage.Create(o => (o.DefaultCameraFov, o.DefaultZoomToggle) = (60f, true));

        Assert.Equal(
            (180f, 0.02f, 60f, false, false, WindowMode.Windowed, 60, true, 2, 1f, 1f),
            (o.CameraSpeed, o.CameraSmoothing, o.FieldOfView, o.InvertCameraX, o.InvertCameraY, o.WindowMode, o.FrameRate, o.Vignette, o.VSyncCount, o.AudioVolume, o.SoundEffectsVolume));
        Assert.Equal(
            (true, true, false, false, true, 1, true, true),
            (o.SprintToggle, o.ZoomToggle, o.SingleStickEnabled, o.SingleStickCameraToggleEnabled, o.ShowCrossHair, o.CrosshairSize, o.WalkingAcceleration, o.CameraTransitions));
        Assert.Equal((1280, 720), (o.ScreenWidth, o.ScreenHeight));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void A_stored_boolean_reads_true_only_for_one(int stored, bool expected)
    {
        using var stage = new OptionsStage();
        // The same integer goes under each key before the manager exists, since it reads them on
        // creation. Only 1 counts as true; 2 and -1 read as false, so the rule is equality with
        // one and not "non-zero".
        foreach (var (key, _) in Booleans)
        {
            stage.Settings.SetInt(key, stored);
        }

        var o = stage.Create();

        Assert.All(Booleans, b => Assert.True(b.Read(o) == expected, $"{b.Key} should read {expected} from {stored}."));
    }

    /// <summary>
    /// Loading clamps to 90 to 360: 500 comes back as 360, 10 as 90, and 200 is left as it is.
    /// </summary>
    [Theory]
    [InlineData(500f, 360f)]
    [InlineData(10f, 90f)]
    [InlineData(200f, 200f)]
    public void A_stored_camera_speed_is_kept_within_its_range(float stored, float expected)
    {
        using var stage = new OptionsStage();
        stage.Settings.SetFloat(OptionsManager.KEY_CAMERA_SPEED, stored);

        Assert.Equal(expected, stage.Create().CameraSpeed);
    }

    /// <summary>
    /// The slider is linear over the range, 90 + slider * 270, so 0.5 gives 225. The setter does
    /// not clamp: 1.5 gives 495, and the way back, (495 - 90) / 270, returns 1.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 225f)]
    [InlineData(0f, 90f)]
    [InlineData(1.5f, 495f)]
    public void The_camera_speed_slider_maps_onto_the_speed_range_and_back(float slider, float speed)
    {
        using var stage = new OptionsStage();
        var o = stage.Create();

        o.SetCameraSpeed(slider);

        Assert.Equal(speed, o.CameraSpeed, 3);
        Assert.Equal(slider, o.GetNormalisedCameraSpeed(), 5);
    }

    [Fact]
    public void Each_group_is_written_when_saved_and_read_back_by_the_next_run_with_booleans_as_one_or_zero()
    {
        using var stage = new OptionsStage();
        var o = stage.Create();
        (o.InvertCameraX, o.InvertCameraY, o.FieldOfView, o.CameraSpeed, o.CameraSmoothing) = (true, true, 80f, 300f, 0.1f);
        (o.SingleStickCameraToggleEnabled, o.ShowCrossHair, o.CrosshairSize, o.SprintToggle) = (true, false, 3, false);
        (o.ZoomToggle, o.SingleStickEnabled, o.CameraTransitions, o.WalkingAcceleration) = (true, true, false, false);
        (o.WindowMode, o.FrameRate, o.Vignette, o.VSyncCount) = (WindowMode.Windowed, 120, false, 0);
        (o.AudioVolume, o.SoundEffectsVolume) = (0.3f, 0.6f);
        // Each group has its own save call, and all four are needed here because the asserts after
        // the restart read options from every group.
        o.SaveCameraOptions();
        o.SaveGameplayOptions();
        o.SaveGraphicsOptions();
        o.SaveAudioOptions();
        // The fallback of -1 separates a stored 0 from a missing key, so the vignette's 0 proves
        // that false was really written.
        Assert.Equal((0, 1, 1280), (stage.Settings.GetInt(OptionsManager.KEY_VIGNETTE, -1), stage.Settings.GetInt(OptionsManager.KEY_INVERT_CAMERA_X, -1), stage.Settings.GetInt(OptionsManager.KEY_SCREEN_WIDTH)));

        // Without a new run, the second manager could read the values from the same Settings
        // object in memory instead of from the folder.
        stage.NextRun();
        var r = stage.Create();

        Assert.Equal((true, true, 80f, 300f, 0.1f), (r.InvertCameraX, r.InvertCameraY, r.FieldOfView, r.CameraSpeed, r.CameraSmoothing));
        Assert.Equal((true, false, 3, false), (r.SingleStickCameraToggleEnabled, r.ShowCrossHair, r.CrosshairSize, r.SprintToggle));
        Assert.Equal((true, true, false, false), (r.ZoomToggle, r.SingleStickEnabled, r.CameraTransitions, r.WalkingAcceleration));
        Assert.Equal((WindowMode.Windowed, 120, false, 0), (r.WindowMode, r.FrameRate, r.Vignette, r.VSyncCount));
        Assert.Equal((0.3f, 0.6f), (r.AudioVolume, r.SoundEffectsVolume));
    }

    [Fact]
    public void An_unsaved_change_is_lost_with_the_scene()
    {
        using var stage = new OptionsStage();
        var o = stage.Create();
        o.FieldOfView = 90f;
        // Saving the audio group must not carry the changed field of view along, so the next
        // manager falls back to the default of 70 and not 90.
        o.SaveAudioOptions();
        o.Object.Destroy();
        stage.Step();

        Assert.Equal(70f, stage.Create().FieldOfView);
    }
}
