using Quillmere.Engine.Animators;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.CradleFern;
using Quillmere.Game.Tests.Plants;

namespace Quillmere.Game.Tests.Puzzles.CradleFern;

/// <summary>
/// Five marked bells on their triggers and the saucer they ring for, in the small estate where the cradle fern asks
/// only for its lullaby (or, when told, for a warmth nothing here gives as well); the lullaby is wren, bee, lamb, owl.
/// </summary>
public sealed class Nursery : IDisposable
{
    public const float BellSeconds = 1.5f;
    public static readonly string[] Marks = ["wren", "bee", "lamb", "owl", "fox"];

    public Nursery(bool alsoWantsHeat = false)
    {
        Garden = new Garden(tune: (puzzle, tuning) =>
        {
            if (puzzle == PlantConfig.PlantPuzzle.CradleFern)
            {
                tuning.Requirements.Clear();
                tuning.Requirements[Lullaby] = 0;
                if (alsoWantsHeat)
                {
                    tuning.Requirements[Warmth] = 60;
                }
            }
        });
        Saucer = Garden.Saucer();
        Slot = Saucer.Object.AddComponent<PickupSlot>(s => s.Type = PickupSlot.SlotType.Saucer);
        Bells = Marks.ToDictionary(m => m, Bell);
        Manager = Garden.World.CreateObject("bells").AddComponent<BellManager>(b =>
        {
            (b.Saucer, b.CradleFern, b.RequirementConfig) = (Saucer, Garden[PlantConfig.PlantPuzzle.CradleFern], Lullaby);
            b.CorrectOrder = [Bells["wren"], Bells["bee"], Bells["lamb"], Bells["owl"]];
        });
        foreach (var bell in Bells.Values)
        {
            var trigger = bell.Object.GetComponent<TriggerInteractable>()!;
            trigger.TriggerEvent.Add(bell.RingBell);
            trigger.TriggerEvent.Add(() => Manager.AddBellToSequence(bell));
        }

        GameEvents.OnPlantEffectFinished.Add(Finished.Add);
        Garden.Host.Frames(1);
    }

    public PlantRequirementConfig Lullaby { get; } = new() { RequirementName = "lullaby" };

    /// <summary>A need that nothing in the nursery supplies.</summary>
    public PlantRequirementConfig Warmth { get; } = new() { RequirementName = "warmth" };

    public Garden Garden { get; }

    public SaucerItem Saucer { get; }

    public PickupSlot Slot { get; }

    public Dictionary<string, BellItem> Bells { get; }

    public BellManager Manager { get; }

    public List<PlantConfig> Finished { get; } = [];

    public bool Lulled => Saucer.EnvironmentSettings.ContainsKey(Lullaby);

    public PotItem FernOnSaucer(PlantConfig.PlantPuzzle puzzle = PlantConfig.PlantPuzzle.CradleFern)
    {
        var pot = Garden.PottedSeed(puzzle);
        pot.PlaceOnSaucer(Saucer);
        return pot;
    }

    /// <summary>Lifts the pot as the controller does: out of the saucer's slot, then into the hand.</summary>
    public void Lift(PotItem pot)
    {
        GameEvents.OnPickupRemovedFromSlot.Raise(pot.Object.GetComponent<PickupInteractable>()!, Slot);
        pot.LiftFromSaucer();
    }

    /// <summary>Rings each bell in turn, letting each settle before the next.</summary>
    public void Ring(params string[] marks)
    {
        foreach (string mark in marks)
        {
            Bells[mark].Object.GetComponent<TriggerInteractable>()!.Trigger();
            Seconds(BellSeconds + 0.1f);
        }
    }

    public void Seconds(float seconds) => Garden.Host.Seconds(seconds);

    public void Dispose() => Garden.Dispose();

    private BellItem Bell(string mark)
    {
        var o = Garden.World.CreateObject("bell " + mark);
        o.AddComponent<Animator>();
        o.AddComponent<TriggerInteractable>(t => t.RepeatTrigger = true);
        return o.AddComponent<BellItem>(b => b.BellDuration = BellSeconds);
    }
}
