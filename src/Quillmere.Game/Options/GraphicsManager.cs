using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Storage;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Effects;
using Quillmere.Game.Player;
using Tier = Quillmere.Game.Options.GraphicsProfile.QualityDropdownValue;

namespace Quillmere.Game.Options;

/// <summary>
/// The graphics quality in force and its application to the renderer: anti-aliasing, bloom, the depth pictures effects
/// need, shadows, foliage and object level of detail, and volumetric lighting. A desktop starts from what was stored, or
/// from its default preset; a phone or tablet always starts from its own preset.
/// </summary>
public sealed partial class GraphicsManager : SingletonManager<GraphicsManager>
{
    public const float DefaultPropLodSize = 0.3f;
    public const float DefaultPropLodFadeTransitionWidth = 0.005f;
    public const float DefaultPropLodScreenRelativeTransitionHeight = 0.01f;

    private readonly Subscriptions _subscriptions = new();
    private Camera? _currentCamera;
    private PostProcessing? _mainEffects;
    private PostProcessing?[] _overlayEffects = [];
    private VolumetricLight? _volumetricCamera;

    /// <summary>The presets the options offer, in list order.</summary>
    public List<GraphicsProfile> Profiles { get; set; } = [.. GraphicsProfiles.Presets];

    public List<ShadowQualityProfile> ShadowQualityProfiles { get; set; } = [.. GraphicsProfiles.Shadows];

    public List<VFXQualityProfile> VfxProfiles { get; set; } = [.. GraphicsProfiles.Effects];

    public List<FoliageQualityProfile> FoliageProfiles { get; set; } = [.. GraphicsProfiles.Foliage];

    public List<ObjectQualityProfile> ObjectDistanceProfiles { get; set; } = [.. GraphicsProfiles.ObjectDistances];

    /// <summary>The preset a desktop with a graphics card starts on when nothing is stored.</summary>
    public GraphicsProfile DefaultPC { get; set; } = GraphicsProfiles.High;

    /// <summary>The preset a desktop that draws on the processor starts on when nothing is stored.</summary>
    public GraphicsProfile DefaultSoftwareRenderer { get; set; } = GraphicsProfiles.Low;

    /// <summary>The preset of phones and tablets, which always start from it.</summary>
    public GraphicsProfile DefaultPhone { get; set; } = GraphicsProfiles.Low;

    /// <summary>Materials of the green dweller's glow, brighter than white only when bloom can show it.</summary>
    public List<Material?> FoolsEmeraldMaterials { get; set; } = [];

    public Vector4 FoolsEmeraldGlowColorHDR { get; set; } = new(0.6f, 2.4f, 0.9f, 1);

    public Vector4 FoolsEmeraldGlowColorSDR { get; set; } = new(0.35f, 0.9f, 0.45f, 1);

    public float PropLodSize { get; set; } = DefaultPropLodSize;

    public float PropLodFadeTransitionWidth { get; set; } = DefaultPropLodFadeTransitionWidth;

    public float PropLodScreenRelativeTransitionHeight { get; set; } = DefaultPropLodScreenRelativeTransitionHeight;

    public float FoliageLODSize { get; set; } = 1.2f;

    /// <summary>The camera to set up when the scene has no player rig or title camera to name one.</summary>
    public Camera? Camera { get; set; }

    public GraphicsProfile CurrentProfile { get; private set; } = GraphicsProfiles.High;

    public ShadowQualityProfile CurrentShadowProfile { get; private set; } = new();

    public VFXQualityProfile CurrentVFXProfile { get; private set; } = new();

    public FoliageQualityProfile CurrentFoliageProfile { get; private set; } = new();

    public ObjectQualityProfile CurrentObjectProfile { get; private set; } = new();

    public AntiAliasingMode AntiAliasing { get; private set; }

    public bool Bloom { get; private set; }

    /// <summary>True while volumetric lighting is on; <see cref="GameEvents.OnVolumetricsChanged"/> follows each change.</summary>
    public bool Volumetrics { get; private set; }

    /// <summary>True once a single setting has been changed away from the chosen preset.</summary>
    public bool HasCustomProfile { get; private set; }

    public Tier VFXQuality { get; private set; }

    public Tier ShadowQuality { get; private set; }

    public Tier FoliageQuality { get; private set; }

    public Tier ObjectDistance { get; private set; }

    /// <summary>Phones and tablets keep to their own preset whatever is chosen or stored.</summary>
    private bool KeepsToPhonePreset => World.Platform.IsHandheld;

    private Settings Settings => World.Platform.Settings;

    /// <summary>The preset used when nothing is stored, and the one choosing a preset gives back on a phone.</summary>
    public GraphicsProfile GetGraphicsProfile() => KeepsToPhonePreset
        ? DefaultPhone
        : World.Platform.RendersInSoftware ? DefaultSoftwareRenderer : DefaultPC;

