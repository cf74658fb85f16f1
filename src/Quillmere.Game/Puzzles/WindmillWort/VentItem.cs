using System.Collections;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Timing;
using Quillmere.Game.Plants;
using Quillmere.Game.Player;

namespace Quillmere.Game.Puzzles.WindmillWort;

/// <summary>
/// A grille over a saucer, fed by the furnace. Opened, it lets the furnace's heat reach the saucer after a short
/// delay; any change of temperature shuts it, and shutting it takes the heat away again.
/// </summary>
public sealed class VentItem : HeatedItem
{
    public const string OpenTrigger = "open_vent";
    public const string CloseTrigger = "close_vent";

    private Animator? _ventAnimator;
    private Engine.Timing.Routine? _pendingHeat;

    /// <summary>Open or shut; the furnace's first push of its temperature shuts every vent.</summary>
    public enum VentState
    {
        Open = 0,
        Closed = 1,
    }

    public SaucerItem? SaucerItem { get; set; }

    public PlantConfig? WindmillWort { get; set; }

    /// <summary>Seconds of game time between opening and the heat reaching the saucer.</summary>
    public float HeatExposureDelay { get; set; }

    public PlantRequirementConfig? PlantRequirementConfig { get; set; }

    public ParticleEmitter? HeatParticles { get; set; }

    public VentState State { get; set; } = VentState.Open;

    /// <summary>Whether heat is on its way to the saucer but has not arrived.</summary>
    public bool IsHeatPending => _pendingHeat is { IsRunning: true };

    public void OpenVent()
    {
        if (State == VentState.Open)
        {
            return;
        }

        if (SaucerItem is { } saucer && saucer.ContainsSeedling() && WindmillWort is { } wort
            && ReferenceEquals(saucer.CurrentPlacedPotItem!.GetCurrentPlant()!.PlantConfig, wort)
            && CurrentTemperature == RequiredTemperature(wort) && PlayerManager.IsValid)
        {
            // The plant is about to grow: the player watches it rather than lifting the pot away.
            PlayerManager.Instance!.DisableInteraction();
        }

        SaucerItem?.DisableSaucer();
        State = VentState.Open;
        _ventAnimator?.SetTrigger(OpenTrigger);
        HeatParticles?.Play();
        StopRoutine(_pendingHeat);
        _pendingHeat = StartRoutine(AddSaucerSettingWithDelay());
    }

    /// <summary>
    /// Shuts the vent and takes its heat off the saucer. Heat still on its way is stopped too: a shut vent delivers
    /// nothing, or the saucer would be left warmed until the vent is opened and shut again.
    /// </summary>
    public void CloseVent()
    {
        if (State == VentState.Closed)
        {
            return;
        }

        StopRoutine(_pendingHeat);
        _pendingHeat = null;
        SaucerItem?.EnableSaucer();
        State = VentState.Closed;
        _ventAnimator?.SetTrigger(CloseTrigger);
        HeatParticles?.Stop();
        if (PlantRequirementConfig is { } heat)
        {
            SaucerItem?.RemoveSaucerEnvironmentSetting(heat);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _ventAnimator = Object.GetComponent<Animator>();
    }

    protected override void OnTemperatureSet() => CloseVent();

    private int RequiredTemperature(PlantConfig wort) =>
        PlantRequirementConfig is { } heat && wort.AdultGrowthRequirements.TryGetValue(heat, out int amount) ? amount : 0;

    private IEnumerator AddSaucerSettingWithDelay()
    {
        yield return Wait.Seconds(HeatExposureDelay);
        _pendingHeat = null;
        if (PlantRequirementConfig is { } heat)
        {
            SaucerItem?.AddSaucerEnvironmentSetting(heat, CurrentTemperature);
        }
    }
}
