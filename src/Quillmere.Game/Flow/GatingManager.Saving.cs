using Quillmere.Game.Saving;

namespace Quillmere.Game.Flow;

/// <summary>
/// The stored stage. Whether its post has arrived is not stored: a game saved between the delivery and the visit
/// to the gatehouse is restored with the post still to come, and it comes again shortly after.
/// </summary>
public sealed partial class GatingManager : ISaveItem
{
    private PostManagerSaveData _postManagerSaveData = new();

    public string ToJson() => SaveJson.Write(_postManagerSaveData);

    public void FromJson(string json) => _postManagerSaveData = SaveJson.Read<PostManagerSaveData>(json);

    public void Save() => _postManagerSaveData.GateState = (int)CurrentGateState;

    public void Load() => CurrentGateState = (GateState)_postManagerSaveData.GateState;

    /// <summary>A chapter start sets the stage from its chapter alone.</summary>
    public void LoadFromFlag(int chapter, int puzzle)
    {
        CurrentGateState = chapter switch
        {
            1 or 2 => GateState.Wendlow,
            3 => GateState.CiderGarden,
            4 => GateState.Library,
            5 => GateState.BackGarden,
            _ => CurrentGateState,
        };
    }

    public void Initialise() => InitialiseFromState();

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>The stage of the story.</summary>
    public sealed class PostManagerSaveData : SaveData
    {
        public int GateState { get; set; }
    }
}
