/*
 * Drives the options pages as a player would and checks three places in turn: the live values in
 * the managers and the platform, the stored settings, and the screen on top. Some tests set a
 * control directly with notify: true, others feed keys, mouse, pad or touch events through the
 * world's input, and time must pass after these for the screens to react. Most tests rest on the
 * rule that a change takes effect at once but is stored by Back, with frame rate and language
 * stored when chosen.
 */
using Quillmere.Engine;
using Quillmere.Engine.Input;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;
using Quillmere.Game.Localisation;
using Quillmere.Game.Options;
using Tier = Quillmere.Game.Options.GraphicsProfile.QualityDropdownValue;

namespace Quillmere.Content.Tests.Screens.Options;

[Collection(OptionsCollection.Name)]
public class OptionsPagesTests
{
    /// <summary>
    /// Takes canvas units and multiplies them by the canvas scale, as the feed works in screen
    /// positions: at a scale of 1.5, (640, 360) becomes (960, 540). Move, press and release each
    /// get time of their own, so that they are not all met in a single frame.
    /// </summary>
    private static void Click(OptionsScene scene, float x, float y)
    {
        var at = new System.Numerics.Vector2(x, y) * scene.Canvas.Scale;
        scene.World.Input.Feed.MouseMotion(at - scene.World.Input.Mouse.Position, at);
        scene.Pass(0.1f);
        scene.World.Input.Feed.MouseDown(MouseButton.Left);
        scene.Pass(0.1f);
        scene.World.Input.Feed.MouseUp(MouseButton.Left);
        scene.Pass(0.1f);
    }

    [Fact]
    public void Graphics_choices_take_effect_at_once_are_stored_by_Back_and_read_back_next_run()
    {
        // Kept outside the using block, so that a second scene can open the same folder once the
        // first is disposed; that stands for the next run.
        string folder;
        using (var scene = new OptionsScene())
        {
            folder = scene.Folder;
            scene.OpenHub();
            scene.Screens.Hub.ShowGraphicsOptions();
            scene.Pass(0.5f);
            var page = scene.Screens.Graphics;
            // Counts the event, so that one choice of resolution is shown to raise it exactly
            // once.
            int resized = 0;
            GameEvents.OnResolutionChanged.Add(() => resized++);

            page.ResolutionDropdown!.SetValue(2, notify: true);
            Assert.Equal((1920, 1080), (scene.Host.Platform.CurrentResolution.Width, scene.Host.Platform.CurrentResolution.Height));
            Assert.Equal((1920, 1080, 1), (scene.Options.ScreenWidth, scene.Options.ScreenHeight, resized));
            Assert.Equal(2, page.ResolutionDropdown.Value);

            page.DropdownGraphics!.SetValue(GraphicsProfiles.Presets.ToList().IndexOf(GraphicsProfiles.VeryHigh), notify: true);
            Assert.Equal((AntiAliasingMode.Temporal, Tier.VeryHigh, false), (scene.Graphics.AntiAliasing, scene.Graphics.ShadowQuality, scene.Graphics.HasCustomProfile));
            Assert.Equal(4096, scene.World.Graphics.Quality.ShadowResolution);

            // Changing single settings after a preset turns the profile into a custom one, which
            // the third value of the tuple below shows.
            page.DropdownShadowQuality!.SetValue((int)Tier.Low, notify: true);
            page.BloomToggle!.SetIsOn(false, notify: true);
            Assert.Equal((Tier.Low, false, true), (scene.Graphics.ShadowQuality, scene.Graphics.Bloom, scene.Graphics.HasCustomProfile));
            // The player's own profile is listed straight after the presets: with five profiles at
            // 0 to 4 it would have index 5.
            Assert.Equal(scene.Graphics.Profiles.Count, page.DropdownGraphics.Value);
            Assert.Equal("Your own", page.DropdownGraphics.Options[page.DropdownGraphics.Value]);

            page.DropdownVSync!.SetValue(2, notify: true);
            page.WindowModeDropdown!.SetValue((int)WindowMode.MaximizedWindow, notify: true);
            Assert.Equal((2, WindowMode.MaximizedWindow), (scene.Host.Platform.VSyncCount, scene.Host.Platform.WindowMode));
            // The new shadow quality is already in use, but its key must be absent until Back is
            // pressed.
            Assert.False(scene.Settings.HasKey(GraphicsManager.KEY_SHADOW_QUALITY));

            scene.Tap(Key.Escape);
            Assert.Same(scene.Screens.Hub, scene.Top);
        }

        using var next = new OptionsScene(folder: folder);
        // Low shadows and no bloom are the single changes, while Temporal comes from the preset
        // chosen before them, so the custom profile has kept both.
        Assert.Equal((Tier.Low, false, true, AntiAliasingMode.Temporal), (next.Graphics.ShadowQuality, next.Graphics.Bloom, next.Graphics.HasCustomProfile, next.Graphics.AntiAliasing));
        Assert.Equal((2, WindowMode.MaximizedWindow), (next.Options.VSyncCount, next.Options.WindowMode));
        Assert.Equal((1920, 1080), (next.Settings.GetInt(OptionsManager.KEY_SCREEN_WIDTH), next.Settings.GetInt(OptionsManager.KEY_SCREEN_HEIGHT)));
    }

