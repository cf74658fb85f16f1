/*
 * Builds the world in which the sapphire gloom tests run, and offers short methods that raise the
 * events a player's actions would cause. The constructor makes the garden first, then the watchers
 * and player, the slots and jardiniere, and last the door, healing animation and tree, since later
 * objects take references to earlier ones. Tests plant the gloom, set the jardiniere on a slot,
 * let seconds pass and read the exposed components. Disposing the vault disposes the garden whose
 * world holds it all.
 */
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.Planters;
using Quillmere.Game.Puzzles.SapphireGloom;
using Quillmere.Game.Tests.Interaction;
using Quillmere.Game.Tests.Plants;
using Quillmere.Game.Tests.Player;
using Animation = Quillmere.Game.ValueAnimation.Animation;

namespace Quillmere.Game.Tests.Puzzles.SapphireGloom;

/// <summary>
/// The vault: the jardiniere with its fill and scoop mouths and its lichen material, its pedestal and a saucer beside
/// it, the sick tree's healing and the locked door it opens, in a garden whose sapphire gloom needs only the lichen.
/// The player's interaction switch, sounds and the ends of plant effects are watched.
/// </summary>
public sealed class Vault : IDisposable
{
    /// <summary>
    /// These two lengths are handed to the jardiniere and the healing animation below, and tests
    /// work out their waits from them, so a change here moves both together.
    /// </summary>
    public const float LichenSeconds = 4f;
    public const float HealSeconds = 5f;

    public Vault()
    {
        Garden = new Garden(tune: (puzzle, tuning) =>
        {
            // The gloom's requirements are replaced whole, leaving lichen as the single one.
            // Lichen is a property initialiser, which runs before this constructor body, so the
            // same object serves as this key and as the jardiniere's LichenConfig.
            if (puzzle == PlantConfig.PlantPuzzle.SapphireGloom)
            {
                tuning.Requirements = new() { [Lichen] = 0 };
            }
        });
        Neighbours = World.CreateObject("neighbours").AddComponent<Neighbours>();
        var player = World.CreateObject("player");
        Interaction = player.AddComponent<FakeInteraction>();
        player.AddComponent<PlayerManager>();
        // Raised after the player's components are added, because an event reaches only the
        // listeners registered by then.
        GameEvents.OnGameStarted.Raise();
        // The list's own Add is the listener, so finished effects are kept in order and a repeat
        // shows up as a second entry.
        GameEvents.OnPlantEffectFinished.Add(EffectsFinished.Add);

        Pedestal = World.CreateObject("pedestal").AddComponent<PickupSlot>(s => s.Type = PickupSlot.SlotType.JardinierePedestal);
        Saucer = World.CreateObject("saucer").AddComponent<PickupSlot>(s => s.Type = PickupSlot.SlotType.Saucer);

        var o = World.CreateObject("jardiniere");
        Pickup = o.AddComponent<PickupInteractable>(p => p.SerializedGuid = GuidComponent.IdentityFromKey("jardiniere.pickup"));
        // Both mouths have the slot type Urn; what tells them apart is which of them is given to
        // the jardiniere as FillSlot and which as ScoopSlot.
        Fill = o.CreateChild("fill").AddComponent<PickupSlot>(s => s.Type = PickupSlot.SlotType.Urn);
        Scoop = o.CreateChild("scoop").AddComponent<PickupSlot>(s => s.Type = PickupSlot.SlotType.Urn);
        // The order matters: stone is material 0 and lichen is material 1, the index that
        // LichenLook reads.
        Look = o.CreateChild("look").AddComponent<MeshRenderer>(r => r.Materials.AddRange([new Material("stone"), Shared]));
        // The inner pot sits on the same object as the pickup and the jardiniere, so each of the
        // three is given its own identity key.
        Inner = o.AddComponent<PotItem>(p => (p.SerializedGuid, p.EmptyPotLabel) = (GuidComponent.IdentityFromKey("jardiniere.inner"), "jardiniere"));
        Jardiniere = o.AddComponent<JardiniereItem>(j =>
        {
            (j.FillSlot, j.ScoopSlot, j.PotMesh) = (Fill, Scoop, Look);
            (j.TimeToAddLichen, j.LichenConfig, j.JardinierePlacedOnPedestal) = (LichenSeconds, Lichen, "jardiniere down");
            j.SerializedGuid = GuidComponent.IdentityFromKey("jardiniere");
        });
        Jardiniere.SetPotState(false);

        // The door starts Locked, so a test that finds it Closed knows that it has been unlocked.
        Door = World.CreateObject("nursery door").AddComponent<DoorItem>(d =>
        {
            d.StartDoorState = DoorItem.DoorState.Locked;
            d.SerializedGuid = GuidComponent.IdentityFromKey("nursery door");
        });
        Healing = World.CreateObject("healing").AddComponent<Animation>(a => (a.Duration, a.UseScaledTime) = (HealSeconds, true));
        // The tree comes last because it is given the gloom's config, the door and the animation,
        // which must exist by now.
        Tree = World.CreateObject("tree").AddComponent<SapphireGloomPuzzleLogic>(t =>
        {
            (t.PlantConfig, t.Door, t.HealAnimation) = (Gloom, Door, Healing);
            t.SerializedGuid = GuidComponent.IdentityFromKey("tree");
        });
    }

