namespace Quillmere.Game.Interaction;

/// <summary>A door that opens, closes, locks and shakes when it is locked.</summary>
public class DoorItem
{
}
