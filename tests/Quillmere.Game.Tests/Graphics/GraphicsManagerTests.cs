/*
 * Checks that GraphicsManager carries presets, single changes and stored settings through to the
 * places that use them: cameras, quality settings, shader keywords, materials, foliage and props.
 * Each test builds a GraphicsStage, prepares settings or objects in it, and then creates the
 * manager, which reads what is stored as it starts. Changes go in through the manager's setters,
 * and the results are read from the renderer's side as well as from the manager. Raising
 * OnAllScenesLoaded makes the manager apply its settings again.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Effects;
using Quillmere.Game.Foliage;
using Quillmere.Game.Options;
using Quillmere.Game.Tests.Core;
using Tier = Quillmere.Game.Options.GraphicsProfile.QualityDropdownValue;

namespace Quillmere.Game.Tests.Graphics;

public sealed class GraphicsManagerTests : GameTest
{
    /// <summary>Preset index, then what the renderer should show: edge pass, bloom, shadows, map size, finest level, depth pictures.</summary>
    public static TheoryData<int, string, AntiAliasing, bool, ShadowMode, int, int, DepthTextureMode> Presets => new()
    {
        { 0, "Very Low", AntiAliasing.None, false, ShadowMode.Off, 512, 1, DepthTextureMode.None },
        { 1, "Low", AntiAliasing.Fast, false, ShadowMode.Hard, 1024, 1, DepthTextureMode.None },
        { 2, "Medium", AntiAliasing.Fast, true, ShadowMode.Soft, 1024, 0, DepthTextureMode.Depth },
        { 3, "High", AntiAliasing.Fast, true, ShadowMode.Soft, 2048, 0, DepthTextureMode.Depth | DepthTextureMode.DepthNormals },
        { 4, "Very High", AntiAliasing.Fast, true, ShadowMode.Soft, 4096, 0, DepthTextureMode.Depth | DepthTextureMode.DepthNormals },
    };

    [Theory]
    [MemberData(nameof(Presets))]
    public void Choosing_a_preset_puts_its_values_in_force_in_the_renderer(int index, string name, AntiAliasing edges, bool bloom, ShadowMode shadows, int mapPixels, int finestLevel, DepthTextureMode depth)
    {
        using var stage = new GraphicsStage();
        var graphics = stage.Create();
        // Starts bloom at the opposite of the preset's value, so the check passes only if choosing
        // the preset overwrites it.
        graphics.SetBloom(!bloom);

        graphics.SetQualityLevel(index);

        var preset = graphics.Profiles[index];
        var camera = stage.Rig.PlayerCamera!;
        var quality = stage.World.Graphics.Quality;
        Assert.Equal(name, graphics.CurrentProfile.ProfileName);
        Assert.Equal((preset.AntiAliasing, preset.EnableBloom, preset.Volumetrics, false), (graphics.AntiAliasing, graphics.Bloom, graphics.Volumetrics, graphics.HasCustomProfile));
        // A preset uses one tier for shadows, effects, foliage and object distance, so its shadow
        // tier serves as the expected value for all four.
        Assert.All(new[] { graphics.ShadowQuality, graphics.VFXQuality, graphics.FoliageQuality, graphics.ObjectDistance }, t => Assert.Equal(preset.ShadowQualityProfile.ShadowTier, t));
        Assert.Equal((edges, bloom), (camera.PostProcessing!.AntiAliasing, camera.PostProcessing.Bloom.Enabled));
        Assert.Equal((shadows, mapPixels, finestLevel, depth), (quality.Shadows, quality.ShadowResolution, quality.MaximumLodLevel, camera.DepthTexture));
        Assert.Equal(graphics.CurrentShadowProfile.ShadowDistance, quality.ShadowDistance);
        // Without this, the comparison above would also pass if both distances were zero.
        Assert.True(quality.ShadowDistance > 0);
        Assert.Equal(bloom, stage.World.Graphics.Environment.IsKeywordEnabled(GraphicsManager.BloomKeyword));
    }

    /// <summary>
    /// Neither case is handheld, so only software drawing decides between them. A phone has a
    /// preset of its own and is tested separately.
    /// </summary>
    [Theory]
    [InlineData(false, false, "High")]
    [InlineData(true, false, "Low")]
    public void With_nothing_stored_a_desktop_starts_high_or_low_when_drawing_in_software(bool software, bool handheld, string expected)
    {
        using var stage = new GraphicsStage(software, handheld);
        var graphics = stage.Create();

        Assert.Equal(expected, graphics.CurrentProfile.ProfileName);
        // The chosen tier and the shadow profile looked up from it are separate values, and both
        // must match the preset at start.
        Assert.Equal(graphics.CurrentProfile.ShadowQualityProfile.ShadowTier, graphics.ShadowQuality);
        Assert.Equal(graphics.ShadowQuality, graphics.CurrentShadowProfile.ShadowTier);
        Assert.False(graphics.HasCustomProfile);
    }

    [Fact]
    public void What_was_saved_comes_back_in_the_next_run_and_is_applied()
    {
        using var stage = new GraphicsStage();
        var graphics = stage.Create();
        // The preset comes first because choosing one replaces the single settings; called last,
        // it would wipe out the changes below.
        graphics.SetQualityLevel(2);
        graphics.SetAntiAliasing(AntiAliasingMode.None);
        graphics.SetBloom(false);
        graphics.SetVolumetricsEnabled(true);
        graphics.SetShadowQuality(Tier.VeryHigh);
        graphics.SetVfxQuality(Tier.VeryLow);
        graphics.SetFoliageQuality(Tier.Low);
        graphics.SetObjectDistance(Tier.High);
        // The next manager is a new object, so it can know these values only through what is
        // stored here.
        graphics.SaveGraphicsOptions();

        stage.NextRun();
        var again = stage.Create();
        // Gives the new manager its signal to apply the settings, before the camera and quality
        // values are read below.
        GameEvents.OnAllScenesLoaded.Raise();

        Assert.Equal(
            ("Medium", AntiAliasingMode.None, false, true, true),
            (again.CurrentProfile.ProfileName, again.AntiAliasing, again.Bloom, again.Volumetrics, again.HasCustomProfile));
        Assert.Equal((Tier.VeryHigh, Tier.VeryLow, Tier.Low, Tier.High), (again.ShadowQuality, again.VFXQuality, again.FoliageQuality, again.ObjectDistance));
        // The tiers above are only the selections; these are the profiles found from them, which
        // hold the values put to use.
        Assert.Equal((Tier.VeryHigh, Tier.VeryLow, Tier.Low, Tier.High), (again.CurrentShadowProfile.ShadowTier, again.CurrentVFXProfile.VfxTier, again.CurrentFoliageProfile.QualityTier, again.CurrentObjectProfile.QualityTier));
        // The 4096 map comes from the very high shadow tier and not from Medium, which has 1024,
        // so the single change outlives the preset's own value.
        Assert.Equal((AntiAliasing.None, false, 4096), (stage.Rig.PlayerCamera!.PostProcessing!.AntiAliasing, stage.Rig.PlayerCamera.PostProcessing.Bloom.Enabled, stage.World.Graphics.Quality.ShadowResolution));
        // The preset is stored by name, and stays "Medium" although the settings have since become
        // custom.
        Assert.Equal("Medium", stage.Settings.GetString(GraphicsManager.KEY_GRAPHICS_PROFILE));
    }

    [Fact]
    public void Stored_values_out_of_range_or_an_unknown_preset_fall_back_to_the_default_preset()
    {
        using var stage = new GraphicsStage();
        // An unknown name gives the desktop default, High, and the refused numbers below take that
        // preset's values.
        stage.Settings.SetString(GraphicsManager.KEY_GRAPHICS_PROFILE, "Ultra");
        stage.Settings.SetInt(GraphicsManager.KEY_ANTI_ALIASING, 9);
        stage.Settings.SetInt(GraphicsManager.KEY_SHADOW_QUALITY, 5);
        stage.Settings.SetInt(GraphicsManager.KEY_VFX_QUALITY, -1);
        // A valid value among bad ones: it is kept although High has bloom on, which shows that
        // each setting is judged by itself.
        stage.Settings.SetInt(GraphicsManager.KEY_BLOOM, 0);

        var graphics = stage.Create();

        Assert.Equal(("High", AntiAliasingMode.SubpixelMorphological, Tier.High, Tier.High, false), (graphics.CurrentProfile.ProfileName, graphics.AntiAliasing, graphics.ShadowQuality, graphics.VFXQuality, graphics.Bloom));
    }

    [Fact]
    public void A_phone_keeps_to_its_own_preset_whatever_was_stored_or_chosen_but_keeps_the_custom_flag()
    {
        using var stage = new GraphicsStage(handheld: true);
        // Preset, bloom and flag are all stored, but only the flag survives on a phone: bloom
        // comes out false despite the stored 1.
        stage.Settings.SetString(GraphicsManager.KEY_GRAPHICS_PROFILE, "Very High");
        stage.Settings.SetInt(GraphicsManager.KEY_BLOOM, 1);
        stage.Settings.SetInt(GraphicsManager.KEY_CUSTOM_PROFILE, 1);
        var graphics = stage.Create();

        Assert.Equal((graphics.DefaultPhone, false, true), (graphics.CurrentProfile, graphics.Bloom, graphics.HasCustomProfile));
        // Even an explicit choice leads back to the phone's preset, but it counts as choosing one
        // and so clears the custom flag.
        graphics.SetQualityLevel(4);
        Assert.Equal((graphics.DefaultPhone, false), (graphics.CurrentProfile, graphics.HasCustomProfile));
    }

    [Fact]
    public void A_single_change_marks_the_settings_custom_and_a_preset_past_the_last_changes_nothing()
    {
        using var stage = new GraphicsStage();
        var graphics = stage.Create();
        // Low limits the finest level to 1. Raising only the foliage tier brings it to 0, so that
        // limit follows the foliage tier.
        graphics.SetQualityLevel(1);
        graphics.SetFoliageQuality(Tier.VeryHigh);
        Assert.True(graphics.HasCustomProfile);
        Assert.Equal((1.6f, 0), (graphics.CurrentFoliageProfile.FoliageLODDistance, stage.World.Graphics.Quality.MaximumLodLevel));

        // The count is one past the last index and -1 is one before the first. Both are ignored
        // without an exception, and the custom flag stays set.
        graphics.SetQualityLevel(graphics.Profiles.Count);
        graphics.SetQualityLevel(-1);

        Assert.Equal(("Low", true, Tier.VeryHigh), (graphics.CurrentProfile.ProfileName, graphics.HasCustomProfile, graphics.FoliageQuality));
    }

    [Fact]
    public void The_foliage_tier_resizes_every_foliage_generators_level_of_detail_group()
    {
        using var stage = new GraphicsStage();
        var o = stage.World.CreateObject("hedge");
        var group = o.AddComponent<LodGroup>();
        var generator = o.AddComponent<FoliageGenerator>(g => g.LodBias = 10f);
        // No points are generated in this test, so the generator is given its group by hand.
        generator.LodGroup = group;
        var graphics = stage.Create();

        graphics.SetFoliageQuality(Tier.Low);
        Assert.Equal(8f, group.Size, 4);
        graphics.SetFoliageQuality(Tier.VeryHigh);
        // Size is the bias times the tier's foliage distance, on an unscaled object: 10 × 1.6 =
        // 16. The 8 above comes from the same bias with half that distance.
        Assert.Equal(16f, group.Size, 4);
    }

    /// <summary>
    /// The player's camera is smoothed in both cases, so the pair separates the overlay cameras'
    /// rule from the player's: they are smoothed for Temporal but not for FastApproximate.
    /// </summary>
    [Theory]
    [InlineData(AntiAliasingMode.Temporal, AntiAliasing.Fast)]
    [InlineData(AntiAliasingMode.FastApproximate, AntiAliasing.None)]
    public void The_examine_and_book_cameras_smooth_edges_only_for_the_finest_mode(AntiAliasingMode mode, AntiAliasing overlays)
    {
        using var stage = new GraphicsStage();
        var graphics = stage.Create();

        graphics.SetAntiAliasing(mode);

        Assert.Equal(AntiAliasing.Fast, stage.Rig.PlayerCamera!.PostProcessing!.AntiAliasing);
        Assert.Equal((overlays, overlays), (stage.Rig.InspectionCamera!.PostProcessing!.AntiAliasing, stage.Rig.HerbariumCamera!.PostProcessing!.AntiAliasing));
        Assert.True(stage.Rig.PlayerCamera.DepthTexture.HasFlag(DepthTextureMode.MotionVectors));
    }

    [Fact]
    public void Bloom_reaches_the_post_stack_the_glow_materials_the_keyword_and_the_book_pages()
    {
        using var stage = new GraphicsStage();
        var glow = new Material("green glow", MaterialKind.Emissive);
        var pages = stage.World.CreateObject("book").AddComponent<BookPages>();
        // The empty entry checks that a gap in the material list does not stop the bloom change
        // from reaching the rest.
        var graphics = stage.Create(g => g.FoolsEmeraldMaterials = [glow, null]);

        graphics.SetBloom(false);
        // State reads all four places afresh at each call. Without bloom the glow uses its SDR
        // colour and the pages an 8-bit format.
        Assert.Equal((false, false, graphics.FoolsEmeraldGlowColorSDR, RenderTargetFormat.Rgba8), State());

        graphics.SetBloom(true);
        // With bloom the glow switches to its HDR colour and the pages to half floats, which can
        // hold values above 1.
        Assert.Equal((true, true, graphics.FoolsEmeraldGlowColorHDR, RenderTargetFormat.RgbaHalf), State());

        (bool, bool, Vector4, RenderTargetFormat?) State() => (
            stage.Rig.PlayerCamera!.PostProcessing!.Bloom.Enabled,
            stage.World.Graphics.Environment.IsKeywordEnabled(GraphicsManager.BloomKeyword),
            glow.Values.GetVector(GraphicsManager.EmissionColorName),
            pages.Format);
    }

    [Fact]
    public void The_vignette_option_reaches_the_post_stack_when_the_settings_are_applied()
    {
        using var stage = new GraphicsStage();
        var options = stage.World.CreateObject("options").AddComponent<OptionsManager>();
        var graphics = stage.Create();

        options.Vignette = false;
        // The first half applies the option by a direct call and the second through the event, so
        // both ways are covered, one for each value.
        graphics.ApplyCurrentProfile();
        Assert.Equal(0, stage.Rig.PlayerCamera.PostProcessing!.Vignette.Strength);

        options.Vignette = true;
        GameEvents.OnAllScenesLoaded.Raise();
        Assert.Equal(1, stage.Rig.PlayerCamera.PostProcessing.Vignette.Strength);
    }

    [Fact]
    public void A_full_apply_keeps_only_the_depth_pictures_the_effects_tier_asks_for()
    {
        using var stage = new GraphicsStage();
        var graphics = stage.Create();
        var env = stage.World.Graphics.Environment;

        graphics.SetQualityLevel(4);
        Assert.Equal(DepthTextureMode.Depth | DepthTextureMode.DepthNormals, stage.Rig.PlayerCamera!.DepthTexture);
        Assert.True(env.IsKeywordEnabled(GraphicsManager.DepthKeyword));

        // Going down from the top preset shows that a lower tier clears depth flags already set,
        // and the keyword with them, and does not merely add its own.
        graphics.SetVfxQuality(Tier.Low);
        Assert.Equal(DepthTextureMode.None, stage.Rig.PlayerCamera.DepthTexture);
        Assert.False(env.IsKeywordEnabled(GraphicsManager.DepthKeyword));
    }

    [Fact]
    public void Every_volumetrics_step_switches_the_light_shafts_and_is_announced_the_effects_tier_sets_their_fineness_and_object_distance_sizes_the_props()
    {
        using var stage = new GraphicsStage();
        var shafts = stage.Rig.PlayerCamera!.Object.AddComponent<VolumetricLight>();
        var prop = stage.World.CreateObject("urn");
        prop.AddComponent<MeshRenderer>();
        // Called on the type before a manager exists. It gives the prop its group of three levels,
        // which the manager sizes later.
        GraphicsManager.AddPropLODToObject(prop);
        var graphics = stage.Create();
        int heard = 0;
        // Subscribed after the manager is created, so anything announced during its start is not
        // counted.
        GameEvents.OnVolumetricsChanged.Add(() => heard++);

        graphics.SetVolumetricsEnabled(false);
        Assert.Equal((false, false), (shafts.Enabled, shafts.Effect.Enabled));
        // The preset turns the shafts back on without a direct call to the volumetrics setter, and
        // this is the second announcement.
        graphics.SetQualityLevel(4);
        Assert.Equal((true, true), (shafts.Enabled, shafts.Effect.Enabled));
        graphics.SetObjectDistance(Tier.VeryHigh);
        // The 48 samples come from the preset's very high effects tier. The object distance set
        // just before has no part in it.
        Assert.Equal(48, shafts.Samples);
        graphics.SetVfxQuality(Tier.VeryLow);
        Assert.Equal(8, shafts.Samples);

        // Switching off and choosing the preset make two. The object distance and effects tier
        // changes announce nothing.
        Assert.Equal(2, heard);
        var group = prop.GetComponent<LodGroup>()!;
        Assert.Equal(3, group.Levels.Count);
        // Set by the very high object distance above; the later change of effects tier leaves it
        // alone.
        Assert.Equal(0.55f, group.Size, 5);
    }

    /// <summary>
    /// Takes the place of the herbarium's page texture and only records the format it is told, so
    /// the bloom test can see that the manager reached it.
    /// </summary>
    private sealed class BookPages : Engine.Scenes.Component, IHerbariumPageTexture
    {
        /// <summary>
        /// Null until the first update, so a manager that does not call it cannot match either
        /// expected format.
        /// </summary>
        public RenderTargetFormat? Format { get; private set; }

        public void UpdateHerbariumRenderTexture(RenderTargetFormat format) => Format = format;
    }
}
