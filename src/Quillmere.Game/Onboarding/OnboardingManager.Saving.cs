/*
 * Carries the four lesson flags between the manager's properties and the save text by way of
 * _onboardingSaveData. Saving needs Save before ToJson, since ToJson writes only that copy;
 * loading needs FromJson before Load, since FromJson leaves the manager's flags untouched.
 * LoadFromFlag bypasses the copy and sets the flags straight from a chapter and puzzle.
 */
using Quillmere.Game.Saving;

namespace Quillmere.Game.Onboarding;

/// <summary>Which lessons are done, kept in the save; a chapter start counts the lessons of earlier chapters done.</summary>
public sealed partial class OnboardingManager : ISaveItem
{
    private OnboardingSaveData _onboardingSaveData = new();

    public string ToJson() => SaveJson.Write(_onboardingSaveData);

    public void FromJson(string json) => _onboardingSaveData = SaveJson.Read<OnboardingSaveData>(json);

    public void Save()
    {
        _onboardingSaveData.HasSeenMovementOnboarding = HasShownWalkingHint;
        _onboardingSaveData.HasSeenRotationOnboarding = HasShownRotationHint;
        _onboardingSaveData.HasSeenSprintOnboarding = HasShownSprintHint;
        _onboardingSaveData.HasSeenHerbariumOnboarding = HasShownHerbariumHint;
    }

    public void Load()
    {
        HasShownWalkingHint = _onboardingSaveData.HasSeenMovementOnboarding;
        HasShownRotationHint = _onboardingSaveData.HasSeenRotationOnboarding;
        HasShownSprintHint = _onboardingSaveData.HasSeenSprintOnboarding;
        HasShownHerbariumHint = _onboardingSaveData.HasSeenHerbariumOnboarding;
    }

    /// <summary>
    /// Turns flags on and leaves the rest as they were. Chapter 1 changes nothing at any puzzle;
    /// chapter 2, puzzle 1 marks walking alone, and chapter 2, puzzle 2 marks all four lessons.
    /// </summary>
    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (chapter < 2)
        {
            return;
        }

        HasShownWalkingHint = true;
        if (puzzle > 1)
        {
            HasShownHerbariumHint = true;
            HasShownSprintHint = true;
            HasShownRotationHint = true;
        }
    }

    /// <summary>
    /// Cancels the pending rotation and walking waits, so neither raises its event later; the flags
    /// keep their values.
    /// </summary>
    public void Initialise()
    {
        StopRoutine(_rotationHint);
        StopRoutine(_walkingHint);
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>The lessons done.</summary>
    public sealed class OnboardingSaveData : SaveData
    {
        public bool HasSeenMovementOnboarding { get; set; }

        public bool HasSeenRotationOnboarding { get; set; }

        public bool HasSeenSprintOnboarding { get; set; }

        public bool HasSeenHerbariumOnboarding { get; set; }
    }
}
