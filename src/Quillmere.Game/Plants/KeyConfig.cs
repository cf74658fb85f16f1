using Quillmere.Engine.Graphics;

namespace Quillmere.Game.Plants;

/// <summary>Content record of a key: its label and the kind of key it is.</summary>
public sealed class KeyConfig
{
    /// <summary>The keys of the estate; the herbarium saves found keys by this number.</summary>
    public enum KeyType
    {
        Default = 0,
        EntranceGate = 1,
        BackTerrace = 2,
        Kitchen = 3,
        WalledGarden = 4,
        PaintingRoom = 5,
        Study = 6,
        Attic = 7,
        BackGarden = 8,
        Boathouse = 9,
    }

    /// <summary>The label's material, shown on the key, in the lock as the door opens and on the book's key panel.</summary>
    public Material? KeyLabel { get; init; }

    /// <summary>Text id of the key's name in the herbarium.</summary>
    public string KeyLabelText { get; init; } = "";

    public KeyType Type { get; init; }

    public override string ToString() => Type.ToString();
}
