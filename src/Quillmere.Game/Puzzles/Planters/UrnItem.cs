using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.Planters;

/// <summary>A garden urn, a planter: a held pot tips its soil and plant into it, and an empty pot scoops them out.</summary>
public sealed class UrnItem : GuidComponent, ISaveItem
{
    private readonly Subscriptions _events = new();
    private UrnSaveData _saveData = new();

    public enum UrnMaterial
    {
        Wood = 0,
        Stone = 1,
        MossStone = 2,
        Clay = 3,
    }

    /// <summary>Where a held pot is tipped in; present only while the urn is empty.</summary>
    public PickupSlot? FillSlot { get; set; }

    /// <summary>Where an empty pot scoops the contents out; present only while it is filled.</summary>
    public PickupSlot? ScoopSlot { get; set; }

    public UrnMaterial Material { get; set; }

    public bool IsFilled { get; private set; }

    /// <summary>The pot inside, which holds the soil and plant.</summary>
    public PotItem? Inner { get; private set; }

    public void SetPotState(bool isFilled)
    {
        IsFilled = isFilled;
        FillSlot?.Object.SetActive(!isFilled);
        ScoopSlot?.Object.SetActive(isFilled);
    }

    public string ToJson() => SaveJson.Write(_saveData);

    public void FromJson(string json) => _saveData = SaveJson.Read<UrnSaveData>(json);

    public void Save() => _saveData.IsFilled = IsFilled;

    public void Load() => IsFilled = _saveData.IsFilled;

    public void LoadFromFlag(int chapter, int puzzle)
    {
    }

    public void Initialise() => SetPotState(IsFilled);

    public string GetSaveFileGuid() => GetSerializableGuid();

    protected override void OnCreate()
    {
        base.OnCreate();
        Inner = Object.GetComponent<PotItem>();
        _events.Add(GameEvents.OnPickupUsed, OnPickupUsed);
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    private void OnPickupUsed(PickupInteractable pickup, PickupSlot slot)
    {
        if (PlanterSlots.Use(Inner, FillSlot, ScoopSlot, pickup, slot) is { } filled)
        {
            SetPotState(filled);
        }
    }

    /// <summary>Whether the urn holds anything.</summary>
    public sealed class UrnSaveData : SaveData
    {
        public bool IsFilled { get; set; }
    }
}
