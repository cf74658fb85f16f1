using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Interaction;

/// <summary>A volume that shows the sprint hint the first time the player walks into it; once per game, as its flag is saved.</summary>
public sealed class OnboardingSprintTrigger : GuidComponent, ISaveItem, ITriggerListener
{
    public bool HasTriggered { get; private set; }

    /// <summary>Chapter starts at or past this plant puzzle's number count it as fired; 0: never.</summary>
    public int PuzzleFlag { get; set; }

    /// <summary>Chapter starts at or past this chapter count it as fired; 0: never.</summary>
    public int ChapterFlag { get; set; }

    public TriggerSaveData SaveRecord { get; private set; } = new();

    public void OnTriggerEntered(SceneObject other)
    {
        if (HasTriggered || other.Tag != Tags.Player)
        {
            return;
        }

        HasTriggered = true;
        Managers.Find<ISprintOnboarding>()?.ShowSprintOnboarding();
    }

    public void OnTriggerExited(SceneObject other)
    {
    }

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<TriggerSaveData>(json);

    public void Save() => SaveRecord.HasTriggered = HasTriggered;

    public void Load() => HasTriggered = SaveRecord.HasTriggered;

    public void LoadFromFlag(int chapter, int puzzle)
    {
        if ((PuzzleFlag > 0 && puzzle >= PuzzleFlag) || (ChapterFlag > 0 && chapter >= ChapterFlag))
        {
            HasTriggered = true;
        }
    }

    public void Initialise()
    {
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>Whether the hint's volume has fired.</summary>
    public sealed class TriggerSaveData : SaveData
    {
        public bool HasTriggered { get; set; }
    }
}