    [Fact]
    public void The_frame_rate_is_stored_the_moment_it_is_chosen()
    {
        using var scene = new OptionsScene();
        scene.Manager.ShowGraphicsOptions();
        scene.Pass(0.5f);

        scene.Screens.Graphics.DropDownFrameRate!.SetValue(2, notify: true);

        // Entry 2 stands for 120 frames, and the setting is there without Back having been
        // pressed.
        Assert.Equal((120, 120, 120), (scene.Options.FrameRate, scene.Host.Platform.TargetFrameRate, scene.Settings.GetInt(OptionsManager.KEY_FRAME_RATE)));
    }

    [Fact]
    public void Back_with_a_list_open_closes_it_and_keeps_the_page_and_a_second_Back_leaves()
    {
        using var scene = new OptionsScene();
        scene.OpenHub();
        scene.Manager.ShowGraphicsOptions();
        scene.Pass(0.5f);
        var page = scene.Screens.Graphics;
        page.DropdownAntiAliasing!.OpenList();
        scene.Pass(0.1f);

        // The open list takes the first Escape. The page stays on top, and the absent key shows
        // that its storing has not run.
        scene.Tap(Key.Escape);
        Assert.False(page.DropdownAntiAliasing.IsListOpen);
        Assert.Same(page, scene.Top);
        Assert.False(scene.Settings.HasKey(GraphicsManager.KEY_ANTI_ALIASING));

        scene.Tap(Key.Escape);
        Assert.Same(scene.Screens.Hub, scene.Top);
        // Nothing was picked from the list, yet the key now exists, because leaving the page
        // stores the value in use.
        Assert.True(scene.Settings.HasKey(GraphicsManager.KEY_ANTI_ALIASING));
    }

    [Fact]
    public void Keys_move_down_the_rows_describe_each_flip_a_switch_and_move_a_slider()
    {
        using var scene = new OptionsScene();
        scene.Manager.ShowGameplayOptions();
        scene.Pass(0.5f);
        var page = scene.Screens.Gameplay;
        // No key has been pressed yet: the first row is highlighted when the page opens, and its
        // description is shown.
        Assert.Equal("One press starts hurrying and another stops; otherwise hold the control.", page.TxtDescription!.UiText!.Text);

        scene.Tap(Key.Return);
        Assert.False(scene.Options.SprintToggle);

        // Five steps down from the first row reach the sixth, the crosshair size, which the
        // description confirms before the slider is moved.
        for (int i = 0; i < 5; i++)
        {
            scene.Tap(Key.DownArrow);
        }

        Assert.Equal("How large the ring in the middle of the view is drawn.", page.TxtDescription.UiText.Text);
        scene.Tap(Key.RightArrow);
        Assert.Equal(2, scene.Options.CrosshairSize);

        scene.Tap(Key.Escape);
        // The default of -1 tells a stored "off", which is 0, from a key that was never written.
        Assert.Equal((0, 2), (scene.Settings.GetInt(OptionsManager.KEY_SPRINT_TOGGLE, -1), scene.Settings.GetInt(OptionsManager.KEY_CROSSHAIR_SIZE)));
    }

