using System.Globalization;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Ui;
using Quillmere.Game.Effects;
using Quillmere.Game.Input;
using Quillmere.Game.Player;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Menus;

namespace Quillmere.Game.Developer.Screens;

/// <summary>
/// Shows the rendering settings as sliders, switches and choices and changes them live: shadows, the sun, the camera,
/// edge smoothing, the finishing passes, haze, light shafts, levels of detail, the foliage and a plain material on
/// everything. Nothing is stored; the graphics options put their own values back when next applied.
/// </summary>
public sealed partial class UIDevOptimisationScreen : UINavigationGridScreen
{
    /// <summary>The sun's shadow-map sizes the resolution choice offers, low to very high.</summary>
    public static readonly IReadOnlyList<int> ShadowResolutions = [512, 1024, 2048, 4096];

    /// <summary>The depth-texture modes the choice offers, in its order.</summary>
    public static readonly IReadOnlyList<DepthTextureMode> DepthModes = [DepthTextureMode.None, DepthTextureMode.Depth, DepthTextureMode.DepthNormals, DepthTextureMode.MotionVectors];

    private SunLight? _sunLight;
    private PostProcessing? _effectsLayer;
    private VolumetricLight? _volumetricCamera;
    private PlayerCameraManager? _playerCameraManager;
    private Camera? _playerCamera;
    private float _fogDensity;
    private bool _propLODsEnabled = true;
    private bool _foliageLODsEnabled = true;
    private bool _foliageEnabled = true;
    private bool _defaultMaterialsEnabled;
    private bool _isDropdownSubmitted;

    /// <summary>What Back does; the opener sets it.</summary>
    public Action? OnBack { get; set; }

    /// <summary>The choices, in their rows' order, so that Back and Interact can tell whether one is open.</summary>
    private IEnumerable<UiDropdown?> Dropdowns => [ShadowResolutionDropdown, ShadowsDropdown, DepthTextureDropdown, VsyncDropdown];

    public static float RoundToTenth(float value) => (float)(Math.Round(value * 10f, MidpointRounding.ToEven) / 10.0);

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public void OnBackClicked()
    {
        if (Dropdowns.Any(d => d?.IsListOpen == true))
        {
            NavigationGrid?.EnableInteraction();
            return;
        }

        OnBack?.Invoke();
        ScreenServices.PlayClick();
    }

    public void OnInteractClicked()
    {
        if (Dropdowns.Any(d => d?.IsListOpen == true))
        {
            NavigationGrid?.DisableInteraction();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (MenuServices.Game?.IsTitleScene != false)
        {
            return;
        }

        _sunLight = World.FindAll<SunLight>().LastOrDefault();
        _playerCameraManager = World.FindAll<PlayerCameraManager>().FirstOrDefault();
        _playerCamera = _playerCameraManager?.PlayerCamera;
        _effectsLayer = _playerCamera?.PostProcessing;
        _volumetricCamera = _playerCamera?.Object.GetComponent<VolumetricLight>();
        Fill(ShadowResolutionDropdown, ["Low", "Medium", "High", "Very High"]);
        Fill(ShadowsDropdown, [.. Enum.GetNames<ShadowMode>()]);
        Fill(DepthTextureDropdown, [.. DepthModes.Select(m => m.ToString())]);
        Fill(VsyncDropdown, ["0", "1", "2"]);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsShowing || InputBindingManager.PlayerActions is not { } actions)
        {
            return;
        }

        if (actions.Back.WasPressed)
        {
            OnBackClicked();
        }

        if (_isDropdownSubmitted)
        {
            _isDropdownSubmitted = false;
        }
        else if (actions.Interact.WasPressed)
        {
            OnInteractClicked();
        }
    }

    private static void Fill(UiDropdown? dropdown, IEnumerable<string> options) => dropdown?.SetOptions(options);

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every control takes the setting as it is now, without its handler being called.</summary>
    private void Refresh()
    {
        // The estate's scenes, and their sun, are added after the gameplay scene that holds this screen is created.
        if (_sunLight is null || _sunLight.IsDestroyed)
        {
            _sunLight = World.FindAll<SunLight>().LastOrDefault();
        }

        var quality = World.Graphics.Quality;
        Set(ShadowDistanceSlider, TxtShadowDistanceValue, quality.ShadowDistance);
        ShadowResolutionDropdown?.SetValue(Math.Max(0, ShadowResolutions.ToList().IndexOf(quality.ShadowResolution)), notify: false);
        ShadowsDropdown?.SetValue((int)quality.Shadows, notify: false);
        LightToggle?.SetIsOn(_sunLight?.Enabled == true, notify: false);
        if (_playerCamera is { } camera)
        {
            Set(FarClippingPlaneSlider, TxtFarClippingPlaneValue, camera.FarClip);
            DepthTextureDropdown?.SetValue(Math.Max(0, DepthModes.ToList().IndexOf(camera.DepthTexture)), notify: false);
        }

        VsyncDropdown?.SetValue(World.Platform.VSyncCount, notify: false);
        AntiAliasingToggle?.SetIsOn(_effectsLayer?.AntiAliasing == AntiAliasing.Fast, notify: false);
        PostProcessingToggle?.SetIsOn(_playerCamera?.PostProcessing is not null, notify: false);
        VolumetricCameraToggle?.SetIsOn(_volumetricCamera?.Enabled == true, notify: false);
        FogToggle?.SetIsOn(World.Graphics.Environment.FogDensity > 0f, notify: false);
        PpVignetteToggle?.SetIsOn(_effectsLayer?.Vignette.Enabled == true, notify: false);
        PpBloomToggle?.SetIsOn(_effectsLayer?.Bloom.Enabled == true, notify: false);
        PpColourGradingToggle?.SetIsOn(_effectsLayer?.Grade.Enabled == true, notify: false);
        PpOutlineToggle?.SetIsOn(_playerCameraManager?.OutlineCamera?.Enabled == true, notify: false);
        Set(LodBiasSlider, TxtLodBiasValue, quality.LodBias);
        Set(MaxLODLevelSlider, TxtMaxLODLevelValue, quality.MaximumLodLevel);
        PropLODToggle?.SetIsOn(_propLODsEnabled, notify: false);
        FoliageLODToggle?.SetIsOn(_foliageLODsEnabled, notify: false);
        FoliageToggle?.SetIsOn(_foliageEnabled, notify: false);
        DefaultMaterialsToggle?.SetIsOn(_defaultMaterialsEnabled, notify: false);
        if (Options.GraphicsManager.IsValid)
        {
            var graphics = Options.GraphicsManager.Instance!;
            Set(PropLODDistanceSlider, TxtPropLODDistanceValue, graphics.CurrentObjectProfile.PropLodDistance);
            Set(FoliageLODDistanceSlider, TxtFoliageLodDistanceValue, graphics.CurrentFoliageProfile.FoliageLODDistance);
        }
    }

    private static void Set(UiSlider? slider, UiLabel? label, float value)
    {
        slider?.SetValue(value, notify: false);
        if (label is not null)
        {
            label.Text = Number(value);
        }
    }

    /// <summary>After a choice: the grid moves again, and the press that chose is not taken as a new one.</summary>
    private void DropdownChosen()
    {
        NavigationGrid?.EnableInteraction();
        _isDropdownSubmitted = true;
    }
}
