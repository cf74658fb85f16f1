using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Flow;

/// <summary>
/// A volume across the way into a part of the estate that starts its chapter the first time anything enters it:
/// the player, or a pickup thrown ahead of them.
/// </summary>
public sealed class ChapterTrigger : GuidComponent, ISaveItem, ITriggerListener
{
    private ChapterTriggerSaveData _chapterTriggerSaveData = new();

    /// <summary>The chapter this volume starts, numbered 1 to 5.</summary>
    public ChapterConfig? ChapterConfig { get; set; }

    /// <summary>Played as the chapter starts.</summary>
    public string? ChapterSting { get; set; }

    public bool HasTriggered { get; private set; }

    public void OnTriggerEntered(SceneObject other)
    {
        if (!HasTriggered)
        {
            StartChapter();
        }
    }

    public void OnTriggerExited(SceneObject other)
    {
    }

    public void StartChapter()
    {
        HasTriggered = true;
        if (AudioManager.IsValid)
        {
            AudioManager.Instance!.PlayClip(ChapterSting);
        }

        if (ChapterConfig is { } chapter)
        {
            GameEvents.OnChapterStarted.Raise(chapter);
        }
        else
        {
            D.Warn("A chapter volume has no chapter", Object);
        }
    }

    public string ToJson() => SaveJson.Write(_chapterTriggerSaveData);

    public void FromJson(string json) => _chapterTriggerSaveData = SaveJson.Read<ChapterTriggerSaveData>(json);

    public void Save() => _chapterTriggerSaveData.HasTriggered = HasTriggered;

    // A restored or chapter-started volume raises nothing: the registries restore their own chapter.
    public void Load() => HasTriggered = _chapterTriggerSaveData.HasTriggered;

    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (ChapterConfig is { } own && chapter >= own.Number)
        {
            HasTriggered = true;
        }
    }

    public void Initialise()
    {
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>Whether the chapter has started.</summary>
    public sealed class ChapterTriggerSaveData : SaveData
    {
        public bool HasTriggered { get; set; }
    }
}
