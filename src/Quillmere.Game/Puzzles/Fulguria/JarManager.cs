using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Puzzles.Fulguria;

/// <summary>
/// The chemistry shelf: it knows its jars and the flask standing on its slot, and lets the jars be used only while a
/// flask that is not full stands there and no jar is out pouring.
/// </summary>
public sealed class JarManager : SingletonManager<JarManager>
{
    private readonly Subscriptions _events = new();

    public List<ChemicalJarItem> Jars { get; set; } = [];

    public PickupSlot? ErlenmeyerSlot { get; set; }

    /// <summary>Every powder record, by which restored flasks find their materials.</summary>
    public List<ChemicalPowderConfig> PowderConfigs { get; set; } = [];

    /// <summary>The flask on the shelf slot, or none.</summary>
    public ErlenmeyerItem? Erlenmeyer { get; private set; }

    public void CheckInteractiveState()
    {
        bool usable = Erlenmeyer is { } flask && !flask.IsFull();
        foreach (var jar in Jars)
        {
            if (usable)
            {
                jar.EnableJar();
            }
            else
            {
                jar.DisableJar();
            }
        }
    }

    public void DisableAllJars()
    {
        foreach (var jar in Jars)
        {
            jar.DisableJar();
        }
    }

    public void DisablePlacedErlenmeyer() => ErlenmeyerSlot?.CurrentPlacedPickup?.Ignore();

    public void EnablePlacedErlenmeyer() => ErlenmeyerSlot?.CurrentPlacedPickup?.StopIgnore();

    /// <summary>Pours into the flask on the slot; a flask taken away or filled meanwhile gets nothing.</summary>
    public void AddPowderToBottle(ChemicalPowderConfig powder)
    {
        if (Erlenmeyer is { } flask && !flask.IsFull())
        {
            flask.AddChemicalPowder(powder);
        }
    }

    public ChemicalPowderConfig? GetConfigByType(ChemicalPowderConfig.ChemicalPowderType type) =>
        PowderConfigs.FirstOrDefault(p => p.Type == type);

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnPickupPlacedOnSlot, OnPickupPlacedOnSlot);
        _events.Add(GameEvents.OnPickupRemovedFromSlot, OnRemovedFromSlot);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Erlenmeyer = ErlenmeyerSlot?.CurrentPlacedPickup?.Object.GetComponent<ErlenmeyerItem>();
        CheckInteractiveState();
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    private void OnPickupPlacedOnSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (pickup.PickupType == PickupType.Erlenmeyer && ReferenceEquals(slot, ErlenmeyerSlot))
        {
            Erlenmeyer = pickup.Object.GetComponent<ErlenmeyerItem>();
            CheckInteractiveState();
        }
    }

    private void OnRemovedFromSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (pickup.PickupType == PickupType.Erlenmeyer && ReferenceEquals(slot, ErlenmeyerSlot))
        {
            Erlenmeyer = null;
            CheckInteractiveState();
        }
    }
}
