namespace Quillmere.Game.Plants;

/// <summary>Content record of a key: its label and the kind of key it is.</summary>
public class KeyConfig
{
}
