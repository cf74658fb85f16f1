/*
 * Applies a control's new value to the running world at once. Global settings go to World.Graphics
 * and World.Platform, camera settings go to the objects OnCreate looked up, and level-of-detail
 * and foliage settings go to the matching components found in the world at that moment. Refresh
 * carries values the other way, from world to controls, with notify off so that showing the screen
 * does not run these handlers. On the title scene OnCreate returns before its lookups, so the
 * camera handlers must cope with null targets.
 */
using System.Globalization;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Ui;
using Quillmere.Game.Developer.Optimisation;
using Quillmere.Game.Effects;
using Quillmere.Game.Foliage;

namespace Quillmere.Game.Developer.Screens;

/// <summary>The optimisation screen's controls, set by the scene, and what each one changes.</summary>
public sealed partial class UIDevOptimisationScreen
{
    public UiSlider? ShadowDistanceSlider { get; set; }

    public UiLabel? TxtShadowDistanceValue { get; set; }

    public UiDropdown? ShadowResolutionDropdown { get; set; }

    public UiDropdown? ShadowsDropdown { get; set; }

    public UiToggle? LightToggle { get; set; }

    public UiSlider? FarClippingPlaneSlider { get; set; }

    public UiLabel? TxtFarClippingPlaneValue { get; set; }

    public UiDropdown? DepthTextureDropdown { get; set; }

    public UiDropdown? VsyncDropdown { get; set; }

    public UiToggle? AntiAliasingToggle { get; set; }

    public UiToggle? PostProcessingToggle { get; set; }

    public UiToggle? VolumetricCameraToggle { get; set; }

    public UiToggle? FogToggle { get; set; }

    public UiToggle? PpVignetteToggle { get; set; }

    public UiToggle? PpBloomToggle { get; set; }

    public UiToggle? PpColourGradingToggle { get; set; }

    public UiToggle? PpOutlineToggle { get; set; }

    public UiSlider? LodBiasSlider { get; set; }

    public UiLabel? TxtLodBiasValue { get; set; }

    public UiSlider? MaxLODLevelSlider { get; set; }

    public UiLabel? TxtMaxLODLevelValue { get; set; }

    public UiToggle? PropLODToggle { get; set; }

    public UiSlider? PropLODDistanceSlider { get; set; }

    public UiLabel? TxtPropLODDistanceValue { get; set; }

    public UiToggle? FoliageLODToggle { get; set; }

    public UiSlider? FoliageLODDistanceSlider { get; set; }

    public UiLabel? TxtFoliageLodDistanceValue { get; set; }

    public UiToggle? FoliageToggle { get; set; }

    public UiToggle? DefaultMaterialsToggle { get; set; }

    public void OnShadowDistanceChanged(float value)
    {
        World.Graphics.Quality.ShadowDistance = value;
        Label(TxtShadowDistanceValue, Number(value));
    }

    public void OnShadowResolutionChanged(int option)
    {
        // The option is an index into ShadowResolutions, clamped so that an odd one still picks a
        // real size: 1 gives 1024, -1 gives 512 and 9 gives 4096.
        World.Graphics.Quality.ShadowResolution = ShadowResolutions[Math.Clamp(option, 0, ShadowResolutions.Count - 1)];
        DropdownChosen();
    }

    public void OnShadowsChanged(int option)
    {
        // The index is cast straight to the enum, while the choices are filled from the enum's
        // names. This holds only while ShadowMode's values run 0, 1, 2 and so on without gaps.
        World.Graphics.Quality.Shadows = (ShadowMode)option;
        DropdownChosen();
    }

    public void OnLightsToggled(bool on)
    {
        // The sun may be missing when the screen is created; Refresh looks again on each Show if
        // it is null or destroyed.
        if (_sunLight is not null)
        {
            _sunLight.Enabled = on;
        }
    }

    /// <summary>Clears the haze, keeping its density to give back; the fog volumes rest meanwhile, or they would set their own.</summary>
    public void OnFogToggled(bool on)
    {
        var environment = World.Graphics.Environment;
        // Only a density above zero is remembered, so switching off twice keeps the first value:
        // 0.02 is stored, the haze goes to 0, and a second call leaves 0.02 stored.
        if (!on && environment.FogDensity > 0f)
        {
            _fogDensity = environment.FogDensity;
        }

        environment.FogDensity = on ? _fogDensity : 0f;
        foreach (var volume in World.FindAll<FogVolume>())
        {
            volume.Enabled = on;
        }
    }

    public void OnVolumetricCameraToggled(bool on)
    {
        if (_volumetricCamera is not null)
        {
            _volumetricCamera.Enabled = on;
        }
    }

