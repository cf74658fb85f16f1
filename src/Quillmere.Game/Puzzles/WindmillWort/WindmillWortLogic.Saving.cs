/*
 * Carries the chapter's stage between the running puzzle and its save record. On the way out Save
 * fills the record before ToJson writes it; on the way in FromJson replaces the record before Load
 * copies it back. Initialise then applies the stage that Load or LoadFromFlag left in State.
 */
using Quillmere.Game.Saving;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Puzzles.WindmillWort;

/// <summary>The chapter's saved stage, and the stage a chapter start gives it.</summary>
public sealed partial class WindmillWortLogic
{
    public WindmillWortSaveData SaveRecord { get; private set; } = new();

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<WindmillWortSaveData>(json);

    public void Save()
    {
        SaveRecord.WindmillWortState = State;
        SaveRecord.HasInteractedWithLockedDoor = HasInteractedWithLockedDoor;
    }

    public void Load()
    {
        State = SaveRecord.WindmillWortState;
        HasInteractedWithLockedDoor = SaveRecord.HasInteractedWithLockedDoor;
    }

    /// <summary>
    /// Puzzle 1 outranks the chapter: chapter 0 with puzzle 1 gives Finished, while chapter 2 with
    /// puzzle 0 gives HasEnteredWendlow. The record and the locked-door flag keep their values.
    /// </summary>
    public void LoadFromFlag(int chapter, int puzzle) => State =
        puzzle == 1 ? WindmillWortState.Finished
        : chapter >= 2 ? WindmillWortState.HasEnteredWendlow
        : chapter == 1 ? WindmillWortState.FoundHerbarium
        : WindmillWortState.Idle;

    public void Initialise()
    {
        // State must already be settled here, since the smog's look and the music below both
        // depend on it.
        SetState(State);
        InitialiseSmog();
        if (State == WindmillWortState.Finished)
        {
            if (AudioManager.IsValid)
            {
                AudioManager.Instance!.PlayClip(WindmillWortMusicResume);
            }
            else
            {
                World.Sound.Post(WindmillWortMusicResume, Object);
            }
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>The chapter's stage and whether the player had tried the locked door.</summary>
    public sealed class WindmillWortSaveData : SaveData
    {
        public WindmillWortState WindmillWortState { get; set; }

        public bool HasInteractedWithLockedDoor { get; set; }
    }
}
