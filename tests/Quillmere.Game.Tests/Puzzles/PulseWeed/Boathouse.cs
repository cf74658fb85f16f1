/*
 * Builds a phonograph with its crank, record slot, saucer and records, so that tests can play
 * records beside a pulse weed. The constructor makes the garden and player first, then the parts,
 * then the phonograph that refers to them, and last connects the crank. Put and TakeOff raise slot
 * events for a record, the crank's toggle calls TurnOn and TurnOff, and Seconds moves time on.
 * SaucerHasBeat then shows whether the beat has reached the saucer.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.PulseWeed;
using Quillmere.Game.Tests.Interaction;
using Quillmere.Game.Tests.Plants;
using Quillmere.Game.Tests.Player;

namespace Quillmere.Game.Tests.Puzzles.PulseWeed;

/// <summary>
/// The phonograph with its crank, record slot and saucer, and five records of their own lengths, in the small estate
/// where the pulse weed alone asks for the beat; the right record is C.
/// </summary>
public sealed class Boathouse : IDisposable
{
    /// <summary>
    /// The time the cylinder is given to slide between Resting and Inserted, which lie 0.2 apart
    /// along x.
    /// </summary>
    public const float Slide = 1f;
    public static readonly Vector3 Resting = new(0f, 1f, 0f);
    public static readonly Vector3 Inserted = new(0.2f, 1f, 0f);

    public Boathouse(Action<PhonographItem>? before = null)
    {
        // Made here and not in a property initialiser because the callback reads Beat, an instance
        // property, which an initialiser may not do. Beat itself is set before this body runs.
        Garden = new Garden(tune: (puzzle, tuning) =>
        {
            if (puzzle == PlantConfig.PlantPuzzle.PulseWeed)
            {
                // Cleared first, so the beat is all the pulse weed asks for; other plants keep
                // their own requirements.
                tuning.Requirements.Clear();
                tuning.Requirements[Beat] = 0;
            }
        });
        Neighbours = World.CreateObject("neighbours").AddComponent<Neighbours>();
        var player = World.CreateObject("player");
        player.AddComponent<FakeInteraction>();
        player.AddComponent<PlayerManager>();
        GameEvents.OnGameStarted.Raise();

        Saucer = Garden.Saucer();
        Saucer.Object.AddComponent<PickupSlot>();
        Slot = World.CreateObject("record slot").AddComponent<PickupSlot>(s => s.Type = PickupSlot.SlotType.RecordSlot);
        // The same type as the phonograph's slot but not wired to it, so a record put here tests
        // that the slot itself is checked and not just its type.
        Elsewhere = World.CreateObject("record shelf").AddComponent<PickupSlot>(s => s.Type = PickupSlot.SlotType.RecordSlot);
        // Skips the first enum value and numbers the rest from 0, so each record lasts 5 s longer
        // than the one before. RecordC has index 2 and lasts 10 + 5 * 2 = 20 s.
        Records = [.. Enum.GetValues<PhonographRecordItem.RecordType>().Skip(1).Select((type, i) => Record(type, 10f + (5f * i)))];
        var phonograph = World.CreateObject("phonograph");
        Crank = phonograph.CreateChild("crank").AddComponent<ToggleInteractable>(t => t.SerializedGuid = GuidComponent.IdentityFromKey("crank"));
        Cylinder = phonograph.CreateChild("cylinder");
        Cylinder.Transform.Position = Resting;
        var rest = phonograph.CreateChild("rest");
        // The rest marker shares the cylinder's starting position, so the cylinder begins exactly
        // where the phonograph expects it when out.
        rest.Transform.Position = Resting;
        var played = phonograph.CreateChild("inserted");
        played.Transform.Position = Inserted;
        // Stopped at creation, so notes seen playing later must have been started since.
        Notes = phonograph.CreateChild("notes").AddComponent<ParticleEmitter>(e => e.Stop());
        Phonograph = phonograph.AddComponent<PhonographItem>(p =>
        {
            p.SerializedGuid = GuidComponent.IdentityFromKey("phonograph");
            (p.AllRecords, p.RecordSlot, p.RecordCylinder, p.RecordSlotStart, p.RecordSlotInserted) = (Records, Slot, Cylinder, rest.Transform, played.Transform);
            (p.InsertRecordDuration, p.HandlePivot, p.HandleToggle, p.Saucer) = (Slide, Crank.Object, Crank, Saucer);
            (p.CorrectRecord, p.PlantRequirementConfig, p.MusicNoteParticles) = (PhonographRecordItem.RecordType.RecordC, Beat, Notes);
            (p.CylinderAttach, p.CylinderDetach, p.TrackStop) = ("attach", "detach", "records stop");
            // Runs after all the defaults are set, so a test can override any of them while the
            // component is still being configured.
            before?.Invoke(p);
        });
        // Connected once Phonograph has been assigned, since the handlers are its methods; turning
        // the crank from here on drives it.
        Crank.OnActivate.Add(Phonograph.TurnOn);
        Crank.OnDeactivate.Add(Phonograph.TurnOff);
    }

    public Garden Garden { get; }

    public Engine.World World => Garden.World;

    public PlantRequirementConfig Beat { get; } = new() { RequirementName = "beat" };

    public Neighbours Neighbours { get; }

    public SaucerItem Saucer { get; }

    public PickupSlot Slot { get; }

    public PickupSlot Elsewhere { get; }

    /// <summary>Records A to E, playing 10, 15, 20, 25 and 30 seconds.</summary>
    public List<PhonographRecordItem> Records { get; }

    public ToggleInteractable Crank { get; }

    public SceneObject Cylinder { get; }

    public ParticleEmitter Notes { get; }

    public PhonographItem Phonograph { get; }

    public bool SaucerHasBeat => Saucer.EnvironmentSettings.ContainsKey(Beat);

    /// <summary>
    /// Single throws if a type is missing or appears twice, so Records must hold one record of each
    /// type asked for.
    /// </summary>
    public PhonographRecordItem this[PhonographRecordItem.RecordType type] => Records.Single(r => r.Type == type);

    /// <summary>
    /// Without a slot the record goes on the phonograph. Just the event is raised; the record's
    /// CurrentSlot is not set here.
    /// </summary>
    public PhonographRecordItem Put(PhonographRecordItem.RecordType type, PickupSlot? on = null)
    {
        var record = this[type];
        GameEvents.OnPickupPlacedOnSlot.Raise(record.Pickup!, on ?? Slot);
        return record;
    }

    /// <summary>
    /// Names the phonograph's slot whatever the record, so it does not suit one that was put
    /// Elsewhere.
    /// </summary>
    public void TakeOff(PhonographRecordItem.RecordType type) => GameEvents.OnPickupRemovedFromSlot.Raise(this[type].Pickup!, Slot);

    public PotItem PlantOnSaucer()
    {
        var pot = Garden.PottedSeed(PlantConfig.PlantPuzzle.PulseWeed);
        pot.PlaceOnSaucer(Saucer);
        return pot;
    }

    public void Seconds(float seconds) => Garden.Host.Seconds(seconds);

    public void Dispose() => Garden.Dispose();

    private PhonographRecordItem Record(PhonographRecordItem.RecordType type, float seconds)
    {
        var o = World.CreateObject("record " + type);
        // The pickup is added before the record component on the same object, and its identity key
        // includes the type, so no two records share one.
        o.AddComponent<PickupInteractable>(p => (p.PickupType, p.SerializedGuid) = (PickupType.Record, GuidComponent.IdentityFromKey("record " + type)));
        return o.AddComponent<PhonographRecordItem>(r => (r.Type, r.Duration, r.Track) = (type, seconds, "track " + type));
    }
}
