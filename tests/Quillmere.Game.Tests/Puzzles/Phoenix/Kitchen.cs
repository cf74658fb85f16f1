/*
 * Builds a small scene in which tests can crack a phoenix seed on a pan and burn logs in a smoke
 * pit. The constructor sets up the logs of sounds and achievements, then the player, then the
 * props, and runs one frame before a test acts. SetOnPan and LayLog raise the placed-on-slot
 * event, and the test then reads the outcome from the saucer's environment, the sounds, the
 * achievements and the player's interaction state. Disposing the kitchen disposes the garden that
 * owns the world.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.Phoenix;
using Quillmere.Game.Tests.Plants;
using Quillmere.Game.Tests.Plants.Bench;
using Quillmere.Game.Tests.Player;
using Quillmere.Game.Tests.Puzzles.Fulguria;

namespace Quillmere.Game.Tests.Puzzles.Phoenix;

/// <summary>
/// The kitchen and yard for the phoenix: a hot pan, a smoke pit beside a saucer and a log of each wood in the store,
/// with a player whose hands are watched.
/// </summary>
public sealed class Kitchen : IDisposable
{
    public const float Burn = 6f;
    public const float Delay = 2f;

    public Kitchen()
    {
        World.CreateObject("achievements").AddComponent<AchievementLog>();
        Sounds = World.CreateObject("audio").AddComponent<SoundLog>();
        var player = World.CreateObject("player");
        Interaction = player.AddComponent<FakeInteraction>();
        player.AddComponent<PlayerManager>();
        // Raised once the player's components exist and before any prop is built, so a prop that
        // needs the player must come after this line.
        GameEvents.OnGameStarted.Raise();

        Pan = World.CreateObject("pan").AddComponent<PickupSlot>();
        Pan.Object.AddComponent<CookingPanItem>(p => p.KitchenPlant = Phoenix);
        World.CreateObject("kitchen logic").AddComponent<KitchenPuzzleLogic>(k => k.KitchenPlant = Phoenix);
        Saucer = Garden.Saucer();
        Saucer.Object.AddComponent<PickupSlot>();
        PitSlot = World.CreateObject("pit slot").AddComponent<PickupSlot>();
        var burnAt = World.CreateObject("embers").Transform;
        burnAt.Position = new Vector3(4f, 0.1f, 0f);
        Pit = World.CreateObject("pit").AddComponent<WoodPitItem>(w =>
        {
            w.SmokeParticles = w.Object.CreateChild("smoke").AddComponent<ParticleEmitter>();
            w.SmokeRequirement = Smoke;
            w.WoodLogSlot = PitSlot;
            w.Saucer = Saucer;
            w.TimeToBurnLog = Burn;
            w.GrowthDelay = Delay;
            w.LogBurnPosition = burnAt;
            w.AshPlumeConfig = Phoenix;
            (w.AddWrongLogToWoodPit, w.AddCorrectLogToWoodPit) = ("sputter", "crackle");
        });
        // The wood's numeric value sets the log's x position, so each log has its own home to be
        // compared with after a burn.
        foreach (var wood in Enum.GetValues<LogItem.WoodType>())
        {
            var log = World.CreateObject("log " + wood);
            log.Transform.Position = new Vector3((int)wood, 1f, 2f);
            log.AddComponent<PickupInteractable>(p => p.PickupType = PickupType.Log);
            Logs[wood] = log.AddComponent<LogItem>(l => (l.Wood, l.LogMeshRenderer) = (wood, log.AddComponent<MeshRenderer>()));
        }

        Garden.Host.Frames(1);
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so Garden and its world are ready for
    /// the first CreateObject. The callback can use Smoke because Smoke is static.
    /// </summary>
    public Garden Garden { get; } = new(tune: (puzzle, tuning) =>
    {
        if (puzzle == PlantConfig.PlantPuzzle.PhoenixOfTheForest)
        {
            // Oak smoke becomes the phoenix's sole requirement. With sprouting on water switched
            // off as well, a potted phoenix is still a seed when it reaches the pan.
            tuning.Requirements = new() { [Smoke] = 0 };
            tuning.SproutsWhenWatered = false;
        }
    });

    /// <summary>The requirement oak smoke gives.</summary>
    public static PlantRequirementConfig Smoke { get; } = new() { RequirementName = "oak smoke" };

    public Engine.World World => Garden.World;

    public FakeInteraction Interaction { get; }

    public SoundLog Sounds { get; }

    public List<string> Achievements => AchievementLog.Instance!.Posted;

    public PlantConfig Phoenix => Garden[PlantConfig.PlantPuzzle.PhoenixOfTheForest];

    public PickupSlot Pan { get; }

    public SaucerItem Saucer { get; }

    public PickupSlot PitSlot { get; }

    public WoodPitItem Pit { get; }

    public Dictionary<LogItem.WoodType, LogItem> Logs { get; } = [];

    /// <summary>
    /// Tests for the key alone; the value stored with the requirement plays no part.
    /// </summary>
    public bool HasSmoke => Saucer.EnvironmentSettings.ContainsKey(Smoke);

    public PotItem Seed(PlantConfig.PlantPuzzle puzzle = PlantConfig.PlantPuzzle.PhoenixOfTheForest) => Garden.PottedSeed(puzzle);

    public void SetOnPan(PotItem pot) => GameEvents.OnPickupPlacedOnSlot.Raise(pot.Pickup!, Pan);

    public LogItem LayLog(LogItem.WoodType wood)
    {
        var log = Logs[wood];
        // The slot is recorded on the pickup before the event goes out, which SetOnPan does not
        // do. The oak test later expects this same property to be null again.
        log.Pickup!.CurrentSlot = PitSlot;
        GameEvents.OnPickupPlacedOnSlot.Raise(log.Pickup, PitSlot);
        return log;
    }

    public void Dispose() => Garden.Dispose();
}