    public PlantRequirementConfig Lichen { get; } = new() { RequirementName = "lichen" };

    /// <summary>The lichen's material as other renderers share it, which the jardiniere must not change.</summary>
    public Material Shared { get; } = new("lichen");

    public Garden Garden { get; }

    public Engine.World World => Garden.World;

    public Neighbours Neighbours { get; }

    public FakeInteraction Interaction { get; }

    public PickupSlot Pedestal { get; }

    public PickupSlot Saucer { get; }

    public PickupInteractable Pickup { get; }

    public PickupSlot Fill { get; }

    public PickupSlot Scoop { get; }

    public MeshRenderer Look { get; }

    public PotItem Inner { get; }

    public JardiniereItem Jardiniere { get; }

    public DoorItem Door { get; }

    public Animation Healing { get; }

    public SapphireGloomPuzzleLogic Tree { get; }

    public List<PlantConfig> EffectsFinished { get; } = [];

    public PlantConfig Gloom => Garden[PlantConfig.PlantPuzzle.SapphireGloom];

    /// <summary>The lichen's dissolve on the jardiniere's own material: 1 bare, 0.1 grown over.</summary>
    public float LichenLook => Look.Materials[1].Values.GetFloat(InteractionLayers.DissolveAmount);

    /// <summary>Tips a watered gloom seedling into the jardiniere and returns it.</summary>
    public Plant PlantGloom()
    {
        var pot = Garden.PottedSeed(PlantConfig.PlantPuzzle.SapphireGloom);
        // The plant is read before the pot is used, so the result does not depend on what the pot
        // holds after tipping.
        var plant = pot.GetCurrentPlant()!;
        Use(pot, Fill);
        return plant;
    }

    /// <summary>
    /// The pot must have a pickup. The event is raised directly, so neither the player's position
    /// nor any aiming plays a part.
    /// </summary>
    public void Use(PotItem held, PickupSlot slot) => GameEvents.OnPickupUsed.Raise(held.Pickup!, slot);

    /// <summary>
    /// Announces the placement without moving the jardiniere's transform.
    /// </summary>
    public void SetOn(PickupSlot slot) => GameEvents.OnPickupPlacedOnSlot.Raise(Pickup, slot);

    /// <summary>
    /// Names the pickup but no slot, so listeners must know for themselves where the jardiniere
    /// stood.
    /// </summary>
    public void Lift() => GameEvents.OnPickedUpEnd.Raise(Pickup);

    public void Seconds(float seconds) => Garden.Host.Seconds(seconds);

    public void Dispose() => Garden.Dispose();
}