    [Fact]
    public void A_choice_is_opened_moved_through_and_confirmed_with_the_keys_and_the_grid_stays_live()
    {
        using var scene = new OptionsScene();
        scene.Manager.ShowGraphicsOptions();
        scene.Pass(0.5f);
        var page = scene.Screens.Graphics;
        // Six steps down lead to the seventh row. The description is checked next, so that a
        // changed order of rows fails there and not in the list.
        for (int i = 0; i < 6; i++)
        {
            scene.Tap(Key.DownArrow);
        }

        var antiAliasing = page.DropdownAntiAliasing!;
        Assert.Equal("Softens the jagged steps along the edges of things.", page.TxtDescription!.UiText!.Text);
        scene.Tap(Key.Return);
        Assert.True(antiAliasing.IsListOpen);

        // While the list is open the arrows move through its entries; the highlighted row is still
        // the same one afterwards.
        scene.Tap(Key.DownArrow);
        scene.Tap(Key.DownArrow);
        scene.Tap(Key.Return);

        Assert.False(antiAliasing.IsListOpen);
        Assert.Equal(AntiAliasingMode.Temporal, scene.Graphics.AntiAliasing);
        // The grid has to take input again once the list has closed, or the keys would be dead on
        // this page.
        Assert.True(page.NavigationGrid!.CanReceiveInput);
        Assert.Same(antiAliasing, page.NavigationGrid.CurrentHighlightedItem!.InteractiveElement);
    }

    [Fact]
    public void A_click_flips_a_switch_and_a_press_on_a_slider_sets_its_value()
    {
        using var scene = new OptionsScene();
        scene.Manager.ShowCameraOptions();
        scene.Pass(0.5f);
        var page = scene.Screens.Camera;

        Click(scene, page.InvertX!.Rect.MidX, page.InvertX.Rect.MidY);
        var fov = page.Camera.CameraFOVSlider!.Rect;
        // One unit inside the right edge, so that the press still lands on the slider and gives
        // its highest value, 100.
        Click(scene, fov.Right - 1, fov.MidY);

        Assert.True(scene.Options.InvertCameraX);
        Assert.Equal(100f, scene.Options.FieldOfView);
        Assert.Equal("100", page.Camera.TxtFOV!.Text);
    }

    [Fact]
    public void A_pad_moves_flips_and_goes_back_and_a_finger_opens_a_page_from_the_hub()
    {
        using var scene = new OptionsScene();
        scene.OpenHub();
        var feed = scene.World.Input.Feed;
        // The fourth button of the hub opens the camera page. Its centre is in canvas units and is
        // scaled for the feed, as in Click.
        var camera = scene.Screens.Hub.NavigationButtons[3].GetComponent<UiRect>()!.Rect;
        var finger = new System.Numerics.Vector2(camera.MidX, camera.MidY) * scene.Canvas.Scale;
        InputDeviceManager.SetInputDeviceType(InputDeviceManager.InputDeviceType.Touch);
        feed.FingerDown(1, finger);
        scene.Pass(0.1f);
        feed.FingerUp(1, finger);
        scene.Pass(0.5f);
        Assert.Same(scene.Screens.Camera, scene.Top);

        // The pad is announced under the id 7, and the button events must carry the same id.
        feed.GamepadAdded(7);
        InputDeviceManager.SetInputDeviceType(InputDeviceManager.InputDeviceType.Xbox);
        // Holds the button over a short pass, then waits longer after the release so that a change
        // of screen can finish.
        void Press(GamepadButton button)
        {
            feed.GamepadButton(7, button, true);
            scene.Pass(0.05f);
            feed.GamepadButton(7, button, false);
            scene.Pass(0.3f);
        }

        // Three steps down from the first row reach the switch that inverts the camera's
        // horizontal axis.
        for (int i = 0; i < 3; i++)
        {
            Press(GamepadButton.DPadDown);
        }

        Press(GamepadButton.South);
        Assert.True(scene.Options.InvertCameraX);
        Press(GamepadButton.East);
        Assert.Same(scene.Screens.Hub, scene.Top);
        Assert.Equal(1, scene.Settings.GetInt(OptionsManager.KEY_INVERT_CAMERA_X));
    }

