/*
 * Builds the graphics page from thirteen rows in one column. The frame records each row as it is
 * made, so the order of the calls sets both the layout and the path of the selection. The controls
 * then pass to the page component in its initialiser, and every change handler is attached to that
 * page instance at the end. Resolution, vignette and preset also appear on the comfort page, under
 * the same labels and tips.
 */
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens.Options;

namespace Quillmere.Content.Screens.Options;

/// <summary>Builds the graphics page: the display's rows first, then the preset and each of its single settings.</summary>
internal static class GraphicsPageBuilder
{
    public static UIOptionsGraphicsScreen Build(SceneObject canvas)
    {
        var f = OptionsPageFrame.Build(canvas, "GraphicsOptions", "OPTIONS_GRAPHICS");
        // Only the row is passed to each dropdown here, with no list of entries; the page receives
        // the controls by reference in the initialiser below.
        var resolution = OptionsRows.Dropdown(f.Row("OPTIONS_RESOLUTION", "OPTIONS_RESOLUTION_TIP"));
        var windowMode = OptionsRows.Dropdown(f.Row("OPTIONS_WINDOW_MODE", "OPTIONS_WINDOW_MODE_TIP"));
        var frameRate = OptionsRows.Dropdown(f.Row("OPTIONS_FRAME_RATE", "OPTIONS_FRAME_RATE_TIP"));
        var vsync = OptionsRows.Dropdown(f.Row("OPTIONS_VSYNC", "OPTIONS_VSYNC_TIP"));
        var vignette = OptionsRows.Toggle(f.Row("OPTIONS_VIGNETTE", "OPTIONS_VIGNETTE_TIP"));
        // The preset stands above the single settings, from anti-aliasing down to object distance,
        // and is an ordinary row to the frame: nothing here links it to them.
        var preset = OptionsRows.Dropdown(f.Row("OPTIONS_PRESET", "OPTIONS_PRESET_TIP"));
        var antiAliasing = OptionsRows.Dropdown(f.Row("OPTIONS_ANTI_ALIASING", "OPTIONS_ANTI_ALIASING_TIP"));
        var bloom = OptionsRows.Toggle(f.Row("OPTIONS_BLOOM", "OPTIONS_BLOOM_TIP"));
        var volumetrics = OptionsRows.Toggle(f.Row("OPTIONS_VOLUMETRICS", "OPTIONS_VOLUMETRICS_TIP"));
        var shadows = OptionsRows.Dropdown(f.Row("OPTIONS_SHADOWS", "OPTIONS_SHADOWS_TIP"));
        var effects = OptionsRows.Dropdown(f.Row("OPTIONS_EFFECTS", "OPTIONS_EFFECTS_TIP"));
        var foliage = OptionsRows.Dropdown(f.Row("OPTIONS_FOLIAGE", "OPTIONS_FOLIAGE_TIP"));
        var objects = OptionsRows.Dropdown(f.Row("OPTIONS_OBJECT_DISTANCE", "OPTIONS_OBJECT_DISTANCE_TIP"));

        // Declared before the component so that the Back callback can capture it, and assigned
        // once AddComponent has returned the page.
        UIOptionsGraphicsScreen? built = null;
        var page = f.Screen.AddComponent<UIOptionsGraphicsScreen>(p =>
        {
            f.Finish(p, () => built?.OnBackClicked());
            (p.TxtDescription, p.OptionsScrollRect) = (f.Description, f.Scroll);
            (p.ResolutionDropdown, p.WindowModeDropdown, p.DropDownFrameRate, p.DropdownVSync) = (resolution, windowMode, frameRate, vsync);
            (p.VignetteToggle, p.DropdownGraphics, p.DropdownAntiAliasing, p.BloomToggle, p.VolumetricsToggle) = (vignette, preset, antiAliasing, bloom, volumetrics);
            (p.DropdownShadowQuality, p.DropdownVfxQuality, p.DropdownFoliageQuality, p.DropdownObjectDistance) = (shadows, effects, foliage, objects);
        });
        built = page;

        // Attached after AddComponent returns, so a change raised while the component is being
        // added does not reach these handlers. A new row needs three edits: its control above, its
        // property in the initialiser and its handler here; without the last, moving the control
        // has no effect through this wiring.
        resolution.Changed += page.UpdateResolutionDropdown;
        windowMode.Changed += page.OnWindowModeChanged;
        frameRate.Changed += page.UpdateFrameRateDropdown;
        vsync.Changed += page.OnVsyncChanged;
        vignette.Changed += page.OnVignetteToggled;
        preset.Changed += page.UpdateQualityDropdown;
        antiAliasing.Changed += page.OnAntiAliasingChanged;
        bloom.Changed += page.OnBloomToggled;
        volumetrics.Changed += page.OnVolumetricsToggled;
        shadows.Changed += page.OnShadowQualityChanged;
        effects.Changed += page.OnVfxQualityChanged;
        foliage.Changed += page.OnFoliageQualityChanged;
        objects.Changed += page.OnObjectDistanceChanged;
        return page;
    }
}
