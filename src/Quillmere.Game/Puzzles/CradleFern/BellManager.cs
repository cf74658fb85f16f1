using System.Collections;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Puzzles.CradleFern;

/// <summary>
/// The cradle fern's bells: while the young fern stands on the bells' saucer, the bells rung are remembered, and as
/// soon as the last of them ring the lullaby it knows, the saucer is held and the lullaby given to the plant.
/// Nothing is saved: a reload forgets the bells rung.
/// </summary>
public sealed class BellManager : Component
{
    /// <summary>Seconds between the lullaby's last bell and the fern hearing it.</summary>
    public const float GrowthDelay = 2f;

    private readonly Subscriptions _events = new();
    private readonly List<BellItem> _bellSequence = [];

    /// <summary>The bells' saucer.</summary>
    public SaucerItem? Saucer { get; set; }

    public PlantConfig? CradleFern { get; set; }

    /// <summary>The bells to ring, in order.</summary>
    public List<BellItem> CorrectOrder { get; set; } = [];

    /// <summary>The requirement written when the lullaby is rung.</summary>
    public PlantRequirementConfig? RequirementConfig { get; set; }

    /// <summary>The bells rung with the young fern on the saucer since a pot was last lifted from it, oldest first.</summary>
    public IReadOnlyList<BellItem> BellSequence => _bellSequence;

    public void AddBellToSequence(BellItem bell)
    {
        if (!IsCradleFernSeedlingPlaced())
        {
            return;
        }

        _bellSequence.Add(bell);
        if (EndsWithLullaby())
        {
            StartRoutine(Grow());
        }
    }

    public bool IsCradleFernSeedlingPlaced() =>
        Saucer?.CurrentPlacedPotItem?.GetCurrentPlant() is { } plant && plant.IsSeedling()
        && CradleFern is { } fern && ReferenceEquals(plant.PlantConfig, fern);

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnPickupRemovedFromSlot, OnPickupRemovedFromSlot);
        _events.Add(GameEvents.OnPlantAdultGrown, OnPlantAdultGrown);
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    private bool EndsWithLullaby()
    {
        int n = _bellSequence.Count, m = CorrectOrder.Count;
        if (m == 0 || n < m)
        {
            return false;
        }

        for (int i = 0; i < m; i++)
        {
            if (!ReferenceEquals(_bellSequence[n - m + i], CorrectOrder[i]))
            {
                return false;
            }
        }

        return true;
    }

    private IEnumerator Grow()
    {
        Saucer?.DisableSaucer();
        yield return Wait.Seconds(GrowthDelay);
        if (RequirementConfig is { } lullaby)
        {
            Saucer?.AddSaucerEnvironmentSetting(lullaby, 0);
        }
    }

    private void OnPickupRemovedFromSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (pickup.PickupType != PickupType.Pot || Saucer is null || !ReferenceEquals(slot.Object, Saucer.Object))
        {
            return;
        }

        _bellSequence.Clear();
        if (RequirementConfig is { } lullaby)
        {
            Saucer.RemoveSaucerEnvironmentSetting(lullaby);
        }
    }

    private void OnPlantAdultGrown(Plant plant)
    {
        if (CradleFern is not { } fern || !ReferenceEquals(plant.PlantConfig, fern))
        {
            return;
        }

        Saucer?.EnableSaucer();
        GameEvents.OnPlantEffectFinished.Raise(fern);
    }
}
