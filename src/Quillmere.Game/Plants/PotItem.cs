namespace Quillmere.Game.Plants;

/// <summary>The carryable pot that holds soil, a fertiliser and at most one plant.</summary>
public class PotItem
{
}