    /// <summary>Takes the whole finishing stack off the player's camera, or gives it back; the outline goes with it.</summary>
    public void OnPostProcessingToggled(bool on)
    {
        if (_playerCamera is not null)
        {
            // The field keeps the stack while the camera has none, so the same object, with any
            // passes changed meanwhile, comes back when switched on.
            _playerCamera.PostProcessing = on ? _effectsLayer : null;
        }

        if (_playerCameraManager?.OutlineCamera is { } outline)
        {
            outline.Enabled = on;
        }
    }

    public void OnBloomToggled(bool on) => Effect(p => p.Bloom.Enabled = on);

    public void OnVignetteToggled(bool on) => Effect(p => p.Vignette.Enabled = on);

    public void OnColourGradingToggled(bool on) => Effect(p => p.Grade.Enabled = on);

    /// <summary>
    /// The outline is drawn by a camera of its own rather than a pass in the finishing stack, so it
    /// does not go through Effect.
    /// </summary>
    public void OnOutlineToggled(bool on)
    {
        if (_playerCameraManager?.OutlineCamera is { } outline)
        {
            outline.Enabled = on;
        }
    }

    public void OnFarClippingPlaneChanged(float value)
    {
        if (_playerCamera is not null)
        {
            _playerCamera.FarClip = value;
        }

        Label(TxtFarClippingPlaneValue, Number(value));
    }

    public void OnDepthTextureChanged(int option)
    {
        if (_playerCamera is not null)
        {
            _playerCamera.DepthTexture = DepthModes[Math.Clamp(option, 0, DepthModes.Count - 1)];
        }

        DropdownChosen();
    }

    public void OnVsyncChanged(int option)
    {
        // The choices are "0", "1" and "2" in that order, so the index is itself the sync count.
        World.Platform.VSyncCount = option;
        DropdownChosen();
    }

    public void OnAntiAliasingToggled(bool on) => Effect(p => p.AntiAliasing = on ? AntiAliasing.Fast : AntiAliasing.None);

    public void OnLODBiasChanged(float value)
    {
        // Steps of a tenth, with halves going to the even digit: 1.26 becomes 1.3, but 0.25
        // becomes 2.5, then 2, then 0.2.
        float bias = RoundToTenth(value);
        World.Graphics.Quality.LodBias = bias;
        Label(TxtLodBiasValue, Number(bias));
    }

    public void OnMaxLODLevelChanged(float value)
    {
        // The cast drops any fraction: 1.9 sets level 1.
        World.Graphics.Quality.MaximumLodLevel = (int)value;
        Label(TxtMaxLODLevelValue, Number(value));
    }

    public void OnPropLODToggled(bool on)
    {
        // The groups are switched one by one, with no single setting to read back, so the field
        // tells Refresh how to show the switch.
        _propLODsEnabled = on;
        foreach (var prop in World.FindAll<PropLODConfigurator>())
        {
            if (prop.Object.GetComponent<LodGroup>() is { } group)
            {
                group.Enabled = on;
            }
        }
    }

    public void OnPropLODDistanceChanged(float value)
    {
        float size = RoundToTenth(value);
        Label(TxtPropLODDistanceValue, string.Format(CultureInfo.InvariantCulture, "{0:0.##}", size));
        foreach (var prop in World.FindAll<PropLODConfigurator>())
        {
            prop.UpdateLODScale(size);
        }
    }

    public void OnFoliageLODToggled(bool on)
    {
        _foliageLODsEnabled = on;
        foreach (var generator in World.FindAll<FoliageGenerator>())
        {
            if (generator.LodGroup is { } group)
            {
                group.Enabled = on;
            }
        }
    }

    public void OnFoliageLODDistanceChanged(float value)
    {
        float size = RoundToTenth(value);
        Label(TxtFoliageLodDistanceValue, string.Format(CultureInfo.InvariantCulture, "{0:0.##}", size));
        foreach (var generator in World.FindAll<FoliageGenerator>())
        {
            generator.UpdateLODScale(size);
        }
    }

    public void OnFoliageToggled(bool on)
    {
        _foliageEnabled = on;
        foreach (var generator in World.FindAll<FoliageGenerator>())
        {
            // A generator without groups, an empty group slot or a group without meshes counts as
            // an empty list, so the remaining leaves are still reached.
            foreach (var leaves in generator.FoliageMeshesGroups?.SelectMany(g => g?.FoliageMeshes ?? []) ?? [])
            {
                leaves?.SetActive(on);
            }
        }
    }

    /// <summary>Puts the plain material on everything; switching it off again does not bring the old ones back.</summary>
    public void OnDefaultMaterialsToggled(bool on)
    {
        _defaultMaterialsEnabled = on;
        if (OptimisationTests.IsValid)
        {
            OptimisationTests.Instance!.ReplaceMaterials();
        }
    }

    private static void Label(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Changes the stack found in OnCreate even while it is off the camera, and does nothing if
    /// none was found.
    /// </summary>
    private void Effect(Action<PostProcessing> change)
    {
        if (_effectsLayer is not null)
        {
            change(_effectsLayer);
        }
    }
}
