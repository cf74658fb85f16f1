using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Interaction;

/// <summary>The sound front end as interaction needs it: offered by the game's audio manager.</summary>
public interface IInteractionAudio
{
    /// <summary>Plays a sound event unplaced; an empty name plays nothing.</summary>
    void PlayClip(string? soundEvent);

    /// <summary>Plays a sound event at a scene object.</summary>
    void Play3DClip(string? soundEvent, SceneObject at);

    /// <summary>The sound that tells the player a door somewhere has been unlocked.</summary>
    void PlayDoorUnlock();
}

/// <summary>The player as interaction needs it: offered by the player's manager.</summary>
public interface IPlayerPlace
{
    /// <summary>Where the player stands.</summary>
    Vector3 PlayerPosition { get; }

    /// <summary>The point in front of the view where held things are carried.</summary>
    Vector3 GetHoldingPos();
}

/// <summary>Achievements as interaction needs them: offered by the achievement manager.</summary>
public interface IAchievementPoster
{
    void PostAchievementOnline(string achievementId);
}

/// <summary>The clues found so far: offered by the clue registry.</summary>
public interface IClueDiscovery
{
    /// <summary>True when the clue has been found; never for an empty clue.</summary>
    bool IsClueDiscovered(ClueConfig? clue);
}

/// <summary>The keys found so far: offered by the herbarium.</summary>
public interface IFoundKeys
{
    IReadOnlyList<KeyConfig> FoundKeys { get; }
}

/// <summary>The sprint hint: offered by the onboarding manager.</summary>
public interface ISprintOnboarding
{
    /// <summary>Shows the hint unless it was shown before.</summary>
    void ShowSprintOnboarding();
}

/// <summary>The key object that a door shows turning in its lock.</summary>
public interface IDoorKey
{
    SceneObject Object { get; }

    void SetLabel(Material? label);

    /// <summary>Turns the key in the lock.</summary>
    void UseKey();
}
