using Quillmere.Engine.Ui;
using Quillmere.Game.Options;
using Tier = Quillmere.Game.Options.GraphicsProfile.QualityDropdownValue;

namespace Quillmere.Game.Screens.Options;

/// <summary>
/// The graphics page: screen size, window mode, frame rate and vertical sync of the display, the vignette, and the
/// quality preset with each of its single settings. Everything is live at once; Back stores it.
/// </summary>
public sealed partial class UIOptionsGraphicsScreen : UIOptionsPage
{
    public const string LOC_KEY_GRAPHICS_PROFILE = "UI_Options_Graphics_Quality_";
    public const string LOC_KEY_SCREEN_MODE = "UI_Options_Graphics_Screen_Mode_";
    public const string LOC_KEY_ANTI_ALIASING = "UI_Options_Graphics_AA_";
    public const string LOC_KEY_VSYNC = "UI_Options_Graphics_VSync_";

    private readonly ScreenResolutions _screenResolutions = new();
    private readonly DropdownGuard _dropdowns;
    private int _resolutionIndex;

    public UIOptionsGraphicsScreen() => _dropdowns = new(OpenOrder, () => NavigationGrid);

    /// <summary>The frame rates offered, in this order.</summary>
    public IReadOnlyList<string> FrameRateOptions { get; } = ["30", "60", "120"];

    public UiDropdown? ResolutionDropdown { get; set; }

    public UiDropdown? WindowModeDropdown { get; set; }

    public UiToggle? VignetteToggle { get; set; }

    public UiDropdown? DropDownFrameRate { get; set; }

    /// <summary>The presets, then one entry for settings of the player's own.</summary>
    public UiDropdown? DropdownGraphics { get; set; }

    public UiDropdown? DropdownAntiAliasing { get; set; }

    public UiDropdown? DropdownVSync { get; set; }

    public UiToggle? BloomToggle { get; set; }

    public UiToggle? VolumetricsToggle { get; set; }

    public UiDropdown? DropdownVfxQuality { get; set; }

    public UiDropdown? DropdownShadowQuality { get; set; }

    public UiDropdown? DropdownFoliageQuality { get; set; }

    public UiDropdown? DropdownObjectDistance { get; set; }

    /// <summary>The entry of the screen size in force, or the last entry when none matches; -1 with no entries.</summary>
    public int ResolutionIndex => _resolutionIndex;

    public override void Show()
    {
        base.Show();
        Fill(DropdownGraphics, PresetCaptions());
        Fill(DropdownAntiAliasing, Numbered(LOC_KEY_ANTI_ALIASING, 4));
        foreach (var tier in (UiDropdown?[])[DropdownVfxQuality, DropdownShadowQuality, DropdownFoliageQuality, DropdownObjectDistance])
        {
            Fill(tier, Numbered(LOC_KEY_GRAPHICS_PROFILE, 5));
        }

        Fill(WindowModeDropdown, Numbered(LOC_KEY_SCREEN_MODE, 4));
        Fill(DropdownVSync, Numbered(LOC_KEY_VSYNC, 3));
        Refresh();
        ScrollToTop();
    }

    /// <summary>Applies the chosen screen size and tells those that follow it.</summary>
    public void UpdateResolutionDropdown(int index)
    {
        _dropdowns.Submitted();
        _screenResolutions.Choose(index);
        Refresh();
    }

    /// <summary>Sets the frame rate and stores the display settings at once.</summary>
    public void UpdateFrameRateDropdown(int index)
    {
        _dropdowns.Submitted();
        if (index >= 0 && index < FrameRateOptions.Count && OptionsServices.Options is { } options)
        {
            options.SetFrameRate(int.Parse(FrameRateOptions[index], System.Globalization.CultureInfo.InvariantCulture));
            options.SaveGraphicsOptions();
        }

        Refresh();
    }

    public void UpdateQualityDropdown(int index) => Change(g => g.SetQualityLevel(index));

    public void OnWindowModeChanged(int mode)
    {
        _dropdowns.Submitted();
        OptionsServices.Options?.SetWindowed((Engine.WindowMode)mode);
    }

    public void OnAntiAliasingChanged(int mode) => Change(g => g.SetAntiAliasing((AntiAliasingMode)mode));

    public void OnVsyncChanged(int count)
    {
        _dropdowns.Submitted();
        OptionsServices.Options?.SetVSyncCount(count);
        Refresh();
    }

    public void OnVfxQualityChanged(int tier) => Change(g => g.SetVfxQuality((Tier)tier));

    public void OnShadowQualityChanged(int tier) => Change(g => g.SetShadowQuality((Tier)tier));

    public void OnFoliageQualityChanged(int tier) => Change(g => g.SetFoliageQuality((Tier)tier));

    public void OnObjectDistanceChanged(int tier) => Change(g => g.SetObjectDistance((Tier)tier));

    public void OnVignetteToggled(bool on) => OptionsServices.Options?.SetVignette(on);

    public void OnBloomToggled(bool on)
    {
        OptionsServices.Graphics?.SetBloom(on);
        Refresh();
    }

    public void OnVolumetricsToggled(bool on)
    {
        OptionsServices.Graphics?.SetVolumetricsEnabled(on);
        Refresh();
    }

    /// <summary>Closes an open list and stays; otherwise stores the settings and returns to the hub.</summary>
    public override void OnBackClicked()
    {
        if (!_dropdowns.CloseOpen(World))
        {
            base.OnBackClicked();
        }
    }

    protected override void Store()
    {
        OptionsServices.Graphics?.SaveGraphicsOptions();
        OptionsServices.Options?.SaveGraphicsOptions();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _screenResolutions.Build(World.Platform.SupportedResolutions);
        Fill(ResolutionDropdown, _screenResolutions.Captions());
        Fill(DropDownFrameRate, FrameRateOptions);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _dropdowns.Frame();
    }

    private void Change(Action<GraphicsManager> change)
    {
        _dropdowns.Submitted();
        if (OptionsServices.Graphics is { } graphics)
        {
            change(graphics);
        }

        Refresh();
    }

    // Close order for Back: resolution, presets, frame rate, anti-aliasing, shadow, effects, foliage, object distance, window mode, vertical sync.
    private IReadOnlyList<UiDropdown?> OpenOrder() =>
    [
        ResolutionDropdown, DropdownGraphics, DropDownFrameRate, DropdownAntiAliasing, DropdownShadowQuality,
        DropdownVfxQuality, DropdownFoliageQuality, DropdownObjectDistance, WindowModeDropdown, DropdownVSync,
    ];
}
