namespace Quillmere.Game.Options;

/// <summary>The keys under which the graphics settings are stored; switches as 1 or 0.</summary>
public sealed partial class GraphicsManager
{
    public const string KEY_ANTI_ALIASING = "antiAliasing";
    public const string KEY_BLOOM = "bloom";
    public const string KEY_VOLUMETRICS_ENABLED = "volumetricsEnabled";
    public const string KEY_CUSTOM_PROFILE = "customProfile";
    public const string KEY_VFX_QUALITY = "vfxQuality";
    public const string KEY_SHADOW_QUALITY = "shadowQuality";

    /// <summary>Holds the chosen preset's name.</summary>
    public const string KEY_GRAPHICS_PROFILE = "graphicsProfileTier";
    public const string KEY_FOLIAGE_QUALITY = "foliageQualityTier";
    public const string KEY_OBJECT_DISTANCE = "objectDistanceTier";

    /// <summary>Writes all nine graphics settings; the graphics and comfort pages call it when they are left.</summary>
    public void SaveGraphicsOptions()
    {
        Settings.SetInt(KEY_ANTI_ALIASING, (int)AntiAliasing);
        Settings.SetInt(KEY_BLOOM, Bloom ? 1 : 0);
        Settings.SetString(KEY_GRAPHICS_PROFILE, CurrentProfile.ProfileName);
        Settings.SetInt(KEY_VOLUMETRICS_ENABLED, Volumetrics ? 1 : 0);
        Settings.SetInt(KEY_VFX_QUALITY, (int)VFXQuality);
        Settings.SetInt(KEY_SHADOW_QUALITY, (int)ShadowQuality);
        Settings.SetInt(KEY_FOLIAGE_QUALITY, (int)FoliageQuality);
        Settings.SetInt(KEY_OBJECT_DISTANCE, (int)ObjectDistance);
        Settings.SetInt(KEY_CUSTOM_PROFILE, HasCustomProfile ? 1 : 0);
    }
}
