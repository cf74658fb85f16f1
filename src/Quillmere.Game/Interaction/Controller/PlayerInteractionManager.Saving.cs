using Quillmere.Game.Saving;

namespace Quillmere.Game.Interaction.Controller;

/// <summary>
/// The controller's save record: what is held and a state to come back to. Motions are not saved; a save taken
/// in one comes back as holding, or as free.
/// </summary>
public sealed partial class PlayerInteractionManager
{
    public PlayerInteractionManagerSaveData SaveRecord { get; private set; } = new();

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<PlayerInteractionManagerSaveData>(json);

    public void Save()
    {
        SaveRecord.HeldPickupGuid = CurrentHeldPickup?.GetSerializableGuid() ?? "";
        SaveRecord.CurrentPlayerState = (int)_currentPlayerState;
        switch (_playerState)
        {
            case PlayerState.PickupToAction or PlayerState.PickupToHand or PlayerState.HoldingPickup
                or PlayerState.ShowingPlacementGhost or PlayerState.ShowingActionGhost:
                SaveRecord.PlayerState = (int)PlayerState.HoldingPickup;
                break;

            // An inspection-only item goes back where it was found, so the state saved before it still holds.
            case PlayerState.ExaminingPickup when CurrentHeldPickup is { IsInspectionOnly: true }:
                break;
            case PlayerState.ExaminingPickup:
                SaveRecord.PlayerState = (int)PlayerState.HoldingPickup;
                break;
            default:
                SaveRecord.PlayerState = (int)PlayerState.Free;
                break;
        }
    }

    public void Load()
    {
        CurrentHeldPickup = SaveManager.Instance?.GetSaveItemByGuid(SaveRecord.HeldPickupGuid) as PickupInteractable;
        _playerState = (PlayerState)SaveRecord.PlayerState switch
        {
            PlayerState.ExaminingPickup when CurrentHeldPickup is null => PlayerState.Free,
            PlayerState.ExaminingPickup when CurrentHeldPickup.IsInspectionOnly => PlayerState.ExaminingPickup,
            PlayerState.ExaminingPickup => PlayerState.HoldingPickup,
            >= PlayerState.PickupToAction and <= PlayerState.ShowingActionGhost when CurrentHeldPickup is not null => PlayerState.HoldingPickup,
            _ => PlayerState.Free,
        };

        // A held state naming no pickup would leave the player holding nothing, so it restores as free.
        if (CurrentHeldPickup is null)
        {
            _playerState = PlayerState.Free;
        }

        _currentPlayerState = _playerState;
    }

    /// <summary>A chapter start keeps the scene's own state: free, holding nothing.</summary>
    public void LoadFromFlag(int chapter, int puzzle)
    {
    }

    public void Initialise()
    {
        SetState(_playerState);
        if (CurrentHeldPickup is not null)
        {
            MovePickupToHand(false);
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>The stored form: the held pickup's identity text ("" for none) and two state numbers.</summary>
    public sealed class PlayerInteractionManagerSaveData : SaveData
    {
        public string HeldPickupGuid { get; set; } = "";

        public int PlayerState { get; set; }

        /// <summary>The state remembered for the book; written for reference, never read back.</summary>
        public int CurrentPlayerState { get; set; }
    }
}
