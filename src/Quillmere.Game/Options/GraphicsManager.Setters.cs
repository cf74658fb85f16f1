using Tier = Quillmere.Game.Options.GraphicsProfile.QualityDropdownValue;

namespace Quillmere.Game.Options;

/// <summary>Choosing a preset, and the single settings that each mark the settings as custom and apply only their own step.</summary>
public sealed partial class GraphicsManager
{
    /// <summary>
    /// Takes the preset at <paramref name="index"/> of <see cref="Profiles"/> and applies it; an index past the last
    /// preset (the options' custom entry) changes nothing. A phone or tablet always goes back to its own preset.
    /// </summary>
    public void SetQualityLevel(int index)
    {
        if (index < 0 || index > Profiles.Count - 1)
        {
            return;
        }

        TakeProfile(KeepsToPhonePreset ? DefaultPhone : Profiles[index]);
        LookUpSubProfiles();
        HasCustomProfile = false;
        ApplyCurrentProfile();
    }

    public void SetAntiAliasing(AntiAliasingMode mode)
    {
        HasCustomProfile = true;
        AntiAliasing = mode;
        ApplyAntiAliasing();
    }

    public void SetBloom(bool on)
    {
        HasCustomProfile = true;
        Bloom = on;
        ApplyBloom();
    }

    public void SetVolumetricsEnabled(bool on)
    {
        HasCustomProfile = true;
        Volumetrics = on;
        ApplyVolumetricsSettings();
    }

    public void SetVfxQuality(Tier tier)
    {
        HasCustomProfile = true;
        VFXQuality = tier;
        CurrentVFXProfile = GetVFXProfile();
        ApplyVFXQuality();
    }

    public void SetShadowQuality(Tier tier)
    {
        HasCustomProfile = true;
        ShadowQuality = tier;
        CurrentShadowProfile = GetShadowProfile();
        ApplyShadowQuality();
    }

    public void SetFoliageQuality(Tier tier)
    {
        HasCustomProfile = true;
        FoliageQuality = tier;
        CurrentFoliageProfile = GetFoliageProfile();
        ApplyFoliageQuality();
    }

    public void SetObjectDistance(Tier tier)
    {
        HasCustomProfile = true;
        ObjectDistance = tier;
        CurrentObjectProfile = GetObjectDistance();
        ApplyObjectDistance();
    }
}
