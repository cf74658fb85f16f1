using System.Collections;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Player;
using Quillmere.Game.Saving;
using Animation = Quillmere.Game.ValueAnimation.Animation;

namespace Quillmere.Game.Puzzles.SapphireGloom;

/// <summary>
/// The sick tree and the sapphire gloom: the first time the gloom grows adult, the blight goes out of the tree's roots
/// and crown while the player watches, and the door it kept shut comes unlocked.
/// </summary>
public sealed class SapphireGloomPuzzleLogic : GuidComponent, ISaveItem
{
    /// <summary>Seconds between the door's unlocking and the end of the plant's effect.</summary>
    public const float DoorToEffectEnd = 3f;

    private readonly Subscriptions _events = new();
    private SapphireGloomPuzzleSaveData _saveData = new();

    /// <summary>The sapphire gloom's record.</summary>
    public PlantConfig? PlantConfig { get; set; }

    /// <summary>The door the healed tree unlocks.</summary>
    public DoorItem? Door { get; set; }

    /// <summary>The tree's healing, from blighted (0) to well (1).</summary>
    public Animation? HealAnimation { get; set; }

    public bool HasHealedTree { get; private set; }

    public string ToJson() => SaveJson.Write(_saveData);

    public void FromJson(string json) => _saveData = SaveJson.Read<SapphireGloomPuzzleSaveData>(json);

    public void Save() => _saveData.HasHealedTree = HasHealedTree;

    public void Load() => HasHealedTree = _saveData.HasHealedTree;

    /// <summary>From the chapter start that has the sapphire gloom solved, the tree stands healed.</summary>
    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (puzzle > (int)Plants.PlantConfig.PlantPuzzle.Wolfglove)
        {
            HasHealedTree = true;
        }
    }

    /// <summary>
    /// Shows the tree as it was saved. A healed tree's door is unlocked here too: saved while the healing played, the
    /// tree counts as healed but its door had not yet been reached, and no later growth would reach it.
    /// </summary>
    public void Initialise()
    {
        if (HasHealedTree)
        {
            HealAnimation?.SetAnimationToEnd();
            Door?.UnlockDoor(false);
        }
        else
        {
            HealAnimation?.SetAnimationToStart();
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnPlantAdultGrown, OnPlantAdultGrown);
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    private void OnPlantAdultGrown(Plant plant)
    {
        if (!HasHealedTree && PlantConfig is { } gloom && ReferenceEquals(plant.PlantConfig, gloom))
        {
            StartRoutine(Heal(gloom));
        }
    }

    private IEnumerator Heal(PlantConfig gloom)
    {
        if (PlayerManager.IsValid)
        {
            PlayerManager.Instance!.DisableInteraction();
        }

        HasHealedTree = true;
        if (HealAnimation is { } healing)
        {
            healing.Play();
            yield return Wait.Seconds(healing.Duration);
        }

        Door?.UnlockDoor(false);
        yield return Wait.Seconds(DoorToEffectEnd);
        GameEvents.OnPlantEffectFinished.Raise(gloom);
    }

    /// <summary>Whether the tree has been healed.</summary>
    public sealed class SapphireGloomPuzzleSaveData : SaveData
    {
        public bool HasHealedTree { get; set; }
    }
}