    [Theory]
    [InlineData("button")]
    [InlineData("prompt")]
    [InlineData("keys")]
    [InlineData("pad")]
    public void Every_page_shows_Back_and_its_prompt_and_goes_back_to_the_hub_by_each(string way)
    {
        using var scene = new OptionsScene();
        var s = scene.Screens;
        Game.Screens.UIScreen[] pages = [s.Graphics, s.Comfort, s.Gameplay, s.Camera, s.Audio, s.Language, s.Controls];
        // The pad is connected for all four ways, though only "pad" presses a button on it.
        scene.World.Input.Feed.GamepadAdded(7);
        foreach (var page in pages)
        {
            // The hub is opened again for every page, so that Back has a hub to return to.
            scene.OpenHub();
            scene.Manager.ShowScreen(page, true);
            scene.Pass(0.5f);
            Assert.Same(page, scene.Top);
            // Single fails on none as well as on two, so the page must show exactly one active
            // Back button; the filter passes over inactive objects and others of that name without
            // a UiButton.
            var back = page.Object.SelfAndDescendants().Single(o => o.Name == "Back" && o.ActiveInHierarchy && o.GetComponent<UiButton>() is not null);
            var prompt = page.Object.SelfAndDescendants().Single(o => o.Name == "Prompts" && o.ActiveInHierarchy);
            var cap = prompt.GetComponentsInChildren<Quillmere.Content.Screens.Hud.PromptCap>()
                .Single(c => c.Action == IconMappingConfig.InputActionType.Back).Object;
            switch (way)
            {
                case "button" or "prompt":
                    // The button and the prompt's cap are both clicked at the centre of their
                    // boxes, which shows that the prompt works as a button too.
                    var box = UiRect.BoxOf(way == "button" ? back : cap);
                    Click(scene, box.MidX, box.MidY);
                    scene.Pass(0.5f);
                    break;
                case "keys":
                    scene.Tap(Key.Escape);
                    break;
                default:
                    scene.World.Input.Feed.GamepadButton(7, GamepadButton.East, true);
                    scene.Pass(0.05f);
                    scene.World.Input.Feed.GamepadButton(7, GamepadButton.East, false);
                    scene.Pass(0.5f);
                    break;
            }

            // ReferenceEquals inside Assert.True allows a message that names the page and the way
            // that failed.
            Assert.True(ReferenceEquals(s.Hub, scene.Top), $"{page.Object.Name}: Back by {way} did not return to the hub");
        }
    }

    [Fact]
    public void The_wheel_scrolls_the_rows_and_the_keys_bring_the_last_row_into_view()
    {
        using var scene = new OptionsScene();
        scene.Manager.ShowGraphicsOptions();
        scene.Pass(0.5f);
        var view = scene.Screens.Graphics.OptionsScrollRect!;
        // The rows must be taller than the view, or the rest of the test would have nothing to
        // scroll.
        Assert.True(view.ScrollRange > 0f);

        var centre = new System.Numerics.Vector2(640, 360);
        // The pointer is placed over the rows before the wheel turns, so that the turn reaches
        // them.
        scene.World.Input.Feed.MouseMotion(centre - scene.World.Input.Mouse.Position, centre);
        scene.Pass(0.1f);
        scene.World.Input.Feed.Wheel(-2);
        scene.Pass(0.1f);
        Assert.True(view.VerticalPosition < 1f);

        // A position of 1 is the top. The view is put back there so that the keys alone must bring
        // the last row in.
        view.VerticalPosition = 1f;
        for (int i = 0; i < 12; i++)
        {
            scene.Tap(Key.DownArrow);
        }

        // The long pass lets the scrolling come to rest before the last row is measured.
        scene.Pass(2f);
        var last = scene.Screens.Graphics.DropdownObjectDistance!.Rect;
        Assert.True(view.Viewport!.Rect.Contains(last), $"the last row stands at {last}, outside {view.Viewport.Rect}");
        scene.Save("graphics-scrolled");
    }

