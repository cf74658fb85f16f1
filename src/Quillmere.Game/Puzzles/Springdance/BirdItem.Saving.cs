using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.Springdance;

/// <summary>The robin saves where it rests: a robin on its way somewhere, or frightened, is saved where it will be.</summary>
public sealed partial class BirdItem
{
    /// <summary>Plant puzzles solved from which a chapter start finds the robin already on the roof.</summary>
    public const int SolvedOnRoof = 10;

    private BirdSaveData _saveData = new();

    public string ToJson() => SaveJson.Write(_saveData);

    public void FromJson(string json) => _saveData = SaveJson.Read<BirdSaveData>(json);

    public void Save()
    {
        var (state, place, tray) = RestingPlace();
        _saveData.BirdState = (int)state;
        _saveData.CurrentLandedBirdFeeder = tray?.GetSerializableGuid() ?? "";
        _saveData.BirdPosition = place?.Position ?? Transform.Position;
        _saveData.BirdRotation = place?.EulerAngles ?? Transform.EulerAngles;
    }

    public void Load()
    {
        State = (BirdState)_saveData.BirdState;
        LandedBirdFeeder = _saveData.CurrentLandedBirdFeeder.Length == 0 || !SaveManager.IsValid ? null
            : SaveManager.Instance!.GetSaveItemByGuid(_saveData.CurrentLandedBirdFeeder) as BirdFeederItem;
        Transform.Position = _saveData.BirdPosition;
        Transform.EulerAngles = _saveData.BirdRotation;
    }

    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (puzzle < SolvedOnRoof)
        {
            return;
        }

        State = BirdState.OnRoof;
        LandedBirdFeeder = null;
        if (BirdRoofTransform is { } roof)
        {
            Transform.SetPositionAndRotation(roof.Position, roof.Rotation);
        }
    }

    public void Initialise()
    {
        if (SaucerItem?.CurrentPlacedPotItem?.GetCurrentPlant() is { } plant && IsWantedFlower(plant))
        {
            PollinationTarget = plant;
        }

        SetBirdState(State, true);
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    // The state it is saved in, where it is put (none: where it stands) and the tray it sits on.
    private (BirdState State, Transform? Place, BirdFeederItem? Tray) RestingPlace() => State switch
    {
        BirdState.Idle or BirdState.Eating or BirdState.OnRoof => (State, null, LandedBirdFeeder),
        BirdState.LookingAtBirdFeeder when IsInSafeSpace => InSafeSpace(),
        BirdState.LookingAtBirdFeeder or BirdState.Scared => OnTray(LandedBirdFeeder),
        BirdState.FlyingToStart or BirdState.LandingOnStart => InSafeSpace(),
        BirdState.FlyingToBirdFeeder or BirdState.LandingOnBirdFeeder => OnTray(SpottedBirdFeeder),
        _ => (BirdState.OnRoof, BirdRoofTransform, null),
    };

    private (BirdState, Transform?, BirdFeederItem?) InSafeSpace() => (BirdState.Idle, BirdSafeSpace, null);

    // With no tray under it (frightened before it ever sat on one, or its tray taken as it flew), it is saved safe.
    private (BirdState, Transform?, BirdFeederItem?) OnTray(BirdFeederItem? tray) =>
        tray is { BirdPerchPosition: { } perch } ? (BirdState.Eating, perch, tray) : InSafeSpace();

    /// <summary>The robin's state, the tray it sits on and where it stands.</summary>
    public sealed class BirdSaveData : SaveData
    {
        public int BirdState { get; set; } = (int)BirdItem.BirdState.Eating;

        public string CurrentLandedBirdFeeder { get; set; } = "";

        public Vector3 BirdPosition { get; set; }

        public Vector3 BirdRotation { get; set; }
    }
}
