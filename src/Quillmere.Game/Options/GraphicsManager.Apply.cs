using Quillmere.Engine.Graphics;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Effects;
using Quillmere.Game.Player;

namespace Quillmere.Game.Options;

/// <summary>The steps that put the settings in force on the cameras, the post stack and the renderer's quality.</summary>
public sealed partial class GraphicsManager
{
    public const string BloomKeyword = "BLOOM_ENABLED";
    public const string DepthKeyword = "_DEPTH_ON";
    public const string EmissionColorName = "_EmissionColor";

    private GraphicsQuality Quality => World.Graphics.Quality;

    /// <summary>Applies every setting: anti-aliasing, bloom, effects, shadows, foliage, object distance, volumetrics, then the vignette option.</summary>
    public void ApplyCurrentProfile()
    {
        // A rig created after the manager in the same scene is found once everything has loaded.
        if (_currentCamera is null or { IsDestroyed: true })
        {
            FindCameras();
        }

        ApplyAntiAliasing();
        ApplyBloom();
        ApplyVFXQuality();
        ApplyShadowQuality();
        ApplyFoliageQuality();
        ApplyObjectDistance();
        ApplyVolumetricsSettings();
        ApplyVignette();
    }

    /// <summary>The renderer has one edge pass, so every mode but none uses it; the examine and book cameras smooth only for the finest mode.</summary>
    public void ApplyAntiAliasing()
    {
        if (_currentCamera?.PostProcessing is { } layer)
        {
            layer.AntiAliasing = ToRenderer(AntiAliasing);
        }

        if (_currentCamera is { } camera)
        {
            camera.DepthTexture |= DepthTextureMode.MotionVectors;
        }

        var overlayMode = AntiAliasing == AntiAliasingMode.Temporal ? Engine.Graphics.AntiAliasing.Fast : Engine.Graphics.AntiAliasing.None;
        foreach (var overlay in _overlayEffects)
        {
            if (overlay is not null)
            {
                overlay.AntiAliasing = overlayMode;
            }
        }
    }

    public void ApplyBloom()
    {
        if (_mainEffects is { } effects)
        {
            effects.Bloom.Enabled = Bloom;
        }

        SceneLookup.Find<IHerbariumPageTexture>(World)?.UpdateHerbariumRenderTexture(Bloom ? RenderTargetFormat.RgbaHalf : RenderTargetFormat.Rgba8);
        foreach (var material in FoolsEmeraldMaterials)
        {
            material?.Values.SetColor(EmissionColorName, Bloom ? FoolsEmeraldGlowColorHDR : FoolsEmeraldGlowColorSDR);
        }

        SetKeyword(BloomKeyword, Bloom);
    }

    /// <summary>
    /// Keeps only the depth pictures the effects tier asks for, which drops the motion vectors anti-aliasing added,
    /// and sets how finely the light shafts are drawn.
    /// </summary>
    public void ApplyVFXQuality()
    {
        var mode = DepthTextureMode.None;
        if (CurrentVFXProfile.Depth)
        {
            mode = DepthTextureMode.Depth;
        }

        SetKeyword(DepthKeyword, CurrentVFXProfile.Depth);
        if (CurrentVFXProfile.DepthNormals)
        {
            mode |= DepthTextureMode.DepthNormals;
        }

        if (_currentCamera is { } camera)
        {
            camera.DepthTexture = mode;
        }

        if (_volumetricCamera is { IsDestroyed: false })
        {
            _volumetricCamera.Samples = CurrentVFXProfile.ShaftSamples;
        }
    }

    /// <summary>Distance, shadow mode and map size; the renderer draws one map, so the cascade count and shadow-mask mode have no part in it.</summary>
    public void ApplyShadowQuality()
    {
        Quality.ShadowDistance = CurrentShadowProfile.ShadowDistance;
        Quality.Shadows = CurrentShadowProfile.ShadowQuality;
        Quality.ShadowResolution = CurrentShadowProfile.ShadowMapPixels;
        World.Graphics.Sun?.RequestRedraw();
    }

    public void ApplyFoliageQuality()
    {
        Quality.LodBias = 1;
        foreach (var generator in World.FindAll<IFoliageLodScaling>())
        {
            generator.UpdateLODScale(CurrentFoliageProfile.FoliageLODDistance);
        }

        Quality.MaximumLodLevel = CurrentFoliageProfile.MaxLodLevel;
    }

    /// <summary>
    /// How much of the screen's height the smallest drawn thing of another room or the grounds fills, for each unit of
    /// object distance: a hundredth on Low, a two-hundredth on High.
    /// </summary>
    private const float SmallestOnScreenPerDistance = 0.002f;

    /// <summary>Also called when a new prop is put in the player's hand, so it gets its level-of-detail settings.</summary>
    public void ApplyObjectDistance()
    {
        Quality.LodBias = 1;
        Quality.SmallestOnScreen = SmallestOnScreenPerDistance / CurrentObjectProfile.PropLodDistance;
        foreach (var prop in World.FindAll<PropLODConfigurator>())
        {
            prop.ConfigureLODs_Four(CurrentObjectProfile.PropLodDistance, DefaultPropLodFadeTransitionWidth, DefaultPropLodScreenRelativeTransitionHeight);
        }
    }

    /// <summary>Switches the camera's light shafts, where it has them; the fog volumes, the lantern and the windmill puzzle follow the event.</summary>
    public void ApplyVolumetricsSettings()
    {
        if (_volumetricCamera is { IsDestroyed: false })
        {
            _volumetricCamera.Enabled = Volumetrics;
        }

        GameEvents.OnVolumetricsChanged.Raise();
    }

    private static AntiAliasing ToRenderer(AntiAliasingMode mode) =>
        mode == AntiAliasingMode.None ? Engine.Graphics.AntiAliasing.None : Engine.Graphics.AntiAliasing.Fast;

    // The vignette is a player option that the player's camera rig puts on its post stack; applying the settings
    // brings it back in line with the option.
    private void ApplyVignette()
    {
        if (OptionsManager.IsValid && PlayerManager.IsValid)
        {
            PlayerManager.Instance!.SetVignette(OptionsManager.Instance!.Vignette);
        }
    }

    private void SetKeyword(string keyword, bool on)
    {
        if (on)
        {
            World.Graphics.Environment.EnableKeyword(keyword);
        }
        else
        {
            World.Graphics.Environment.DisableKeyword(keyword);
        }
    }
}