    public ShadowQualityProfile GetShadowProfile() => ShadowQualityProfiles.FirstOrDefault(p => p.ShadowTier == ShadowQuality) ?? new();

    public VFXQualityProfile GetVFXProfile() => VfxProfiles.FirstOrDefault(p => p.VfxTier == VFXQuality) ?? new();

    public FoliageQualityProfile GetFoliageProfile() => FoliageProfiles.FirstOrDefault(p => p.QualityTier == FoliageQuality) ?? new();

    public ObjectQualityProfile GetObjectDistance() => ObjectDistanceProfiles.FirstOrDefault(p => p.QualityTier == ObjectDistance) ?? new();

    protected override void OnCreate()
    {
        base.OnCreate();
        FindCameras();
        TakeProfile(KeepsToPhonePreset ? DefaultPhone : StoredPreset() ?? GetGraphicsProfile());
        if (!KeepsToPhonePreset)
        {
            ReadStoredSettings();
        }

        HasCustomProfile = Settings.GetInt(KEY_CUSTOM_PROFILE) == 1;
        LookUpSubProfiles();
        _subscriptions.Add(GameEvents.OnAllScenesLoaded, ApplyCurrentProfile);
    }

    protected override void OnDestroyed()
    {
        _subscriptions.Clear();
        base.OnDestroyed();
    }

    // In a gameplay scene the player's camera rig names the cameras; in the title scene its manager names one.
    private void FindCameras()
    {
        if (World.Find<PlayerCameraManager>() is { } rig)
        {
            _currentCamera = rig.PlayerCamera;
            _mainEffects = rig.MainEffectsVolume ?? rig.PlayerCamera?.PostProcessing;
            _overlayEffects = [rig.InspectionEffectsLayer ?? rig.InspectionCamera?.PostProcessing, rig.HerbariumEffectsLayer ?? rig.HerbariumCamera?.PostProcessing];
        }
        else
        {
            var cameras = SceneLookup.Find<IGraphicsCameras>(World);
            _currentCamera = cameras?.MainCamera ?? Camera ?? World.Find<Camera>();
            _mainEffects = _currentCamera?.PostProcessing;
            _overlayEffects = [cameras?.InspectionCamera?.PostProcessing, cameras?.HerbariumCamera?.PostProcessing];
        }

        _volumetricCamera = _currentCamera?.Object.GetComponent<VolumetricLight>();
    }

    private GraphicsProfile? StoredPreset()
    {
        string name = Settings.GetString(KEY_GRAPHICS_PROFILE);
        return name.Length == 0 ? null : Profiles.FirstOrDefault(p => p.ProfileName == name);
    }

    private void TakeProfile(GraphicsProfile profile)
    {
        CurrentProfile = profile;
        AntiAliasing = profile.AntiAliasing;
        Bloom = profile.EnableBloom;
        Volumetrics = profile.Volumetrics;
        ShadowQuality = profile.ShadowQualityProfile.ShadowTier;
        VFXQuality = profile.VfxQualityProfile.VfxTier;
        FoliageQuality = profile.FoliageQualityProfile.QualityTier;
        ObjectDistance = profile.ObjectQualityProfile.QualityTier;
    }

    // A stored value outside its range (an edited or damaged file) leaves the preset's value in place.
    private void ReadStoredSettings()
    {
        int antiAliasing = Settings.GetInt(KEY_ANTI_ALIASING, -1);
        if (antiAliasing is >= 0 and <= (int)AntiAliasingMode.Temporal)
        {
            AntiAliasing = (AntiAliasingMode)antiAliasing;
        }

        Bloom = ReadBool(KEY_BLOOM, Bloom);
        Volumetrics = ReadBool(KEY_VOLUMETRICS_ENABLED, Volumetrics);
        VFXQuality = ReadTier(KEY_VFX_QUALITY, VFXQuality);
        ShadowQuality = ReadTier(KEY_SHADOW_QUALITY, ShadowQuality);
        FoliageQuality = ReadTier(KEY_FOLIAGE_QUALITY, FoliageQuality);
        ObjectDistance = ReadTier(KEY_OBJECT_DISTANCE, ObjectDistance);
    }

    private void LookUpSubProfiles()
    {
        CurrentShadowProfile = GetShadowProfile();
        CurrentFoliageProfile = GetFoliageProfile();
        CurrentVFXProfile = GetVFXProfile();
        CurrentObjectProfile = GetObjectDistance();
    }

    private bool ReadBool(string key, bool fallback) => Settings.HasKey(key) ? Settings.GetInt(key) == 1 : fallback;

    private Tier ReadTier(string key, Tier fallback)
    {
        int value = Settings.GetInt(key, -1);
        return GraphicsProfile.IsTier(value) ? (Tier)value : fallback;
    }
}
