using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Sound;

/// <summary>
/// An inside/outside switch for a building: crossing one of its entry points swaps to the inside ambience, one of
/// its exit points back to the outside. Only the points of the side the player is not on are live.
/// </summary>
public sealed class AmbientZoneManager : GuidComponent, ISaveItem
{
    private AmbientZoneSaveData _ambientZoneSaveData = new();
    private bool _isInside;

    static AmbientZoneManager() => GameStatics.Register(OnAmbientZoneTriggered.Clear);

    /// <summary>A trigger point was crossed by the player; every switch hears it and acts only on its own points.</summary>
    public static GameEvent<AmbientTriggerPoint> OnAmbientZoneTriggered { get; } = new();

    /// <summary>The points that lead in.</summary>
    public List<AmbientTriggerPoint> Entries { get; set; } = [];

    /// <summary>The points that lead out.</summary>
    public List<AmbientTriggerPoint> Exits { get; set; } = [];

    public string? AmbienceLoopInside { get; set; }

    public string? AmbienceLoopOutside { get; set; }

    /// <summary>A zone whose loop stops on going in.</summary>
    public AmbientTriggerZone? StopWhenEntering { get; set; }

    /// <summary>A zone whose loop starts again on going out.</summary>
    public AmbientTriggerZone? PlayWhenExiting { get; set; }

    public bool IsInside => _isInside;

    public string ToJson() => SaveJson.Write(_ambientZoneSaveData);

    public void FromJson(string json) => _ambientZoneSaveData = SaveJson.Read<AmbientZoneSaveData>(json);

    public void Save() => _ambientZoneSaveData.IsInside = _isInside;

    public void Load() => _isInside = _ambientZoneSaveData.IsInside;

    public void LoadFromFlag(int chapter, int puzzle)
    {
    }

    public void Initialise()
    {
        SetPointsLive();
        World.Sound.Post(_isInside ? AmbienceLoopInside : AmbienceLoopOutside, Object);
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    protected override void OnCreate()
    {
        base.OnCreate();
        OnAmbientZoneTriggered.Add(PointCrossed);
        foreach (var exit in Exits)
        {
            exit.Object.SetActive(false);
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        OnAmbientZoneTriggered.Remove(PointCrossed);
    }

    private void PointCrossed(AmbientTriggerPoint point)
    {
        if (!(_isInside ? Exits : Entries).Contains(point))
        {
            return;
        }

        bool wasInside = _isInside;
        _isInside = !wasInside;
        string? loop;
        if (wasInside)
        {
            PlayWhenExiting?.Enter();
            loop = AmbienceLoopOutside;
        }
        else
        {
            StopWhenEntering?.Exit();
            loop = AmbienceLoopInside;
        }

        World.Sound.Post(loop, Object);
        SetPointsLive();
    }

    private void SetPointsLive()
    {
        foreach (var entry in Entries)
        {
            entry.Object.SetActive(!_isInside);
        }

        foreach (var exit in Exits)
        {
            exit.Object.SetActive(_isInside);
        }
    }

    /// <summary>Whether the switch was in its inside state.</summary>
    public sealed class AmbientZoneSaveData : SaveData
    {
        public bool IsInside { get; set; }
    }
}