    [Fact]
    public void Comfort_camera_and_sound_changes_are_live_and_only_Back_stores_them()
    {
        using var scene = new OptionsScene();
        scene.OpenHub();
        scene.Manager.ShowMotionSicknessOptions();
        scene.Pass(0.5f);
        var comfort = scene.Screens.Comfort;
        comfort.Camera.CameraFOVSlider!.SetValue(85, notify: true);
        comfort.Toggles.ClueInspectTransitions!.SetIsOn(false, notify: true);
        comfort.Camera.CameraSpeedSlider!.SetValue(0.5f, notify: true);
        // The speed slider holds a fraction and not the speed itself: 0.5 gives 225. The field of
        // view is taken as it is.
        Assert.Equal((85f, "85", false, 225f), (scene.Options.FieldOfView, comfort.Camera.TxtFOV!.Text, scene.Options.CameraTransitions, scene.Options.CameraSpeed));
        Assert.False(scene.Settings.HasKey(OptionsManager.KEY_FIELD_OF_VIEW));
        comfort.OnBackClicked();
        Assert.Equal((85f, 0), (scene.Settings.GetFloat(OptionsManager.KEY_FIELD_OF_VIEW), scene.Settings.GetInt(OptionsManager.KEY_INSPECT_TRANSITIONS, -1)));

        scene.Manager.ShowCameraOptions();
        scene.Pass(0.5f);
        // The camera page must take its slider from the shared options, so the 85 set on the
        // comfort page has to appear here.
        Assert.Equal(85f, scene.Screens.Camera.Camera.CameraFOVSlider!.Value);
        scene.Screens.Camera.InvertY!.SetIsOn(true, notify: true);
        scene.Screens.Camera.OnBackClicked();
        Assert.Equal(1, scene.Settings.GetInt(OptionsManager.KEY_INVERT_CAMERA_Y));

        scene.Manager.ShowAudioOptions();
        scene.Pass(0.5f);
        scene.Screens.Audio.MusicVolumeSlider!.SetValue(0.3f, notify: true);
        // Compared to three decimals, as the volume is a float that may pass through conversions.
        Assert.Equal(0.3f, scene.Options.AudioVolume, 3);
        Assert.False(scene.Settings.HasKey(OptionsManager.KEY_AUDIO_VOLUME));
        scene.Tap(Key.Escape);
        Assert.Equal(0.3f, scene.Settings.GetFloat(OptionsManager.KEY_AUDIO_VOLUME), 3);
    }

    [Fact]
    public void A_language_choice_is_kept_and_redraws_every_text_in_that_language()
    {
        using var scene = new OptionsScene();
        scene.Manager.ShowLanguageOptions();
        scene.Pass(0.5f);
        var heading = scene.Screens.Language.Object.GetComponentInChildren<GameText>()!.UiText!;
        // This text belongs to the hub, which is not the page in front. Both texts are overwritten
        // with "stale", so they can only match below if the change of language has written them
        // again.
        var hubButton = scene.Screens.Hub.NavigationButtons[0].GetComponentInChildren<GameText>()!.UiText!;
        (heading.Text, hubButton.Text) = ("stale", "stale");

        scene.Screens.Language.OnJapaneseClicked();

        Assert.Equal(TextLanguage.Japanese, scene.Localisation.CurrentLanguage);
        Assert.Equal((scene.Localisation.GetText("OPTIONS_LANGUAGE"), scene.Localisation.GetText("OPTIONS_GRAPHICS")), (heading.Text, hubButton.Text));
        // Comparing with GetText alone would also pass if the texts had stayed English.
        Assert.NotEqual("Language", heading.Text);
        // The language is stored by the click itself, without Back.
        Assert.Equal("Japanese", scene.Settings.GetString(LocalisationManager.LANGUAGE_KEY));
    }

    [Fact]
    public void The_hubs_Back_does_what_its_opener_asked_and_without_one_only_clicks()
    {
        using var scene = new OptionsScene();
        scene.OpenHub();
        // No OnBack has been set yet, so Escape must leave the hub on top.
        scene.Tap(Key.Escape);
        Assert.Same(scene.Screens.Hub, scene.Top);

        int backs = 0;
        scene.Screens.Hub.OnBack = () => backs++;
        scene.Tap(Key.Escape);
        Assert.Equal(1, backs);
    }
}
