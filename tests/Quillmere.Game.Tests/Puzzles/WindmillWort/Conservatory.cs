/*
 * Builds the furnace puzzle in a garden's world: two valves, a thermometer, and a vent that passes
 * the furnace's heat to a saucer. The constructor creates the parts before those that refer to
 * them, then initialises the furnace, so tests start at its lowest temperature with the vent not
 * yet opened. Tests set a temperature, open the vent and advance the garden's host, then read the
 * saucer, the needle or the sound parameter. Disposing the fixture disposes the garden.
 */
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.WindmillWort;
using Quillmere.Game.Tests.Plants;
using Quillmere.Game.Tests.Player;

namespace Quillmere.Game.Tests.Puzzles.WindmillWort;

/// <summary>
/// A furnace with its two valves, a thermometer and one vent over a saucer, in the small estate of twelve plants,
/// with a player whose interaction switch is watched.
/// </summary>
public sealed class Conservatory : IDisposable
{
    public const string HeatParameter = "furnace_heat";
    /// <summary>
    /// The seconds between opening the vent and the heat reaching the saucer; tests wait for
    /// multiples of it.
    /// </summary>
    public const float Delay = 1.5f;

    public Conservatory(int minTemperature = 25)
    {
        // Every other plant flowers cooler, so only the wort answers the wort's heat.
        Garden = new Garden(tune: (puzzle, tuning) =>
        {
            if (puzzle != PlantConfig.PlantPuzzle.WindmillWort)
            {
                // Overwrites the value of the first requirement, so each plant needs at least one.
                // Fulguria, for example, then wants 30 and ignores the wort's 60.
                tuning.Requirements[tuning.Requirements.Keys.First()] = 30;
            }
        });
        var player = World.CreateObject("player");
        Interaction = player.AddComponent<FakeInteraction>();
        player.AddComponent<PlayerManager>();
        Game.Core.Events.GameEvents.OnGameStarted.Raise();
        Raise = World.CreateObject("raise valve").AddComponent<TriggerInteractable>(t => t.RepeatTrigger = true);
        Lower = World.CreateObject("lower valve").AddComponent<TriggerInteractable>(t => t.RepeatTrigger = true);
        var dial = World.CreateObject("thermometer");
        Needle = dial.CreateChild("needle");
        Thermometer = dial.AddComponent<MeterItem>(m =>
        {
            m.Needle = Needle;
            // The dial spreads 0 to 80 over 240 degrees, 3 degrees for each unit, so a reading of
            // 60 stands at 180 degrees.
            m.Min = 0;
            m.Max = 80;
            m.StartDegrees = 0;
            m.TotalDegrees = 240;
        });
        Saucer = Garden.Saucer();
        Saucer.Object.AddComponent<PickupSlot>();
        // Made before the furnace, which lists the vent as its heated item. Sharing Garden.Heat as
        // the key lets SaucerHeat find what the vent delivers.
        Vent = World.CreateObject("vent").AddComponent<VentItem>(v =>
        {
            v.SaucerItem = Saucer;
            v.WindmillWort = Wort;
            v.HeatExposureDelay = Delay;
            v.PlantRequirementConfig = Garden.Heat;
        });
        Furnace = World.CreateObject("furnace").AddComponent<FurnaceManager>(f =>
        {
            f.MinTemperature = minTemperature;
            f.HeatedItems = [Vent];
            f.Thermometer = Thermometer;
            f.TemperatureParameter = HeatParameter;
            f.ValveLeft = Raise;
            f.ValveRight = Lower;
        });
        Furnace.Initialise();
    }

    public Garden Garden { get; }

    public Engine.World World => Garden.World;

    public FakeInteraction Interaction { get; }

    public TriggerInteractable Raise { get; }

    public TriggerInteractable Lower { get; }

    public SceneObject Needle { get; }

    public MeterItem Thermometer { get; }

    public SaucerItem Saucer { get; }

    public VentItem Vent { get; }

    public FurnaceManager Furnace { get; }

    public PlantConfig Wort => Garden[PlantConfig.PlantPuzzle.WindmillWort];

    /// <summary>The heat the saucer offers now, or none.</summary>
    public int? SaucerHeat => Saucer.EnvironmentSettings.TryGetValue(Garden.Heat, out int heat) ? heat : null;

    /// <summary>
    /// The furnace's heat as the sound system holds it: 0 at the lowest temperature and 1 at the
    /// highest. At 60 in a range of 25 to 80 it is 35 / 55, about 0.64.
    /// </summary>
    public float Parameter => World.Sound.GetParameter(HeatParameter);

    /// <summary>
    /// Steps the furnace to the target by the same methods the valves' tests use. The target must
    /// lie within the furnace's bounds, since it stays at a bound and the loop waits for the
    /// target. Any step taken while the vent is open shuts it, so tests set the heat first.
    /// </summary>
    public void SetTemperature(int temperature)
    {
        while (Furnace.CurrentTemperature < temperature)
        {
            Furnace.IncreaseTemperature();
        }

        while (Furnace.CurrentTemperature > temperature)
        {
            Furnace.DecreaseTemperature();
        }
    }

    /// <summary>A watered windmill wort seedling (or another plant) standing on the vent's saucer.</summary>
    public PotItem PlantOnSaucer(PlantConfig.PlantPuzzle puzzle = PlantConfig.PlantPuzzle.WindmillWort)
    {
        // The pot is returned so that a test can look at its plant later, for instance to see that
        // it is still a seedling.
        var pot = Garden.PottedSeed(puzzle);
        pot.PlaceOnSaucer(Saucer);
        return pot;
    }

    public void Dispose() => Garden.Dispose();
}
