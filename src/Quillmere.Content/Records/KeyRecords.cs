using Quillmere.Game.Plants;
using static Quillmere.Game.Plants.KeyConfig;

namespace Quillmere.Content.Records;

/// <summary>The estate's keys, each with the name its label and the herbarium's key panel show.</summary>
public static class KeyRecords
{
    public static KeyConfig EntranceGate { get; } = Make(KeyType.EntranceGate);

    public static KeyConfig BackTerrace { get; } = Make(KeyType.BackTerrace);

    public static KeyConfig Kitchen { get; } = Make(KeyType.Kitchen);

    public static KeyConfig WalledGarden { get; } = Make(KeyType.WalledGarden);

    public static KeyConfig PaintingRoom { get; } = Make(KeyType.PaintingRoom);

    public static KeyConfig Study { get; } = Make(KeyType.Study);

    public static KeyConfig Attic { get; } = Make(KeyType.Attic);

    public static KeyConfig BackGarden { get; } = Make(KeyType.BackGarden);

    public static KeyConfig Boathouse { get; } = Make(KeyType.Boathouse);

    /// <summary>In the order of their numbers.</summary>
    public static IReadOnlyList<KeyConfig> All { get; } =
        [EntranceGate, BackTerrace, Kitchen, WalledGarden, PaintingRoom, Study, Attic, BackGarden, Boathouse];

    /// <summary>The key of that kind, or none for Default.</summary>
    public static KeyConfig? Of(KeyType type) => All.FirstOrDefault(k => k.Type == type);

    private static KeyConfig Make(KeyType type) => new() { Type = type, KeyLabelText = RecordText.Id("KEY", type.ToString(), "LABEL") };
}
