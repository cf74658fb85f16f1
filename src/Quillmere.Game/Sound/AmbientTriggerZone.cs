using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Sound;

/// <summary>A trigger volume with an ambience loop of its own, playing while the player is inside it.</summary>
public sealed class AmbientTriggerZone : GuidComponent, ISaveItem, ITriggerListener
{
    private AmbientZoneSaveData _ambientZoneSaveData = new();
    private bool _isInside;

    /// <summary>The sound event that starts the zone's loop.</summary>
    public string? AmbientLoopEventPlay { get; set; }

    /// <summary>The sound event that stops the zone's loop.</summary>
    public string? AmbientLoopEventStop { get; set; }

    /// <summary>True while the player is inside and the loop plays.</summary>
    public bool IsInside => _isInside;

    public void Enter()
    {
        _isInside = true;
        World.Sound.Post(AmbientLoopEventPlay, Object);
    }

    public void Exit()
    {
        _isInside = false;
        World.Sound.Post(AmbientLoopEventStop, Object);
    }

    public void OnTriggerEntered(SceneObject other)
    {
        if (other.Tag == Tags.Player)
        {
            Enter();
        }
    }

    public void OnTriggerExited(SceneObject other)
    {
        if (other.Tag != Tags.Player)
        {
            return;
        }

        // An area drawn as several boxes that meet or overlap: stepping from one into the next must not silence it.
        if (IsHeldByAnotherZone())
        {
            _isInside = false;
            return;
        }

        Exit();
    }

    private bool IsHeldByAnotherZone() =>
        World.FindAll<AmbientTriggerZone>().Any(z => z != this && z.IsInside && z.AmbientLoopEventPlay == AmbientLoopEventPlay);

    public string ToJson() => SaveJson.Write(_ambientZoneSaveData);

    public void FromJson(string json) => _ambientZoneSaveData = SaveJson.Read<AmbientZoneSaveData>(json);

    public void Save() => _ambientZoneSaveData.IsInside = _isInside;

    public void Load() => _isInside = _ambientZoneSaveData.IsInside;

    public void LoadFromFlag(int chapter, int puzzle)
    {
    }

    public void Initialise()
    {
        if (_isInside)
        {
            World.Sound.Post(AmbientLoopEventPlay, Object);
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>Whether the zone's loop was playing.</summary>
    public sealed class AmbientZoneSaveData : SaveData
    {
        public bool IsInside { get; set; }
    }
}
