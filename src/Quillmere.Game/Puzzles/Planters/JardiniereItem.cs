using Quillmere.Engine.Graphics;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Developer;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;
using Quillmere.Game.ValueAnimation.Tracks;

namespace Quillmere.Game.Puzzles.Planters;

/// <summary>
/// The jardiniere: a stone planter carried like a pot, whose stone grows lichen when it stands on its pedestal in the
/// dark. It keeps a growing environment of its own, so a plant in it grows without a saucer once the lichen is grown,
/// and loses the lichen again, slowly, when it is lifted.
/// </summary>
public sealed class JardiniereItem : PlanterItem, ISaveItem
{
    /// <summary>The look of lichen fully grown on the stone; 1 shows the stone bare.</summary>
    public const float Covered = 0.1f;

    public const float Bare = 1f;

    private JardiniereSaveData _saveData = new();
    private PickupInteractable? _pickupInteractable;
    private Tween? _lichenTween;

    /// <summary>Seconds the lichen takes to grow over the stone, and to fade from it.</summary>
    public float TimeToAddLichen { get; set; } = 6f;

    /// <summary>The requirement that the lichen stands for.</summary>
    public PlantRequirementConfig? LichenConfig { get; set; }

    [SoundEventName]
    public string? JardinierePlacedOnPedestal { get; set; }

    /// <summary>The jardiniere's own growing environment; the lichen joins it when grown.</summary>
    public PlantRequirementDictionary EnvironmentSettings { get; set; } = new();

    /// <summary>The jardiniere's renderer; its second material is the lichen, dissolved away while the stone is bare.</summary>
    public MeshRenderer? PotMesh { get; set; }

    public bool IsCoveredInLichen { get; private set; }

    /// <summary>Shows the lichen: <see cref="Covered"/> grown over the stone, <see cref="Bare"/> gone.</summary>
    public void ChangeLichenMaterial(float value)
    {
        if (PotMesh is { IsDestroyed: false } mesh)
        {
            OwnMaterials.Of(mesh, 1)?.Values.SetFloat(InteractionLayers.DissolveAmount, value);
        }
    }

    public string ToJson() => SaveJson.Write(_saveData);

    public void FromJson(string json) => _saveData = SaveJson.Read<JardiniereSaveData>(json);

    public void Save()
    {
        _saveData.IsFilled = IsFilled;
        _saveData.IsCoveredInLichen = IsCoveredInLichen;
    }

    public void Load()
    {
        IsFilled = _saveData.IsFilled;
        IsCoveredInLichen = _saveData.IsCoveredInLichen;
    }

    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (puzzle > 9)
        {
            IsFilled = true;
            IsCoveredInLichen = true;
        }
    }

    /// <summary>Shows the restored state; the lichen's requirement comes back only when the jardiniere is set down again.</summary>
    public void Initialise()
    {
        SetPotState(IsFilled);
        ChangeLichenMaterial(IsCoveredInLichen ? Covered : Bare);
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    protected override void OnCreate()
    {
        base.OnCreate();
        _pickupInteractable = Object.GetComponent<PickupInteractable>();
        Events.Add(GameEvents.OnPickupPlacedOnSlot, OnPickupPlacedOnSlot);
        Events.Add(GameEvents.OnPickedUpEnd, OnPickedUpEnd);
    }

    private void OnPickupPlacedOnSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (SaveManager.IS_LOADING_SAVEFILE || !IsOwn(pickup) || slot.Type != PickupSlot.SlotType.JardinierePedestal)
        {
            return;
        }

        InteractionSounds.Play(this, JardinierePlacedOnPedestal);
        RunLichen(Bare, Covered, AddLichen);
        if (Inner?.GetCurrentPlant() is { } plant)
        {
            plant.Expand();
            GameEvents.OnPlantEnvironmentUpdated.Raise(plant, EnvironmentSettings);
        }
    }

    // Lifted while the lichen was still coming, the jardiniere loses what had grown rather than finishing it in the hand.
    private void OnPickedUpEnd(PickupInteractable pickup)
    {
        if (!IsOwn(pickup))
        {
            return;
        }

        bool growing = _lichenTween is { IsRunning: true } && !IsCoveredInLichen;
        if (IsCoveredInLichen || growing)
        {
            RunLichen(Covered, Bare, RemoveLichen);
        }
    }

    /// <summary>
    /// Runs the lichen's look from where it now stands towards <paramref name="to"/>, over the share of
    /// <see cref="TimeToAddLichen"/> that is left of the way from <paramref name="from"/>. Only the lichen's own
    /// tween is cancelled: the jardiniere's object also carries the tweens that move it into and out of the hand.
    /// </summary>
    private void RunLichen(float from, float to, Action done)
    {
        float start = from;
        if (_lichenTween is { IsRunning: true } running)
        {
            running.Cancel();
            start = _lastLichen;
        }

        float share = Math.Abs(to - start) / Math.Abs(to - from);
        ChangeLichen(start);
        _lichenTween = World.Tweens.Value(Object, start, to, TimeToAddLichen * share, ChangeLichen).OnComplete(done);
    }

    private float _lastLichen = Bare;

    private void ChangeLichen(float value)
    {
        _lastLichen = value;
        ChangeLichenMaterial(value);
    }

    private void AddLichen()
    {
        IsCoveredInLichen = true;
        if (LichenConfig is { } lichen)
        {
            EnvironmentSettings[lichen] = 0;
        }

        if (Inner?.GetCurrentPlant() is { } plant)
        {
            GameEvents.OnPlantEnvironmentUpdated.Raise(plant, EnvironmentSettings);
        }
    }

    private void RemoveLichen()
    {
        IsCoveredInLichen = false;
        if (LichenConfig is { } lichen)
        {
            EnvironmentSettings.Remove(lichen);
        }

        if (Inner?.GetCurrentPlant() is { } plant)
        {
            GameEvents.OnPlantEnvironmentUpdated.Raise(plant, EnvironmentSettings);
        }
    }

    private bool IsOwn(PickupInteractable pickup) => _pickupInteractable is not null && ReferenceEquals(pickup, _pickupInteractable);

    /// <summary>Whether the jardiniere holds anything, and whether its stone is grown over.</summary>
    public sealed class JardiniereSaveData : SaveData
    {
        public bool IsFilled { get; set; }

        public bool IsCoveredInLichen { get; set; }
    }
}
