using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Sound;

/// <summary>
/// A trigger volume that plays one sound, and then the calls the scene gives it, when anything the collision layers
/// let through enters it: every time, or once over the whole game.
/// </summary>
public sealed class AudioTriggerEvent : GuidComponent, ISaveItem, ITriggerListener
{
    private AudioTriggerSaveData _audioTriggerSaveData = new();
    private bool _hasTriggered;

    /// <summary>The sound event to post.</summary>
    public string? AudioTrigger { get; set; }

    public bool TriggerOnce { get; set; }

    /// <summary>Called after the sound; may be empty.</summary>
    public Action? OnTriggered { get; set; }

    /// <summary>
    /// The number of the plant puzzle from which a chapter start counts this as fired (the plant-puzzle order);
    /// 0 never does.
    /// </summary>
    public int PuzzleFlag { get; set; }

    public bool HasTriggered => _hasTriggered;

    public void OnTriggerEntered(SceneObject other)
    {
        if (TriggerOnce && _hasTriggered)
        {
            return;
        }

        _hasTriggered = true;
        if (AudioManager.Instance is { } audio)
        {
            audio.PlayClip(AudioTrigger);
        }

        OnTriggered?.Invoke();
    }

    public void OnTriggerExited(SceneObject other)
    {
    }

    public string ToJson() => SaveJson.Write(_audioTriggerSaveData);

    public void FromJson(string json) => _audioTriggerSaveData = SaveJson.Read<AudioTriggerSaveData>(json);

    public void Save() => _audioTriggerSaveData.HasTriggered = _hasTriggered;

    public void Load() => _hasTriggered = _audioTriggerSaveData.HasTriggered;

    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (PuzzleFlag > 0 && puzzle >= PuzzleFlag)
        {
            _hasTriggered = true;
        }
    }

    public void Initialise()
    {
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>Whether the trigger has fired.</summary>
    public sealed class AudioTriggerSaveData : SaveData
    {
        public bool HasTriggered { get; set; }
    }
}
