using Quillmere.Game.Core.Events;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Interaction;

/// <summary>A two-state switch that the player flips: each flip fires the scene's event for the new state and sounds.</summary>
public class ToggleInteractable : HandFreeInteractable, ISaveItem
{
    private bool _isToggledOn;

    /// <summary>Sound event played at the toggle when it turns on.</summary>
    public string? ActivatedSound { get; set; }

    /// <summary>Sound event played at the toggle when it turns off.</summary>
    public string? DeActivatedSound { get; set; }

    /// <summary>The scene's handlers for turning on.</summary>
    public GameEvent OnActivate { get; } = new();

    /// <summary>The scene's handlers for turning off.</summary>
    public GameEvent OnDeactivate { get; } = new();

    public bool IsToggledOn => _isToggledOn;

    /// <summary>Chapter starts at or past this plant puzzle's number switch it on; 0: never.</summary>
    public int PuzzleFlag { get; set; }

    public ToggleSaveData SaveRecord { get; private set; } = new();

    public void Toggle()
    {
        bool wasOn = _isToggledOn;
        _isToggledOn = !wasOn;
        if (wasOn)
        {
            OnDeactivate.Raise();
            OnDeActivated();
        }
        else
        {
            OnActivate.Raise();
            OnActivated();
        }

        InteractionSounds.PlayAt(this, _isToggledOn ? ActivatedSound : DeActivatedSound);
    }

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<ToggleSaveData>(json);

    public void Save() => SaveRecord.IsToggledOn = _isToggledOn;

    /// <summary>Sets the flag only: no event and no sound.</summary>
    public void Load() => _isToggledOn = SaveRecord.IsToggledOn;

    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (PuzzleFlag > 0 && puzzle >= PuzzleFlag)
        {
            _isToggledOn = true;
        }
    }

    public virtual void Initialise()
    {
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>For derived switches: it has just turned on.</summary>
    protected virtual void OnActivated()
    {
    }

    /// <summary>For derived switches: it has just turned off.</summary>
    protected virtual void OnDeActivated()
    {
    }

    /// <summary>A toggle's saved state.</summary>
    public sealed class ToggleSaveData : SaveData
    {
        public bool IsToggledOn { get; set; }
    }
}
