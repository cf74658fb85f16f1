using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// Unlocks the stair hall's door when the second post comes, the letter with the lock's riddle: the upper floors
/// wait for it. A game restored after that post finds the door already unlocked.
/// </summary>
internal sealed class OpensWithPost : Component
{
    private readonly Subscriptions _events = new();
    private DoorItem? _door;

    /// <summary>The identity key of the door's saved state.</summary>
    public string DoorKey { get; set; } = "";

    protected override void OnCreate()
    {
        string id = GuidComponent.IdentityFromKey(DoorKey);
        _door = Object.Scene?.FindAll<DoorItem>().FirstOrDefault(d => d.SerializedGuid == id);
        _events.Add(GameEvents.OnPostDelivered, OnPostDelivered);
        _events.Add(GameEvents.OnGameStarted, OnGameStarted);
    }

    protected override void OnDestroyed() => _events.Clear();

    private static GatingManager.GateState? Stage => GatingManager.IsValid ? GatingManager.Instance!.CurrentGateState : null;

    private void OnPostDelivered()
    {
        if (Stage == GatingManager.GateState.CiderGarden)
        {
            _door?.UnlockDoor(true);
        }
    }

    private void OnGameStarted()
    {
        if (Stage >= GatingManager.GateState.Library)
        {
            _door?.UnlockDoor(false);
        }
    }
}
