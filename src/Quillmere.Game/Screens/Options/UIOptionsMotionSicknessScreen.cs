using Quillmere.Engine.Ui;

namespace Quillmere.Game.Screens.Options;

/// <summary>
/// The comfort page: the settings of the other pages that matter against motion sickness, gathered in one place. Its
/// tips say why each one helps. Back stores the display, gameplay and camera groups.
/// </summary>
public sealed class UIOptionsMotionSicknessScreen : UIOptionsPage
{
    public const string LOC_KEY_GRAPHICS_PROFILE = UIOptionsGraphicsScreen.LOC_KEY_GRAPHICS_PROFILE;

    private readonly ScreenResolutions _screenResolutions = new();
    private readonly DropdownGuard _dropdowns;
    private int _resolutionIndex;

    public UIOptionsMotionSicknessScreen() => _dropdowns = new(() => [ResolutionDropdown, DropdownGraphics], () => NavigationGrid);

    public PlayerToggles Toggles { get; } = new();

    public CameraControls Camera { get; } = new();

    public UiDropdown? ResolutionDropdown { get; set; }

    public UiDropdown? DropdownGraphics { get; set; }

    public UiToggle? VignetteToggle { get; set; }

    /// <summary>The entry of the screen size in force, or the last entry when none matches; -1 with no entries.</summary>
    public int ResolutionIndex => _resolutionIndex;

    public override void Show()
    {
        base.Show();
        if (OptionsServices.Options is { } options)
        {
            Toggles.Show(options);
            Camera.Show(options);
        }

        UIOptionsGraphicsScreen.Fill(DropdownGraphics, UIOptionsGraphicsScreen.PresetCaptions());
        Refresh();
        ScrollToTop();
    }

    /// <summary>Applies the chosen screen size and tells those that follow it, as the graphics page does.</summary>
    public void UpdateResolutionDropdown(int index)
    {
        _dropdowns.Submitted();
        _screenResolutions.Choose(index);
        Refresh();
    }

    public void UpdateQualityDropdown(int index)
    {
        _dropdowns.Submitted();
        OptionsServices.Graphics?.SetQualityLevel(index);
        Refresh();
    }

    public void OnVignetteToggled(bool on) => OptionsServices.Options?.SetVignette(on);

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
        if (OptionsServices.Options is { } options)
        {
            options.SaveGraphicsOptions();
            options.SaveGameplayOptions();
            options.SaveCameraOptions();
        }
    }

    /// <summary>The row's tip and, after a space, why it helps against motion sickness.</summary>
    protected override void Describe(UINavigationSettingPanel panel)
    {
        if (TxtDescription?.UiText is { } label)
        {
            label.Text = OptionsServices.Text(panel.Tooltip) + " " + OptionsServices.Text(panel.MotionSicknessTip);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _screenResolutions.Build(World.Platform.SupportedResolutions);
        UIOptionsGraphicsScreen.Fill(ResolutionDropdown, _screenResolutions.Captions());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _dropdowns.Frame();
    }

    private void Refresh()
    {
        if (OptionsServices.Options is { } options)
        {
            _resolutionIndex = _screenResolutions.IndexOf(options.ScreenWidth, options.ScreenHeight);
            UIOptionsGraphicsScreen.Show(ResolutionDropdown, _resolutionIndex);
            UIOptionsGraphicsScreen.Show(VignetteToggle, options.Vignette);
        }

        if (OptionsServices.Graphics is { } graphics)
        {
            UIOptionsGraphicsScreen.Show(DropdownGraphics, UIOptionsGraphicsScreen.PresetIndex(graphics));
        }
    }
}
