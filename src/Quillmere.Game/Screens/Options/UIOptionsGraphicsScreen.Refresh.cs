using System.Globalization;
using Quillmere.Engine.Ui;
using Quillmere.Game.Options;

namespace Quillmere.Game.Screens.Options;

/// <summary>Filling the graphics page's lists and showing what is in force; no control's handler runs meanwhile.</summary>
public sealed partial class UIOptionsGraphicsScreen
{
    /// <summary>
    /// Each preset is named by its quality tier, the same words the single settings use, then the entry for the
    /// player's own settings, numbered after the presets.
    /// </summary>
    internal static IEnumerable<string> PresetCaptions()
    {
        var profiles = OptionsServices.Graphics?.Profiles ?? [];
        foreach (var profile in profiles)
        {
            yield return Caption(LOC_KEY_GRAPHICS_PROFILE, (int)profile.ShadowQualityProfile.ShadowTier);
        }

        yield return Caption(LOC_KEY_GRAPHICS_PROFILE, profiles.Count);
    }

    /// <summary>The presets entry for the settings in force: the custom entry once a single setting has changed.</summary>
    internal static int PresetIndex(GraphicsManager graphics) =>
        graphics.HasCustomProfile ? graphics.Profiles.Count : graphics.Profiles.IndexOf(graphics.CurrentProfile);

    /// <summary>
    /// Puts the texts into a dropdown, its caption and list set for the language they are in, so that Chinese and
    /// Japanese characters are drawn in the faces of their own script.
    /// </summary>
    internal static void Fill(UiDropdown? dropdown, IEnumerable<string> options)
    {
        if (dropdown is null)
        {
            return;
        }

        if (Localisation.LocalisationManager.IsValid && Localisation.LocalisationManager.Instance is { } texts)
        {
            string tag = Localisation.TextLanguages.Tag(texts.CurrentLanguage);
            if (dropdown.Caption is { } caption)
            {
                caption.Style = caption.Style with { Language = tag };
            }

            dropdown.ListLooks = dropdown.ListLooks with { Text = dropdown.ListLooks.Text with { Language = tag } };
        }

        dropdown.SetOptions(options);
    }

    internal static void Show(UiDropdown? dropdown, int value) => dropdown?.SetValue(value, notify: false);

    internal static void Show(UiToggle? toggle, bool on) => toggle?.SetIsOn(on, notify: false);

    private static IEnumerable<string> Numbered(string prefix, int count) => Enumerable.Range(0, count).Select(i => Caption(prefix, i));

    private static string Caption(string prefix, int number) => OptionsServices.Text(prefix + number.ToString(CultureInfo.InvariantCulture));

    private void Refresh()
    {
        var options = OptionsServices.Options;
        var graphics = OptionsServices.Graphics;
        if (options is not null)
        {
            _resolutionIndex = _screenResolutions.IndexOf(options.ScreenWidth, options.ScreenHeight);
            Show(ResolutionDropdown, _resolutionIndex);
        }

        Show(DropDownFrameRate, FrameRateIndex(World.Platform.TargetFrameRate));
        if (graphics is not null)
        {
            Show(DropdownGraphics, PresetIndex(graphics));
        }

        if (options is not null)
        {
            Show(WindowModeDropdown, (int)options.WindowMode);
            Show(VignetteToggle, options.Vignette);
        }

        if (graphics is not null)
        {
            Show(BloomToggle, graphics.Bloom);
            Show(DropdownAntiAliasing, (int)graphics.AntiAliasing);
            Show(VolumetricsToggle, graphics.Volumetrics);
            Show(DropdownVfxQuality, (int)graphics.VFXQuality);
            Show(DropdownShadowQuality, (int)graphics.ShadowQuality);
            Show(DropdownFoliageQuality, (int)graphics.FoliageQuality);
            Show(DropdownObjectDistance, (int)graphics.ObjectDistance);
        }

        if (options is not null)
        {
            Show(DropdownVSync, options.VSyncCount);
        }
    }

    // A rate not in the list is brought to the first entry by the dropdown.
    private int FrameRateIndex(int rate)
    {
        for (int i = 0; i < FrameRateOptions.Count; i++)
        {
            if (FrameRateOptions[i] == rate.ToString(CultureInfo.InvariantCulture))
            {
                return i;
            }
        }

        return -1;
    }
}
