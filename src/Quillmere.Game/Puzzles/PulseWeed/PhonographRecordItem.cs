using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Puzzles.PulseWeed;

/// <summary>One of the boathouse's records: which one it is, how long it plays, and the music cut into it.</summary>
public sealed class PhonographRecordItem : Component
{
    /// <summary>The records by their labels; Default stands for no record at all in a saved phonograph.</summary>
    public enum RecordType
    {
        Default = 0,
        RecordA = 1,
        RecordB = 2,
        RecordC = 3,
        RecordD = 4,
        RecordE = 5,
    }

    /// <summary>Seconds the record plays before the crank comes to rest.</summary>
    public float Duration { get; set; }

    public RecordType Type { get; set; }

    /// <summary>The sound event of the record's music, played from the phonograph's horn.</summary>
    public string? Track { get; set; }

    public Interaction.PickupInteractable? Pickup => Object.GetComponent<Interaction.PickupInteractable>();
}
